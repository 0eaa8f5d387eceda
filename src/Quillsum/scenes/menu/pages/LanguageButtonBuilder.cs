using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Locale;

namespace Quillsum.Scenes.MenuPages;

/// <summary>A language button: a flag over the language's own name, greyed until chosen.</summary>
internal static class LanguageButtonBuilder
{
    public const float FLAG_WIDTH = 160f;
    public const float FLAG_HEIGHT = 120f;
    public const float NAME_FONT = TypeScale.LEAD;

    public static readonly Color Chosen = Palette.Ink;
    // Still dark enough to read on the light tile: the choice is told by the frame and the tick, not by fading.
    public static readonly Color NotChosen = Palette.Unchosen;

    public const string NAME_PHRASE = "Language.Name";

    // Room in the row for all buttons, and inside a tile: the name's line (a little taller than its letters) under the flag.
    private const float ROW_SHARE = 0.9f;
    private const float LINE_SPACING = 1.4f;
    private const float NAME_SIDE = 16f;
    private const float NAME_GAP = 8f;

    // The chosen mark: its frame outside the tile, and its tick over the top right corner.
    private const float MARK_OUTSET = 14f;
    private const float TICK_SIZE = 110f;
    private const float TICK_INSIDE = 70f;
    private const float TICK_RISE = 20f;

    /// <summary>
    /// One button per language the phrases offer, in their order, spread over <paramref name="span"/> from
    /// <paramref name="left"/> with equal gaps; buttons narrow when more would not fit at <paramref name="width"/>.
    /// </summary>
    public static IReadOnlyList<LanguageButton> Row(SceneBuilder b, GameObject parent, float left, float span, float y, float width, float height)
    {
        var languages = Languages.Offered(b.Host);
        var count = Math.Max(1, languages.Count);
        width = Math.Min(width, span * ROW_SHARE / count);
        var gap = (span - (count * width)) / (count + 1);
        return [.. languages.Select((l, i) => Build(b, parent, l, left + gap + (i * (width + gap)), y, width, height))];
    }

    public static LanguageButton Build(SceneBuilder b, GameObject parent, LanguageModel language, float x, float y, float width, float height)
    {
        var node = b.Node(language.Name, parent, x, y, width, height);
        b.Button(node, LayoutKit.Ui("slot"));
        float flagY = (height - FLAG_HEIGHT - (NAME_FONT * LINE_SPACING)) / 2f;
        var flag = b.Image(b.Node("Flag", node, (width - FLAG_WIDTH) / 2f, flagY, FLAG_WIDTH, FLAG_HEIGHT), LayoutKit.Ui(language.Flag), keepAspect: true);
        flag.RaycastTarget = false;
        // Each language is named in itself, whatever the language shown.
        var name = GamePhrases.Table.Get(NAME_PHRASE, language.Name) ?? language.Name;
        LayoutKit.PageLabel(b, node, "Text", "", name, NAME_SIDE, flagY + FLAG_HEIGHT + NAME_GAP, width - (2 * NAME_SIDE), NAME_FONT * LINE_SPACING, NAME_FONT);
        return node.AddComponent(new LanguageButton { LocaleId = language.Locale, grayscale = LayoutKit.Grayscale(), colorOn = Chosen, colorOff = NotChosen, chosenMark = ChosenMark(b, node) });
    }

    /// <summary>A strong purple frame round the tile and a tick at its corner, shown on the chosen language only.</summary>
    private static GameObject ChosenMark(SceneBuilder b, GameObject tile)
    {
        var mark = new GameObject("Chosen", tile);
        mark.Rect.Fill(-MARK_OUTSET, -MARK_OUTSET, -MARK_OUTSET, -MARK_OUTSET);
        var frame = b.Image(mark, LayoutKit.Ui("frame"), sliced: true);
        frame.Color = Palette.Purple;
        frame.RaycastTarget = false;
        b.Image(b.Node("Tick", mark, tile.Rect.Size.X - TICK_INSIDE, -TICK_RISE, TICK_SIZE, TICK_SIZE), LayoutKit.Ui("icon-check"), keepAspect: true).RaycastTarget = false;
        return mark;
    }
}
