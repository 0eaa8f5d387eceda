namespace Quillsum.Engine;

/// <summary>Clips said one after another as one utterance, each followed by its pause in seconds.</summary>
public sealed class VoiceLine
{
    public VoiceLine(IReadOnlyList<VoiceLinePart> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Parts = parts;
    }

    public VoiceLine(params VoiceClip[] clips)
        : this(clips.Select(c => new VoiceLinePart(c, 0f)).ToArray())
    {
    }

    public IReadOnlyList<VoiceLinePart> Parts { get; }

    public bool IsEmpty => Parts.Count == 0;

    /// <summary>Seconds from the first clip's start to the end of the last pause.</summary>
    public float Length => Parts.Sum(p => p.Clip.Length + p.PauseAfter);

    public override string ToString() => string.Join(" ", Parts.Select(p => p.Clip.Name));
}
