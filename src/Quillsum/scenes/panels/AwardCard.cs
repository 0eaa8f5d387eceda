using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// One award card: the icon with its count badge, what the award is for, the points in a gold pill (reached cards),
/// and optionally the award to aim for next. <see cref="Bottom"/> is where the caller may add more (a button).
/// </summary>
public sealed record AwardCard(GameObject Root, AchievementControl Award, float Bottom)
{
    public const float ICON_SIZE = 300;
    public const float BADGE_SIZE = 130;
    public const float DESCRIPTION_HEIGHT = 280;
    public const float SCORE_WIDTH = 380;
    public const float SCORE_HEIGHT = 200;
    public const float SCORE_SIZE = 56;
    public const float NEXT_HEIGHT = 340;
    public const float NEXT_ICON = 140;
    public const float TOP = 110;

    /// <summary>The heading of a reached award's card: "new" as it is reached, "yours" when looked at again in the collection.</summary>
    public const string NEW_HEADING = "Panels.AwardReached";
    public const string OWNED_HEADING = "Panels.AwardOwned";

    /// <summary>
    /// A card of a reached (<paramref name="opened"/>) or open award, with or without the next-award area; a reached
    /// card is headed as just reached unless <paramref name="owned"/>.
    /// </summary>
    internal static AwardCard Build(SceneBuilder b, GameObject parent, string name, bool opened, bool withNext, float extraBottom = 0, bool owned = false)
    {
        var height = TOP + ICON_SIZE + GAP + DESCRIPTION_HEIGHT + (opened ? GAP + SCORE_HEIGHT : 0) + (withNext ? GAP + NEXT_HEIGHT : 0) + PAD + extraBottom;
        var page = Page(parent, name);
        var card = Card(b, page, height);
        var (heading, authored) = !opened ? ("Panels.AwardToReach", "Award to reach") : owned ? (OWNED_HEADING, "Your award!") : (NEW_HEADING, "New award!");
        Ribbon(b, card, heading, authored, opened ? ORANGE : PURPLE);
        var award = card.AddComponent<AchievementControl>();

        var iconX = (CARD_WIDTH - ICON_SIZE) / 2;
        award.icon = Picture(b, card, "Icon", null, iconX, TOP, ICON_SIZE, ICON_SIZE);
        if (!opened)
        {
            // An award not reached yet shows its icon in grey.
            award.icon.Material = new Material("Grayscale");
        }

        var y = TOP + ICON_SIZE + GAP;
        award.description = Label(b, card, "Description", PAD, y, INNER_WIDTH, DESCRIPTION_HEIGHT, BODY_SIZE - 4, Ink);
        award.description.GameObject.AddComponent<Voice.SpokenPhrase>();
        y += DESCRIPTION_HEIGHT;
        if (opened)
        {
            var badge = b.Node("Count", card, iconX + ICON_SIZE - (BADGE_SIZE * 0.7f), TOP + ICON_SIZE - BADGE_SIZE, BADGE_SIZE, BADGE_SIZE);
            b.Image(badge, ArtCatalog.UiPath("button-round"), keepAspect: true).RaycastTarget = false;
            award.count = SceneBuilder.Rimmed(Label(b, badge, "Text", 8, 20, BADGE_SIZE - 16, BADGE_SIZE - 40, SMALL_SIZE, Color.White));

            y += GAP;
            var pill = b.Node("Score", card, (CARD_WIDTH - SCORE_WIDTH) / 2, y, SCORE_WIDTH, SCORE_HEIGHT);
            b.Image(pill, ArtCatalog.UiPath(ORANGE), sliced: true).RaycastTarget = false;
            // The points and the word under them, two lines by design: big enough to fill the pill.
            award.score = SceneBuilder.Rimmed(Label(b, pill, "Text", 20, 18, SCORE_WIDTH - 40, SCORE_HEIGHT - 44, SCORE_SIZE, Color.White));
            y += SCORE_HEIGHT;
        }

        if (withNext)
        {
            y += GAP;
            var next = Slot(b, card, "Next", PAD, y, INNER_WIDTH, NEXT_HEIGHT);
            PhraseLabel(b, next, "Caption", "Panels.NextAward", "Next award:", 32, 16, INNER_WIDTH - 64, 64, SMALL_SIZE, SoftInk, TextAlign.MiddleLeft);
            award.iconNext = Picture(b, next, "Icon", null, 28, 136, NEXT_ICON, NEXT_ICON);
            award.iconNext.Material = new Material("Grayscale");
            var textX = 28 + NEXT_ICON + 24;
            award.descriptionNext = Label(b, next, "Description", textX, 88, INNER_WIDTH - textX - 28, 240, SMALL_SIZE - 4, Ink, TextAlign.MiddleLeft);
            y += NEXT_HEIGHT;
        }

        return new AwardCard(page, award, y + PAD);
    }
}
