/*
 * Tests the rating form from chosen stars to its outcome: thanks, a mail to support, or a page
 * saying that the mail failed. The constructor builds the smallest tree the control needs, with
 * services, three pages, five stars and the message text. Tests then set the stars, call the
 * control directly, and compare its result with the opened addresses, the save file, the analytics
 * events and the page on show. All of them share one fixture, whose platform can be made to refuse
 * addresses.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Tests.Player;
using Quillsum.UI;

namespace Quillsum.Tests.Menu;

public sealed class FeedbackControlTests : IDisposable
{
    private readonly PlayerDataFixture fixture = new();
    private readonly RecordingAnalyticsSink analytics = new();
    private readonly FeedbackControl feedback;
    private readonly StarsControl stars;
    private readonly WaitablePanelControl panel;

    public FeedbackControlTests()
    {
        var services = new GameObject("Services");
        services.AddComponent<LocalizationService>().PhrasesPath = AssetLocator.Find(GameSetup.PHRASES_FILE);
        // The localization service joins the engine before the game starts and before the message
        // text is added, so there is a phrase table to read from.
        fixture.Host.Engine.AddRoot(services);
        fixture.Start();
        fixture.Host.Engine.Analytics = analytics;
        var area = new GameObject("Rating");
        // The order matters: the tests compare currentPanelId with RateUsType cast to int, so each
        // page must stand at the index of its value.
        var pages = new[] { "Form", "Thanks", "Mail Failed" }.Select(n => new GameObject(n, area)).ToArray();
        pages[1].SetActive(false);
        pages[2].SetActive(false);
        panel = area.AddComponent(new WaitablePanelControl { panels = pages });
        var row = new GameObject("Stars", pages[0]);
        // The stars exist before StarsControl is added to their row, so it can find all five.
        for (int i = 0; i < 5; i++)
        {
            new GameObject("Star " + (i + 1), row).AddComponent<StarItemControl>();
        }

        stars = row.AddComponent<StarsControl>();
        var message = new GameObject("Message", pages[2]);
        message.AddComponent<Text>();
        var text = message.AddComponent(new LocalizedText { PhraseName = "Feedback.MailFailed" });
        feedback = area.AddComponent(new FeedbackControl { Panel = panel, Stars = stars, MailFailedText = text });
        fixture.Host.Engine.AddRoot(area);
        fixture.Host.RunFrames(1);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Initialize takes the index of the last lit star, counted from zero: a rating of 3 passes 2,
    /// and stars.Rate then reads 3.
    /// </summary>
    private void Rate(int count) => stars.Initialize(count - 1);

    /// <summary>
    /// A policy with an empty list lets no address through, so opening the mail fails as it would
    /// with no mail program.
    /// </summary>
    private void MailProgramMissing() => fixture.Platform.UrlPolicy = new UrlPolicy([]);

    /// <summary>
    /// Looks at memory, disk and analytics, because a rating leaves its trace in all three. The
    /// save file must not even exist.
    /// </summary>
    private void AssertNothingRecorded()
    {
        Assert.False(fixture.Data.Rated);
        Assert.False(File.Exists(fixture.SavePath));
        Assert.Empty(analytics.Events);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_high_rating_is_recorded_and_thanked_without_opening_anything(int rating)
    {
        // Starts above zero, so that the zero checked below proves a reset.
        fixture.Data.RateSessionCounter = 4;
        Rate(rating);

        // Even with complain set, a rating of 4 or 5 opens no mail.
        Assert.Equal(FeedbackResultType.Thanked, feedback.SendFeedback(complain: true));

        Assert.Empty(fixture.Platform.OpenedUrls);
        // Read back from disk, which shows that the rating was saved and not just set in memory.
        Assert.True(PlayerDataFile.LoadData(fixture.SavePath)!.RateStatus);
        Assert.Equal(0, fixture.Data.RateSessionCounter);
        Assert.Equal(MetricEvent.rateUsClicked, Assert.Single(analytics.Events).Name);
        Assert.Equal((int)RateUsType.Thanks, panel.currentPanelId);
    }

    [Fact]
    public void A_low_rating_opens_the_complaint_mail_and_is_recorded_once_the_mail_program_took_it()
    {
        fixture.Data.Country = 1;
        Rate(2);

        Assert.Equal(FeedbackResultType.Thanked, feedback.SendRating());

        var url = Assert.Single(fixture.Platform.OpenedUrls);
        // The expected address is built after the call from the same stored country, so both are
        // in the same language.
        Assert.Equal(Feedback.SupportMailUrl(fixture.Platform.Version, 2, complain: true), url);
        Assert.True(fixture.Data.Rated);
        Assert.Single(analytics.Events);
        Assert.Equal((int)RateUsType.Thanks, panel.currentPanelId);
    }

    [Fact]
    public void A_low_rating_without_a_mail_program_says_so_shows_the_address_and_records_nothing()
    {
        MailProgramMissing();
        Rate(3);

        Assert.Equal(FeedbackResultType.MailFailed, feedback.SendRating());

        // The refused mail leaves the player unrated, so the rating can be sent again later.
        AssertNothingRecorded();
        Assert.Equal((int)RateUsType.MailFailed, panel.currentPanelId);
        var message = fixture.Host.Engine.Find("Rating/Mail Failed/Message")!.GetComponent<Text>()!.Content;
        Assert.Contains(Feedback.SupportEmail, message, StringComparison.Ordinal);
        Assert.Contains(fixture.Platform.Logs, l => l.Contains("mail", StringComparison.OrdinalIgnoreCase));

        feedback.BackToForm();
        Assert.Equal((int)RateUsType.Rate, panel.currentPanelId);
        // Going back keeps the three stars, unlike Reset, which clears them.
        Assert.Equal(3, stars.Rate);
    }

    [Fact]
    public void No_star_chosen_sends_nothing()
    {
        // Zero stars is not treated as a low rating: no mail is opened and the form stays on show.
        Assert.Equal(FeedbackResultType.Ignored, feedback.SendRating());

        AssertNothingRecorded();
        Assert.Empty(fixture.Platform.OpenedUrls);
        Assert.Equal((int)RateUsType.Rate, panel.currentPanelId);
    }

    [Fact]
    public void Writing_to_support_records_nothing_and_a_missing_mail_program_shows_the_address()
    {
        Assert.Equal(FeedbackResultType.MailOpened, feedback.SendFeedback(complain: false));
        // The 1 only fills the parameter: a mail that is no complaint doesn't carry the rating.
        Assert.Equal(Feedback.SupportMailUrl(fixture.Platform.Version, 1, complain: false), Assert.Single(fixture.Platform.OpenedUrls));

        MailProgramMissing();
        Assert.Equal(FeedbackResultType.MailFailed, feedback.SendFeedback(complain: false));

        // Covers both sends above, the one that opened the mail and the one that failed.
        AssertNothingRecorded();
        Assert.Equal((int)RateUsType.MailFailed, panel.currentPanelId);
    }

    [Fact]
    public void Reset_shows_the_form_with_no_star_chosen()
    {
        // A rating of 5 moves the panel to the thanks page first, so Reset has both a page and
        // stars to put back.
        Rate(5);
        feedback.SendRating();

        feedback.Reset();

        Assert.Equal(0, stars.Rate);
        Assert.Equal((int)RateUsType.Rate, panel.currentPanelId);
    }
}
