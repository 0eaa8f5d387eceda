namespace Quillsum.Engine;

/// <summary>Stop everything the source is playing.</summary>
public sealed record StopRequest(int SourceId) : AudioRequest(SourceId);
