using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The built large view of one finished picture.</summary>
internal sealed record ImageViewScreen(GameObject Root, Image Picture);
