/*
 * Builds the page for a puzzle that ran out of retries, stacking a ribbon, a grey heart, a
 * sentence and two buttons on one card. Build adds up the block heights first, then moves y down
 * by the same amounts, so the two must change together.
 */
using Quillsum.Art;
using Quillsum.Engine;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The page of a puzzle whose retries ran out: a kind word, try again or go to the menu.</summary>
public sealed record FailedPage(GameObject Root, Button Replay, Button Menu)
{
    public const string NAME = "Failed";
    public const float HEART_SIZE = 240;
    public const float TEXT_HEIGHT = 220;
    public const float TOP = 110;

    internal static FailedPage Build(SceneBuilder b, GameObject parent)
    {
        var height = TOP + HEART_SIZE + GAP + TEXT_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = Card(b, page, height);
        Ribbon(b, card, "Panels.Failed", "Out of retries", PINK);
        var heart = Picture(b, card, "Heart", ArtCatalog.UiPath("heart"), (CARD_WIDTH - HEART_SIZE) / 2, TOP, HEART_SIZE, HEART_SIZE);
        // Draws the ordinary heart picture without its colour, so no separate image is needed for
        // the lost state.
        heart.Material = new Material("Grayscale");
        var y = TOP + HEART_SIZE + GAP;
        PhraseLabel(b, card, "Text", "Panels.FailedText", "Never mind! Let's try this picture again.", PAD, y, INNER_WIDTH, TEXT_HEIGHT, BODY_SIZE, Ink);
        y += TEXT_HEIGHT + GAP;
        var buttons = ButtonRow(b, card, y,
            ("Menu", BLUE, "icon-home", "Panels.Menu", "Menu"),
            ("Replay", GREEN, "icon-replay", "Panels.Replay", "Again"));
        // The row is listed left to right as Menu, Replay, while the record takes Replay first,
        // hence the swapped indexes.
        return new FailedPage(page, buttons[1], buttons[0]);
    }
}
