namespace Quillsum.Desktop.Loop;

/// <summary>
/// Decides whether a frame is drawn. Drawing is the costly part of a frame, so an unchanged scene
/// keeps the last picture on screen; a few frames after any change are drawn to settle both buffers,
/// and an idle window is presented again now and then, since without a compositor a window that
/// was covered shows nothing until it is presented.
/// </summary>
public sealed class RedrawGate
{
    /// <summary>Frames drawn after the last change.</summary>
    public const int SETTLE_FRAMES = 2;

    /// <summary>Idle frames between two presentations of the unchanged picture: a second at 60 fps.</summary>
    public const int REFRESH_FRAMES = 60;

    /// <summary>Frames without any change after which the window may rest (see <see cref="IsResting"/>).</summary>
    public const int REST_AFTER_FRAMES = 30;

    /// <summary>Frames without any change after which the window may sleep longer still (see <see cref="IsSleeping"/>).</summary>
    public const int SLEEP_AFTER_FRAMES = REST_AFTER_FRAMES + 15;

    /// <summary>Seconds between two presentations of the unchanged picture while sleeping, however seldom it wakes.</summary>
    public const double SLEEPING_REFRESH_SECONDS = 4.0;

    private int _pending = SETTLE_FRAMES;
    private int _idle;
    private int _quiet;
    private double _slept;

    /// <summary>Nothing has changed for a while: the loop may slow down until something does.</summary>
    public bool IsResting => _quiet >= REST_AFTER_FRAMES;

    /// <summary>Nothing has changed for a second or so: the loop may wake only for input and timers.</summary>
    public bool IsSleeping => _quiet >= SLEEP_AFTER_FRAMES;

    /// <summary>Seconds until a sleeping window presents its picture again; null while awake.</summary>
    public double? SecondsToRefresh => IsSleeping && _pending == 0 ? Math.Max(0, SLEEPING_REFRESH_SECONDS - _slept) : null;

    /// <param name="seconds">Time since the frame before, which a sleeping window counts toward its refresh.</param>
    public bool ShouldDraw(bool sceneChanged, bool inputArrived, bool windowChanged, bool forced, double seconds = 1.0 / DesktopLoop.FRAMES_PER_SECOND)
    {
        if (sceneChanged || inputArrived || windowChanged || forced)
        {
            _pending = SETTLE_FRAMES;
            _quiet = 0;
        }
        else
        {
            _quiet++;
        }

        if (_pending == 0)
        {
            // Awake, frames come at the steady rate and are counted; asleep, they come when due, so time is.
            var due = IsSleeping ? (_slept += seconds) >= SLEEPING_REFRESH_SECONDS - 1e-6 : ++_idle >= REFRESH_FRAMES;
            if (!due)
            {
                return false;
            }
        }

        _idle = 0;
        _slept = 0;
        _pending = Math.Max(0, _pending - 1);
        return true;
    }
}
