using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.UI;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The preview of the next puzzle: its number in the ribbon, its picture, what it asks for, back and play.
/// The card is the level description's frame: the ribbon's text is the frame's "Header".
/// </summary>
public sealed record NextPuzzlePage(GameObject Root, LevelDescription Description, Image Preview, Button Play, Button Back)
{
    public const string NAME = "NextPuzzle";
    public const float TOP = 110;
    public const float PREVIEW_WIDTH = 500;
    public const float PREVIEW_HEIGHT = 600;
    public const float TEXT_HEIGHT = 150;

    internal static NextPuzzlePage Build(SceneBuilder b, GameObject parent)
    {
        var page = Page(parent, NAME);
        var card = Part(b, page, out var description, out var preview);
        var y = card.Rect.Size.Y - PAD - BUTTON_HEIGHT;
        var buttons = ButtonRow(b, card, y,
            ("Back", BLUE, "arrow-left", "Panels.Back", "Back"),
            ("Play", GREEN, "icon-play", "Panels.Play", "Play"));
        return new NextPuzzlePage(page, description, preview, buttons[1], buttons[0]);
    }

    /// <summary>The card without buttons, for any screen that previews a puzzle; the card is returned to add them.</summary>
    internal static GameObject Part(SceneBuilder b, GameObject page, out LevelDescription description, out Image preview)
    {
        var height = TOP + PREVIEW_HEIGHT + GAP + TEXT_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var card = Card(b, page, height);
        var header = Ribbon(b, card, "", "", BLUE);
        header.GameObject.Name = "Header";
        var frame = card.AddComponent<FrameControl>();
        frame.Color = Color.White;
        frame.Header = "";
        preview = Picture(b, card, "Preview", null, (CARD_WIDTH - PREVIEW_WIDTH) / 2, TOP, PREVIEW_WIDTH, PREVIEW_HEIGHT);
        Label(b, card, "LevelDescription", PAD, TOP + PREVIEW_HEIGHT + GAP, INNER_WIDTH, TEXT_HEIGHT, LABEL_SIZE + 4, Ink);
        description = card.AddComponent<LevelDescription>();
        return card;
    }
}
