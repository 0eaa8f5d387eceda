/*
 * Checks the map of sums when it is coloured by practice box, and that the first-try map is not
 * affected by boxes. Boxes and Shares supply the two sets of figures; FactMapPainter paints a
 * texture from them, and Centre reads one pixel of a cell. That colour is then compared with
 * ShareColors, looked up in the legend, and set beside the words from FactBoxText. English turns
 * phrase keys into the text a parent would read.
 */
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Tests.Parents;

/// <summary>The map coloured by practice boxes: each cell, its legend entry and its words agree, whatever the box.</summary>
public class FactMapBoxesTests
{
    private static readonly DateOnly Day = new(2026, 3, 14);

    // The pool holds 1 + 1 ... 1 + 5 and 3 - 1; 1 + 1 ... 1 + 5 are in boxes 1 to 5, 3 - 1 has none yet;
    // 2 + 2 has a box but the parents took it out of practice since. 7 + 8 was answered at the first try.
    private static readonly FactKeyModel[] Pool = [new('+', 1, 1), new('+', 1, 2), new('+', 1, 3), new('+', 1, 4), new('+', 1, 5), new('-', 3, 1)];

    /// <summary>
    /// The pool decides what counts as in practice; the dictionary only says which box a sum is in.
    /// So 2 + 2 keeps box 4 here and is still shown as out of practice.
    /// </summary>
    private static FactBoxesModel Boxes() => FactBoxesModel.Build(
        Pool,
        new Dictionary<FactKeyModel, PracticeBoxModel>
        {
            [new('+', 1, 1)] = new(new('+', 1, 1), 1, Day, null),
            [new('+', 1, 2)] = new(new('+', 1, 2), 2, Day, Day),
            [new('+', 1, 3)] = new(new('+', 1, 3), 3, Day, Day),
            [new('+', 1, 4)] = new(new('+', 1, 4), 4, Day, Day),
            [new('+', 1, 5)] = new(new('+', 1, 5), 5, Day, Day),
            [new('+', 2, 2)] = new(new('+', 2, 2), 4, Day, Day),
        });

    /// <summary>
    /// 7 + 8 was asked 4 times and right once, a share of 0.25, with a middle time of 6 s against 2
    /// s overall.
    /// </summary>
    private static readonly FactMapModel Shares = FactMapModel.Build([new FactTotalModel(new('+', 7, 8), 4, 1, 6)], 2);

    private static Color32 Centre(Texture texture, FactKeyModel f) =>
        texture.GetPixel(FactMapPainter.CellOrigin(f).X + (FactMapPainter.CELL / 2), FactMapPainter.CellOrigin(f).Y + (FactMapPainter.CELL / 2));

    /// <summary>
    /// Every box from 1 to 5 is covered, then a sum in the pool without a box, then two outside the
    /// pool: one with a box and one with only first-try figures.
    /// </summary>
    public static TheoryData<char, int, int, int?, string, string> Cells() => new()
    {
        // sum, its box (null: none shown), the cell's detail phrase and the words of its box in the legend
        { '+', 1, 1, 1, "1 + 1 = 2: practice box 1 of 5", "box 1: new or missed" },
        { '+', 1, 2, 2, "1 + 2 = 3: practice box 2 of 5", "box 2" },
        { '+', 1, 3, 3, "1 + 3 = 4: practice box 3 of 5", "box 3" },
        { '+', 1, 4, 4, "1 + 4 = 5: practice box 4 of 5", "box 4" },
        { '+', 1, 5, 5, "1 + 5 = 6: practice box 5 of 5", "box 5: known" },
        { '-', 3, 1, null, "3 - 1 = 2: not practised yet", "not practised yet" },
        // Outside the pool: an empty cell, even with a box kept from before, and no legend entry.
        { '+', 2, 2, null, "2 + 2 = 4: not in practice for now", "" },
        { '+', 7, 8, null, "7 + 8 = 15: not in practice for now", "" },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void Each_sum_is_painted_in_its_box_colour_which_the_legend_names_and_the_cell_says(char sign, int a, int b, int? box, string detail, string legendWords)
    {
        var fact = new FactKeyModel(sign, a, b);
        var boxes = Boxes();
        var map = FactMapPainter.CreateTexture();
        // Shares is passed as well, so the 7 + 8 case shows that first-try figures do not colour a
        // cell in box mode.
        FactMapPainter.Paint(map, Shares, boxes, FactMapModeType.Boxes, sign, selected: null);
        var painted = Centre(map, fact);

        var (phrase, args) = FactBoxText.For(fact, boxes);
        Assert.Equal(detail, English(phrase, args));

        var legend = FactMapLegend.For(FactMapModeType.Boxes);
        // The legend entry is found by colour, as a reader would find it. Transparent cells are
        // left out, so a sum outside the pool can match nothing.
        var named = legend.Where(e => e.Cell.Fill == painted && painted.A > 0).Select(e => English(e.Phrase, e.Arguments)).ToList();
        if (legendWords.Length == 0)
        {
            Assert.Equal(0, painted.A);
            Assert.Empty(named);
            return;
        }

        // A null box here means a sum in the pool without a box, such as 3 - 1; sums outside the
        // pool have returned above.
        Assert.Equal(box is { } shown ? ShareColors.ForBox(shown) : ShareColors.NotPractised, painted);
        Assert.Equal([legendWords], named);
        // The swatch beside those words is painted as the map paints the cell.
        var swatch = FactMapPainter.CreateSwatch();
        // Single throws if two legend entries share this fill, so the colour must lead to one
        // entry only.
        FactMapPainter.PaintSwatch(swatch, legend.Single(e => e.Cell.Fill == painted).Cell);
        Assert.Equal(painted, swatch.GetPixel(FactMapPainter.CELL / 2, FactMapPainter.CELL / 2));
    }

    [Fact]
    public void The_two_scales_never_share_a_colour_and_the_boxes_deepen_from_the_first_to_the_known()
    {
        var boxes = ShareColors.Boxes;
        Assert.Equal(LeitnerSchedule.KNOWN_BOX, boxes.Count);
        Assert.Equal(boxes.Count, boxes.Distinct().Count());
        Assert.DoesNotContain(ShareColors.NotPractised, boxes);
        // Samples the share scale in steps of 0.01 from 0 to 1, both ends included, because it is
        // a gradient and not a list.
        var shares = Enumerable.Range(0, 101).Select(i => ShareColors.ForShare(i / 100.0)).ToHashSet();
        Assert.All(boxes, box => Assert.DoesNotContain(box, shares));
        static float Lightness(Color32 c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
        // The weights follow how bright the eye finds red, green and blue. The list must already
        // run from lightest to darkest, so a higher box looks deeper.
        Assert.Equal(boxes.OrderByDescending(Lightness), boxes);
    }

    [Fact]
    public void The_first_try_map_is_unchanged_by_the_boxes_and_a_sum_without_figures_stays_pale()
    {
        var texture = FactMapPainter.CreateTexture();
        FactMapPainter.Paint(texture, Shares, Boxes(), FactMapModeType.FirstTry, '+', selected: null);

        // One right in four asked is 0.25.
        Assert.Equal(ShareColors.ForShare(0.25), Centre(texture, new('+', 7, 8)));
        // 1 + 3 is in box 3 and 2 + 2 in box 4, but neither has first-try figures, so both are
        // drawn as not asked.
        Assert.Equal(ShareColors.NotAsked, Centre(texture, new('+', 1, 3)));
        Assert.Equal(ShareColors.NotAsked, Centre(texture, new('+', 2, 2)));
        Assert.Equal(
            ["seldom right", "right about half the time", "nearly always right", "not asked yet", "dot: slow"],
            FactMapLegend.For(FactMapModeType.FirstTry).Select(e => English(e.Phrase, e.Arguments)));
    }

    /// <summary>
    /// The phrase file is loaded on first use and then shared by all cases, since each theory case
    /// creates the class anew.
    /// </summary>
    private static readonly Lazy<PhraseTable> Phrases = new(() => PhraseTable.Load(Quillsum.Scenes.AssetLocator.Find(Quillsum.Scenes.GameSetup.PHRASES_FILE)!));

    /// <summary>
    /// The invariant culture keeps numbers in the text the same on every machine.
    /// </summary>
    private static string English(string phrase, object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Phrases.Value.Get(phrase, LocalizationService.ENGLISH)!, args);
}
