using Quillsum.Locale;

namespace Quillsum.Progress;

/// <summary>The rank of each user level; an index of -1 stands for the player's current level.</summary>
public static class RankData
{
    public static RankModel[] Data { get; } =
    [
        new(new LocalizedString("Новичок", "Beginner"), 15),
        new(new LocalizedString("Ученик", "Schoolboy"), 14),
        new(new LocalizedString("Выпускник", "Graduate"), 13),
        new(new LocalizedString("Эрудит", "Erudite"), 12),
        new(new LocalizedString("Студент", "Student"), 11),
        new(new LocalizedString("Специалист", "Specialist"), 10),
        new(new LocalizedString("Эксперт", "Expert"), 9),
        new(new LocalizedString("Бакалавр", "Bachelor"), 8),
    ];

    public static string Name(int index) => Get(index).Name;

    public static string Rank(int index) => Get(index).Rank;

    public static string Fullrank(int index) => Get(index).Fullrank;

    /// <summary>True at the top user level.</summary>
    public static bool IsLast() => PlayerProgress.UserLevel + 1 == Data.Length;

    private static RankModel Get(int index) => Data[index == -1 ? PlayerProgress.UserLevel : index];
}
