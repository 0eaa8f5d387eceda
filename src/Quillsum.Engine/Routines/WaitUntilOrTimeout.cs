namespace Quillsum.Engine;

/// <summary>
/// Waits until a condition holds, but never longer than a number of seconds of game time, so a routine
/// never hangs on something that may not come. <see cref="TimedOut"/> tells which ended the wait.
/// </summary>
public sealed class WaitUntilOrTimeout(Func<bool> condition, float seconds) : IWaitInstruction
{
    private double until;

    public float Seconds { get; } = seconds;

    public bool TimedOut { get; private set; }

    public void Begin(GameTime time)
    {
        until = time.TotalTime + Seconds;
        TimedOut = false;
    }

    public bool IsReady(GameTime time)
    {
        if (condition())
        {
            return true;
        }

        TimedOut = time.TotalTime >= until - 1e-6;
        return TimedOut;
    }

    /// <summary>Game seconds until the wait ends for want of its condition.</summary>
    public double Remaining(GameTime time) => Math.Max(0, until - time.TotalTime);
}
