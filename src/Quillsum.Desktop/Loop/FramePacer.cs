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

    /// <summary>Frame periods between two frames of a sleeping window, unless a timer is due sooner.</summary>
    public const int SLEEPING_PERIODS = 12;

    /// <summary>
    /// While set, frames come at a quarter of the rate: an idle window wakes up seldom, and a press or
    /// a key starts the next frame at once anyway.
    /// </summary>
    public bool Resting
    {
        get => _resting;
        set
        {
            if (_resting && !value)
            {
                Wake();
            }

            _resting = value;
        }
    }

    private bool _resting;
    private bool _sleeping;

    /// <summary>
    /// While set, with <see cref="Resting"/>, frames come at a twelfth of the rate, or when the engine's
    /// next timer (<see cref="NextTimer"/>) is due: nothing on screen moves, input wakes it at once.
    /// </summary>
    public bool Sleeping
    {
        get => _sleeping;
        set
        {
            if (_sleeping && !value)
            {
                Wake();
            }

            _sleeping = value;
        }
    }

    /// <summary>Seconds until the engine's next timed wait ends, if any.</summary>
    public double? NextTimer { get; set; }

    /// <summary>Seconds since the previous frame began; starts the current frame.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var dt = (now - _lastFrame) / (double)Stopwatch.Frequency;
        _lastFrame = now;
        _nextFrame += Periods() * _frameTicks;

        // After a stall, start afresh rather than running frames back to back to catch up.
        if (now - _nextFrame > _frameTicks)
        {
            _nextFrame = now + _frameTicks;
        }

        return dt;
    }

    /// <summary>Something changed: the frame after it comes a period on, not a rest or a sleep later.</summary>
    private void Wake() => _nextFrame = Math.Min(_nextFrame, Stopwatch.GetTimestamp() + _frameTicks);

    private long Periods()
    {
        if (!Resting)
        {
            return 1;
        }

        if (!Sleeping)
        {
            return RESTING_PERIODS;
        }

        var timer = NextTimer is { } seconds ? (long)Math.Ceiling(seconds * Stopwatch.Frequency / _frameTicks) : SLEEPING_PERIODS;
        return Math.Clamp(timer, RESTING_PERIODS, SLEEPING_PERIODS);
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
