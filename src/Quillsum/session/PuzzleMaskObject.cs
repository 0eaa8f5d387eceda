namespace Quillsum.Session;

/// <summary>Which of the picture's 10 x 12 cells are open; cell n lies in column n mod 10, row n div 10.</summary>
public sealed class PuzzleMaskObject
{
    public const int WIDTH = 10;
    public const int HEIGHT = 12;

    private readonly Random r;
    private readonly HashSet<int> opened = [];
    private readonly List<int> closed = [];

    public PuzzleMaskObject(IEnumerable<int>? openedCells = null, Random? random = null)
    {
        r = random ?? new Random(Content.SystemRandomSource.NextClockSeed());
        if (openedCells is not null)
        {
            foreach (var cell in openedCells)
            {
                // A cell number off the picture names nothing and is left out.
                if (cell is >= 0 and < maxItems)
                {
                    opened.Add(cell);
                }
            }
        }

        for (var cell = 0; cell < maxItems; cell++)
        {
            if (!opened.Contains(cell))
            {
                closed.Add(cell);
            }
        }
    }

    public const int maxItems = WIDTH * HEIGHT;

    public bool IsEmpty => closed.Count == 0;

    public int OpenedCount => opened.Count;

    public int ClosedCount => closed.Count;

    public bool IsOpen(int cell) => opened.Contains(cell);

    /// <summary>
    /// Opens up to <paramref name="count"/> random closed cells and gives them in the order opened. When fewer
    /// are closed it opens what is left, so the last answer of a puzzle always finishes it.
    /// </summary>
    public List<int> OpenNext(int count)
    {
        var result = new List<int>(Math.Max(0, Math.Min(count, closed.Count)));
        for (var i = 0; i < count && closed.Count > 0; i++)
        {
            var position = closed.Count == 1 ? 0 : r.Next(closed.Count);
            var cell = closed[position];
            // Swap-remove: the order of the closed list does not matter, the draw is uniform either way.
            closed[position] = closed[^1];
            closed.RemoveAt(closed.Count - 1);
            opened.Add(cell);
            result.Add(cell);
        }

        return result;
    }

    public static GameFieldPos? GetPosition(int index) =>
        index is < 0 or >= maxItems ? null : new GameFieldPos(index % WIDTH, index / WIDTH);
}
