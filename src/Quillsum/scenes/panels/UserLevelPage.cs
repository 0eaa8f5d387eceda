/*
 * Stacks the popup on one card from ribbon to button and hands back the inner controls and the
 * button, which is given no click action here.
 */
using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The popup of a new user level: the new status and its stars, the points, the next status, one button.</summary>
public sealed record UserLevelPage(GameObject Root, UserStatusLevelControl Status, UserStarLevelControl Stars, Button Close)
{
    public const string NAME = "UserLevel";
    public const float TOP = 110;
    public const float STAR_SIZE = 120;

    internal static UserLevelPage Build(SceneBuilder b, GameObject parent)
    {
        // Must add up the same parts that are placed below: the stars start at 970 + GAP and the
        // button at 1090 + 2 * GAP, leaving BUTTON_HEIGHT + PAD to the card's foot. A new part
        // needs its height here too.
        var height = TOP + UserStatusPart.HEIGHT + GAP + STAR_SIZE + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, NAME);
        var card = Card(b, page, height);
        Ribbon(b, card, "Panels.NewLevel", "New level!", ORANGE);
        var status = UserStatusPart.Build(b, card, PAD, TOP);
        var y = TOP + UserStatusPart.HEIGHT + GAP;
        var stars = LevelStarsPart.Build(b, card, PAD, y, INNER_WIDTH, STAR_SIZE);
        y += STAR_SIZE + GAP;
        var close = ActionButton(b, card, "Close", PAD, y, INNER_WIDTH, GREEN, "icon-check", "Panels.Great", "Great!");
        return new UserLevelPage(page, status.Status, stars.Stars, close);
    }
}
