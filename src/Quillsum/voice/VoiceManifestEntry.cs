namespace Quillsum.Voice;

/// <summary>One clip of a language: the phrase it says, its file beside the manifest, the hash of the text it was made from, and what the tool measured.</summary>
public sealed record VoiceManifestEntry(string Name, string File, string TextHash, float Seconds, float LoudnessDb, float PeakDb);
