/*
 * Builds a page holding one card, stacks three parts on it from the top down, and returns the page
 * together with the parts so a caller can reach them.
 */
using Quillsum.Engine;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Showcase;

/// <summary>The menu's progress parts together on one card: the status with the next level, the level stars and a rating row.</summary>
internal sealed record StatusShowcase(GameObject Root, UserStatusPart Status, LevelStarsPart Stars, RatingStarsPart Rating)
{
    public const float TOP = 110;
    public const float STAR_SIZE = 120;
    public const float RATING_SIZE = 130;

    public static StatusShowcase Build(SceneBuilder b, GameObject parent)
    {
        var page = Page(parent, "Status");
        // The sum mirrors the stacking below: top offset, status, two gaps, 120 for stars, 130 for
        // rating, and PAD as bottom margin. Adding a part means extending it.
        var card = Card(b, page, TOP + UserStatusPart.HEIGHT + (2 * GAP) + STAR_SIZE + RATING_SIZE + PAD);
        Ribbon(b, card, "Panels.MyCard", "My card", PURPLE);
        var status = UserStatusPart.Build(b, card, PAD, TOP);
        var y = TOP + UserStatusPart.HEIGHT + GAP;
        var stars = LevelStarsPart.Build(b, card, PAD, y, INNER_WIDTH, STAR_SIZE);
        y += STAR_SIZE + GAP;
        var rating = RatingStarsPart.Build(b, card, PAD, y, INNER_WIDTH, RATING_SIZE);
        return new StatusShowcase(page, status, stars, rating);
    }
}
