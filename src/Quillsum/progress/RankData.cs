using Quillsum.Locale;

namespace Quillsum.Progress;

/// <summary>The rank of each user level; an index of -1 stands for the player's current level.</summary>
public static class RankData
{
    public static RankModel[] Data { get; } =
    [
        new(LocalizedString.FromPhrase("Rank.0"), 15),
        new(LocalizedString.FromPhrase("Rank.1"), 14),
        new(LocalizedString.FromPhrase("Rank.2"), 13),
        new(LocalizedString.FromPhrase("Rank.3"), 12),
        new(LocalizedString.FromPhrase("Rank.4"), 11),
        new(LocalizedString.FromPhrase("Rank.5"), 10),
        new(LocalizedString.FromPhrase("Rank.6"), 9),
        new(LocalizedString.FromPhrase("Rank.7"), 8),
    ];

    public static string Name(int index) => Get(index).Name;

    public static string Rank(int index) => Get(index).Rank;

    public static string Fullrank(int index) => Get(index).Fullrank;

    /// <summary>True at the top user level.</summary>
    public static bool IsLast() => PlayerProgress.UserLevel + 1 == Data.Length;

    private static RankModel Get(int index) => Data[index == -1 ? PlayerProgress.UserLevel : index];
}
