/*
 * Holds the single shared array of award rows, pairing each award's fixed definition with progress
 * that changes while the game runs. Build lists the definitions and Row turns each line into a
 * model, once, when the class is first used. AchievementBookkeeping then writes progress into
 * those same row objects, and AchievementControl reads them to draw a card. Because the state
 * belongs to the whole process and loading a save marks only the awards it names, ResetProgress
 * has to run before another child's progress is copied in.
 */
using Quillsum.Locale;

namespace Quillsum.Progress;

/// <summary>The catalogue of the 48 awards, built once; the rows' progress fields change as awards are reached.</summary>
public static class AchievementData
{
    /// <summary>Every row; the all-awards row is always the last.</summary>
    public static AchievementModel[] Data { get; } = Build();

    /// <summary>
    /// Worked out afresh on each read. The all-awards row is counted too, so with the other 47 rows
    /// done this stays false until row 47 itself is marked.
    /// </summary>
    public static bool AllDone => Data.All(row => row.Done);

    /// <summary>A random row not yet reached, to suggest next; -1 when every row is reached.</summary>
    public static int GetNextRandom(Random? random = null)
    {
        // Collects indexes, not codes, so the result can be used directly on Data. The all-awards
        // row is a candidate like the others while it is not done.
        int[] open = [.. Data.Where(row => !row.Done).Select(row => row.Index)];
        // Next excludes its upper bound, so three open rows give position 0, 1 or 2. A seeded
        // generator passed by the caller makes the pick repeatable; the shared one is used
        // otherwise. On -1 the award card leaves its suggestion as it is.
        return open.Length switch
        {
            0 => -1,
            1 => open[0],
            _ => open[(random ?? Random.Shared).Next(open.Length)],
        };
    }

    /// <summary>Clears every row's progress, for a model loaded afresh.</summary>
    internal static void ResetProgress()
    {
        // Clears the rows in place, so code already holding a row sees the change. The lists and
        // counts in AchievementBookkeeping are copies and keep their old values until
        // InvalidateAchievements runs.
        foreach (AchievementModel row in Data)
        {
            row.Done = false;
            row.LastRestrictionDate = default;
            // A zero here is still shown as 1 on a reached card, because CountText treats a
            // one-off award as reached once.
            row.LastCount = 0;
            row.Score = 0;
        }
    }

    /// <summary>
    /// The next code is one-based: row 0 holds 2, the code of row 1, and rows 1 and 2 lead on to
    /// row 3. There -1 ends the chain and the random flag asks for an open row instead. Row 47 has
    /// -1 without the flag, so its card chooses no next award. Categories must stay within 1 to 4,
    /// or a row would be counted in the total but in no tier.
    /// </summary>
    private static AchievementModel[] Build()
    {
        // Sprite, category, medal level, condition, threshold, window, window size, renewable, suggest random, next code.
        AchievementModel[] rows =
        [
            Row(0, "01", 1, 1, AchievementCheckType.Puzzle, 1, AchievementRestrictionType.None, 0, false, false, 2),
            Row(1, "02", 2, 2, AchievementCheckType.Puzzle, 5, AchievementRestrictionType.None, 0, false, false, 3),
            Row(2, "03", 3, 3, AchievementCheckType.Puzzle, 10, AchievementRestrictionType.None, 0, false, false, 4),
            Row(3, "06", 4, 7, AchievementCheckType.Puzzle, 18, AchievementRestrictionType.None, 0, false, true, -1),
            Row(4, "07", 1, 1, AchievementCheckType.Example, 50, AchievementRestrictionType.None, 0, false, false, 6),
            Row(5, "08", 2, 2, AchievementCheckType.Example, 100, AchievementRestrictionType.None, 0, false, false, 7),
            Row(6, "09", 3, 3, AchievementCheckType.Example, 300, AchievementRestrictionType.None, 0, false, false, 8),
            Row(7, "10", 4, 4, AchievementCheckType.Example, 500, AchievementRestrictionType.None, 0, false, false, 9),
            Row(8, "11", 4, 5, AchievementCheckType.Example, 1000, AchievementRestrictionType.None, 0, false, true, -1),
            Row(9, "12", 1, 1, AchievementCheckType.ExamplePerMinute, 5, AchievementRestrictionType.None, 0, false, false, 11),
            Row(10, "13", 2, 1, AchievementCheckType.ExamplePerMinute, 7, AchievementRestrictionType.PlaySession, 1, true, false, 12),
            Row(11, "14", 3, 3, AchievementCheckType.ExamplePerMinute, 14, AchievementRestrictionType.PlaySession, 1, true, false, 13),
            Row(12, "15", 4, 4, AchievementCheckType.ExamplePerMinute, 15, AchievementRestrictionType.PlaySession, 1, true, false, 14),
            Row(13, "16", 4, 7, AchievementCheckType.ExamplePerMinute, 20, AchievementRestrictionType.PlaySession, 1, true, true, -1),
            Row(14, "17", 1, 1, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 2, true, false, 16),
            Row(15, "18", 2, 2, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 3, true, false, 17),
            Row(16, "19", 3, 3, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 5, true, false, 18),
            Row(17, "20", 4, 4, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 6, true, false, 19),
            Row(18, "21", 4, 5, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 7, true, false, 20),
            Row(19, "22", 4, 6, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 10, true, false, 21),
            Row(20, "23", 4, 6, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 15, true, false, 22),
            Row(21, "24", 4, 6, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 25, true, false, 23),
            Row(22, "25", 4, 7, AchievementCheckType.Example, 50, AchievementRestrictionType.RowDays, 30, true, true, -1),
            Row(23, "26", 1, 1, AchievementCheckType.ExampleInSeconds, 10, AchievementRestrictionType.PlaySession, 1, false, false, 25),
            Row(24, "27", 2, 2, AchievementCheckType.ExampleInSeconds, 7, AchievementRestrictionType.PlaySession, 1, true, false, 26),
            Row(25, "28", 3, 3, AchievementCheckType.ExampleInSeconds, 5, AchievementRestrictionType.PlaySession, 1, true, false, 27),
            Row(26, "29", 4, 7, AchievementCheckType.ExampleInSeconds, 3, AchievementRestrictionType.PlaySession, 1, true, true, -1),
            Row(27, "30", 1, 1, AchievementCheckType.ExampleInPeriod, 10, AchievementRestrictionType.Day, 1, false, false, 29),
            Row(28, "31", 2, 2, AchievementCheckType.ExampleInPeriod, 20, AchievementRestrictionType.Day, 1, true, false, 30),
            Row(29, "32", 3, 3, AchievementCheckType.ExampleInPeriod, 30, AchievementRestrictionType.Day, 1, true, false, 31),
            Row(30, "33", 4, 4, AchievementCheckType.ExampleInPeriod, 45, AchievementRestrictionType.Day, 1, true, false, 32),
            Row(31, "34", 4, 7, AchievementCheckType.ExampleInPeriod, 60, AchievementRestrictionType.Day, 1, true, true, -1),
            Row(32, "35", 1, 1, AchievementCheckType.ExampleInRow, 5, AchievementRestrictionType.None, 0, false, false, 34),
            Row(33, "36", 2, 2, AchievementCheckType.ExampleInRow, 10, AchievementRestrictionType.None, 0, false, false, 35),
            Row(34, "37", 3, 3, AchievementCheckType.ExampleInRow, 15, AchievementRestrictionType.PlaySession, 1, true, false, 36),
            Row(35, "38", 4, 4, AchievementCheckType.ExampleInRow, 30, AchievementRestrictionType.PlaySession, 1, true, false, 37),
            Row(36, "39", 4, 5, AchievementCheckType.ExampleInRow, 50, AchievementRestrictionType.PlaySession, 1, true, false, 38),
            Row(37, "40", 4, 7, AchievementCheckType.ExampleInRow, 100, AchievementRestrictionType.PlaySession, 1, true, true, -1),
            Row(38, "41", 4, 7, AchievementCheckType.PuzzleError, 0, AchievementRestrictionType.None, 0, true, true, -1),
            Row(39, "42", 4, 1, AchievementCheckType.ExampleToday, 130, AchievementRestrictionType.Today, 0, true, false, 41),
            Row(40, "43", 4, 2, AchievementCheckType.ExampleToday, 200, AchievementRestrictionType.Today, 0, true, false, 42),
            Row(41, "44", 4, 3, AchievementCheckType.ExampleToday, 250, AchievementRestrictionType.Today, 0, true, false, 43),
            Row(42, "45", 4, 4, AchievementCheckType.ExampleToday, 300, AchievementRestrictionType.Today, 0, true, true, -1),
            Row(43, "46", 4, 1, AchievementCheckType.Example, 555, AchievementRestrictionType.CalendarDays, 3, true, false, 45),
            Row(44, "47", 4, 3, AchievementCheckType.Example, 777, AchievementRestrictionType.CalendarDays, 4, true, false, 46),
            Row(45, "48", 4, 7, AchievementCheckType.Example, 999, AchievementRestrictionType.CalendarDays, 5, true, true, -1),
            Row(46, "49", 4, 2, AchievementCheckType.ExampleBest, -1, AchievementRestrictionType.Today, 0, true, true, -1),
            Row(47, "50", 4, 7, AchievementCheckType.All, -1, AchievementRestrictionType.None, 0, false, false, -1),
        ];
        // Each row's position must equal its index argument, since saved progress, the card and
        // the bookkeeping all look rows up by position. Inserting or reordering rows would attach
        // existing saves to different awards; a new row also needs the neighbouring next codes
        // adjusted.
        return rows;
    }

    /// <summary>
    /// Category and level serve different ends: category selects the tier an award is counted in,
    /// while level goes into the medal score together with the puzzle's difficulty. Row 3, for
    /// instance, is in tier 4 but scores at level 7. Progress fields are not set here and start at
    /// their defaults.
    /// </summary>
    private static AchievementModel Row(
        int index, string sprite, int category, int level,
        AchievementCheckType check, int checkCount,
        AchievementRestrictionType restriction, int restrictionCount,
        bool renewal, bool showRandom, int nextCode)
    {
        var phrase = "Award." + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ".";
        return new AchievementModel
        {
            Index = index,
            Code = index + 1,
            Description = LocalizedString.FromPhrase(phrase + "Description"),
            Sprite = sprite,
            Category = category,
            Level = level,
            ToDo = LocalizedString.FromPhrase(phrase + "ToDo"),
            NextCode = nextCode,
            // The hint exists exactly where a chain goes on.
            NextShortDescription = nextCode == -1 ? null : LocalizedString.FromPhrase(phrase + "Next"),
            ShowRandom = showRandom,
            // Only the all-awards row counts in every kind of game.
            GameType = check == AchievementCheckType.All ? GameType.Both : GameType.Singleplayer,
            CheckType = check,
            CheckCount = checkCount,
            Renewal = renewal,
            RestrictionType = restriction,
            RestrictionCount = restrictionCount,
        };
    }
}
