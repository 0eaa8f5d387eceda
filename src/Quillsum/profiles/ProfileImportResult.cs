namespace Quillsum.Profiles;

/// <summary>What opening a child's file did: added the child, found the same child already here (nothing changed), or refused the file.</summary>
public sealed record ProfileImportResult(ProfileModel? Added, ProfileModel? SameChild, string? Refused)
{
    public static ProfileImportResult Done(ProfileModel child) => new(child, null, null);

    public static ProfileImportResult Conflict(ProfileModel here) => new(null, here, null);

    public static ProfileImportResult Refuse(string why) => new(null, null, why);
}
