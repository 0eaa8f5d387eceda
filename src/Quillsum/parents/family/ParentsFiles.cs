using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built page of files to open: a line per file, the note when there are none, and the question about a child already here with its Replace button.</summary>
public sealed record ParentsFiles(GameObject Root, IReadOnlyList<(GameObject Node, Text Text)> FileRows, LocalizedText Note, GameObject ReplaceAsk, LocalizedText ReplaceQuestion, GameObject ReplaceButton);
