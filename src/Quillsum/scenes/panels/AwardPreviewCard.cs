using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Progress.AchievementViewControl;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The menu's preview of an award: four card layouts over one another (reached or not, with or without a next
/// award), of which the view control shows one. <see cref="Cards"/> is indexed by the layout; with a close button,
/// each card has its own at its foot (<see cref="Closes"/>, in the same order), so it is always next to the card.
/// </summary>
public sealed record AwardPreviewCard(GameObject Root, AchievementViewControl View, AwardCard[] Cards, Button[] Closes)
{
    public const string NAME = "AwardPreview";
    public const string CLOSE = "Close";

    internal static AwardPreviewCard Build(SceneBuilder b, GameObject parent, float extraBottom = 0, bool withClose = false)
    {
        var root = LayoutKit.Page(parent, NAME);
        var view = root.AddComponent<AchievementViewControl>();
        var extra = extraBottom + (withClose ? LayoutKit.BUTTON_HEIGHT + LayoutKit.GAP : 0);
        AwardCard[] cards =
        [
            AwardCard.Build(b, root, nameof(AchievementViewControlType.OpenedFull), opened: true, withNext: true, extra, owned: true),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.OpenedPartial), opened: true, withNext: false, extra, owned: true),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.ClosedFull), opened: false, withNext: true, extra),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.ClosedPartial), opened: false, withNext: false, extra),
        ];
        Button[] closes = withClose
            ? [.. cards.Select(c => LayoutKit.ActionButton(b, c.Award.GameObject, CLOSE, LayoutKit.PAD, c.Bottom - LayoutKit.PAD + LayoutKit.GAP,
                LayoutKit.INNER_WIDTH, LayoutKit.BLUE, "icon-check", "Feedback.Ok", "OK"))]
            : [];
        view.views = [.. cards.Select(c => c.Award)];
        // The view starts on its first layout and switches cards, so only that card is up.
        for (var i = 1; i < cards.Length; i++)
        {
            cards[i].Award.GameObject.SetActive(false);
        }

        return new AwardPreviewCard(root, view, cards, closes);
    }
}
