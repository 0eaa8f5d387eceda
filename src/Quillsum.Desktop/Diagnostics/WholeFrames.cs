namespace Quillsum.Desktop.Diagnostics;

/// <summary>
/// QUILLSUM_DRAW_WHOLE=1 draws every frame whole, straight from the draw list, keeping nothing of the
/// frame before: the reference picture that drawing only the changed parts must match exactly.
/// </summary>
public static class WholeFrames
{
    public const string ENVIRONMENT_VARIABLE = "QUILLSUM_DRAW_WHOLE";

    public static bool Asked() => Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE) == "1";
}
