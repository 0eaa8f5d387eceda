/*
 * Holds the achievement catalogue in AchievementData to a second copy written as one text line per
 * row. Each line becomes a test case that rebuilds the same text from the live row and compares
 * the two, so a change to the catalogue has to be made in both places. The other tests cover the
 * Russian and English texts and the random choice of a next award. That choice depends on the Done
 * flags of the static rows, which is why progress is reset around each test.
 */
using Quillsum.Progress;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Progress;

public class AchievementDataTests : IDisposable
{
    // Index Code Sprite Category Level CheckType CheckCount RestrictionType RestrictionCount Renewal ShowRandom NextCode
    private static readonly string[] Definitions =
    [
        "0 1 01 1 1 Puzzle 1 None 0 false false 2",
        "1 2 02 2 2 Puzzle 5 None 0 false false 3",
        "2 3 03 3 3 Puzzle 10 None 0 false false 4",
        "3 4 06 4 7 Puzzle 18 None 0 false true -1",
        "4 5 07 1 1 Example 50 None 0 false false 6",
        "5 6 08 2 2 Example 100 None 0 false false 7",
        "6 7 09 3 3 Example 300 None 0 false false 8",
        "7 8 10 4 4 Example 500 None 0 false false 9",
        "8 9 11 4 5 Example 1000 None 0 false true -1",
        "9 10 12 1 1 ExamplePerMinute 5 None 0 false false 11",
        "10 11 13 2 1 ExamplePerMinute 7 PlaySession 1 true false 12",
        "11 12 14 3 3 ExamplePerMinute 14 PlaySession 1 true false 13",
        "12 13 15 4 4 ExamplePerMinute 15 PlaySession 1 true false 14",
        "13 14 16 4 7 ExamplePerMinute 20 PlaySession 1 true true -1",
        "14 15 17 1 1 Example 50 RowDays 2 true false 16",
        "15 16 18 2 2 Example 50 RowDays 3 true false 17",
        "16 17 19 3 3 Example 50 RowDays 5 true false 18",
        "17 18 20 4 4 Example 50 RowDays 6 true false 19",
        "18 19 21 4 5 Example 50 RowDays 7 true false 20",
        "19 20 22 4 6 Example 50 RowDays 10 true false 21",
        "20 21 23 4 6 Example 50 RowDays 15 true false 22",
        "21 22 24 4 6 Example 50 RowDays 25 true false 23",
        "22 23 25 4 7 Example 50 RowDays 30 true true -1",
        "23 24 26 1 1 ExampleInSeconds 10 PlaySession 1 false false 25",
        "24 25 27 2 2 ExampleInSeconds 7 PlaySession 1 true false 26",
        "25 26 28 3 3 ExampleInSeconds 5 PlaySession 1 true false 27",
        "26 27 29 4 7 ExampleInSeconds 3 PlaySession 1 true true -1",
        "27 28 30 1 1 ExampleInPeriod 10 Day 1 false false 29",
        "28 29 31 2 2 ExampleInPeriod 20 Day 1 true false 30",
        "29 30 32 3 3 ExampleInPeriod 30 Day 1 true false 31",
        "30 31 33 4 4 ExampleInPeriod 45 Day 1 true false 32",
        "31 32 34 4 7 ExampleInPeriod 60 Day 1 true true -1",
        "32 33 35 1 1 ExampleInRow 5 None 0 false false 34",
        "33 34 36 2 2 ExampleInRow 10 None 0 false false 35",
        "34 35 37 3 3 ExampleInRow 15 PlaySession 1 true false 36",
        "35 36 38 4 4 ExampleInRow 30 PlaySession 1 true false 37",
        "36 37 39 4 5 ExampleInRow 50 PlaySession 1 true false 38",
        "37 38 40 4 7 ExampleInRow 100 PlaySession 1 true true -1",
        "38 39 41 4 7 PuzzleError 0 None 0 true true -1",
        "39 40 42 4 1 ExampleToday 130 Today 0 true false 41",
        "40 41 43 4 2 ExampleToday 200 Today 0 true false 42",
        "41 42 44 4 3 ExampleToday 250 Today 0 true false 43",
        "42 43 45 4 4 ExampleToday 300 Today 0 true true -1",
        "43 44 46 4 1 Example 555 CalendarDays 3 true false 45",
        "44 45 47 4 3 Example 777 CalendarDays 4 true false 46",
        "45 46 48 4 7 Example 999 CalendarDays 5 true true -1",
        "46 47 49 4 2 ExampleBest -1 Today 0 true true -1",
        "47 48 50 4 7 All -1 None 0 false false -1",
    ];

    /// <summary>
    /// Done flags set by a test that ran earlier in the same process would change what
    /// GetNextRandom and AllDone return.
    /// </summary>
    public AchievementDataTests() => AchievementData.ResetProgress();

    public void Dispose() => AchievementData.ResetProgress();

    /// <summary>
    /// The definition itself is the test argument, so a failing case shows in its name which row is
    /// wrong.
    /// </summary>
    public static TheoryData<string> Rows => [.. Definitions];

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRowMatchesItsDefinition(string definition)
    {
        string[] f = definition.Split(' ');
        // The first number serves as the position in Data and is compared again as row.Index, so a
        // row in the wrong place fails even if its own values are right.
        AchievementModel row = AchievementData.Data[int.Parse(f[0])];

        // The booleans are spelled out because .NET would write them as "True" and "False". Enum
        // values come out by name, so renaming a member of either enum breaks the matching lines.
        string actual = string.Join(' ', row.Index, row.Code, row.Sprite, row.Category, row.Level, row.CheckType,
            row.CheckCount, row.RestrictionType, row.RestrictionCount, row.Renewal ? "true" : "false",
            row.ShowRandom ? "true" : "false", row.NextCode);
        Assert.Equal(definition, actual);
        // These values are the same for nearly the whole catalogue and so are left out of the
        // definition lines; the one exception is row 47, which is open to both game types.
        Assert.Equal(row.Index == 47 ? GameType.Both : GameType.Singleplayer, row.GameType);
        Assert.Equal(-1, row.NetworkPlace);
        Assert.Equal(-1, row.NetworkPlayers);
        Assert.False(row.Hidden);
        // NextCode refers to a Code and not to an index: row 0 has code 1 and points to code 2,
        // which is row 1. A row that ends its chain has -1 there and must have no text about a
        // next award.
        Assert.Equal(row.NextCode != -1, row.NextShortDescription is not null);
    }

    [Fact]
    public void TheCatalogueHas48RowsWithTheAllAwardsRowLast()
    {
        Assert.Equal(Definitions.Length, AchievementData.Data.Length);
        // Code that treats the all-awards row as the last one relies on this place, so new rows
        // have to go before it.
        Assert.Equal(AchievementCheckType.All, AchievementData.Data[^1].CheckType);
        // Reading Data twice must give the same array. If each read built a new one, a Done flag
        // set through one read would be lost to the next.
        Assert.Same(AchievementData.Data, AchievementData.Data);
    }

    /// <summary>
    /// The texts are compared character for character, punctuation and the space in "1 000"
    /// included. The last argument is null for rows 45, 46 and 47, which end their chains.
    /// </summary>
    [Theory]
    [InlineData(0, Lang.English, "Your 1st puzzle!", "To get this award open your first puzzle!", "To get next award open 5 puzzles")]
    [InlineData(7, Lang.English, "500 correct answers!", "To get this award do 500 sums!", "To get next award do 1 000 sums")]
    [InlineData(11, Lang.English, "10 correct answers in one minute!", "To get this award do 10 sums in one minute!", "To get next award do 15 sums in one minute")]
    [InlineData(18, Lang.English, "Practice 7 days in a row!", "To get this award do at least 50 sums everyday 7 days in a row!", "To get next award do at least 50 sums every day 10 days in a row!")]
    [InlineData(23, Lang.English, "Correct answer in less than 10 seconds!", "To get this award to sum in less than 10 seconds!", "To get next award do sum in less than 7 seconds!")]
    [InlineData(46, Lang.English, "Personal best! Maximum correct answers in a day!", "To get this award do maximum sums in a day!", null)]
    [InlineData(0, Lang.Russian, "Полностью открыт первый пазл!", "Чтобы получить эту награду открой свой первый пазл!", "Открой 5 пазлов, чтобы получить следующую награду")]
    [InlineData(25, Lang.Russian, "Правильный ответ за 5 секунд!", "Чтобы получить эту награду дай правильный ответ за 5 секунд!", "Дай правильный ответ за 3 секунды, чтобы получить следующую награду")]
    [InlineData(45, Lang.Russian, "999 примеров решено за 5 дней!", "Чтобы получить эту награду реши 999 примеров меньше, чем за 5 дней!", null)]
    [InlineData(47, Lang.Russian, "Получены все награды в игре!", "Чтобы получить эту награду собери все награды в игре!", null)]
    public void TextsAreAsWritten(int index, Lang lang, string description, string toDo, string? next)
    {
        AchievementModel row = AchievementData.Data[index];

        Assert.Equal(description, row.Description.GetValue(lang));
        Assert.Equal(toDo, row.ToDo.GetValue(lang));
        // A row without a next award has no text object at all, so the conditional access turns
        // that into the expected null.
        Assert.Equal(next, row.NextShortDescription?.GetValue(lang));
    }

    [Fact]
    public void EveryRowHasBothLanguagesAndTheyDiffer()
    {
        // Asking for a difference catches a text that was entered for one language and copied to
        // the other, which a check for presence would let through.
        Assert.All(AchievementData.Data, row =>
        {
            Assert.NotEqual(row.Description.GetValue(Lang.Russian), row.Description.GetValue(Lang.English));
            Assert.NotEqual(row.ToDo.GetValue(Lang.Russian), row.ToDo.GetValue(Lang.English));
        });
    }

    [Fact]
    public void NextRandomNeverPicksAReachedRowAndIsNoneWhenAllAreReached()
    {
        // Leaves rows 5 and 30 as the only ones open, so a pick of anything else is a reached row.
        foreach (AchievementModel row in AchievementData.Data.Where(r => r.Index != 5 && r.Index != 30))
        {
            row.Done = true;
        }

        // The fixed seed makes the draws repeatable. Fifty draws from two rows must produce both,
        // which shows that the choice does not stick to the first open row.
        var random = new Random(1);
        var picked = Enumerable.Range(0, 50).Select(_ => AchievementData.GetNextRandom(random)).ToHashSet();
        Assert.Equal([5, 30], picked.Order());

        AchievementData.Data[5].Done = true;
        // With a single open row the result is certain, so this call needs no seeded generator.
        Assert.Equal(30, AchievementData.GetNextRandom());
        Assert.False(AchievementData.AllDone);

        AchievementData.Data[30].Done = true;
        Assert.True(AchievementData.AllDone);
        // With nothing left to pick the answer is -1, which callers must test for before using it
        // as an index into Data.
        Assert.Equal(-1, AchievementData.GetNextRandom());
    }
}
