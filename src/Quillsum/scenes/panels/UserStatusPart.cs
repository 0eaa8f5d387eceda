/*
 * Builds the status block once and wires its pieces into a UserStatusLevelControl, which the
 * caller reaches through the returned record. Positions are relative to the block's own root, so
 * the caller only picks the corner. Both pictures start without a sprite, and nothing here writes
 * a rank or points.
 */
using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The player's status: the status badge with the rank name under it, the total points, and in a slot below
/// the next status with the points it needs. <see cref="WIDTH"/> x <see cref="HEIGHT"/>, placed by the caller.
/// </summary>
public sealed record UserStatusPart(GameObject Root, UserStatusLevelControl Status)
{
    public const float WIDTH = INNER_WIDTH;
    public const float HEIGHT = 860;
    public const float ICON_SIZE = 300;
    public const float NAME_HEIGHT = 90;
    public const float SCORE_HEIGHT = 90;
    public const float NEXT_HEIGHT = 300;
    public const float NEXT_ICON = 190;

    internal static UserStatusPart Build(SceneBuilder b, GameObject parent, float x, float y)
    {
        var root = b.Node("UserStatus", parent, x, y, WIDTH, HEIGHT);
        var status = root.AddComponent<UserStatusLevelControl>();

        var icon = Picture(b, root, "Icon", null, (WIDTH - ICON_SIZE) / 2, 0, ICON_SIZE, ICON_SIZE).GameObject;
        // The label is a child of the icon, and only the icon is given to the control. Its
        // negative x cancels the icon's own offset, so the name spans the full WIDTH below the
        // badge.
        SceneBuilder.Rimmed(Label(b, icon, "Text", -(WIDTH - ICON_SIZE) / 2, ICON_SIZE, WIDTH, NAME_HEIGHT, TITLE_SIZE, Gold));
        status.icon = icon;

        var top = ICON_SIZE + NAME_HEIGHT;
        PhraseLabel(b, root, "ScoreCaption", "Panels.TotalPoints", "Total points:", 0, top, (WIDTH / 2) + 40, SCORE_HEIGHT, LABEL_SIZE, SoftInk, TextAlign.MiddleRight);
        status.score = Label(b, root, "Score", (WIDTH / 2) + 60, top, (WIDTH / 2) - 60, SCORE_HEIGHT, BODY_SIZE, Ink, TextAlign.MiddleLeft);

        var next = Slot(b, root, "Next", 0, HEIGHT - NEXT_HEIGHT, WIDTH, NEXT_HEIGHT);
        status.nextPanel = next;
        PhraseLabel(b, next, "Caption", "Panels.NextLevel", "Next level:", 36, 20, WIDTH - 72, 64, SMALL_SIZE, SoftInk, TextAlign.MiddleLeft);
        var nextIcon = Picture(b, next, "Icon", null, 36, 92, NEXT_ICON, NEXT_ICON).GameObject;
        var textX = 36 + NEXT_ICON + 28;
        // x is relative to the next icon: 190 + 28 = 218, plus the icon's 36, gives textX = 254,
        // so this name and the points under it share a left edge. The name ends at 92 + 80 = 172,
        // where the points begin.
        Label(b, nextIcon, "Text", NEXT_ICON + 28, 0, WIDTH - textX - 36, 80, LABEL_SIZE, Ink, TextAlign.MiddleLeft);
        status.nextIcon = nextIcon;
        status.nextScore = Label(b, next, "Score", textX, 172, WIDTH - textX - 36, 120, SMALL_SIZE, SoftInk, TextAlign.MiddleLeft);
        return new UserStatusPart(root, status);
    }
}
