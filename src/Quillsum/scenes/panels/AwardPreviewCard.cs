using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Progress.AchievementViewControl;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The menu's preview of an award: four card layouts over one another (reached or not, with or without a next
/// award), of which the view control shows one. <see cref="Cards"/> is indexed by the layout.
/// </summary>
public sealed record AwardPreviewCard(GameObject Root, AchievementViewControl View, AwardCard[] Cards)
{
    public const string NAME = "AwardPreview";

    internal static AwardPreviewCard Build(SceneBuilder b, GameObject parent, float extraBottom = 0)
    {
        var root = PanelKit.Page(parent, NAME);
        var view = root.AddComponent<AchievementViewControl>();
        AwardCard[] cards =
        [
            AwardCard.Build(b, root, nameof(AchievementViewControlType.OpenedFull), opened: true, withNext: true, extraBottom),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.OpenedPartial), opened: true, withNext: false, extraBottom),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.ClosedFull), opened: false, withNext: true, extraBottom),
            AwardCard.Build(b, root, nameof(AchievementViewControlType.ClosedPartial), opened: false, withNext: false, extraBottom),
        ];
        view.views = [.. cards.Select(c => c.Award)];
        // The view starts on its first layout and switches cards, so only that card is up.
        for (var i = 1; i < cards.Length; i++)
        {
            cards[i].Award.GameObject.SetActive(false);
        }

        return new AwardPreviewCard(root, view, cards);
    }
}
