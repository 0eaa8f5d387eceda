/*
 * Checks the figures behind the parents' view of sums: shares, middle times, slow marks, the
 * hardest sums and the daily trend. Fixture stores a fixed set of answers in a temporary log and
 * builds a FactMapModel from the store's totals, so the queries are tested along with the model.
 * The map, painting and hardest-sums tests share that data; the others use small inputs of their
 * own.
 */
using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Tests.Parents;

public class FactMapTests
{
    private static readonly FactKeyModel SevenPlusEight = new('+', 7, 8);
    private static readonly FactKeyModel TwelveMinusFour = new('-', 12, 4);
    private static readonly FactKeyModel TwoPlusTwo = new('+', 2, 2);
    private static readonly FactKeyModel NineAndNine = new('+', 9, 9);

    // 7 + 8: right 1 of 4, slow (6 s against a 2 s middle); 12 - 4: right 3 of 3, quick; 2 + 2: right 2 of 2, slow;
    // 9 + 9: wrong once in one, quick; the many quick 1 + 1 answers set the child's usual pace.
    private static FactMapModel Fixture()
    {
        var rows = new List<AnswerRecordModel>();
        rows.AddRange([F(SevenPlusEight, 6, true), F(SevenPlusEight, 5, false), F(SevenPlusEight, 7, false), F(SevenPlusEight, 9, false)]);
        rows.AddRange([F(TwelveMinusFour, 2, true), F(TwelveMinusFour, 1, true), F(TwelveMinusFour, 3, true)]);
        rows.AddRange([F(TwoPlusTwo, 3, true), F(TwoPlusTwo, 3, true)]);
        // With these ten, there are 20 first presses; in order, the 10th and 11th are both 2 s, so
        // the overall middle is 2.
        rows.AddRange(Enumerable.Repeat(F(new FactKeyModel('+', 1, 1), 2, true), 10));
        rows.Add(F(NineAndNine, 1, false));
        // Later presses on a sum answered wrong count for nothing here.
        rows.Add(AnswerLogTests.Row(7, '+', 8, 15, seconds: 0.5, firstTry: false));

        // Disposal runs in reverse order, so the store closes before its folder is removed. The
        // returned map is used after that and must not need the store.
        using var dir = new Player.TempDirectory();
        using var store = AnswerLogStore.Open(dir.File(AnswerLogStore.FILE_NAME));
        store.Insert(rows);
        return FactMapModel.Build(store.FactTotals(), store.MedianSeconds());
    }

    /// <summary>
    /// Makes a first-try row; a wrong one chooses the right answer plus 1.
    /// </summary>
    private static AnswerRecordModel F(FactKeyModel f, double seconds, bool right) =>
        AnswerLogTests.Row(f.A, f.Sign, f.B, right ? f.Answer : f.Answer + 1, seconds);

    [Fact]
    public void The_sums_of_the_map_are_exactly_those_of_the_task_sets()
    {
        var additions = FactSet.All.Where(f => f.Sign == '+').ToList();
        var subtractions = FactSet.All.Where(f => f.Sign == '-').ToList();

        Assert.Equal(30, FactSet.MaxNumber);
        Assert.All(FactSet.All, f => Assert.InRange(f.Answer, 0, 30));
        // The edges of the set: 5 - 0 is asked, but 6 - 0 and 0 + 3 are not, so the map cannot
        // simply fill every cell up to 30.
        Assert.Contains(new FactKeyModel('-', 5, 0), subtractions);
        Assert.DoesNotContain(new FactKeyModel('-', 6, 0), subtractions);
        Assert.DoesNotContain(new FactKeyModel('+', 0, 3), additions);
        // Compares with the task sets themselves, so a sum left out of FactSet.All or added to it
        // shows as a different count.
        Assert.Equal(Quillsum.Content.TaskSet.Data.Where(s => s.SetType == Quillsum.Content.SimpleMathSetType.Addition).Sum(s => s.Tasks.Count), additions.Count);
    }

    [Fact]
    public void Each_sum_gets_its_share_right_and_its_middle_time_and_slow_ones_are_marked()
    {
        var map = Fixture();

        Assert.Equal(2, map.OverallMedianSeconds);
        // The times 5, 6, 7 and 9 give (6 + 7) / 2 = 6.5, well above the slow limit of 1.5 × 2 = 3
        // s.
        Assert.Equal((4, 1, 6.5, true), (map[SevenPlusEight]!.Asked, map[SevenPlusEight]!.Right, map[SevenPlusEight]!.MedianSeconds, map[SevenPlusEight]!.Slow));
        Assert.Equal((3, 3, 2.0, false), (map[TwelveMinusFour]!.Asked, map[TwelveMinusFour]!.Right, map[TwelveMinusFour]!.MedianSeconds, map[TwelveMinusFour]!.Slow));
        // Exactly at one and a half times the usual pace counts as slow.
        Assert.True(map[TwoPlusTwo]!.Slow);
        // A sum with no answers has no entry, so callers have to handle null.
        Assert.Null(map[new FactKeyModel('+', 3, 4)]);
    }

    [Fact]
    public void The_painted_map_shades_asked_cells_marks_slow_ones_and_leaves_the_rest_pale_or_empty()
    {
        var map = Fixture();
        var texture = FactMapPainter.CreateTexture();

        FactMapPainter.Paint(texture, map, FactBoxesModel.Empty, FactMapModeType.FirstTry, '+', selected: null);

        // Reads near the corner opposite the slow mark, so a slow cell still gives its share
        // colour here; Corner reads where the mark is drawn.
        Color32 Centre(FactKeyModel f) => texture.GetPixel(FactMapPainter.CellOrigin(f).X + 8, FactMapPainter.CellOrigin(f).Y + FactMapPainter.CELL - 8);
        Color32 Corner(FactKeyModel f) => texture.GetPixel(FactMapPainter.CellOrigin(f).X + FactMapPainter.CELL - 10, FactMapPainter.CellOrigin(f).Y + 9);
        Assert.Equal(ShareColors.ForShare(0.25), Centre(SevenPlusEight));
        Assert.Equal(ShareColors.SlowMark, Corner(SevenPlusEight));
        // Ten right out of ten is a share of 1, the top of the scale.
        Assert.Equal(ShareColors.High, Centre(new FactKeyModel('+', 1, 1)));
        Assert.NotEqual(ShareColors.SlowMark, Corner(new FactKeyModel('+', 1, 1)));
        Assert.Equal(ShareColors.NotAsked, Centre(new FactKeyModel('+', 3, 4)));
        // 29 + 1 is asked by the game; 29 + 2 is beyond 30, so no cell at all.
        Assert.Equal(ShareColors.NotAsked, Centre(new FactKeyModel('+', 29, 1)));
        Assert.Equal(0, Centre(new FactKeyModel('+', 29, 2)).A);
        // The subtraction half is drawn apart: 12 - 4 does not show on the addition half.
        Assert.Equal(ShareColors.NotAsked, Centre(new FactKeyModel('+', 12, 4)));
    }

    /// <summary>
    /// Four values have no single middle: 1, 2, 4, 10 gives (2 + 4) / 2 = 3. No values give 0.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 0)]
    [InlineData(new[] { 4.0 }, 4)]
    [InlineData(new[] { 1.0, 4, 2 }, 2)]
    [InlineData(new[] { 1.0, 4, 2, 10 }, 3)]
    public void The_usual_time_is_the_middle_first_press(double[] seconds, double median)
    {
        using var dir = new Player.TempDirectory();
        using var store = AnswerLogStore.Open(dir.File(AnswerLogStore.FILE_NAME));
        // The extra 99 s row is a later press and must not count; in the empty case it is the only
        // row, and the result is still 0.
        store.Insert([.. seconds.Select(s => AnswerLogTests.Row(3, '+', 4, 7, s)), AnswerLogTests.Row(3, '+', 4, 7, 99, firstTry: false)]);

        Assert.Equal(median, store.MedianSeconds());
        Assert.Equal(seconds.Length == 0 ? 0 : median, store.FactTotals().SingleOrDefault().MedianSeconds);
    }

    /// <summary>
    /// Pins the three fixed points of the scale: 0, 0.5 and 1.
    /// </summary>
    [Fact]
    public void The_shade_runs_from_coral_through_sunshine_to_green()
    {
        Assert.Equal(ShareColors.Low, ShareColors.ForShare(0));
        Assert.Equal(ShareColors.Middle, ShareColors.ForShare(0.5));
        Assert.Equal(ShareColors.High, ShareColors.ForShare(1));
    }

    [Fact]
    public void The_hardest_sums_are_the_least_right_then_the_slowest_and_never_the_easy_ones()
    {
        var hardest = HardestFacts.Pick(Fixture());

        // One slip in one weighs as much as three in four; the slower of the two comes first.
        Assert.Equal([SevenPlusEight, NineAndNine, TwoPlusTwo], hardest.Select(h => h.Fact));
    }

    [Fact]
    public void The_trend_has_thirty_days_ending_today_with_days_off_empty()
    {
        // The time of day must not matter: the counts are dated at midnight and still belong to
        // today.
        var today = new DateTime(2026, 3, 14, 18, 30, 0);
        var trend = TrendModel.Build([new DayCountModel(new DateTime(2026, 3, 14), 10, 7), new DayCountModel(new DateTime(2026, 2, 13), 4, 4)], today);

        Assert.Equal(30, trend.Days.Count);
        // 13 to 28 February is 16 days, and 1 to 14 March is 14, which makes 30 with both ends
        // counted.
        Assert.Equal(new DateTime(2026, 2, 13), trend.Days[0].Day);
        // Seven right out of ten answers is a share of 0.7.
        Assert.Equal((10, 0.7), (trend.Days[^1].Answers, trend.Days[^1].Share));
        Assert.Equal(4, trend.Days[0].Answers);
        // Index 15 is 28 February, a day without a count: it keeps its place with 0 answers, so
        // the days stay evenly spaced.
        Assert.Equal(0, trend.Days[15].Answers);
        Assert.Equal(10, trend.MostAnswers);
    }
}
