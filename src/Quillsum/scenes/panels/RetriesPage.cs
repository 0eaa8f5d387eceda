/*
 * Builds the popup for added retries: a ribbon, a big heart with a short text on it, a sentence
 * below and one closing button. Both texts start without content and are handed to the
 * RetriesAdded component on the card, which is returned with the button.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Session;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The popup of the retries a solved puzzle adds: a big heart with "+ n" and the sentence under it.</summary>
public sealed record RetriesPage(GameObject Root, RetriesAdded Retries, Button Close)
{
    public const string NAME = "Retries";
    public const float HEART_SIZE = 320;
    public const float TEXT_HEIGHT = 180;
    public const float TOP = 110;

    internal static RetriesPage Build(SceneBuilder b, GameObject parent)
    {
        var height = TOP + HEART_SIZE + GAP + TEXT_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = Card(b, page, height);
        Ribbon(b, card, "Panels.Gift", "A gift!", PINK);
        var retries = card.AddComponent<RetriesAdded>();
        var heart = Picture(b, card, "Heart", ArtCatalog.UiPath("heart"), (CARD_WIDTH - HEART_SIZE) / 2, TOP, HEART_SIZE, HEART_SIZE);
        // Placed in the heart's own units: 40 free on each side leaves 240 of its 320 width. The
        // box spans 70 to 220, so its middle, 145, lies a little above the heart's, 160.
        retries.retriesText2 = SceneBuilder.Rimmed(Label(b, heart.GameObject, "Plus", 40, 70, HEART_SIZE - 80, 150, 110, Color.White));
        var y = TOP + HEART_SIZE + GAP;
        retries.retriesText = Label(b, card, "Text", PAD, y, INNER_WIDTH, TEXT_HEIGHT, BODY_SIZE, Ink);
        retries.retriesText.GameObject.AddComponent<Voice.SpokenPhrase>();
        y += TEXT_HEIGHT + GAP;
        var close = ActionButton(b, card, "Close", PAD, y, INNER_WIDTH, GREEN, "icon-check", "Panels.Great", "Great!");
        return new RetriesPage(page, retries, close);
    }
}
