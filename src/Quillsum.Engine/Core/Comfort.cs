namespace Quillsum.Engine;

/// <summary>
/// Engine-wide choices for people who need them: less motion (clips snap their moves and scales to
/// where they end, alpha still fades; particle bursts are not emitted) and larger text.
/// </summary>
public sealed class Comfort(Screen screen)
{
    public const float LARGE_TEXT_SCALE = 1.25f;

    public bool ReducedMotion { get; set; }

    /// <summary>Multiplies every text's font size; the renderer shrinks a text that would leave its box.</summary>
    public float TextScale
    {
        get => screen.TextScale;
        set => screen.TextScale = Math.Clamp(value, 0.5f, 2f);
    }

    public bool LargeText
    {
        get => TextScale > 1f;
        set => TextScale = value ? LARGE_TEXT_SCALE : 1f;
    }
}
