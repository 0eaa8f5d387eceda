using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>The popup of a reached award: its card (no next-award area) and one button that closes it.</summary>
public sealed record AwardPopupPage(GameObject Root, AchievementControl Award, Button Close)
{
    public const string NAME = "AwardPopup";

    internal static AwardPopupPage Build(SceneBuilder b, GameObject parent)
    {
        var card = AwardCard.Build(b, parent, NAME, opened: true, withNext: false, extraBottom: BUTTON_HEIGHT + GAP);
        var close = ActionButton(b, card.Award.GameObject, "Close", PAD, card.Bottom - PAD + GAP, INNER_WIDTH, GREEN, "icon-check", "Panels.Great", "Great!");
        return new AwardPopupPage(card.Root, card.Award, close);
    }
}
