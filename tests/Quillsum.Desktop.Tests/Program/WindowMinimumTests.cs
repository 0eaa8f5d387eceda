using Quillsum.Desktop.Tests.Harness;
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The window never gets smaller than the size at which every screen stays usable, whoever shrinks it.</summary>
[Collection(WindowCollection.NAME)]
public class WindowMinimumTests(XDisplay display)
{
    private static bool AtLeastMinimum(Picture p) => p.Width >= GameWindow.MIN_WIDTH && p.Height >= GameWindow.MIN_HEIGHT;

    [WindowFact]
    public void A_window_asked_or_shrunk_below_the_minimum_comes_back_to_it()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-min-").FullName;
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--lang", "en", "--size", "200x300");
        var wait = TimeSpan.FromSeconds(10);
        var opened = run.CaptureUntil(AtLeastMinimum, wait);
        Assert.Equal((GameWindow.MIN_WIDTH, GameWindow.MIN_HEIGHT), (opened.Width, opened.Height));

        // Wholly on the screen, or X gives no pixels of it.
        Tools.Run(display.Name, "xdotool", "windowmove", "--sync", run.WindowId, "40", "40");
        run.Resize(700, 1000);
        run.CaptureUntil(p => p.Width == 700, wait);
        // Without a window manager nothing holds the size hints: xdotool sets the size the window gets.
        Tools.Run(display.Name, "xdotool", "windowsize", run.WindowId, "120", "160");
        var shrunk = run.CaptureUntil(p => p.Width < 700 && AtLeastMinimum(p), wait);
        Assert.Equal((GameWindow.MIN_WIDTH, GameWindow.MIN_HEIGHT), (shrunk.Width, shrunk.Height));
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
    }
}
