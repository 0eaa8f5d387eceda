using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>The about screen, the rate-us prompt, the quit question and the shutdown.</summary>
public sealed partial class MainMenu
{
    /// <summary>Game seconds the shutting-down screen stays at least.</summary>
    public const float SHUTDOWN_HOLD = SceneLeaving.SHUTDOWN_HOLD;

    public const string SHUTDOWN_PHRASE = "Shutdown";

    public StarsControl? starsControl { get; set; }

    /// <summary>The about screen's rating area: page 0 the form, page 1 the thanks.</summary>
    public WaitablePanelControl? ratePanelControl { get; set; }

    /// <summary>What the about screen's two send buttons do.</summary>
    public FeedbackControl? feedbackControl { get; set; }

    /// <summary>The rate-us prompt's stars and rate button.</summary>
    public FeedbackControl? rateUsFeedback { get; set; }

    /// <summary>The rate-us prompt, one page per <see cref="RateUsType"/>.</summary>
    public WaitablePanelControl? rateUsPanel { get; set; }

    public void About() => Take(() =>
    {
        starsControl?.Reset();
        ratePanelControl?.ShowPanel(0, null);
        feedbackControl?.Reset();
    });

    public void CancelAbout() => Take();

    /// <summary>The about screen's send buttons: the rating (<paramref name="complain"/> true) or a plain mail to support.</summary>
    public void SendFeedback(bool complain)
    {
        if (Acts())
        {
            feedbackControl?.SendFeedback(complain);
        }
    }

    /// <summary>
    /// Rate now, with the prompt's stars: a desktop has no store page to open, so a good rating is recorded
    /// and thanked in the game; a low one asks, by a support mail, what to improve. Nothing is recorded
    /// for a rating without stars or a mail that could not be started, and the prompt stays.
    /// </summary>
    public void UI_RateUs() => TakeIf(() => rateUsFeedback?.SendRating() == FeedbackResultType.Thanked);

    public void UI_ShowRateUs() => Take(() =>
    {
        rateUsFeedback?.Reset();
        rateUsPanel?.ShowPanel(RateUsType.Rate);
    });

    /// <summary>Later (also Escape on the prompt): the prompt comes back after a few more starts.</summary>
    public void UI_RateLater()
    {
        if (!Acts())
        {
            return;
        }

        RateUs.Later();
        PlayerData.Data?.SavePlayerData();
        UI_CancelRateUs();
    }

    public void UI_CancelRateUs() => Take(() => ratesButton?.SetActive(false));

    public void UI_RateThanks()
    {
        if (Acts())
        {
            UI_CancelRateUs();
        }
    }

    public void Exit() => Take();

    public void ExitBack() => Take();

    /// <summary>The quit question's yes: the waiting screen, the rate-us prompt postponed when due, a save, then the end.</summary>
    public void UI_Shutdown()
    {
        if (!Acts() || Leaving is not null)
        {
            return;
        }

        if (waitPanelText is not null)
        {
            waitPanelText.PhraseName = SHUTDOWN_PHRASE;
        }

        MenuData.Data?.ResetAnimation();
        Go();
        Leaving = StartRoutine(SceneLeaving.Quit(Host, SHUTDOWN_HOLD, SaveBeforeQuit));
    }

    /// <summary>
    /// The window's close button: the same save as the quit question's yes, at once, since the window is
    /// going whatever the screen shows. Safe to call in any mode, and more than once.
    /// </summary>
    public void SaveOnClose()
    {
        if (saved)
        {
            return;
        }

        SaveBeforeQuit();
    }

    private bool saved;

    /// <summary>Taken down without leaving by the menu's own routes: the window was closed.</summary>
    protected override void OnDestroyed()
    {
        if (Leaving is null)
        {
            SaveOnClose();
        }
    }

    private void SaveBeforeQuit()
    {
        saved = true;
        if (RateUs.ShouldShow())
        {
            RateUs.Later();
        }

        PlayerData.Data?.SavePlayerData();
    }
}
