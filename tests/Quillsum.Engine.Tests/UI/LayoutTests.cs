/*
 * Checks where rects land on the canvas, how the canvas fits the window, and what the draw list
 * holds. The canvas measures 1080 by 1920 units with its origin in a corner, and the expected
 * numbers follow from that. The placing tests read CanvasRect straight after the setup, while the
 * drawing tests start the UI and build a list. Two lists are compared with SameAs, which must
 * notice a change inside a texture or material as well as a new command.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void Anchors_pivot_size_and_offset_place_a_rect_inside_its_parent()
    {
        var ui = new UiFixture();
        var panel = new GameObject("Panel", ui.Root);
        // The margins leave 1080 - 80 = 1000 across and 1920 - 400 = 1520 down.
        panel.Rect.Fill(left: 40, top: 100, right: 40, bottom: 300);
        var corner = new GameObject("Corner", panel);
        // The pivot follows the anchor, so the far corners are matched: 1040 - 10 - 200 = 830
        // across and 1620 - 20 - 100 = 1500 down.
        corner.Rect.Place(new Vector2(1, 1), new Vector2(200, 100), new Vector2(-10, -20));
        var centred = new GameObject("Centred", panel);
        // The panel's centre is at (540, 860). Half the size comes off and the offset is added:
        // 540 + 30 - 50 = 520 and 860 - 25 = 835.
        centred.Rect.Center(100, 50, x: 30);

        Assert.Equal(new RectF(40, 100, 1000, 1520), panel.Rect.CanvasRect);
        Assert.Equal(new RectF(830, 1500, 200, 100), corner.Rect.CanvasRect);
        Assert.Equal(new RectF(520, 835, 100, 50), centred.Rect.CanvasRect);
    }

    [Fact]
    public void Scaling_a_parent_scales_its_children_about_the_parent_pivot()
    {
        var ui = new UiFixture();
        var popup = new GameObject("Popup", ui.Root);
        popup.Rect.Center(400, 400);
        var child = new GameObject("Child", popup);
        child.Rect.Place(Vector2.Zero, new Vector2(100, 100));

        // The popup shrinks about its centre (540, 960), so its corner moves from (340, 760) to
        // (440, 860). The child keeps to that corner and halves its size, though its own scale is
        // untouched.
        popup.Rect.LocalScale = new Vector2(0.5f, 0.5f);

        Assert.Equal(new RectF(440, 860, 200, 200), popup.Rect.CanvasRect);
        Assert.Equal(new RectF(440, 860, 50, 50), child.Rect.CanvasRect);
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale, and the space left over is split evenly. At
    /// 1000 by 960 the height gives 0.5, the canvas takes 540 pixels, and each side bar is (1000 -
    /// 540) / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1000, 960, 0.5f, 230f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    public void The_canvas_is_letterboxed_into_the_window(int width, int height, float scale, float x, float y)
    {
        var ui = new UiFixture(width, height);
        var full = new GameObject("Full", ui.Root);
        full.Rect.Fill();
        full.AddComponent<Image>().Color = new Color(1, 0, 0);
        ui.Start();

        // The last command: a letterboxed window draws the background carried into the bars first.
        var fill = Assert.IsType<FillDraw>(ui.Host.Engine.BuildDrawList()[^1]);
        Assert.Equal(new RectF(x, y, 1080 * scale, 1920 * scale), fill.Dest);
    }

    [Fact]
    public void Draw_order_is_tree_order_and_an_unchanged_frame_draws_the_same()
    {
        var ui = new UiFixture();
        var back = new GameObject("Back", ui.Root);
        back.AddComponent<Image>().Color = new Color(0, 0, 1);
        var label = new GameObject("Label", ui.Root);
        var text = label.AddComponent<Text>();
        text.Content = "Привет 7 + 5";
        ui.Start();

        var first = ui.Host.Engine.BuildDrawList();
        // The sibling added first is drawn first, so the label ends up on top of the fill.
        Assert.IsType<FillDraw>(first[0]);
        Assert.Equal("Привет 7 + 5", Assert.IsType<TextDraw>(first[1]).Text);
        Assert.True(first.SameAs(ui.Host.Engine.BuildDrawList()));

        text.Content = "Hello";
        Assert.False(first.SameAs(ui.Host.Engine.BuildDrawList()));
    }

    [Fact]
    public void A_group_fades_its_subtree_and_an_applied_texture_counts_as_a_change()
    {
        var ui = new UiFixture();
        var group = new GameObject("Group", ui.Root);
        group.AddComponent<InputGroup>().Alpha = 0.5f;
        var texture = new Texture(4, 4);
        var picture = new GameObject("Picture", group);
        picture.AddComponent<Image>().Sprite = new Sprite(texture);
        ui.Start();

        var before = ui.Host.Engine.BuildDrawList();
        // The image has no alpha of its own set, so the 0.5 comes down from the group above it.
        Assert.Equal(0.5f, Assert.IsType<SpriteDraw>(Assert.Single(before)).Tint.A);
        texture.SetPixel(1, 1, new Color32(255, 0, 0));
        // The sprite and texture are still the same objects, so a list has to record the state of
        // the pixels when it was built, not just a reference.
        texture.Apply();
        Assert.False(before.SameAs(ui.Host.Engine.BuildDrawList()));
    }

    [Fact]
    public void A_material_given_another_texture_or_colour_counts_as_a_change()
    {
        var ui = new UiFixture();
        var material = new Material("PuzzleMask");
        material.SetTexture("_SeeTex", new Texture(4, 4));
        var picture = new GameObject("Picture", ui.Root);
        var image = picture.AddComponent<Image>();
        image.Sprite = new Sprite(new Texture(4, 4));
        image.Material = material;
        ui.Start();

        var first = ui.Host.Engine.BuildDrawList();
        // The new texture has the same size as the old one, so only its identity can tell the
        // lists apart.
        material.SetTexture("_SeeTex", new Texture(4, 4));
        // Built between the two changes, so that texture and colour are each tested alone.
        var second = ui.Host.Engine.BuildDrawList();
        material.Color = new Color(1, 0, 0);

        Assert.False(first.SameAs(second));
        Assert.False(second.SameAs(ui.Host.Engine.BuildDrawList()));
    }

    /// <summary>
    /// Sizes whose bars do not divide into whole pixels: 541 leaves 1 pixel over, or 0.5 a side,
    /// and 1601 by 1000 leaves 519.25 a side.
    /// </summary>
    [Theory]
    [InlineData(541, 960)]
    [InlineData(540, 961)]
    [InlineData(1601, 1000)]
    [InlineData(333, 777)]
    public void The_letterboxed_canvas_starts_on_a_whole_pixel(int width, int height)
    {
        var screen = new Screen();
        screen.Resize(width, height);

        var origin = screen.CanvasOrigin;

        // A coordinate equal to its own rounding is whole; the test does not prescribe which way
        // it was rounded.
        Assert.Equal((MathF.Round(origin.X), MathF.Round(origin.Y)), (origin.X, origin.Y));
        Assert.InRange(origin.X, 0f, width / 2f);
    }
}
