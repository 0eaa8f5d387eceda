using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The award summary of the results page: "My awards" in the ribbon, the status badge with the rank under it
/// (the rank said once), and reached-of-total lines: all awards, then tiers one to three shown as one, two and three stars.
/// </summary>
public sealed record AwardSummaryPart(GameObject Root, AchievementsFrameControl Summary)
{
    public const float HEIGHT = 680;
    public const float ICON_SIZE = 260;
    public const float ITEM_HEIGHT = 110;
    public const float MARK_SIZE = 76;
    public const float TOP = 110;

    internal static AwardSummaryPart Build(SceneBuilder b, GameObject parent, float y = 0)
    {
        var card = Card(b, parent, HEIGHT, y);
        card.Name = "AwardSummary";
        Ribbon(b, card, "Gallery.Achievements.Title", "My awards", ORANGE);
        var summary = card.AddComponent<AchievementsFrameControl>();
        summary.icon = Picture(b, card, "Icon", null, PAD, TOP + 40, ICON_SIZE, ICON_SIZE);
        summary.description = SceneBuilder.Rimmed(Label(b, summary.icon.GameObject, "Text", -30, ICON_SIZE + 12, ICON_SIZE + 80, 80, SMALL_SIZE - 2, Gold));

        var left = PAD + ICON_SIZE + 60;
        var width = CARD_WIDTH - PAD - left;
        for (var i = 0; i < summary.TotalSubitemsCount; i++)
        {
            var item = Slot(b, card, "Item " + (i + 1), left, TOP + (i * (ITEM_HEIGHT + 20)), width, ITEM_HEIGHT);
            var marks = Math.Max(i, 1);
            for (var m = 0; m < marks; m++)
            {
                var path = i == 0 ? ArtCatalog.UiPath("icon-awards") : ArtCatalog.StarPath(0);
                Picture(b, item, "Mark " + (m + 1), path, 24 + (m * (MARK_SIZE - 18)), (ITEM_HEIGHT - MARK_SIZE) / 2, MARK_SIZE, MARK_SIZE);
            }

            Label(b, item, "Text", 230, 0, width - 230 - 32, ITEM_HEIGHT, BODY_SIZE, Ink, TextAlign.MiddleRight);
        }

        return new AwardSummaryPart(card, summary);
    }
}
