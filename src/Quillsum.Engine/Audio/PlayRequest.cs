namespace Quillsum.Engine;

/// <summary>Start <paramref name="Clip"/> for a source. A one-shot plays beside the source's own sound; a plain play replaces it.</summary>
public sealed record PlayRequest(AudioClip Clip, float Volume, bool Loop, int SourceId, bool OneShot = false) : AudioRequest(SourceId);
