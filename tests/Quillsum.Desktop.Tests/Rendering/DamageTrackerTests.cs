using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class DamageTrackerTests
{
    private static readonly RectF Everything = new(0, 0, 540, 960);
    private static readonly Color Blue = new(0, 0, 1);

    private static RectF Bounds(DrawCommand c) => c switch
    {
        FillDraw f => f.Dest,
        SpriteDraw s => s.Dest,
        _ => Everything,
    };

    private static FillDraw Fill(float x, float y, float size = 10) => new(new RectF(x, y, size, size), Blue);

    private static DamageTracker Shown(params DrawCommand[] list)
    {
        var tracker = new DamageTracker();
        Assert.Equal(Everything, tracker.Changed(list, Bounds, Everything));
        tracker.MarkShown(list);
        return tracker;
    }

    [Fact]
    public void The_same_list_again_changes_nothing()
    {
        var tracker = Shown(Fill(0, 0), Fill(50, 50));

        Assert.Null(tracker.Changed([Fill(0, 0), Fill(50, 50)], Bounds, Everything));
    }

    [Fact]
    public void A_moved_command_damages_its_old_and_new_place_only()
    {
        var tracker = Shown(Fill(0, 0, 500), Fill(100, 100), Fill(300, 300));

        var damage = tracker.Changed([Fill(0, 0, 500), Fill(120, 100), Fill(300, 300)], Bounds, Everything);

        Assert.Equal(new RectF(100, 100, 30, 10), damage);
    }

    [Fact]
    public void A_command_that_appears_or_goes_damages_its_place()
    {
        var tracker = Shown(Fill(0, 0), Fill(400, 400));

        Assert.Equal(new RectF(200, 200, 10, 10), tracker.Changed([Fill(0, 0), Fill(200, 200), Fill(400, 400)], Bounds, Everything));
        Assert.Equal(new RectF(400, 400, 10, 10), tracker.Changed([Fill(0, 0)], Bounds, Everything));
    }

    [Fact]
    public void Pixels_applied_to_a_texture_or_a_material_given_another_texture_are_a_change()
    {
        var texture = new Texture(4, 4);
        var material = new Material("PuzzleMask");
        material.SetTexture("_SeeTex", new Texture(4, 4));
        var sprite = new SpriteDraw(new Sprite(texture), new RectF(10, 20, 30, 40), Color.White, false, 1f, material);
        var tracker = Shown(sprite);

        texture.Apply();
        Assert.Equal(sprite.Dest, tracker.Changed([sprite], Bounds, Everything));
        tracker.MarkShown([sprite]);

        // A fresh mask of the same version in the same slot still shows other pixels.
        material.SetTexture("_SeeTex", new Texture(4, 4));
        Assert.Equal(sprite.Dest, tracker.Changed([sprite], Bounds, Everything));
        tracker.MarkShown([sprite]);

        material.Color = Blue;
        Assert.Equal(sprite.Dest, tracker.Changed([sprite], Bounds, Everything));
    }

    [Fact]
    public void After_invalidating_the_whole_window_is_damaged()
    {
        var tracker = Shown(Fill(0, 0));
        tracker.Invalidate();

        Assert.Equal(Everything, tracker.Changed([Fill(0, 0)], Bounds, Everything));
    }
}
