using System.Globalization;

namespace Quillsum.Voices;

/// <summary>
/// From a synthesizer's WAV to a shipped clip: silence trimmed at both ends and long pauses inside
/// shortened, one sample rate, one loudness of speech (a limiter keeps the peaks under full scale),
/// too long a clip spoken a little faster, then OGG Vorbis.
/// </summary>
internal static class ClipPipeline
{
    public const int RATE = 22050;
    public const float TARGET_DB = -20f;
    public const float MAX_SECONDS = 4f;
    public const float MIN_SECONDS = 0.2f;
    public const float MAX_PAUSE = 0.35f;
    public const float HEADROOM_DB = 1.5f;
    public const string SETTINGS = "22050 Hz mono, speech at -20 dBFS, peaks under -1.5 dBFS, pauses at most 0.35 s, OGG Vorbis q2";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static ClipMeasure Make(Synthesizer voice, string text, string oggPath, string work)
    {
        var raw = Path.Combine(work, "raw.wav");
        var trimmed = Path.Combine(work, "trimmed.wav");
        var level = Path.Combine(work, "level.wav");
        voice.Render(text, raw);
        var silence = $"{ClipMeasure.SILENCE_DB.ToString(Invariant)}d";
        Run.Bytes("sox", [raw, "-r", RATE.ToString(Invariant), "-c", "1", "-b", "16", trimmed,
            "silence", "-l", "1", "0.02", silence, "-1", MAX_PAUSE.ToString(Invariant), silence,
            "reverse", "silence", "1", "0.02", silence, "reverse", "pad", "0.04", "0.08"]);

        var measured = ClipMeasure.Of(Samples(trimmed), RATE);
        var effects = new List<string>();
        if (measured.Seconds > MAX_SECONDS - 0.1f)
        {
            effects.AddRange(["tempo", "-s", (measured.Seconds / (MAX_SECONDS - 0.2f)).ToString("0.000", Invariant)]);
        }

        if (measured.Seconds < MIN_SECONDS + 0.05f)
        {
            effects.AddRange(["pad", "0", (MIN_SECONDS + 0.05f - measured.Seconds).ToString("0.000", Invariant)]);
        }

        // The limiter and the encoder move the loudness a little, and more for short words: measure the
        // encoded clip and correct until it is within a quarter of a decibel.
        var gain = TARGET_DB - measured.LoudnessDb;
        ClipMeasure encoded = measured;
        for (var pass = 0; pass < 4; pass++)
        {
            // The limiter keeps the peaks under full scale; the last 1.5 dB leave room for the encoder's overshoot.
            Run.Bytes("sox", [trimmed, level, .. effects, "gain", "-l", (gain + HEADROOM_DB).ToString("0.00", Invariant), "gain", (-HEADROOM_DB).ToString("0.00", Invariant)]);
            Run.Bytes("sox", [level, "-C", "2", oggPath]);
            encoded = ClipMeasure.Of(Samples(oggPath), RATE);
            if (Math.Abs(encoded.LoudnessDb - TARGET_DB) <= 0.25f)
            {
                break;
            }

            gain += TARGET_DB - encoded.LoudnessDb;
        }

        return encoded;
    }

    /// <summary>A file's samples as 16-bit mono at the clips' rate.</summary>
    public static short[] Samples(string path)
    {
        var bytes = Run.Bytes("sox", [path, "-t", "raw", "-r", RATE.ToString(Invariant), "-e", "signed", "-b", "16", "-c", "1", "-"]);
        var samples = new short[bytes.Length / 2];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 2);
        return samples;
    }
}
