using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// The map of sums on screen: one half at a time, coloured by the first tries or by the practice boxes, with
/// the legend of that mode; redrawn when the half, the mode, the figures or the chosen cell change; a tap picks a cell.
/// </summary>
public sealed class FactMapControl : Component, IPointerHandler
{
    private readonly Texture texture = FactMapPainter.CreateTexture();
    private FactMapModel model = FactMapModel.Empty;
    private FactBoxesModel boxes = FactBoxesModel.Empty;
    private FactMapModeType mode = FactMapModeType.FirstTry;
    private char sign = Content.Operation.All[0].Sign;
    private FactKeyModel? selected;

    /// <summary>The image the map is drawn into; this object's own when unset.</summary>
    public Image? Target { get; set; }

    public Texture Texture => texture;

    public char Sign => sign;

    public FactMapModeType Mode => mode;

    public FactBoxesModel Boxes => boxes;

    /// <summary>The legend's slots under the map, as many as the mode with the most entries.</summary>
    public IReadOnlyList<FactMapLegendSlot> Legend { get; set; } = [];

    public FactKeyModel? Selected => selected;

    /// <summary>A sum the game asks was tapped.</summary>
    public event Action<FactKeyModel>? CellTapped;

    public void Show(FactMapModel map, FactBoxesModel practice)
    {
        model = map;
        boxes = practice;
        Repaint();
    }

    public void ShowMode(FactMapModeType value)
    {
        mode = value;
        Repaint();
        ShowLegend();
    }

    public void ShowSign(char value)
    {
        sign = value;
        selected = null;
        Repaint();
    }

    public void Select(FactKeyModel? fact)
    {
        selected = fact;
        Repaint();
    }

    /// <summary>The sum under a canvas point; null off the grid or where the game asks no sum (a sum practice may not use is still picked, to say so).</summary>
    public FactKeyModel? FactAt(System.Numerics.Vector2 canvasPoint)
    {
        var rect = Rect.CanvasRect;
        if (!rect.Contains(canvasPoint))
        {
            return null;
        }

        var column = (int)((canvasPoint.X - rect.X) / rect.Width * FactMapPainter.Columns);
        var row = (int)((canvasPoint.Y - rect.Y) / rect.Height * FactMapPainter.Rows);
        return FactMapPainter.FactAt(sign, column, row) is { } fact && FactSet.Contains(fact) ? fact : null;
    }

    public void OnPointerClick(PointerEvent e)
    {
        var screen = Host.Screen;
        if (FactAt((e.Position - screen.CanvasOrigin) / screen.CanvasScale) is { } fact)
        {
            Select(fact);
            CellTapped?.Invoke(fact);
        }
    }

    protected override void OnCreated()
    {
        var image = Target ?? GetComponent<Image>();
        if (image is not null)
        {
            image.Sprite = new Sprite(texture, "Parents/FactMap");
        }

        Repaint();
        ShowLegend();
    }

    private void Repaint() => FactMapPainter.Paint(texture, model, boxes, mode, sign, selected);

    private void ShowLegend()
    {
        var entries = FactMapLegend.For(mode);
        for (var i = 0; i < Legend.Count; i++)
        {
            Legend[i].Show(i < entries.Count ? entries[i] : null);
        }
    }
}
