using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>
/// A rating area: five stars, a send button, a thanks page and a page for a mail program that could not be
/// started. A desktop has no store page, so a good rating is recorded and thanked in the game; a rating of
/// three stars or fewer asks the player, by a support mail, what to improve, and is recorded only once the
/// mail program has taken the message. Nothing is recorded or thanked for what did not happen.
/// </summary>
public sealed class FeedbackControl : Component
{
    /// <summary>Ratings above this are thanked at once; the others open a support mail.</summary>
    public const int HIGH_RATING_ABOVE = 3;

    public WaitablePanelControl? Panel { get; set; }

    public StarsControl? Stars
    {
        get => stars;
        set
        {
            if (stars is not null)
            {
                stars.RateChanged -= OnRateChanged;
            }

            stars = value;
            if (stars is not null)
            {
                stars.RateChanged += OnRateChanged;
            }

            OnRateChanged(stars?.Rate ?? 0);
        }
    }

    /// <summary>The send button under the stars: pressable, and looking it, only once a star is chosen.</summary>
    public Button? SendButton
    {
        get => sendButton;
        set
        {
            sendButton = value;
            OnRateChanged(stars?.Rate ?? 0);
        }
    }

    private StarsControl? stars;
    private Button? sendButton;

    /// <summary>The message of the mail-failed page; the support address is its argument 0.</summary>
    public LocalizedText? MailFailedText { get; set; }

    public FeedbackResultType LastResult { get; private set; }

    /// <summary>The form again, with no star chosen.</summary>
    public void Reset()
    {
        Stars?.Reset();
        ShowPage(RateUsType.Rate);
    }

    /// <summary>Back from the mail-failed page to the form, keeping the stars.</summary>
    public void BackToForm() => ShowPage(RateUsType.Rate);

    public FeedbackResultType SendFeedback(bool complain) => complain ? SendRating() : WriteToSupport();

    /// <summary>The send button under the stars.</summary>
    public FeedbackResultType SendRating()
    {
        int rate = Stars?.Rate ?? 0;
        if (rate <= 0)
        {
            return Done(FeedbackResultType.Ignored);
        }

        if (rate <= HIGH_RATING_ABOVE && !Feedback.EmailSupport(Host.Platform, rate, complain: true))
        {
            return MailFailed();
        }

        if (PlayerData.Data is { } data)
        {
            RateUs.Rated(data);
            data.SavePlayerData();
        }

        MetricEvent.RateUs(Host.Analytics);
        ShowPage(RateUsType.Thanks);
        return Done(FeedbackResultType.Thanked);
    }

    /// <summary>"Write to us": a plain support mail; nothing is stored.</summary>
    public FeedbackResultType WriteToSupport() =>
        Feedback.EmailSupport(Host.Platform, 1, complain: false) ? Done(FeedbackResultType.MailOpened) : MailFailed();

    protected override void OnEnabled() => MailFailedText?.SetArguments(Feedback.SupportEmail);

    private FeedbackResultType MailFailed()
    {
        Host.Platform.Log("No mail program could be started; the support address is shown instead.");
        MailFailedText?.SetArguments(Feedback.SupportEmail);
        ShowPage(RateUsType.MailFailed);
        return Done(FeedbackResultType.MailFailed);
    }

    private FeedbackResultType Done(FeedbackResultType result)
    {
        LastResult = result;
        return result;
    }

    private void OnRateChanged(int rate)
    {
        if (sendButton is not null)
        {
            sendButton.Interactable = rate > 0;
        }
    }

    private void ShowPage(RateUsType page) => Panel?.ShowPanel(page);
}
