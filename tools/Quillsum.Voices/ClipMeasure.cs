/*
 * Reduces 16-bit samples to the figures by which a clip is corrected and judged. Of makes one pass
 * over short windows, collecting a level for each and the peak and clipped count over all samples.
 * The window levels then decide what counts as speech and where the inner pauses lie.
 */
namespace Quillsum.Voices;

/// <summary>What a clip sounds like in numbers: length, loudness of its speech, peak and the longest pause inside it.</summary>
internal sealed record ClipMeasure(float Seconds, float LoudnessDb, float PeakDb, float LongestInnerSilence, int ClippedSamples)
{
    /// <summary>Windows quieter than this are silence; speech is the rest.</summary>
    public const float SILENCE_DB = -45f;
    private const float WINDOW = 0.02f;

    public static ClipMeasure Of(short[] samples, int rate)
    {
        // At 22050 Hz a window is 441 samples; rate must be at least 50, or the window is zero and
        // the loop never advances.
        var window = (int)(rate * WINDOW);
        var levels = new List<double>();
        double peak = 0, speechSquares = 0;
        long speechCount = 0;
        var clipped = 0;
        for (var start = 0; start < samples.Length; start += window)
        {
            var end = Math.Min(samples.Length, start + window);
            double squares = 0;
            for (var i = start; i < end; i++)
            {
                var v = samples[i] / 32768.0;
                squares += v * v;
                peak = Math.Max(peak, Math.Abs(v));
                // Widened to int because Math.Abs on a short of -32768 throws.
                clipped += Math.Abs((int)samples[i]) >= 32767 ? 1 : 0;
            }

            var db = Db(Math.Sqrt(squares / Math.Max(1, end - start)));
            levels.Add(db);
            if (db > SILENCE_DB)
            {
                speechSquares += squares;
                speechCount += end - start;
            }
        }

        var first = levels.FindIndex(l => l > SILENCE_DB);
        var last = levels.FindLastIndex(l => l > SILENCE_DB);
        int longest = 0, run = 0;
        // With no speech both indexes are -1, so the loop is skipped and the pause is 0.
        for (var i = Math.Max(0, first); i <= last; i++)
        {
            run = levels[i] > SILENCE_DB ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }

        return new ClipMeasure(
            (float)samples.Length / rate,
            (float)Db(Math.Sqrt(speechSquares / Math.Max(1, speechCount))),
            (float)Db(peak),
            longest * WINDOW,
            clipped);
    }

    private static double Db(double amplitude) => amplitude <= 1e-9 ? -120 : 20 * Math.Log10(amplitude);
}
