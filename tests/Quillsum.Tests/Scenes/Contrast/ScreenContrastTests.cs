/*
 * Measures the contrast of the texts on the menu, play and practice screens in English and
 * Russian. The theory data pairs the screen names of ScreenTour with both languages; the tour
 * reaches the screen and hands its engine to Check, which takes readings from ContrastProbe and
 * fails with a list of the texts below the limit. A separate theory pins the probe's own ratio
 * formula to known values.
 */
using Quillsum.Engine;
using Xunit.Abstractions;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>Every text on every screen, in both languages, stands out from what is behind it by 4.5 : 1 or more.</summary>
public sealed class ScreenContrastTests(ITestOutputHelper output)
{
    public const double LEAST = 4.5;

    public static TheoryData<string, string> MenuScreens() => Cases(ScreenTour.MenuScreens);

    public static TheoryData<string, string> PlayScreens() => Cases(ScreenTour.PlayScreens);

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void Menu_texts_read_against_their_background(string screen, string language) =>
        ScreenTour.Menu(screen, language, host => Check(screen, language, host));

    [Theory]
    [MemberData(nameof(PlayScreens))]
    public void Play_texts_read_against_their_background(string screen, string language) =>
        ScreenTour.Play(screen, language, host => Check(screen, language, host));

    public static TheoryData<string, string> PracticeScreens() => Cases(ScreenTour.PracticeScreens);

    [Theory]
    [MemberData(nameof(PracticeScreens))]
    public void Practice_texts_read_against_their_background(string screen, string language) =>
        ScreenTour.Practice(screen, language, host => Check(screen, language, host));

    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 21.0)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 1.0)]
    [InlineData(0.4667f, 0.4667f, 0.4667f, 1f, 1f, 1f, 4.48)]
    public void The_ratio_is_the_usual_one(float r1, float g1, float b1, float r2, float g2, float b2, double expected)
    {
        // White on black gives (1 + 0.05) / (0 + 0.05) = 21; the grey on white gives about 4.48,
        // just under the limit the screens must reach.
        var ratio = ContrastProbe.Ratio(ContrastProbe.Luminance(r1, g1, b1), ContrastProbe.Luminance(r2, g2, b2));
        Assert.Equal(expected, ratio, 0.02);
    }

    private void Check(string screen, string language, EngineHost host)
    {
        var readings = ContrastProbe.Measure(host);
        // With no readings the check below would pass without having looked at a text.
        Assert.NotEmpty(readings);
        // Reports the first reading as the lowest, which relies on Measure returning them in
        // ascending order; the verdict below filters the full list and does not.
        output.WriteLine($"{screen} ({language}): lowest {readings[0].Ratio:0.00} \"{readings[0].Text}\", {readings.Count} texts");
        var poor = readings.Where(r => r.Ratio < LEAST).Select(r => $"\"{r.Text}\" {r.Ratio:0.00}").ToList();
        Assert.True(poor.Count == 0, $"{screen} ({language}): {string.Join(", ", poor)}");
    }

    /// <summary>
    /// Gives two rows a screen, so 16 names become 32 cases.
    /// </summary>
    private static TheoryData<string, string> Cases(string[] screens)
    {
        var data = new TheoryData<string, string>();
        foreach (var screen in screens)
        {
            data.Add(screen, "English");
            data.Add(screen, "Russian");
        }

        return data;
    }
}
