using System.Diagnostics;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// Holds the loop to a frame rate by sleeping, not spinning, and polls input while it waits so
/// that short clicks between frames are still seen.
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    /// <summary>How often input is polled while waiting for the next frame.</summary>
    public static readonly TimeSpan POLL_INTERVAL = TimeSpan.FromMilliseconds(4);

    private readonly long _frameTicks = (long)(Stopwatch.Frequency / framesPerSecond);
    private long _nextFrame = Stopwatch.GetTimestamp();
    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the previous frame began; starts the current frame.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var dt = (now - _lastFrame) / (double)Stopwatch.Frequency;
        _lastFrame = now;
        _nextFrame += _frameTicks;

        // After a stall, start afresh rather than running frames back to back to catch up.
        if (now - _nextFrame > _frameTicks)
        {
            _nextFrame = now + _frameTicks;
        }

        return dt;
    }

    /// <summary>Sleeps until the next frame is due, calling <paramref name="poll"/> every few milliseconds.</summary>
    public void WaitForNextFrame(Action poll)
    {
        while (true)
        {
            var remaining = _nextFrame - Stopwatch.GetTimestamp();
            if (remaining <= 0)
            {
                return;
            }

            var sleep = TimeSpan.FromSeconds(remaining / (double)Stopwatch.Frequency);
            Thread.Sleep(sleep < POLL_INTERVAL ? sleep : POLL_INTERVAL);
            poll();
        }
    }
}
