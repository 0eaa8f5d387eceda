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
    public void Two_real_copies_on_one_folder_leave_the_first_running_and_stop_the_second()
    {
        var dir = NewDataFolder();
        using var first = DesktopRun.StartWithWindow(display.Name, "--data-dir", dir, "--scene", "HostCheck");

        var (code, output) = DesktopRun.RunToEnd(display.Name, TimeSpan.FromSeconds(60), "--data-dir", dir, "--scene", "HostCheck");

        Assert.Equal(DesktopProgram.FAILED, code);
        Assert.Contains("is in use by another copy", output, StringComparison.Ordinal);
        Assert.False(first.HasExited);
        Assert.Equal(DesktopProgram.OK, first.Close(TimeSpan.FromSeconds(30)));

        // The first one gone, the folder is free again, even though its lock file stays.
        Assert.True(File.Exists(Path.Combine(dir, DataFolderLock.FILE_NAME)));
        Assert.True(DataFolderLock.TryAcquire(dir, out var again));
        again!.Dispose();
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
        Assert.Single(run.Output.Split('\n'), l => l.Contains("runs silent", StringComparison.Ordinal));
        Directory.Delete(dir, recursive: true);
    }
}
