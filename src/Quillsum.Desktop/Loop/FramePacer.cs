using System.Diagnostics;
using Quillsum.Desktop.Input;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// Holds the loop to a frame rate by sleeping, not spinning (the library's own frame wait spins).
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    private readonly long _frameTicks = (long)(Stopwatch.Frequency / framesPerSecond);
    private long _nextFrame = Stopwatch.GetTimestamp();
    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Frame periods between two frames of a resting window.</summary>
    public const int RESTING_PERIODS = 4;

    /// <summary>
    /// While set, frames come at a quarter of the rate: an idle window wakes up seldom, and a press or
    /// a key starts the next frame at once anyway.
    /// </summary>
    public bool Resting { get; set; }

    /// <summary>Seconds since the previous frame began; starts the current frame.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var dt = (now - _lastFrame) / (double)Stopwatch.Frequency;
        _lastFrame = now;
        _nextFrame += Resting ? RESTING_PERIODS * _frameTicks : _frameTicks;

        // After a stall, start afresh rather than running frames back to back to catch up.
        if (now - _nextFrame > _frameTicks)
        {
            _nextFrame = now + _frameTicks;
        }

        return dt;
    }

    /// <summary>
    /// Waits until the next frame is due, taking in the input whenever it arrives meanwhile, so that
    /// a press and its release shorter than a frame are both seen (the library only tells whether
    /// the button is down at each look). A resting window starts its frame as soon as a button or a
    /// key moved (<paramref name="sample"/> says so).
    /// </summary>
    public void WaitForNextFrame(IInputWait wait, Func<bool> sample)
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var remaining = _nextFrame - now;
            if (remaining <= 0)
            {
                return;
            }

            wait.Wait(TimeSpan.FromSeconds(remaining / (double)Stopwatch.Frequency));
            if (sample() && Resting)
            {
                _nextFrame = Stopwatch.GetTimestamp();
                return;
            }
        }
    }
}
