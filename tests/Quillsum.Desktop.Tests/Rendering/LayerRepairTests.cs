using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class LayerRepairTests
{
    private static readonly RectF Everything = new(0, 0, 540, 960);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Texture Mask = new(4, 4);

    private static FillDraw Fill(float x, float y, float w, float h) => new(new RectF(x, y, w, h), Blue);

    private static RectF Bounds(DrawCommand c) => c switch
    {
        FillDraw f => f.Dest,
        SpriteDraw s => s.Dest,
        _ => Everything,
    };

    // The layer: the sky, the top bar's counter, the picture over its mask.
    private static readonly SpriteDraw Picture = new(new Sprite(Mask), new RectF(80, 100, 380, 460), Color.White, false, 1f, null);
    private static readonly DrawCommand[] Held = [Fill(0, 0, 540, 960), Fill(80, 20, 140, 60), Picture];

    private static readonly RectF Counter = new(70, 10, 160, 80);
    private static readonly RectF AroundPicture = new(70, 90, 400, 480);

    public static TheoryData<string, DrawCommand[], RectF[], bool, bool> Cases => new()
    {
        // what, the new list, the frame's damage, the mask redrawn, mended in place
        { "the counter moved inside the damage", [Held[0], Fill(85, 20, 140, 60), Picture, Fill(10, 700, 50, 50)], [Counter], false, true },
        { "the picture's mask redrawn inside the damage", [.. Held], [AroundPicture], true, true },
        { "both, each in a rectangle of its own", [Held[0], Fill(85, 20, 140, 60), Picture], [Counter, AroundPicture], true, true },
        { "the counter moved out of the damage", [Held[0], Fill(300, 20, 140, 60), Picture], [Counter], false, false },
        { "the mask redrawn but the damage lacks the picture", [.. Held], [Counter], true, false },
        { "a command slipped in: the rest no longer match one for one", [Held[0], Fill(10, 10, 5, 5), Held[1], Picture], [new RectF(0, 0, 20, 20)], false, false },
        { "fewer commands than the layer holds", [Held[0], Held[1]], [AroundPicture], false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Mends_a_layer_in_place_only_where_every_change_in_it_lies_in_the_damage(string what, DrawCommand[] list, RectF[] damage, bool maskRedrawn, bool mended)
    {
        var states = Held.Select(DrawList.StateOf).ToArray();
        if (maskRedrawn)
        {
            Mask.Apply();
        }

        Assert.True(mended == LayerRepair.Fits(Held, states, list, damage, Bounds, Everything), what);
    }
}
