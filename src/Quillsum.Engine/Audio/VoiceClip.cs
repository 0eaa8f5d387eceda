namespace Quillsum.Engine;

/// <summary>
/// A recorded phrase the backend loads from <paramref name="Path"/> (relative to the assets folder) when it
/// is first said. Its length is known beforehand, so the queue keeps time without hearing anything back.
/// </summary>
public sealed record VoiceClip(string Name, string Path, float Length)
{
    public override string ToString() => Name;
}
