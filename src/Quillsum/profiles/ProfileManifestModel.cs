namespace Quillsum.Profiles;

/// <summary>manifest.json inside a .quillsum file: the format, the child and every other entry's size and SHA-256.</summary>
public sealed record ProfileManifestModel
{
    public const int CURRENT_FORMAT = 1;

    public int Format { get; init; } = CURRENT_FORMAT;

    public string Game { get; init; } = "Quillsum";

    public ProfileModel Profile { get; init; } = new();

    public Dictionary<string, ProfileManifestEntry> Files { get; init; } = [];
}

/// <summary>One file of a .quillsum archive as the manifest vouches for it.</summary>
public sealed record ProfileManifestEntry(long Size, string Sha256);
