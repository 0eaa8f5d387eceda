using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;
using Quillsum.Tests.Player;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>
/// The real game on a data folder that will not take its saves: it starts on the progress it finds,
/// plays on, says once that progress cannot be saved (when it saves on closing), keeps the last good
/// file, and ends normally.
/// </summary>
[Collection(WindowCollection.NAME)]
public class SaveFailureWindowTests(XDisplay display)
{
    private static int Said(string output) =>
        output.Split('\n').Count(l => l.StartsWith(PlayerData.SAVE_FAILED_MESSAGE, StringComparison.Ordinal));

    private static byte[] GoodSave(string folder)
    {
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        model.RateSessionCount = 9;
        model.Initialized = true;
        Assert.True(PlayerDataFile.SaveData(Path.Combine(folder, PlayerData.DATA_FILENAME), model));
        return File.ReadAllBytes(Path.Combine(folder, PlayerData.DATA_FILENAME));
    }

    private void PlayAndClose(string folder, Action whileRunning, Action<string> check)
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", folder);
        Thread.Sleep(1500);
        whileRunning();
        run.Click(270, 480);
        run.PressKey("Escape");
        Thread.Sleep(500);
        Assert.False(run.HasExited);
        Assert.Equal(DesktopProgram.OK, run.Close(TimeSpan.FromSeconds(30)));
        check(run.Output);
    }

    [MountWindowFact]
    public void A_read_only_folder_keeps_its_file_and_the_game_says_once_that_it_cannot_save()
    {
        using var mount = new MountedFolder(kilobytes: 1024);
        var good = GoodSave(mount.Path);
        mount.MakeReadOnly();

        PlayAndClose(mount.Path, () => { }, output =>
        {
            Assert.Equal(1, Said(output));
            Assert.DoesNotContain(PlayerData.NOT_FOUND_MESSAGE, output, StringComparison.Ordinal);
        });
        Assert.Equal(good, File.ReadAllBytes(Path.Combine(mount.Path, PlayerData.DATA_FILENAME)));
    }

    [MountWindowFact]
    public void A_full_disk_keeps_the_last_good_file_and_the_game_says_so()
    {
        using var mount = new MountedFolder(kilobytes: 1024);
        var good = GoodSave(mount.Path);

        PlayAndClose(mount.Path, () => mount.Fill(leaveKilobytes: 0), output => Assert.Equal(1, Said(output)));

        // The start moved the save into the child's folder before the disk filled up.
        string path = Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(mount.Path), PlayerData.DATA_FILENAME);
        Assert.Equal(good, File.ReadAllBytes(path));
        Assert.Equal(9, PlayerDataFile.LoadData(path)!.RateSessionCount);
    }

    [WindowFact]
    public void A_data_folder_that_vanishes_while_running_does_not_stop_the_game()
    {
        using var dir = new TempDirectory();
        string folder = dir.File("data");
        Directory.CreateDirectory(folder);
        GoodSave(folder);

        PlayAndClose(folder, () => Directory.Delete(folder, recursive: true), output => Assert.Equal(1, Said(output)));
    }
}
