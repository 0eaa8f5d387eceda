/*
 * Starts the real game process in awkward surroundings and judges it by its exit code, its printed
 * text, the files left behind and, where a window opens, focus and pixels. In the tests about a
 * folder in use, the lock is taken first, by the test process itself or by a running game, and
 * only then is the copy under test started. The holder must let go before the folder can be locked
 * again. Each test works in its own temporary folders, so locks and saves do not cross between
 * tests.
 */
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The real executable where the machine is unfriendly: a data folder already in use, no sound card.</summary>
[Collection(WindowCollection.NAME)]
public class HostileEnvironmentTests(XDisplay display)
{
    private static string NewDataFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quillsum-hostile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_leaves_the_progress_alone()
    {
        var dir = NewDataFolder();
        var save = Path.Combine(dir, "player.data");
        // The content only has to be recognisable: the same four bytes are compared at the end, so
        // a rewrite of the save by the refused copy would show.
        File.WriteAllBytes(save, [1, 2, 3, 4]);
        Assert.True(DataFolderLock.TryAcquire(dir, out var first));
        using (first)
        {
            // No display either: the folder is checked first, so the message is about the folder.
            var (code, output) = DesktopRun.RunToEnd(":987", TimeSpan.FromSeconds(60), "--data-dir", dir, "--scene", "HostCheck");

            Assert.Equal(DesktopProgram.FAILED, code);
            Assert.Contains(DataFolderLock.InUseMessage(dir), output, StringComparison.Ordinal);
        }
        Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(save));
        Directory.Delete(dir, recursive: true);
    }

    [WindowFact]
    public void A_second_copy_brings_the_first_ones_window_to_the_front_and_ends_quietly()
    {
        var dir = NewDataFolder();
        var other = NewDataFolder();
        using var first = DesktopRun.StartWithWindow(display.Name, "--data-dir", dir, "--scene", "HostCheck");
        // Another window has the keyboard, as when the game was left behind another program.
        using var elsewhere = DesktopRun.StartWithWindow(display.Name, "--data-dir", other, "--scene", "HostCheck");
        // Without this precondition the focus check further down could pass with nothing raised,
        // because the first window might have had the keyboard all along.
        Assert.Equal(elsewhere.WindowId, DesktopRun.FocusedWindow(display.Name));

        var (code, output) = DesktopRun.RunToEnd(display.Name, TimeSpan.FromSeconds(60), "--data-dir", dir, "--scene", "HostCheck");

        Assert.Equal(DesktopProgram.OK, code);
        Assert.DoesNotContain("is in use by another copy", output, StringComparison.Ordinal);
        // Focus may move only after the second copy has ended, so it is polled every 50 ms for up
        // to 10 seconds. Running out of time just ends the loop; the assertion after it reports
        // the failure.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (DesktopRun.FocusedWindow(display.Name) != first.WindowId && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(50);
        }

        Assert.Equal(first.WindowId, DesktopRun.FocusedWindow(display.Name));
        Assert.False(first.HasExited);
        Assert.Equal(DesktopProgram.OK, first.Close(TimeSpan.FromSeconds(30)));

        // The first one gone, the folder is free again, even though its lock file stays.
        Assert.True(File.Exists(Path.Combine(dir, DataFolderLock.FILE_NAME)));
        Assert.True(DataFolderLock.TryAcquire(dir, out var again));
        again!.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [WindowFact]
    public void A_second_copy_that_cannot_reach_the_first_says_so_in_a_small_window()
    {
        var dir = NewDataFolder();
        // The folder held by something that takes no requests, and a link planted where the request would go.
        Assert.True(DataFolderLock.TryAcquire(dir, out var held));
        var target = Path.Combine(dir, "target");
        // A request written through the link would replace this text, which is read back at the
        // end.
        File.WriteAllText(target, "keep");
        File.CreateSymbolicLink(Path.Combine(dir, Desktop.Window.RaiseChannel.FILE_NAME), target);
        using (held)
        {
            using var second = DesktopRun.StartWithWindow(display.Name, "--data-dir", dir, "--scene", "HostCheck");
            var shown = second.Settled(TimeSpan.FromSeconds(10));
            Assert.Equal((Desktop.Window.InUseWindow.WIDTH, Desktop.Window.InUseWindow.HEIGHT), (shown.Width, shown.Height));
            // Counts dark pixels in the upper half, ignoring blue: (40, 60, 200) counts, (130, 60,
            // 60) does not. More than 200 are taken as drawn text.
            Assert.True(shown.Count(0, 0, shown.Width, shown.Height / 2, c => c.R < 120 && c.G < 120) > 200, "the window shows no message");

            second.PressKey("Return");
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(10)), second.Output);
            Assert.Equal(DesktopProgram.FAILED, second.ExitCode);
            Assert.Contains(DataFolderLock.InUseMessage(dir), second.Output, StringComparison.Ordinal);
        }

        Assert.Equal("keep", File.ReadAllText(target));
        Directory.Delete(dir, recursive: true);
    }

    [SilentWindowFact]
    public void Without_a_sound_card_the_game_runs_silent_and_says_so_once()
    {
        var dir = NewDataFolder();
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", dir, "--scene", "HostCheck");
        run.Click(270, 800);
        run.PressKey("Return");

        Assert.False(run.HasExited);
        Assert.Equal(DesktopProgram.OK, run.Close(TimeSpan.FromSeconds(30)));
        // Fails on no matching line as well as on two or more, so both a missing and a repeated
        // notice are caught.
        Assert.Single(run.Output.Split('\n'), l => l.Contains("runs silent", StringComparison.Ordinal));
        Directory.Delete(dir, recursive: true);
    }
}
