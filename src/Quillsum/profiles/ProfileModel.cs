namespace Quillsum.Profiles;

/// <summary>
/// One child: the folder's id, the picture the child finds their card by, an optional name, and where the
/// files of an upgrade came from (so a start can tell a leftover of the move from newer progress).
/// </summary>
public sealed record ProfileModel
{
    public string Id { get; init; } = "";

    public string Picture { get; init; } = ProfilePictures.DEFAULT;

    /// <summary>Empty when no name was given: the card shows the picture alone.</summary>
    public string Name { get; init; } = "";

    public DateTime Created { get; init; }

    /// <summary>Daily play time in minutes set by the parents; 0 is off.</summary>
    public int DailyMinutes { get; init; }

    /// <summary>For a profile made from the files at the top of the data folder: each file's name and SHA-256.</summary>
    public Dictionary<string, string>? MovedFrom { get; init; }
}
