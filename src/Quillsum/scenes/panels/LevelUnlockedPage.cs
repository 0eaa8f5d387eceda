/*
 * Builds the popup that announces the next puzzle: ribbon, icon, a fixed caption, a line for what
 * the puzzle asks, and one closing button. Build hands that line to the LevelUnlocked component on
 * the card and returns the component with the button.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Session;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The popup announcing the unlocked next puzzle and what it asks for.</summary>
public sealed record LevelUnlockedPage(GameObject Root, LevelUnlocked Unlocked, Button Close)
{
    public const string NAME = "LevelUnlocked";
    public const float ICON_SIZE = 240;
    public const float CAPTION_HEIGHT = 150;
    public const float TEXT_HEIGHT = 100;
    public const float TOP = 110;

    internal static LevelUnlockedPage Build(SceneBuilder b, GameObject parent)
    {
        // There is no GAP between caption and text, here or in the steps of y below, because the
        // two read as one sentence.
        var height = TOP + ICON_SIZE + GAP + CAPTION_HEIGHT + TEXT_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = Card(b, page, height);
        Ribbon(b, card, "Panels.Unlocked", "New picture!", BLUE);
        var unlocked = card.AddComponent<LevelUnlocked>();
        Picture(b, card, "Icon", ArtCatalog.UiPath("icon-pictures"), (CARD_WIDTH - ICON_SIZE) / 2, TOP, ICON_SIZE, ICON_SIZE);
        var y = TOP + ICON_SIZE + GAP;
        PhraseLabel(b, card, "Caption", "Panels.UnlockedText", "The next picture is open! It has", PAD, y, INNER_WIDTH, CAPTION_HEIGHT, LABEL_SIZE, SoftInk);
        y += CAPTION_HEIGHT;
        // Finishes the caption's "It has"; it gets no content here and is reached through the
        // component's unlockedText.
        unlocked.unlockedText = Label(b, card, "Text", PAD, y, INNER_WIDTH, TEXT_HEIGHT, BODY_SIZE, Ink);
        y += TEXT_HEIGHT + GAP;
        var close = ActionButton(b, card, "Close", PAD, y, INNER_WIDTH, GREEN, "icon-check", "Panels.Great", "Great!");
        return new LevelUnlockedPage(page, unlocked, close);
    }
}
