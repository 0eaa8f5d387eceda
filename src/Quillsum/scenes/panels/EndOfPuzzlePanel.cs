/*
 * Builds the card for a solved puzzle from top to bottom: ribbon, preview, statistics, then two
 * button rows laid over one another. Build leaves the preview and the figures blank and hands the
 * value labels to EndGameStatControl and the two rows to WaitablePanelControl. Both rows come from
 * Buttons, so replay and the main button look alike whichever row is up. The returned record
 * exposes the controls and the buttons of both rows.
 */
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.UI;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The end of a solved puzzle: the opened picture and the puzzle's statistics, over two pages of buttons chosen
/// by <see cref="Pages"/> (indexed by <see cref="GameOverPanelType"/>): <c>Default</c> offers the next puzzle,
/// <c>BackToMenu</c> only replay and the menu.
/// </summary>
public sealed record EndOfPuzzlePanel(
    GameObject Root,
    Image Preview,
    EndGameStatControl Statistics,
    WaitablePanelControl Pages,
    Button Next,
    Button Replay,
    Button Menu,
    Button ReplayLast,
    Button MenuLast)
{
    public const string NAME = "EndOfPuzzle";
    public const float TOP = 110;
    // The finished picture large, the figures compact beneath it.
    public const float PREVIEW_WIDTH = 600;
    public const float PREVIEW_HEIGHT = 720;
    public const float ROW_HEIGHT = 76;
    /// <summary>
    /// Sizes the statistics slot only, so it must match the number of Row calls in Build. Five rows
    /// of 76 plus 40 give a slot of 420, with the rows filling 20 to 400.
    /// </summary>
    public const int ROW_COUNT = 5;
    public const float OFFER_HEIGHT = 100;

    internal static EndOfPuzzlePanel Build(SceneBuilder b, GameObject parent)
    {
        var statsHeight = (ROW_COUNT * ROW_HEIGHT) + 40;
        // Adds up the blocks in the order they are stacked below; a block that grows or is added
        // must be counted here too, or the buttons run past the card's foot.
        var height = TOP + PREVIEW_HEIGHT + GAP + statsHeight + GAP + OFFER_HEIGHT + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = Card(b, page, height);
        Ribbon(b, card, "Panels.Solved", "Picture complete!", GREEN);
        var preview = Picture(b, card, "Preview", null, (CARD_WIDTH - PREVIEW_WIDTH) / 2, TOP, PREVIEW_WIDTH, PREVIEW_HEIGHT);

        var y = TOP + PREVIEW_HEIGHT + GAP;
        var stats = card.AddComponent<EndGameStatControl>();
        var slot = Slot(b, card, "Statistics", PAD, y, INNER_WIDTH, statsHeight);
        // The phrase names the caption node, completes its "Panels." key and, with "Value" added,
        // names the figure's node. Captions take the left 60% of the slot and figures the right
        // 40%, each 40 in from its outer edge.
        Text Row(int i, string phrase, string authored)
        {
            var top = 20 + (i * ROW_HEIGHT);
            PhraseLabel(b, slot, phrase, "Panels." + phrase, authored, 40, top, (INNER_WIDTH * 0.6f) - 40, ROW_HEIGHT, LABEL_SIZE, SoftInk, TextAlign.MiddleLeft);
            return Label(b, slot, phrase + "Value", INNER_WIDTH * 0.6f, top, (INNER_WIDTH * 0.4f) - 40, ROW_HEIGHT, BODY_SIZE, Ink, TextAlign.MiddleRight);
        }

        stats.totalCount = Row(0, "Answers", "Answers");
        stats.correctCount = Row(1, "Correct", "Correct");
        stats.achievementCount = Row(2, "Awards", "Awards");
        stats.scoreCount = Row(3, "Points", "Points");
        stats.timePlayed = Row(4, "Time", "Time");
        y += statsHeight + GAP;

        var offer = b.Node("Default", card, 0, y, CARD_WIDTH, OFFER_HEIGHT + BUTTON_HEIGHT);
        PhraseLabel(b, offer, "Offer", "Panels.NextOffer", "The next picture is waiting!", PAD, 0, INNER_WIDTH, OFFER_HEIGHT - 16, LABEL_SIZE, SoftInk);
        var (menu, replay, next) = Buttons(b, offer, "Panels.Next", "Next", "icon-next");
        // Same place and size as the offer row, so the card's height counts one row, not two.
        var last = b.Node("BackToMenu", card, 0, y, CARD_WIDTH, OFFER_HEIGHT + BUTTON_HEIGHT);
        PhraseLabel(b, last, "Offer", "Panels.AllSolved", "You have opened every picture!", PAD, 0, INNER_WIDTH, OFFER_HEIGHT - 16, LABEL_SIZE, SoftInk);
        var (_, replayLast, menuLast) = Buttons(b, last, "Panels.Menu", "Menu", "icon-home", withMenu: false);
        last.SetActive(false);

        var pages = card.AddComponent<WaitablePanelControl>();
        // The order must follow the numeric values of GameOverPanelType, because the current panel
        // is chosen by index. The starting index agrees with the row left active above.
        pages.panels = [offer, last];
        pages.currentPanelId = (int)GameOverPanelType.Default;
        return new EndOfPuzzlePanel(page, preview, stats, pages, next, replay, menu!, replayLast, menuLast);
    }

    // Small round buttons for the menu and replay, then one wide button with words for the main way on.
    private static (Button? Menu, Button Replay, Button Main) Buttons(SceneBuilder b, GameObject row, string phrase, string authored, string icon, bool withMenu = true)
    {
        var x = PAD;
        Button? menu = null;
        if (withMenu)
        {
            menu = ActionButton(b, row, "Menu", x, OFFER_HEIGHT, BUTTON_HEIGHT, BLUE, "icon-home");
            x += BUTTON_HEIGHT + GAP;
        }

        var replay = ActionButton(b, row, "Replay", x, OFFER_HEIGHT, BUTTON_HEIGHT, ORANGE, "icon-replay");
        x += BUTTON_HEIGHT + GAP;
        // Takes whatever width is left up to the right margin, so without the small menu button it
        // grows by BUTTON_HEIGHT + GAP.
        var main = ActionButton(b, row, withMenu ? "Next" : "Menu", x, OFFER_HEIGHT, CARD_WIDTH - PAD - x, GREEN, icon, phrase, authored);
        return (menu, replay, main);
    }
}
