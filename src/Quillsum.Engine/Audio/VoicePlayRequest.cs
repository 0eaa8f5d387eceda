namespace Quillsum.Engine;

/// <summary>Say one voice clip now; the voice's previous clip has ended or was stopped before.</summary>
public sealed record VoicePlayRequest(VoiceClip Clip) : AudioRequest(VoiceQueue.SOURCE_ID);
