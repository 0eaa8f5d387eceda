using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// What settings.json keeps: choices the save file has no place for. The window fields belong to the
/// desktop; a zero size means "never stored" (the default size is used).
/// </summary>
public sealed record ComfortSettings
{
    public bool? ReducedMotion { get; init; }

    public bool LargeText { get; init; }

    /// <summary>The voice reads sums, buttons and popups; off unless chosen (at first start or in the settings).</summary>
    public bool ReadAloud { get; init; }

    public bool Fullscreen { get; init; }

    public int WindowX { get; init; }

    public int WindowY { get; init; }

    public int WindowWidth { get; init; }

    public int WindowHeight { get; init; }

    /// <summary>Reduced motion as chosen, else as the desktop asks for (<paramref name="systemReducesMotion"/>).</summary>
    public bool ReducedMotionOr(bool systemReducesMotion) => ReducedMotion ?? systemReducesMotion;

    /// <summary>Puts the comfort choices into effect for every scene.</summary>
    public void ApplyTo(EngineHost host, bool systemReducesMotion)
    {
        host.Comfort.ReducedMotion = ReducedMotionOr(systemReducesMotion);
        host.Comfort.LargeText = LargeText;
        host.Audio.Voice.Enabled = ReadAloud;
    }
}
