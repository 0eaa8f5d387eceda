/*
 * Compares one clip's measurements with fixed bounds and yields a readable message for each bound
 * it breaks. A clip that keeps them all yields nothing.
 */
namespace Quillsum.Voices;

/// <summary>The bounds every shipped clip keeps.</summary>
internal static class ClipChecks
{
    public const float LOUDNESS_TOLERANCE_DB = 3f;
    public const float MAX_INNER_SILENCE = 0.6f;

    public static IEnumerable<string> Faults(ClipMeasure m, float medianLoudness)
    {
        if (m.Seconds is < ClipPipeline.MIN_SECONDS or > ClipPipeline.MAX_SECONDS)
        {
            yield return $"{m.Seconds:0.00} s long";
        }

        // The tolerance is the full width of the band, so half lies on each side: a median of -20
        // accepts -21.5 to -18.5, and two passing clips differ by at most 3 dB.
        if (Math.Abs(m.LoudnessDb - medianLoudness) > LOUDNESS_TOLERANCE_DB / 2)
        {
            yield return $"speech at {m.LoudnessDb:0.0} dBFS, the median is {medianLoudness:0.0}";
        }

        if (m.ClippedSamples > 0 || m.PeakDb > -0.5f)
        {
            yield return $"clipped ({m.ClippedSamples} samples, peak {m.PeakDb:0.0} dBFS)";
        }

        if (m.LongestInnerSilence > MAX_INNER_SILENCE)
        {
            yield return $"a pause of {m.LongestInnerSilence:0.00} s inside";
        }
    }
}
