using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built family page: the children's lines, Add, the status line and the removed children under their title.</summary>
public sealed record ParentsFamily(GameObject Root, IReadOnlyList<FamilyRowView> Rows, Button AddButton, LocalizedText Status, GameObject RemovedTitle, IReadOnlyList<RemovedRowView> RemovedRows);
