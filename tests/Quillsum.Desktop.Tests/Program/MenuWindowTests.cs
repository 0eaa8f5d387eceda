using System.Diagnostics;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The real game in its window, driven by clicks and keys only, from a plain start to a puzzle and back.</summary>
[Collection(WindowCollection.NAME)]
public class MenuWindowTests(XDisplay display)
{
    // Window points at 540 x 960, half the canvas: the first-start button, the main screen's Play,
    // the offered picture, the preview's start button, and the pause page's way to the menu.
    private const int CENTRE_X = 270;
    private const int FIRST_START_Y = 762, PLAY_Y = 372, OFFER_Y = 410, START_Y = 837, PAUSE_MENU_Y = 645;

    private static void WaitFor(DesktopRun run, Func<string, bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition(run.Output))
        {
            Assert.False(run.HasExited, run.Output);
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
            {
                throw new TimeoutException($"{what} did not happen:\n{run.Output}");
            }

            Thread.Sleep(50);
        }
    }

    private static int Count(string text, string part) => text.Split(part).Length - 1;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 40;

    [WindowFact]
    public void A_plain_start_leads_by_clicks_to_a_puzzle_and_the_back_key_and_a_click_lead_back_to_the_menu()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-data-").FullName;
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--lang", "en");
        WaitFor(run, o => o.Contains("Startup mark: interactive", StringComparison.Ordinal), "the menu");
        // Each step waits for the screen's slide to end before the next click.
        var wait = TimeSpan.FromSeconds(10);
        run.Settled(wait);
        foreach (var y in new[] { FIRST_START_Y, PLAY_Y, OFFER_Y, START_Y })
        {
            run.ChangeAndSettle(() => run.Click(CENTRE_X, y), wait);
        }

        WaitFor(run, o => o.Contains("Scene: PlayLocal.", StringComparison.Ordinal), "the puzzle");
        // The four answer buttons of the first puzzle are drawn in the lower third.
        static bool Answers(Picture p) => p.Count(0, 640, 540, 960, c => c.R > 200 && c.G > 170 && c.B < 150) > 5000;
        Assert.True(Answers(run.CaptureUntil(Answers, wait)), run.Output);
        run.Settled(wait);

        run.ChangeAndSettle(() => run.PressKey("Escape"), wait);
        run.Click(CENTRE_X, PAUSE_MENU_Y);
        WaitFor(run, o => Count(o, "Scene: Menu.") == 2, "the way back to the menu");

        bool PlayShown(Picture p) => p.Count(100, PLAY_Y - 30, 440, PLAY_Y + 30, Green) > 8000;
        var menu = run.CaptureUntil(PlayShown, wait);
        Assert.True(PlayShown(menu), "the main screen's Play button is not on screen");
        var saved = PlayerDataFile.LoadData(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), PlayerData.DATA_FILENAME));
        Assert.True(saved is { Initialized: true, CountryCode: 1 }, run.Output);
        Assert.DoesNotContain("Text outside its box", run.Output, StringComparison.Ordinal);
    }
}
