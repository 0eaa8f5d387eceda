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

    /// <summary>Idle frames between two presentations while sleeping: about as long as while awake.</summary>
    public const int SLEEPING_REFRESH_FRAMES = REFRESH_FRAMES / 3;

    private int _pending = SETTLE_FRAMES;
    private int _idle;
    private int _quiet;

    /// <summary>Nothing has changed for a while: the loop may slow down until something does.</summary>
    public bool IsResting => _quiet >= REST_AFTER_FRAMES;

    /// <summary>Nothing has changed for a second or so: the loop may wake only for input and timers.</summary>
    public bool IsSleeping => _quiet >= SLEEP_AFTER_FRAMES;

    public bool ShouldDraw(bool sceneChanged, bool inputArrived, bool windowChanged, bool forced)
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

        if (_pending == 0 && ++_idle < (IsSleeping ? SLEEPING_REFRESH_FRAMES : REFRESH_FRAMES))
        {
            return false;
        }

        _idle = 0;
        _pending = Math.Max(0, _pending - 1);
        return true;
    }
}
