using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The built family page: the children's lines, Add, the status line and the removed children under their title.</summary>
internal sealed record ParentsFamily(GameObject Root, IReadOnlyList<FamilyRowView> Rows, Button AddButton, LocalizedText Status, GameObject RemovedTitle, IReadOnlyList<RemovedRowView> RemovedRows);

/// <summary>The built page of files to open: a line per file, the note when there are none, and the question about a child already here.</summary>
internal sealed record ParentsFiles(GameObject Root, IReadOnlyList<(GameObject Node, Text Text)> FileRows, LocalizedText Note, GameObject ReplaceAsk, LocalizedText ReplaceQuestion);

/// <summary>The built round button on a report that leads to the family page, with the shown child's picture.</summary>
internal sealed record ParentsFamilyButton(GameObject Root, ChildPicture Picture);
