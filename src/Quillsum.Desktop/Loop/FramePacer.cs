using System.Diagnostics;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// Holds the loop to a frame rate by sleeping, not spinning (the library's own frame wait spins).
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    private readonly long _frameTicks = (long)(Stopwatch.Frequency / framesPerSecond);
    private long _nextFrame = Stopwatch.GetTimestamp();
    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>While set, frames come at half the rate: an idle window then wakes up half as often.</summary>
    public bool Resting { get; set; }

    /// <summary>Seconds since the previous frame began; starts the current frame.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var dt = (now - _lastFrame) / (double)Stopwatch.Frequency;
        _lastFrame = now;
        _nextFrame += Resting ? 2 * _frameTicks : _frameTicks;

        // After a stall, start afresh rather than running frames back to back to catch up.
        if (now - _nextFrame > _frameTicks)
        {
            _nextFrame = now + _frameTicks;
        }

        return dt;
    }

    /// <summary>
    /// Sleeps until the next frame is due, in one go: waking up in between to poll input costs more
    /// CPU than an idle frame does, and a press lasts longer than a frame anyway.
    /// </summary>
    public void WaitForNextFrame()
    {
        var remaining = _nextFrame - Stopwatch.GetTimestamp();
        if (remaining > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(remaining / (double)Stopwatch.Frequency));
        }
    }
}
