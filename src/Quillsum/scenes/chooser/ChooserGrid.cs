namespace Quillsum.Scenes;

/// <summary>
/// Where the cards of the choice go: two columns up to four children, three beyond, rows below the heading,
/// the whole grid centred in the space left and shrunk evenly when the rows would not fit.
/// </summary>
internal sealed class ChooserGrid
{
    public const float TOP = LayoutKit.BODY_TOP + 20f;
    public const float BOTTOM = LayoutKit.HEIGHT - LayoutKit.MARGIN;
    public const float GAP = 40f;
    public const float PAD = 24f;

    /// <summary>The name's share of a card's width, as the height of the room under the picture.</summary>
    private const float NAME_ROOM = 0.34f;

    public ChooserGrid(int count)
    {
        Count = count;
        Columns = count <= 4 ? 2 : 3;
        Rows = Math.Max(1, (count + Columns - 1) / Columns);
        var width = (LayoutKit.WIDTH - (2 * LayoutKit.MARGIN) - ((Columns - 1) * GAP)) / Columns;
        var height = width + (width * NAME_ROOM);
        var room = BOTTOM - TOP - ((Rows - 1) * GAP);
        var shrink = Math.Min(1f, room / (Rows * height));
        CardWidth = width * shrink;
        CardHeight = height * shrink;
    }

    public int Count { get; }

    public int Columns { get; }

    public int Rows { get; }

    public float CardWidth { get; }

    public float CardHeight { get; }

    /// <summary>The picture's side: the card's width less its padding.</summary>
    public float Picture => CardWidth - (2 * PAD);

    public float NameSize => CardWidth * 0.13f;

    /// <summary>The top-left corner of card <paramref name="index"/>; a last row that is not full is centred.</summary>
    public (float X, float Y) Corner(int index)
    {
        var row = index / Columns;
        var inRow = row == Rows - 1 ? Count - (row * Columns) : Columns;
        var rowWidth = (inRow * CardWidth) + ((inRow - 1) * GAP);
        var gridHeight = (Rows * CardHeight) + ((Rows - 1) * GAP);
        var x = ((LayoutKit.WIDTH - rowWidth) / 2f) + ((index % Columns) * (CardWidth + GAP));
        var y = TOP + ((BOTTOM - TOP - gridHeight) / 2f) + (row * (CardHeight + GAP));
        return (x, y);
    }
}
