using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>One place in the map's legend: a swatch painted like a cell of the map and the words for it; hidden when the mode has no entry for it.</summary>
public sealed class FactMapLegendSlot
{
    private readonly Texture swatch = FactMapPainter.CreateSwatch();

    public FactMapLegendSlot(GameObject node, Image image, LocalizedText label)
    {
        Node = node;
        Label = label;
        image.Sprite = new Sprite(swatch, "Parents/FactMapSwatch");
    }

    public GameObject Node { get; }

    public LocalizedText Label { get; }

    public Texture Swatch => swatch;

    public void Show(FactMapLegendEntry? entry)
    {
        Node.SetActive(entry is not null);
        if (entry is null)
        {
            return;
        }

        FactMapPainter.PaintSwatch(swatch, entry.Cell);
        Label.SetArguments(entry.Arguments);
        Label.PhraseName = entry.Phrase;
    }
}
