using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>
/// What practice knows of the sums for the map: which sums it may use for the shown child (the pool) and the
/// box of each one practised. A box of a sum outside the pool (the parents narrowed it since) is left out.
/// </summary>
public sealed class FactBoxesModel
{
    private readonly HashSet<FactKeyModel> pool;
    private readonly Dictionary<FactKeyModel, int> boxes;

    private FactBoxesModel(HashSet<FactKeyModel> pool, Dictionary<FactKeyModel, int> boxes)
    {
        this.pool = pool;
        this.boxes = boxes;
    }

    /// <summary>Nothing known: every cell of the boxes' map is empty.</summary>
    public static FactBoxesModel Empty { get; } = new([], []);

    public static FactBoxesModel Build(IEnumerable<FactKeyModel> pool, IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> boxes)
    {
        var inPool = pool.ToHashSet();
        var shown = new Dictionary<FactKeyModel, int>();
        foreach (var (fact, box) in boxes)
        {
            if (inPool.Contains(fact))
            {
                shown[fact] = Math.Clamp(box.Box, LeitnerSchedule.FIRST_BOX, LeitnerSchedule.KNOWN_BOX);
            }
        }

        return new FactBoxesModel(inPool, shown);
    }

    public bool InPool(FactKeyModel fact) => pool.Contains(fact);

    /// <summary>The sum's box; null when it is not in the pool or not practised yet.</summary>
    public int? this[FactKeyModel fact] => boxes.TryGetValue(fact, out var box) ? box : null;
}
