/*
 * Builds a test scene in code whose shapes, colours and positions are all fixed, so what a window
 * shows can be compared with known values. Register hands Build to the host's scene list under
 * NAME. Build makes a root with a canvas, hangs the shapes under it and adds a HostCheckControl to
 * that same root. The control then finds the button, mark and bar by their object names and
 * recolours or moves them, using the colour constants here. Textures are painted pixel by pixel in
 * small helpers, so no image files are read.
 */
using System.Numerics;
using Quillsum.Engine;

namespace Quillsum.Desktop.Scenes;

/// <summary>
/// A scene of plain shapes in known colours at known places, to check a machine's window end to end:
/// a nine-slice frame, a Cyrillic and Latin text, a masked two-picture image, a button that
/// starts a moving bar, and a mark that Escape turns on.
/// </summary>
public static class HostCheckScene
{
    public const string NAME = "HostCheck";

    public static readonly Color32 BACKGROUND = new(30, 40, 70, 255);
    public static readonly Color32 FRAME_EDGE = new(200, 50, 50, 255);
    public static readonly Color32 FRAME_FILL = new(250, 240, 200, 255);
    public static readonly Color32 CLOSED = new(90, 90, 90, 255);
    public static readonly Color32 OPENED = new(40, 180, 60, 255);
    public static readonly Color32 BUTTON_IDLE = new(40, 90, 200, 255);
    public static readonly Color32 BUTTON_ON = new(240, 150, 30, 255);
    public static readonly Color32 MARK_OFF = new(60, 60, 60, 255);
    /// <summary>
    /// HostCheckControl keeps no flag for the mark: it compares the mark's current colour with this
    /// one to decide which way Escape flips it. MARK_OFF must therefore stay a different colour.
    /// </summary>
    public static readonly Color32 MARK_ON = new(230, 40, 200, 255);
    public static readonly Color32 BAR = new(255, 255, 255, 255);

    public const string TEXT = "Привет, Quillsum! 7 + 5 = ?";

    /// <summary>A Cyrillic letter beside the font's stand-in for letters it lacks: they must differ.</summary>
    public const string CYRILLIC_GLYPH = "Ж";
    public const string MISSING_GLYPH = "?";

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var root = new GameObject(NAME);
        root.AddComponent<Canvas>();
        root.Rect.Fill();
        Fill(root, "Background", BACKGROUND).Rect.Fill();

        // Canvas units; the default 540 x 960 window halves them.
        var frame = new GameObject("Frame", root);
        frame.Rect.Place(Vector2.Zero, new Vector2(900, 360), new Vector2(90, 120));
        var frameImage = frame.AddComponent<Image>();
        // The border of 10 matches the edge painted by FrameTexture; change one and the slices cut
        // through the wrong colour.
        frameImage.Sprite = new Sprite(FrameTexture(), "Frame", new Border(10, 10, 10, 10));
        frameImage.Type = ImageType.Sliced;
        frameImage.PixelsPerUnitMultiplier = 0.25f;
        frameImage.RaycastTarget = false;

        var text = new GameObject("Text", root);
        text.Rect.Place(Vector2.Zero, new Vector2(1000, 160), new Vector2(40, 540));
        var label = text.AddComponent<Text>();
        label.Content = TEXT;
        label.FontSize = 64;
        label.Alignment = TextAlign.MiddleCenter;

        Glyph(root, CYRILLIC_GLYPH, 100);
        Glyph(root, MISSING_GLYPH, 240);
        var grey = new GameObject("Grey", root);
        grey.Rect.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(400, 700));
        var greyImage = grey.AddComponent<Image>();
        // The source is red on purpose: if the grayscale material has no effect, the square shows
        // up red.
        greyImage.Sprite = new Sprite(Solid(16, 16, FRAME_EDGE), "Grey");
        greyImage.Material = new Material("Grayscale");
        greyImage.RaycastTarget = false;

        var picture = new GameObject("Picture", root);
        picture.Rect.Place(Vector2.Zero, new Vector2(600, 600), new Vector2(240, 800));
        var pictureImage = picture.AddComponent<Image>();
        pictureImage.Sprite = new Sprite(Solid(64, 64, CLOSED), "Closed");
        pictureImage.Material = new Material("PuzzleMask");
        pictureImage.Material.SetTexture("_AltTex", Solid(64, 64, OPENED));
        // The mask changes at row 32 of 64, so on a picture stretched from y 800 to 1400 the
        // boundary falls at 1100.
        pictureImage.Material.SetTexture("_SeeTex", TopHalfOpenMask());
        pictureImage.RaycastTarget = false;

        var button = Fill(root, "Button", BUTTON_IDLE);
        button.Rect.Place(Vector2.Zero, new Vector2(600, 200), new Vector2(240, 1500));
        // Sits on the root because the control looks for its children by name from its own object;
        // renaming "Button", "Mark" or "Bar" breaks those lookups.
        var control = root.AddComponent<HostCheckControl>();
        button.AddComponent<Button>().OnClick.AddListener(control.UI_Toggle);

        var bar = Fill(root, "Bar", BAR);
        // HostCheckControl sets the same height, 1760, on each update while the bar runs, and
        // subtracts the width of 120 from its travel, so these numbers change together.
        bar.Rect.Place(Vector2.Zero, new Vector2(120, 40), new Vector2(0, 1760));
        // Hidden to agree with the control's toggle, which starts off; the first click turns both
        // on.
        bar.SetActive(false);

        Fill(root, "Mark", MARK_OFF).Rect.Place(Vector2.Zero, new Vector2(120, 120), new Vector2(940, 1780));
        return root;
    }

    /// <summary>
    /// Both glyphs share the row at y 700 with the grey square: 100 to 200, 240 to 340, then 400 to
    /// 500, leaving gaps of 40 and 60.
    /// </summary>
    private static void Glyph(GameObject parent, string glyph, float x)
    {
        var node = new GameObject("Glyph " + glyph, parent);
        node.Rect.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(x, 700));
        var text = node.AddComponent<Text>();
        text.Content = glyph;
        text.FontSize = 80;
    }

    private static GameObject Fill(GameObject parent, string name, Color32 color)
    {
        var node = new GameObject(name, parent);
        var image = node.AddComponent<Image>();
        image.Color = color.ToColor();
        // Only the object named "Button" takes pointer hits, so the name decides behaviour here as
        // well as in the control's lookup.
        image.RaycastTarget = name == "Button";
        return node;
    }

    private static Texture Solid(int width, int height, Color32 color)
    {
        var texture = new Texture(width, height);
        texture.Fill(color);
        return texture;
    }

    /// <summary>A 30 x 30 frame: a 10-pixel red edge round a cream centre.</summary>
    private static Texture FrameTexture()
    {
        var texture = Solid(30, 30, FRAME_EDGE);
        // Indices 10 to 19 are filled, leaving 0 to 9 and 20 to 29 as the edge on each side.
        for (var y = 10; y < 20; y++)
        {
            for (var x = 10; x < 20; x++)
            {
                texture.SetPixel(x, y, FRAME_FILL);
            }
        }

        return texture;
    }

    /// <summary>Black (open) over the top half, white (closed) below, as the puzzle paints its cells.</summary>
    private static Texture TopHalfOpenMask()
    {
        var texture = Solid(64, 64, new Color32(255, 255, 255, 255));
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                texture.SetPixel(x, y, new Color32(0, 0, 0, 255));
            }
        }

        return texture;
    }
}
