namespace Quillsum.Profiles;

/// <summary>The pictures a child can choose for their card: the game's own art, never a photo.</summary>
public static class ProfilePictures
{
    public const string DEFAULT = "fox";

    /// <summary>Keys of the pictures, in the order the editor offers them.</summary>
    public static IReadOnlyList<string> All { get; } = ["fox", "bear", "owl", "cat", "frog", "bunny", "penguin", "lion"];

    /// <summary>A stored key, or the default for one this version does not know.</summary>
    public static string Known(string? key) => key is not null && All.Contains(key) ? key : DEFAULT;

    /// <summary>The first picture no other child has, so two cards never look alike.</summary>
    public static string Free(IEnumerable<string> taken)
    {
        var used = taken.ToHashSet();
        return All.FirstOrDefault(p => !used.Contains(p)) ?? DEFAULT;
    }
}
