using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The built practice settings page, its control, and the button on the report that opens it.</summary>
internal sealed record ParentsPractice(GameObject Root, ParentsPracticeControl Control, Button Open);
