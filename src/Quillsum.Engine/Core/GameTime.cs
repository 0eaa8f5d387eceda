namespace Quillsum.Engine;

/// <summary>
/// The game clock, advanced by the host once a frame; a stalled window never counts as more than a third of a
/// second beyond the wait the host chose (an idle window that slept on purpose keeps counting its time).
/// </summary>
public sealed class GameTime
{
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>Seconds since the previous frame, clamped.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the previous frame as the host measured them.</summary>
    public float UnclampedDeltaTime { get; private set; }

    /// <summary>Sum of the clamped frame times.</summary>
    public double TotalTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float deltaSeconds, float plannedSeconds = 0f)
    {
        UnclampedDeltaTime = Math.Max(0f, deltaSeconds);
        DeltaTime = Math.Min(UnclampedDeltaTime, Math.Max(0f, plannedSeconds) + MaxDeltaTime);
        TotalTime += DeltaTime;
        FrameCount++;
    }
}
