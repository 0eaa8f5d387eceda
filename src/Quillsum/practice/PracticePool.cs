using Quillsum.Content;
using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>The sums a child may practise: those of the task sets of the puzzles unlocked so far, as the parents limit them.</summary>
public static class PracticePool
{
    /// <param name="unlockedLevels">Indexes of the levels whose pictures are open to the child.</param>
    public static IReadOnlyList<FactKeyModel> For(IEnumerable<int> unlockedLevels, PracticeSettingsModel settings)
    {
        settings = settings.Clamped();
        var sets = unlockedLevels
            .Where(level => level >= 0 && level < LevelData.Data.Count)
            .SelectMany(level => LevelData.Data[level].Sets)
            .Distinct();
        return sets
            .Select(index => TaskSet.Data[index])
            .Where(set => Allowed(set.SetType, settings.Operations))
            .SelectMany(set => set.Tasks.Select(t => new FactKeyModel(Sign(set.SetType), t.A, t.B)))
            .Where(fact => Math.Max(fact.A, fact.Answer) <= settings.UpTo)
            .Distinct()
            .OrderBy(f => f.Sign)
            .ThenBy(f => f.A)
            .ThenBy(f => f.B)
            .ToArray();
    }

    /// <summary>The largest number among the sums of the unlocked puzzles: what the parents' limit may go up to.</summary>
    public static int LargestMet(IEnumerable<int> unlockedLevels)
    {
        var all = For(unlockedLevels, PracticeSettingsModel.Default);
        return all.Count == 0 ? 0 : all.Max(f => Math.Max(f.A, f.Answer));
    }

    private static bool Allowed(SimpleMathSetType type, PracticeOperationType operations) => type switch
    {
        SimpleMathSetType.Addition => operations.HasFlag(PracticeOperationType.Addition),
        SimpleMathSetType.Substraction => operations.HasFlag(PracticeOperationType.Subtraction),
        _ => false,
    };

    private static char Sign(SimpleMathSetType type) => Operation.Of(type).Sign;
}
