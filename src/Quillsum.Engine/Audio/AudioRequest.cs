namespace Quillsum.Engine;

/// <summary>Something a sound source asked of the backend; requests are handled in the order they were made.</summary>
public abstract record AudioRequest(int SourceId);
