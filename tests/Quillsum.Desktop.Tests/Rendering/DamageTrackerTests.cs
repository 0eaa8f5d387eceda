/*
 * Checks which parts of the window DamageTracker reports for redrawing when one draw list follows
 * another. Shown brings a tracker to the state of having a list on screen; a test then passes the
 * next list to Changed and compares the rectangles, where null means that nothing changed. Changed
 * is asked before MarkShown, because MarkShown makes the given list the one that later calls are
 * compared with. The expected rectangles are worked out by hand from the positions of small
 * squares.
 */
using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class DamageTrackerTests
{
    /// <summary>
    /// The window, which also serves as the clip and as the damage expected when all must be
    /// redrawn.
    /// </summary>
    private static readonly RectF Everything = new(0, 0, 540, 960);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The place a command covers, handed to the tracker as a callback. A kind without a case here
    /// counts as covering the whole window.
    /// </summary>
    private static RectF Bounds(DrawCommand c) => c switch
    {
        FillDraw f => f.Dest,
        SpriteDraw s => s.Dest,
        _ => Everything,
    };

    private static FillDraw Fill(float x, float y, float size = 10) => new(new RectF(x, y, size, size), Blue);

    private static FillDraw Fill(RectF dest, Color color) => new(dest, color);

    /// <summary>
    /// A new tracker has nothing to compare with, so its first answer must be the whole window;
    /// only then is the list marked as shown.
    /// </summary>
    private static DamageTracker Shown(params DrawCommand[] list)
    {
        var tracker = new DamageTracker();
        Assert.Equal([Everything], tracker.Changed(list, Bounds, Everything));
        tracker.MarkShown(list);
        return tracker;
    }

    /// <summary>
    /// Must stay below Everything and Blue: static initializers run in textual order, and above
    /// them this would be built from default values.
    /// </summary>
    private static readonly FillDraw Background = Fill(Everything, Blue);
    private static readonly FillDraw Card = Fill(new RectF(20, 300, 500, 400), Color.White);

    /// <summary>
    /// A moved command damages the union of its old and new place: a 10 px square going from x 100
    /// to 105 gives 15 by 10. In the merging case the squares reach from 100 to 160 and from 150 to
    /// 170 across, so they join into 70 by 60, while the old place at 200 touches neither and stays
    /// apart.
    /// </summary>
    public static TheoryData<string, DrawCommand[], DrawCommand[], RectF[]> Cases => new()
    {
        // what, the list on screen, the new list, the damage expected
        {
            "one moving sprite over a still card",
            [Background, Card, Fill(100, 100), Fill(300, 600)],
            [Background, Card, Fill(105, 100), Fill(300, 600)],
            [new RectF(100, 100, 15, 10)]
        },
        {
            "one sprite leaping: its old and its new place, apart",
            [Background, Card, Fill(100, 100), Fill(300, 600)],
            [Background, Card, Fill(400, 100), Fill(300, 600)],
            [new RectF(100, 100, 10, 10), new RectF(400, 100, 10, 10)]
        },
        {
            "two far apart: their own places, not the card between them",
            [Background, Fill(10, 10), Card, Fill(500, 900)],
            [Background, Fill(10, 15), Card, Fill(505, 900)],
            [new RectF(10, 10, 10, 15), new RectF(500, 900, 15, 10)]
        },
        {
            "overlapping ones merge into their union, one apart stays apart",
            [Background, Fill(100, 100, 40), Fill(200, 200)],
            [Background, Fill(120, 110, 40), Fill(150, 140, 20)],
            [new RectF(100, 100, 70, 60), new RectF(200, 200, 10, 10)]
        },
        {
            "sparkles appearing over one cell: one rectangle of the cell",
            [Background, Card],
            [Background, Card, Fill(200, 400), Fill(205, 405), Fill(210, 402)],
            [new RectF(200, 400, 20, 15)]
        },
        {
            "a full-screen fade: every command changed is the whole window",
            [Fill(Everything, Blue), Fill(new RectF(10, 10, 20, 20), Blue)],
            [Fill(Everything, new Color(0, 0, 1, 0.5f)), Fill(new RectF(10, 10, 20, 20), new Color(0, 0, 1, 0.5f))],
            [Everything]
        },
        {
            "a command that goes damages its place only",
            [Background, Fill(200, 200), Card, Fill(400, 400)],
            [Background, Card, Fill(400, 400)],
            [new RectF(200, 200, 10, 10)]
        },
        {
            "two still commands drawn in the other order: the one drawn out of turn, over their overlap",
            [Background, Fill(100, 100, 20), Fill(110, 110, 20)],
            [Background, Fill(110, 110, 20), Fill(100, 100, 20)],
            [new RectF(110, 110, 20, 20)]
        },
        {
            "a change outside the window is clipped away",
            [Background, Fill(530, 950, 40)],
            [Background, Fill(535, 955, 40)],
            [new RectF(530, 950, 10, 10)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damages_the_old_and_new_places_of_the_commands_that_changed(string what, DrawCommand[] shown, DrawCommand[] next, RectF[] expected)
    {
        var tracker = Shown(shown);

        var damage = tracker.Changed(next, Bounds, Everything);

        Assert.True(damage is not null, what);
        // Sorted on both sides, so the order in which the tracker returns its rectangles is left
        // free. No case expects two with the same X.
        Assert.Equal(expected.OrderBy(r => r.X).ToArray(), damage.OrderBy(r => r.X).ToArray());
    }

    [Fact]
    public void The_same_list_again_changes_nothing()
    {
        var tracker = Shown(Fill(0, 0), Fill(50, 50));

        // The commands are built anew with the same values, so the tracker has to compare contents
        // and not instances.
        Assert.Null(tracker.Changed([Fill(0, 0), Fill(50, 50)], Bounds, Everything));
    }

    [Fact]
    public void Many_changes_apart_are_drawn_as_their_union()
    {
        // One square more than the limit, on a diagonal in steps of 50 px, so that none lies near
        // another.
        var shown = Enumerable.Range(0, DamageRects.MAX_RECTS + 1).Select(i => (DrawCommand)Fill(i * 50, i * 50)).ToArray();
        var moved = Enumerable.Range(0, DamageRects.MAX_RECTS + 1).Select(i => (DrawCommand)Fill(i * 50, (i * 50) + 5)).ToArray();
        var tracker = Shown(shown);

        // The last square starts at 400 and moves down by 5, hence 400 + 10 wide and 400 + 5 + 10
        // high. These numbers fit a MAX_RECTS of 8 and must change with it.
        Assert.Equal([new RectF(0, 0, 410, 415)], tracker.Changed(moved, Bounds, Everything));
    }

    [Fact]
    public void Bursts_of_specks_flying_apart_are_each_one_rectangle_not_one_union_of_all()
    {
        // Four bursts far apart, each of 16 specks 6 px wide on a 13 px grid: none overlaps another.
        var corners = new[] { (60f, 100f), (300f, 120f), (80f, 500f), (400f, 700f) };
        // Lays 16 specks in four columns and four rows: i = 6 is column 2, row 1, so 26 px right
        // and 13 px down from the corner. A speck's old and new place together span 9 px, which
        // leaves 4 px to the next.
        DrawCommand[] Specks(float moved) =>
            [Background, .. corners.SelectMany(c => Enumerable.Range(0, 16).Select(i => (DrawCommand)Fill(c.Item1 + (13 * (i % 4)) + moved, c.Item2 + (13 * (i / 4)) + moved, 6)))];
        var tracker = Shown(Specks(0));

        var damage = tracker.Changed(Specks(3), Bounds, Everything);

        // Three grid steps, one speck and the move make 39 + 6 + 3 = 48 px a side. The 64 changes
        // are far more than the rectangles allowed, yet must come out as these four.
        var expected = corners.Select(c => new RectF(c.Item1, c.Item2, (13 * 3) + 6 + 3, (13 * 3) + 6 + 3));
        Assert.Equal(expected.OrderBy(r => r.X), damage!.OrderBy(r => r.X));
    }

    /// <summary>
    /// The same SpriteDraw is passed each time and only what it refers to changes, so the tracker
    /// must remember the state of texture and material as it was when shown.
    /// </summary>
    [Fact]
    public void Pixels_applied_to_a_texture_or_a_material_given_another_texture_are_a_change()
    {
        var texture = new Texture(4, 4);
        var material = new Material("PuzzleMask");
        material.SetTexture("_SeeTex", new Texture(4, 4));
        var sprite = new SpriteDraw(new Sprite(texture), new RectF(10, 20, 30, 40), Color.White, false, 1f, material);
        var tracker = Shown(sprite);

        texture.Apply();
        Assert.Equal([sprite.Dest], tracker.Changed([sprite], Bounds, Everything));
        // Marked as shown after each check, so that the next one sees its own change alone.
        tracker.MarkShown([sprite]);

        // A fresh mask of the same version in the same slot still shows other pixels.
        material.SetTexture("_SeeTex", new Texture(4, 4));
        Assert.Equal([sprite.Dest], tracker.Changed([sprite], Bounds, Everything));
        tracker.MarkShown([sprite]);

        material.Color = Blue;
        Assert.Equal([sprite.Dest], tracker.Changed([sprite], Bounds, Everything));
    }

    [Fact]
    public void After_invalidating_the_whole_window_is_damaged()
    {
        var tracker = Shown(Fill(0, 0));
        tracker.Invalidate();

        // The list is the one already shown, which would give null without the call to Invalidate.
        Assert.Equal([Everything], tracker.Changed([Fill(0, 0)], Bounds, Everything));
    }
}
