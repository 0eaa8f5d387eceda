namespace Quillsum.Desktop.Loop;

/// <summary>
/// Decides whether a frame is drawn. Drawing is the costly part of a frame, so an unchanged scene
/// keeps the last picture on screen; a few frames after any change are drawn to settle both buffers.
/// </summary>
public sealed class RedrawGate
{
    /// <summary>Frames drawn after the last change.</summary>
    public const int SETTLE_FRAMES = 2;

    private int _pending = SETTLE_FRAMES;

    public bool ShouldDraw(bool sceneChanged, bool inputArrived, bool windowChanged, bool forced)
    {
        if (sceneChanged || inputArrived || windowChanged || forced)
        {
            _pending = SETTLE_FRAMES;
        }

        if (_pending == 0)
        {
            return false;
        }

        _pending--;
        return true;
    }
}
