using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Player;

namespace Quillsum.Practice;

/// <summary>A round as it is opened: its sums, the pool it was chosen from and the parents' settings it runs by.</summary>
public sealed record PracticeSessionModel(PracticeRound Round, IReadOnlyList<FactKeyModel> Pool, PracticeSettingsModel Settings);

/// <summary>
/// Opens a round from what the answer log knows and the puzzles the child has unlocked; null when the log
/// cannot be read or the pool holds no sum, and practice is then said to be unavailable.
/// </summary>
public static class PracticeOpening
{
    public static PracticeSessionModel? Open(string logPath, IEnumerable<int> unlockedLevels, DateOnly today, IRandomSource random)
    {
        if (PracticeLog.Read(logPath) is not { } state)
        {
            return null;
        }

        var settings = state.Settings.Clamped();
        var pool = PracticePool.For(unlockedLevels, settings);
        var plan = PracticeRoundPlanner.Plan(pool, state.Boxes, state.Totals, today, random);
        return plan.Count == 0 ? null : new PracticeSessionModel(new PracticeRound(plan, state.Boxes, settings, today), pool, settings);
    }

    /// <summary>The levels whose pictures are open to the child; the first one when nothing is known.</summary>
    public static IReadOnlyList<int> Unlocked(PlayerData? data) => Unlocked(data?.Images);

    public static IReadOnlyList<int> Unlocked(ImageModel[]? images)
    {
        if (images is not { Length: > 0 })
        {
            return [0];
        }

        var open = Enumerable.Range(0, images.Length).Where(i => !images[i].Locked).ToArray();
        return open.Length == 0 ? [0] : open;
    }
}
