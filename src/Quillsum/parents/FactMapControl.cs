using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The map of sums on screen: one half at a time, redrawn when the half, the figures or the chosen cell change; a tap picks a cell.</summary>
public sealed class FactMapControl : Component, IPointerHandler
{
    private readonly Texture texture = FactMapPainter.CreateTexture();
    private FactMapModel model = FactMapModel.Empty;
    private char sign = Content.Operation.All[0].Sign;
    private FactKeyModel? selected;

    /// <summary>The image the map is drawn into; this object's own when unset.</summary>
    public Image? Target { get; set; }

    public Texture Texture => texture;

    public char Sign => sign;

    public FactKeyModel? Selected => selected;

    /// <summary>A sum the game asks was tapped.</summary>
    public event Action<FactKeyModel>? CellTapped;

    public void Show(FactMapModel map)
    {
        model = map;
        Repaint();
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

    /// <summary>The sum under a canvas point; null off the grid or where the game asks no sum.</summary>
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
    }

    private void Repaint() => FactMapPainter.Paint(texture, model, sign, selected);
}
