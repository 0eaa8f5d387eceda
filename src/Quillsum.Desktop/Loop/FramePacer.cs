using System.Diagnostics;
using Quillsum.Desktop.Input;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// Holds the loop to a frame rate by sleeping, not spinning (the library's own frame wait spins). A resting
/// window runs at a quarter of the rate; a sleeping one waits for input, a wake from another thread, or the
/// time <see cref="SleepSeconds"/> says is due.
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    private readonly long _frameTicks = (long)(Stopwatch.Frequency / framesPerSecond);
    private long _nextFrame = Stopwatch.GetTimestamp();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _frameStart = Stopwatch.GetTimestamp();
    private int _woken;
    private bool _resting;
    private bool _sleeping;

    /// <summary>Frame periods between two frames of a resting window.</summary>
    public const int RESTING_PERIODS = 4;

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

    /// <summary>
    /// While set, with <see cref="Resting"/>, the next frame comes <see cref="SleepSeconds"/> after this one
    /// began: nothing on screen moves, and input or <see cref="WakeFromAnyThread"/> wakes it at once.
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

    /// <summary>How long a sleeping window waits after the start of this frame (<see cref="NextWake"/>).</summary>
    public double SleepSeconds { get; set; } = NextWake.LONGEST_SECONDS;

    /// <summary>Seconds the loop chose to wait before the frame that began last, a stall past it aside.</summary>
    public double PlannedSeconds { get; private set; }

    /// <summary>Seconds since the previous frame began; starts the current frame.</summary>
    public double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var dt = (now - _lastFrame) / (double)Stopwatch.Frequency;
        _lastFrame = now;
        _frameStart = now;
        _nextFrame += _frameTicks;

        // After a stall, start afresh rather than running frames back to back to catch up.
        if (now - _nextFrame > _frameTicks)
        {
            _nextFrame = now + _frameTicks;
        }

        return dt;
    }

    /// <summary>Safe from any thread: the frame after this one starts now, however long the window meant to sleep.</summary>
    public void WakeFromAnyThread() => Interlocked.Exchange(ref _woken, 1);

    /// <summary>Something changed: the frame after it comes a period on, not a rest or a sleep later.</summary>
    private void Wake() => _nextFrame = Math.Min(_nextFrame, Stopwatch.GetTimestamp() + _frameTicks);

    private long Due()
    {
        if (!Resting)
        {
            return _nextFrame;
        }

        if (!Sleeping)
        {
            return _frameStart + (RESTING_PERIODS * _frameTicks);
        }

        // Never sooner than a frame: a deadline at hand is met by the next frame of the steady rate.
        return _frameStart + Math.Max(_frameTicks, (long)Math.Ceiling(SleepSeconds * Stopwatch.Frequency));
    }

    /// <summary>
    /// Waits until the next frame is due, taking in the input whenever it arrives meanwhile, so that
    /// a press and its release shorter than a frame are both seen (the library only tells whether
    /// the button is down at each look). A resting window starts its frame as soon as the pointer, a
    /// button or a key moved (<paramref name="sample"/> says so), or another thread woke it.
    /// </summary>
    public void WaitForNextFrame(IInputWait wait, Func<bool> sample)
    {
        var due = Due();
        PlannedSeconds = (due - _frameStart) / (double)Stopwatch.Frequency;
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var remaining = due - now;
            if (Interlocked.Exchange(ref _woken, 0) == 1 && Resting)
            {
                due = now;
            }

            if (due - now <= 0)
            {
                _nextFrame = due;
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
