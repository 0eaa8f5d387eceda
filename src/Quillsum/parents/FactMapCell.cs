using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>How one cell of the map looks: its fill and whether it carries the slow dot.</summary>
public readonly record struct FactMapCell(Color32 Fill, bool Slow = false)
{
    /// <summary>The cell of a sum in the given mode; null where the cell stays empty (the game asks no such sum, or practice may not use it).</summary>
    public static FactMapCell? For(FactMapModeType mode, FactKeyModel fact, FactMapModel map, FactBoxesModel boxes)
    {
        if (!FactSet.Contains(fact))
        {
            return null;
        }

        return mode switch
        {
            FactMapModeType.FirstTry when map[fact] is { } stats => new FactMapCell(ShareColors.ForShare(stats.Share), stats.Slow),
            FactMapModeType.FirstTry => new FactMapCell(ShareColors.NotAsked),
            FactMapModeType.Boxes when !boxes.InPool(fact) => null,
            FactMapModeType.Boxes => new FactMapCell(boxes[fact] is { } box ? ShareColors.ForBox(box) : ShareColors.NotPractised),
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
    }
}
