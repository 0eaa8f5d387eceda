using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>One line of the family page: a child's picture, name and week, the line itself opening their report.</summary>
public sealed record FamilyRowView(GameObject Node, ChildPicture Picture, LocalizedText Name, LocalizedText Figures);

/// <summary>One removed child: picture, name and day, and the button that brings them back.</summary>
public sealed record RemovedRowView(GameObject Node, ChildPicture Picture, LocalizedText Text);
