/*
 * Checks the sound clips in SoundData against limits on length, level and edges, and compares
 * their loudness with one another. The theories take their cases from the keys of
 * SoundData.Lengths, so a clip added there is tested without a change here, while the loudness
 * test goes through SoundData.All.
 */
using Quillsum.Sound;

namespace Quillsum.Tests.Sound;

public class SoundDataTests
{
    public static TheoryData<string> Names => [.. SoundData.Lengths.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Clip_has_its_length_at_44100_Hz(string name)
    {
        var clip = SoundData.Get(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(SoundData.Lengths[name], clip.Length, 3);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Clip_never_reaches_full_scale_and_is_not_silent(string name)
    {
        var samples = SoundData.Get(name).Samples;
        // The absolute value makes a swing below zero count like one above it. Max passes over NaN
        // as smaller than any number, so a separate check looks for it.
        var peak = samples.Max(Math.Abs);

        Assert.InRange(peak, 0.2f, 0.85f);
        Assert.All(samples, s => Assert.False(float.IsNaN(s)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Clip_starts_and_ends_softly(string name)
    {
        var samples = SoundData.Get(name).Samples;
        // Integer division gives 44 samples.
        var edge = 44100 / 1000; // the first and last millisecond

        Assert.Equal(0f, samples[0], 3);
        Assert.Equal(0f, samples[^1], 3);
        Assert.All(samples.Take(edge), s => Assert.InRange(Math.Abs(s), 0f, 0.1f));
        Assert.All(samples.TakeLast(edge), s => Assert.InRange(Math.Abs(s), 0f, 0.1f));
    }

    [Fact]
    public void Clips_are_equally_loud()
    {
        // Root mean square of the samples, summed as double to keep precision over a long clip.
        var loudness = SoundData.All.Values.ToDictionary(c => c.Name, c => Math.Sqrt(c.Samples.Average(s => (double)s * s)));

        // Within a factor of two of each other, so no sound startles after a quiet one.
        Assert.True(loudness.Values.Max() / loudness.Values.Min() < 2.0, string.Join(", ", loudness.Select(kv => $"{kv.Key} {kv.Value:0.000}")));
    }
}
