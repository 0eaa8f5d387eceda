/*
 * Switches between pages by index, hiding the old one and showing the new; the enum overloads cast
 * their value to that index and end in the int overload.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.UI;

/// <summary>Shows exactly one of its pages; input is accepted only on page 0.</summary>
public sealed class WaitablePanelControl : Component
{
    public InputGroup? interactableControl { get; set; }

    public Text? waitingText { get; set; }

    public GameObject[] panels { get; set; } = [];

    /// <summary>
    /// Must name the page that is already active: asking for this same id toggles nothing.
    /// </summary>
    public int currentPanelId { get; set; }

    public void ShowPanel(int panelId, string? panelMessage)
    {
        if (interactableControl is not null)
        {
            interactableControl.Interactable = panelId == 0;
        }

        if (panelMessage is not null && waitingText is not null)
        {
            waitingText.Content = panelMessage;
        }

        // Input and message are already updated, so a repeated id can still change the text.
        if (panelId == currentPanelId)
        {
            return;
        }

        // As uint a negative id becomes huge, so one comparison rejects both -1 and 3 for three
        // pages.
        if ((uint)currentPanelId < (uint)panels.Length)
        {
            panels[currentPanelId].SetActive(false);
        }

        if ((uint)panelId < (uint)panels.Length)
        {
            panels[panelId].SetActive(true);
        }

        currentPanelId = panelId;
    }

    public void ShowPanel(AchievementPanelType panel, string? panelMessage = null) => ShowPanel((int)panel, panelMessage);

    public void ShowPanel(GameOverPanelType panel, string? panelMessage = null) => ShowPanel((int)panel, panelMessage);

    public void ShowPanel(RateUsType panel, string? panelMessage = null) => ShowPanel((int)panel, panelMessage);
}
