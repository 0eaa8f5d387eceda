namespace Quillsum.Desktop.Fonts;

/// <summary>A font file and how it was found, for the log.</summary>
public sealed record FontChoice(string Path, string Source);
