using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Session;

namespace Quillsum.Scenes;

/// <summary>The built puzzle preview: the picture, the level's description and the parts that tell a kept puzzle from a new one.</summary>
internal sealed record PreviewScreen(GameObject Root, Image Picture, LevelDescription Description, PreviewParts Parts);
