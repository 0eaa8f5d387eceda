using Quillsum.Engine;
using Quillsum.Scenes.Panels;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built award preview: the shared preview card (its view control picks one of four layouts), each layout with its close button.</summary>
public sealed record AchievementPreviewPage(GameObject Root, AwardPreviewCard Card)
{
    public void OnClose(Action close)
    {
        foreach (var button in Card.Closes)
        {
            button.OnClick.AddListener(close);
        }
    }
}
