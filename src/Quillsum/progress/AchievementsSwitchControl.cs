using Quillsum.Engine;

namespace Quillsum.Progress;

/// <summary>Shows one of its panels at a time; bound to buttons.</summary>
public sealed class AchievementsSwitchControl : Component
{
    public GameObject[] panels { get; set; } = [];

    public AchievementPanelType currentPanelId { get; set; }

    public void ShowPanel(AchievementPanelType panelId)
    {
        if (panelId == currentPanelId)
        {
            return;
        }

        if ((uint)currentPanelId < (uint)panels.Length)
        {
            panels[(int)currentPanelId].SetActive(false);
        }

        if ((uint)panelId < (uint)panels.Length)
        {
            panels[(int)panelId].SetActive(true);
        }

        currentPanelId = panelId;
    }

    /// <summary>For a button's click, which passes the panel's number.</summary>
    public void ShowPanel(int panelId) => ShowPanel((AchievementPanelType)panelId);
}
