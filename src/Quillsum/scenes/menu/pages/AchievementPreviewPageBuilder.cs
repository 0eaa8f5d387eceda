using Quillsum.Engine;
using Quillsum.Scenes.Panels;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The award preview page: the award card of the award views in the middle, its close button on the card.</summary>
internal static class AchievementPreviewPageBuilder
{
    public const string NAME = "Achievement Preview";

    public static AchievementPreviewPage Build(SceneBuilder b, GameObject parent)
    {
        var page = LayoutKit.Page(parent, NAME);
        var card = AwardPreviewCard.Build(b, page, withClose: true);
        return new AchievementPreviewPage(page, card);
    }
}
