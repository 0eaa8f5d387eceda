namespace Quillsum.Sound;

/// <summary>A sound made in code: mono samples in -1..1 at <see cref="SampleRate"/> per second.</summary>
public sealed class SynthClip
{
    public SynthClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public double Seconds => (double)Samples.Length / SampleRate;
}
