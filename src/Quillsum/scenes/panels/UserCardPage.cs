/*
 * Builds the user card as one column: badge, rank, status, stars, a slot of captions and values,
 * and a button. Build creates the value labels without content and hands them to UserCardControl,
 * while LevelStarsPart supplies the star row and its control. The blocks are stacked by moving y
 * down, in the same order as the sum that sets the card's height.
 */
using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.Session;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The user card: status badge and rank, the stars, the puzzle's difficulty, total and puzzle points, one button.</summary>
public sealed record UserCardPage(GameObject Root, UserCardControl Card, UserStarLevelControl Stars, Button Continue)
{
    public const string NAME = "UserCard";
    public const float TOP = 110;
    public const float ICON_SIZE = 280;
    public const float NAME_HEIGHT = 90;
    public const float STATUS_HEIGHT = 80;
    public const float STAR_SIZE = 110;
    public const float CAPTION_HEIGHT = 60;
    public const float VALUE_HEIGHT = 90;
    public const float ROWS_HEIGHT = 390;

    internal static UserCardPage Build(SceneBuilder b, GameObject parent)
    {
        var height = TOP + ICON_SIZE + NAME_HEIGHT + STATUS_HEIGHT + GAP + STAR_SIZE + GAP + ROWS_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = LayoutKit.Card(b, page, height);
        Ribbon(b, card, "Panels.MyCard", "My card", PURPLE);
        var control = card.AddComponent<UserCardControl>();

        var icon = Picture(b, card, "Icon", null, (CARD_WIDTH - ICON_SIZE) / 2, TOP, ICON_SIZE, ICON_SIZE).GameObject;
        // A child of the icon, so its position counts from the icon's corner. The negative x
        // cancels the icon's centring and brings the label back to the card's left margin; y puts
        // it right under the badge, in the NAME_HEIGHT counted below.
        SceneBuilder.Rimmed(Label(b, icon, "Text", -((CARD_WIDTH - ICON_SIZE) / 2) + PAD, ICON_SIZE, INNER_WIDTH, NAME_HEIGHT, TITLE_SIZE, Gold));
        control.icon = icon;
        var y = TOP + ICON_SIZE + NAME_HEIGHT;
        control.status = Label(b, card, "Status", PAD, y, INNER_WIDTH, STATUS_HEIGHT, LABEL_SIZE, SoftInk);
        y += STATUS_HEIGHT + GAP;
        // Only the star control is kept from this part; its root stays reachable as a child of the
        // card.
        var stars = LevelStarsPart.Build(b, card, PAD, y, INNER_WIDTH, STAR_SIZE);
        y += STAR_SIZE + GAP;

        var rows = Slot(b, card, "Rows", PAD, y, INNER_WIDTH, ROWS_HEIGHT);
        const float inset = 32;
        var rowWidth = INNER_WIDTH - (2 * inset);
        PhraseLabel(b, rows, "DifficultyCaption", "Panels.Difficulty", "Difficulty", inset, 24, rowWidth, CAPTION_HEIGHT, SMALL_SIZE, SoftInk);
        control.difficulty = Label(b, rows, "Difficulty", inset, 24 + CAPTION_HEIGHT, rowWidth, VALUE_HEIGHT, SMALL_SIZE + 4, Ink);
        var half = (rowWidth - GAP) / 2;
        // Top of the second pair of rows: 24 + 60 + 90 + 36 = 210. Caption and value then end at
        // 360, which leaves 30 free within ROWS_HEIGHT.
        var lower = 24 + CAPTION_HEIGHT + VALUE_HEIGHT + 36;
        PhraseLabel(b, rows, "TotalCaption", "Panels.AllPoints", "All points", inset, lower, half, CAPTION_HEIGHT, SMALL_SIZE, SoftInk);
        control.scoreTotal = Label(b, rows, "ScoreTotal", inset, lower + CAPTION_HEIGHT, half, VALUE_HEIGHT, BODY_SIZE, Ink);
        // The right half starts one GAP after the left one, so both columns together fill rowWidth
        // exactly.
        PhraseLabel(b, rows, "ScoreCaption", "Panels.PicturePoints", "This picture", inset + half + GAP, lower, half, CAPTION_HEIGHT, SMALL_SIZE, SoftInk);
        control.score = Label(b, rows, "Score", inset + half + GAP, lower + CAPTION_HEIGHT, half, VALUE_HEIGHT, BODY_SIZE, Ink);
        y += ROWS_HEIGHT + GAP;

        var ok = ActionButton(b, card, "Continue", PAD, y, INNER_WIDTH, GREEN, "icon-play", "Panels.Continue", "Play on");
        return new UserCardPage(page, control, stars.Stars, ok);
    }
}
