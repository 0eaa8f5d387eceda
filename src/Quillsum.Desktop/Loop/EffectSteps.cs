namespace Quillsum.Desktop.Loop;

/// <summary>
/// How often particle bursts move. A software rasterizer pays about 3 ms for every frame it draws, however
/// small the change, and a burst of sparkles is drawn 30 times in its half second at 60 frames a second:
/// there it moves 30 times a second instead, which a child does not tell apart from 60. A GPU moves it every frame.
/// </summary>
public static class EffectSteps
{
    public const int SOFTWARE_STEPS_PER_SECOND = 30;

    public static float SecondsFor(bool software) => software ? 1f / SOFTWARE_STEPS_PER_SECOND : 0f;
}
