using Quillsum.Engine;

namespace Quillsum.Sound;

/// <summary>A buffer that soft tones are mixed into, then evened out to one loudness and faded at both ends.</summary>
internal sealed class ToneBuffer
{
    public const int SAMPLE_RATE = 44100;

    // Loudness every clip is brought to, and the highest peak allowed: well below full scale.
    private const double TARGET_RMS = 0.16;
    private const double MAX_PEAK = 0.8;
    private const double EDGE_SECONDS = 0.006;

    private readonly double[] mix;

    public ToneBuffer(double seconds)
    {
        mix = new double[(int)Math.Round(seconds * SAMPLE_RATE)];
    }

    /// <summary>A bell-like note: a sine with a softer octave, quick attack and an exponential fade.</summary>
    public ToneBuffer Bell(double start, double duration, double frequency, double gain = 1.0, double decay = 6.0)
    {
        return Add(start, duration, gain, decay, 0.004, t =>
            Math.Sin(2 * Math.PI * frequency * t) + 0.3 * Math.Sin(4 * Math.PI * frequency * t) + 0.08 * Math.Sin(6 * Math.PI * frequency * t));
    }

    /// <summary>A round, hollow note (sine with a touch of the third harmonic), for the gentle sounds.</summary>
    public ToneBuffer Soft(double start, double duration, double frequency, double gain = 1.0, double decay = 3.0)
    {
        return Add(start, duration, gain, decay, 0.02, t =>
            Math.Sin(2 * Math.PI * frequency * t) + 0.12 * Math.Sin(6 * Math.PI * frequency * t));
    }

    /// <summary>A sine gliding from one pitch to another, like a bubble.</summary>
    public ToneBuffer Glide(double start, double duration, double from, double to, double gain = 1.0)
    {
        var k = Math.Log(to / from) / duration;
        return Add(start, duration, gain, 4.0, 0.006, t =>
            Math.Sin(2 * Math.PI * from * (Math.Exp(k * t) - 1) / k));
    }

    public AudioClip ToClip(string name)
    {
        var samples = new float[mix.Length];
        var edge = (int)(EDGE_SECONDS * SAMPLE_RATE);
        var sumSquares = 0.0;
        var peak = 0.0;
        for (var i = 0; i < mix.Length; i++)
        {
            sumSquares += mix[i] * mix[i];
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        if (peak == 0)
        {
            return new AudioClip(name, samples, SAMPLE_RATE);
        }

        var rms = Math.Sqrt(sumSquares / mix.Length);
        var scale = Math.Min(TARGET_RMS / rms, MAX_PEAK / peak);
        for (var i = 0; i < mix.Length; i++)
        {
            // Raised-cosine edges, so no clip starts or stops with a click.
            var fade = 1.0;
            var fromEdge = Math.Min(i, mix.Length - 1 - i);
            if (fromEdge < edge)
            {
                fade = 0.5 - 0.5 * Math.Cos(Math.PI * fromEdge / edge);
            }

            samples[i] = (float)(mix[i] * scale * fade);
        }

        return new AudioClip(name, samples, SAMPLE_RATE);
    }

    private ToneBuffer Add(double start, double duration, double gain, double decay, double attack, Func<double, double> wave)
    {
        var first = (int)(start * SAMPLE_RATE);
        var count = (int)(duration * SAMPLE_RATE);
        for (var n = 0; n < count && first + n < mix.Length; n++)
        {
            var t = (double)n / SAMPLE_RATE;
            var envelope = Math.Min(1.0, t / attack) * Math.Exp(-decay * t) * Math.Min(1.0, (duration - t) / 0.02);
            mix[first + n] += gain * envelope * wave(t);
        }

        return this;
    }
}
