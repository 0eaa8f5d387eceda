using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built round button on a report that leads to the family page, with the shown child's picture.</summary>
public sealed record ParentsFamilyButton(GameObject Root, ChildPicture Picture);
