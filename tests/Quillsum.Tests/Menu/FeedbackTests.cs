/*
 * Checks the support mail from its text to its opening: the escaping, the subject and body in the
 * stored language, and the answer when the platform refuses the address. It also checks the one
 * analytics event sent for a rating. Mail texts depend on the player's data, so the fixture is
 * started before each test.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Tests.Player;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Menu;

public sealed class FeedbackTests : IDisposable
{
    private readonly PlayerDataFixture fixture = new();

    public FeedbackTests() => fixture.Start();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A lone line feed becomes %0D%0A, and an existing pair stays one pair instead of gaining a
    /// second return. Letters outside ASCII are escaped byte by byte in UTF-8, so Ё turns into
    /// %D0%81.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("1+1=2", "1%2B1%3D2")]
    [InlineData("line\nnext", "line%0D%0Anext")]
    [InlineData("crlf\r\nkept", "crlf%0D%0Akept")]
    [InlineData("AZaz09()*-._~", "AZaz09()*-._~")]
    [InlineData("'Quillsum'!?&#/", "%27Quillsum%27%21%3F%26%23%2F")]
    [InlineData("Ёж", "%D0%81%D0%B6")]
    public void EscapeUrl_percent_encodes_everything_but_the_kept_marks(string text, string escaped) =>
        Assert.Equal(escaped, Feedback.EscapeUrl(text));

    [Theory]
    [InlineData(Lang.English, "'Quillsum' application rate", "Application 'Quillsum'(2.1.0) fare rate is 2 because:\n")]
    [InlineData(Lang.Russian, "Оценка приложения 'Квиллсум'", "Приложение 'Квиллсум'(2.1.0) заслуживает оценку 2, потому что:\n")]
    public void A_complaint_mail_carries_the_subject_and_the_rating_in_the_stored_language(Lang stored, string subject, string body)
    {
        fixture.Data.Country = (int)stored;

        var url = Feedback.SupportMailUrl("2.1.0", 2, complain: true);

        // Only the subject and the body are escaped. The marks that divide the address must stay
        // as they are, or the mail program could not split it.
        Assert.Equal("mailto:" + Feedback.SupportEmail + "?subject=" + Feedback.EscapeUrl(subject) + "&body=" + Feedback.EscapeUrl(body), url);
        // Spaces have to be %20: mail programs may show a plus sign in a mailto address as a plus.
        Assert.DoesNotContain("+", url, StringComparison.Ordinal);
        Assert.DoesNotContain(" ", url, StringComparison.Ordinal);
    }

    [Fact]
    public void A_plain_support_mail_carries_only_the_version()
    {
        fixture.Data.Country = (int)Lang.English;

        var url = Feedback.SupportMailUrl("2.1.0", 5, complain: false);

        Assert.StartsWith("mailto:" + Feedback.SupportEmail + "?subject=%27Quillsum%27%20support%20team%20request&body=Application%20version%3A%202.1.0%0D%0A", url);
        // The rating passed in is 5, a digit the version lacks, so any 5 left in the address would
        // be the rating leaking in.
        Assert.DoesNotContain("5", url.Replace("2.1.0", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }

    [Fact]
    public void The_mail_is_opened_through_the_platform_and_a_refusal_is_reported()
    {
        Assert.True(Feedback.EmailSupport(fixture.Platform, 1, complain: false));
        Assert.Single(fixture.Platform.OpenedUrls);

        fixture.Platform.UrlPolicy = new UrlPolicy([]);
        Assert.False(Feedback.EmailSupport(fixture.Platform, 1, complain: false));
        // Still one address, the one opened before the policy changed: a refused one is not
        // recorded as opened.
        Assert.Single(fixture.Platform.OpenedUrls);
    }

    [Fact]
    public void The_rating_event_goes_to_the_sink_with_its_one_value()
    {
        var sink = new RecordingAnalyticsSink();

        MetricEvent.RateUs(sink);

        var sent = Assert.Single(sink.Events);
        Assert.Equal("g_r", sent.Name);
        // Single with a condition fails when "result" is missing or sent twice, so the value is
        // checked on exactly one entry.
        Assert.Equal(true, Assert.Single(sent.Values, v => v.Key == "result").Value);
    }
}
