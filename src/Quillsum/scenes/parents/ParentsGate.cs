using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The built gate: the question, the answer as typed, and the "not quite" line with its phrase.</summary>
internal sealed record ParentsGate(GameObject Root, LocalizedText Question, Text Typed, GameObject Wrong, LocalizedText WrongText);
