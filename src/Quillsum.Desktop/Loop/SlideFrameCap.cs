namespace Quillsum.Desktop.Loop;

/// <summary>
/// A software rasterizer pays for every pixel it redraws: a page sliding, turning or a popup zooming
/// in redraws half the window or more each frame. While such frames follow one another, every other one
/// is left undrawn, so a big motion shows at half the frame rate and costs about half. Nothing is lost:
/// the frame after a skipped one redraws both frames' changes. Small changes (sparkles, a pressed button)
/// keep every frame, and a GPU is never held back.
/// </summary>
public sealed class SlideFrameCap(bool software)
{
    /// <summary>The share of the window a frame must change to count as a big motion.</summary>
    public const float BIG_SHARE = 0.4f;

    private bool _skipNext;

    /// <summary>
    /// Whether to leave this frame undrawn, given the share of the window it changes; a frame that
    /// must be drawn anyway (a screenshot, a resize, the first frames) is never skipped.
    /// </summary>
    public bool Skip(float changedShare, bool mustDraw)
    {
        if (!software || mustDraw || changedShare < BIG_SHARE)
        {
            _skipNext = false;
            return false;
        }

        _skipNext = !_skipNext;
        return !_skipNext;
    }
}
