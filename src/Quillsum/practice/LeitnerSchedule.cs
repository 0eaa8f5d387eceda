namespace Quillsum.Practice;

/// <summary>
/// The five boxes a sum moves through. A right first answer within the fluency time moves it up one box (at
/// most once a day, so several rounds on one day cannot make a sum "known"), a wrong one sends it back to the
/// first box, a right but slow one keeps it where it is.
/// </summary>
public static class LeitnerSchedule
{
    public const int FIRST_BOX = 1;
    public const int KNOWN_BOX = 5;

    /// <summary>Days after its last practice that a sum in box 1 ... 5 is due again.</summary>
    public static IReadOnlyList<int> DueAfterDays { get; } = [0, 1, 3, 7, 21];

    public static bool IsDue(PracticeBoxModel box, DateOnly today)
    {
        if (box.LastDay > today)
        {
            // The clock was set back: a date we cannot trust must not hold the sum back for months.
            return true;
        }

        return today.DayNumber - box.LastDay.DayNumber >= DueAfterDays[Math.Clamp(box.Box, FIRST_BOX, KNOWN_BOX) - 1];
    }

    /// <summary>The box after the first answer to the sum in one example.</summary>
    public static PracticeBoxModel Answered(PracticeBoxModel box, bool right, double seconds, double fluencySeconds, DateOnly today)
    {
        if (!right)
        {
            return box with { Box = FIRST_BOX, LastDay = today };
        }

        var fast = seconds <= fluencySeconds;
        if (fast && box.UpDay != today && box.Box < KNOWN_BOX)
        {
            return box with { Box = box.Box + 1, LastDay = today, UpDay = today };
        }

        return box with { LastDay = today };
    }
}
