namespace Quillsum.Engine;

/// <summary>One clip of a line and the pause before the next one.</summary>
public readonly record struct VoiceLinePart(VoiceClip Clip, float PauseAfter);
