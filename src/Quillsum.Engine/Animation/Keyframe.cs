namespace Quillsum.Engine;

/// <summary>One key of a track: the value at a time in seconds from the start of the clip.</summary>
public readonly record struct Keyframe(float Time, float Value);
