using Raylib_cs;

namespace Quillsum.Desktop.Input;

/// <summary>
/// Sleeps a few milliseconds, then polls: where the window's events cannot be waited for, a tap
/// shorter than a frame is still seen, at the price of waking up often.
/// </summary>
public sealed class SlicedInputWait : IInputWait
{
    public const int SLICE_MILLISECONDS = 4;

    public void Wait(TimeSpan atMost)
    {
        Thread.Sleep(atMost < TimeSpan.FromMilliseconds(SLICE_MILLISECONDS) ? atMost : TimeSpan.FromMilliseconds(SLICE_MILLISECONDS));
        Raylib.PollInputEvents();
    }

    // A slice is short: the pacer sees the wake after it.
    public void Interrupt()
    {
    }

    public void Dispose()
    {
    }
}
