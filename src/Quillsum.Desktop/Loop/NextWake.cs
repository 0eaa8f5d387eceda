namespace Quillsum.Desktop.Loop;

/// <summary>
/// How long a sleeping window (nothing moved for a while) may wait before its next frame, when no input
/// comes first: until the nearest thing that is due, and never longer than <see cref="LONGEST_SECONDS"/>.
/// </summary>
public static class NextWake
{
    /// <summary>
    /// The longest sleep. A window uncovered where no compositor keeps its picture shows nothing until it is
    /// presented again, and nothing tells the game when that happens: the picture is presented this often
    /// (<see cref="RedrawGate.SLEEPING_REFRESH_SECONDS"/>), and whatever else cannot say when it is due is seen by then.
    /// </summary>
    public const double LONGEST_SECONDS = RedrawGate.SLEEPING_REFRESH_SECONDS;

    /// <summary>
    /// The longest sleep while a routine waits until a condition holds: a condition cannot say when it will,
    /// so it is looked at five times a second, as long as such a wait lasts (a scene's closing clip, a load).
    /// </summary>
    public const double CONDITION_SECONDS = 0.2;

    /// <summary>
    /// Seconds to sleep: the nearest of the engine's next timer (routines' waits and timeouts, components'
    /// own deadlines, clips under way), the picture's next refresh, the memory trim's and the next texture
    /// upload (at once), within the caps above.
    /// </summary>
    public static double Seconds(double? engineTimer, bool waitsOnCondition, double? refresh, double? trim, bool uploadsPending)
    {
        var seconds = waitsOnCondition ? CONDITION_SECONDS : LONGEST_SECONDS;
        foreach (var due in (ReadOnlySpan<double?>)[engineTimer, refresh, trim, uploadsPending ? 0 : null])
        {
            if (due is { } value)
            {
                seconds = Math.Min(seconds, Math.Max(0, value));
            }
        }

        return seconds;
    }
}
