using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The about screen's rating in the real window: five stars sent, then the thanks page's OK.</summary>
[Collection(WindowCollection.NAME)]
public class AboutWindowTests(XDisplay display)
{
    // Window points at 540 x 960: the main screen's About, the fifth star, the send button and, in its place, the OK.
    private const int CENTRE_X = 270, ABOUT_Y = 750, STAR_X = 420, STAR_Y = 552, SEND_Y = 645;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 40;

    // The main screen's green Play button; the about screen has no green there.
    private static bool MainShown(Picture p) => p.Count(100, 407, 440, 467, Green) > 8000;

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
            run.Settled(wait);
            run.ChangeAndSettle(() => run.Click(CENTRE_X, ABOUT_Y), wait);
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
