/*
 * Compares the commands a layer holds with the start of a new draw list through LayerRepair.Parts,
 * which either fills a list with the rectangles to draw again or returns false so that the layer
 * is given up. The theory uses plain fills and no held states, so there only the commands can
 * differ. The fact passes one array as both lists and changes a texture, so there only the state
 * can differ.
 */
using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class LayerRepairTests
{
    private static readonly RectF Everything = new(0, 0, 540, 960);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly FillDraw Background = new(Everything, Blue);
    private static readonly FillDraw Picture = new(new RectF(70, 100, 400, 470), Color.White);
    private static readonly FillDraw Button = new(new RectF(15, 25, 65, 65), Color.White);
    /// <summary>
    /// Lies wholly inside Button: 17 to 78 across within 15 to 80. The old and new place together
    /// are therefore just Button.Dest, the one part the pressed case expects.
    /// </summary>
    private static readonly FillDraw Pressed = new(new RectF(17, 27, 61, 61), new Color(0.9f, 0.9f, 0.9f));

    /// <summary>
    /// Gives the place a command paints. A kind with no rectangle of its own here counts as the
    /// whole window.
    /// </summary>
    private static RectF Bounds(DrawCommand c) => c switch
    {
        FillDraw f => f.Dest,
        SpriteDraw s => s.Dest,
        _ => Everything,
    };

    public static TheoryData<string, DrawCommand[], DrawCommand[], RectF[]?> Cases => new()
    {
        // what, the commands the layer holds, the new list, the parts to draw again (null: the layer is dropped)
        { "the same bottom: nothing to mend", [Background, Button, Picture], [Background, Button, Picture, Pressed], [] },
        { "a button pressed under the layer: its old and new place", [Background, Button, Picture], [Background, Pressed, Picture], [Button.Dest] },
        {
            "two changes apart: each on its own",
            [Background, Button, new FillDraw(new RectF(400, 800, 50, 50), Blue)],
            [Background, Pressed, new FillDraw(new RectF(400, 800, 50, 50), Color.White)],
            [Button.Dest, new RectF(400, 800, 50, 50)]
        },
        { "the background itself changed: too much to mend", [Background, Button, Picture], [new FillDraw(Everything, Color.White), Button, Picture], null },
        { "a command gone from the bottom shifts all above it: too much", [Background, Button, Picture], [Background, Picture, Button], null },
        { "a list shorter than the layer", [Background, Button, Picture], [Background, Button], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_small_parts_where_the_layer_differs_or_gives_it_up(string what, DrawCommand[] held, DrawCommand[] list, RectF[]? expected)
    {
        var parts = new List<RectF>();

        var mendable = LayerRepair.Parts(held, held.Length, [], list, Bounds, Everything, parts);

        // The parts are sorted by Y first, so a case doesn't depend on the order they are found
        // in. When null is expected, only the refusal counts and the parts list is not looked at.
        Assert.True(expected is null ? !mendable : mendable && expected.SequenceEqual(parts.OrderBy(r => r.Y)), $"{what}: {mendable}, {string.Join(" ", parts)}");
    }

    [Fact]
    public void Pixels_applied_to_a_held_texture_are_a_part_to_mend()
    {
        var texture = new Texture(4, 4);
        var sprite = new SpriteDraw(new Sprite(texture), new RectF(10, 20, 30, 40), Color.White, false, 1f, null);
        DrawCommand[] held = [Background, sprite];
        // Must be taken before Apply below: these are the states the layer was drawn with, and
        // taken later they would already match the changed texture.
        var states = held.Select(DrawList.StateOf).ToArray();
        var parts = new List<RectF>();

        texture.Apply();

        Assert.True(LayerRepair.Parts(held, held.Length, states, held, Bounds, Everything, parts));
        Assert.Equal([sprite.Dest], parts);
    }
}
