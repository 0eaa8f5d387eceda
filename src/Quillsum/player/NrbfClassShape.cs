namespace Quillsum.Player;

/// <summary>The metadata of one class as the payload declares it: name, members and their types.</summary>
internal sealed class NrbfClassShape(string name, bool isSystem, params NrbfMember[] members)
{
    public string Name { get; } = name;

    /// <summary>Base-library classes carry no library id of their own.</summary>
    public bool IsSystem { get; } = isSystem;

    public IReadOnlyList<NrbfMember> Members { get; } = members;

    public void WriteMetadata(NrbfWriter w, int libraryId)
    {
        w.String(Name);
        w.Int32(Members.Count);
        foreach (var member in Members)
        {
            w.String(member.Name);
        }
        foreach (var member in Members)
        {
            w.Byte(member.BinaryType);
        }
        foreach (var member in Members)
        {
            member.WriteExtra(w, libraryId);
        }
    }
}
