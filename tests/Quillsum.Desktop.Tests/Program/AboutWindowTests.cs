using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The about screen's rating in the real window: five stars sent, then the thanks page's OK.</summary>
[Collection(WindowCollection.NAME)]
public class AboutWindowTests(XDisplay display)
{
    // Window points at 540 x 960: the fifth star, the send button and, in its place, the OK.
    private const int CENTRE_X = 270, STAR_X = 420, STAR_Y = 552, SEND_Y = 645;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 40;

    private static bool Orange((byte R, byte G, byte B) c) => c.R > 230 && c.G is > 130 and < 200 && c.B < 100;

    // The main screen's green Play button in the upper half; the about screen has no green there.
    private static bool MainShown(Picture p) => p.Count(100, 250, 440, 520, Green) > 8000;

    /// <summary>The middle of the main screen's orange About button, wherever the buttons above it leave it.</summary>
    private static int AboutY(Picture p)
    {
        var rows = Enumerable.Range(300, 600).Where(y => p.Count(100, y, 440, y + 1, Orange) > 150).ToList();
        Assert.NotEmpty(rows);
        return rows[rows.Count / 2];
    }

    [WindowFact]
    public void The_thanks_pages_ok_leads_back_to_the_main_screen_by_click_and_by_enter()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-about-").FullName;
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        (model.Initialized, model.CountryCode) = (true, 1);
        Assert.True(PlayerDataFile.SaveData(Path.Combine(data, PlayerData.DATA_FILENAME), model));
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--lang", "en");
        var wait = TimeSpan.FromSeconds(10);
        Assert.True(MainShown(run.CaptureUntil(MainShown, wait)), run.Output);

        foreach (var byKey in new[] { false, true })
        {
            var main = run.Settled(wait);
            run.ChangeAndSettle(() => run.Click(CENTRE_X, AboutY(main)), wait);
            run.ChangeAndSettle(() => run.Click(STAR_X, STAR_Y), wait);
            run.ChangeAndSettle(() => run.Click(CENTRE_X, SEND_Y), wait);
            Assert.False(MainShown(run.Capture()));
            if (byKey)
            {
                run.PressKey("Return");
            }
            else
            {
                run.Click(CENTRE_X, SEND_Y);
            }

            Assert.True(MainShown(run.CaptureUntil(MainShown, wait)), $"the thanks page's OK (by {(byKey ? "Enter" : "click")}) did not lead back");
        }

        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        Assert.True(PlayerDataFile.LoadData(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), PlayerData.DATA_FILENAME))!.RateStatus);
    }
}
