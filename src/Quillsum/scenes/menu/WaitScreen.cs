using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>A built waiting screen: the logo over a message.</summary>
internal sealed record WaitScreen(GameObject Root, LocalizedText Message);
