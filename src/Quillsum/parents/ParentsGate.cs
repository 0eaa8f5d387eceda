using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built gate: the question, the answer as typed, and the "not quite" line with its phrase.</summary>
public sealed record ParentsGate(GameObject Root, LocalizedText Question, Text Typed, GameObject Wrong, LocalizedText WrongText);
