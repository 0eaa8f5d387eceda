using Quillsum.Content;

namespace Quillsum.Parents;

/// <summary>Every sum the game asks, taken from its task sets, and the grid they are laid out on.</summary>
public static class FactSet
{
    public static IReadOnlyList<FactKeyModel> All { get; } = Build();

    /// <summary>The largest first or second number of any sum.</summary>
    public static int MaxNumber { get; } = All.Max(f => Math.Max(f.A, f.B));

    public static bool Contains(FactKeyModel fact) => Lookup.Contains(fact);

    private static readonly HashSet<FactKeyModel> Lookup = [.. All];

    private static FactKeyModel[] Build() =>
        TaskSet.Data
            .SelectMany(set => set.Tasks.Select(t => new FactKeyModel(set.Operation.Sign, t.A, t.B)))
            .Distinct()
            .OrderBy(f => f.Operation!.Order)
            .ThenBy(f => f.A)
            .ThenBy(f => f.B)
            .ToArray();
}
