namespace Quillsum.Engine;

/// <summary>Waits a number of seconds of game time.</summary>
public sealed class WaitSeconds(float seconds) : IWaitInstruction
{
    private double until;

    public float Seconds { get; } = seconds;

    public void Begin(GameTime time) => until = time.TotalTime + Seconds;

    // A hair of tolerance so 30 frames of 1/60 s make half a second despite rounding.
    public bool IsReady(GameTime time) => time.TotalTime >= until - 1e-6;

    /// <summary>Game seconds until the wait is over.</summary>
    public double Remaining(GameTime time) => Math.Max(0, until - time.TotalTime);
}
