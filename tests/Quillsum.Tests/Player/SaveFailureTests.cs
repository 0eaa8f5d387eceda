/*
 * Runs the game over a folder that stops taking writes because it is deleted, turned read-only or
 * full. The tests share one path: a save that works, the disk breaking, then two failing saves
 * that may log only one message. The good save comes first so that the later failure can only come
 * from the broken disk. After that, the tests check what is left in the file, what
 * PlayerData.SaveProblem says, or that saving recovers.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

/// <summary>
/// Saving where the disk will not take it: the game goes on, says once that progress cannot be saved,
/// keeps the last good file, and saves again as soon as the disk allows.
/// </summary>
public class SaveFailureTests
{
    /// <summary>
    /// Counts log lines by their beginning, so text after the message does not matter.
    /// </summary>
    private static int Said(Quillsum.Engine.FakePlatformServices platform) => platform.Logs.Count(l => l.StartsWith(PlayerData.SAVE_FAILED_MESSAGE, StringComparison.Ordinal));

    [Fact]
    public void A_data_folder_that_vanishes_while_running_is_said_once_and_the_game_goes_on()
    {
        using var dir = new TempDirectory();
        // A subfolder is used so that the test can delete and recreate it while the temporary
        // directory around it stays.
        string data = dir.File("data");
        Directory.CreateDirectory(data);
        using var game = new PlayerDataFixture(dataDirectory: data);
        var player = game.Start();
        Assert.True(player.SavePlayerData());

        Directory.Delete(data, recursive: true);
        player.RateSessionCounter = 5;

        Assert.False(player.SavePlayerData());
        Assert.False(player.SavePlayerData());
        // Frames keep running while saving is broken, and they must not add another message
        // either.
        game.Host.RunFrames(10);
        Assert.Equal(1, Said(game.Platform));
        Assert.Equal(PlayerData.SAVE_FAILED_MESSAGE, player.SaveProblem);

        // The folder is back (a drive plugged in again): saving works and the notice clears.
        Directory.CreateDirectory(data);
        Assert.True(player.SavePlayerData());
        Assert.Null(player.SaveProblem);
        // The 5 was set while the folder was gone, so it lived only in memory until this save.
        Assert.Equal(5, PlayerDataFile.LoadData(Path.Combine(data, PlayerData.DATA_FILENAME))!.RateSessionCount);
    }

    [MountFact]
    public void A_folder_that_turns_read_only_keeps_the_last_good_file()
    {
        using var mount = new MountedFolder(kilobytes: 2048);
        string path = Path.Combine(mount.Path, PlayerData.DATA_FILENAME);
        // Written before the fixture exists, so that Start loads the rich model from it.
        Assert.True(PlayerDataFile.SaveData(path, SampleModels.Rich()));
        // Declared after the mount and therefore disposed before it, so the game closes while its
        // folder is still there.
        using var game = new PlayerDataFixture(dataDirectory: mount.Path);
        var player = game.Start();
        player.RateSessionCounter = 77;
        Assert.True(player.SavePlayerData());
        // Taken after the last save that worked. Both failed saves must leave exactly these bytes.
        var good = File.ReadAllBytes(path);

        mount.MakeReadOnly();
        player.RateSessionCounter = 78;

        Assert.False(player.SavePlayerData());
        Assert.False(player.SavePlayerData());
        Assert.Equal(1, Said(game.Platform));
        Assert.Equal(good, File.ReadAllBytes(path));
        Assert.Equal(77, PlayerDataFile.LoadData(path)!.RateSessionCount);
    }

    [MountFact]
    public void A_full_disk_fails_the_save_keeps_the_last_good_file_and_says_so()
    {
        using var mount = new MountedFolder(kilobytes: 2048);
        string path = Path.Combine(mount.Path, PlayerData.DATA_FILENAME);
        Assert.True(PlayerDataFile.SaveData(path, SampleModels.Rich(days: 3000, awards: 40)));
        using var game = new PlayerDataFixture(dataDirectory: mount.Path);
        var player = game.Start();
        player.RateSessionCounter = 41;
        Assert.True(player.SavePlayerData());
        var good = File.ReadAllBytes(path);
        // Guards the setup: a file of more than 100,000 bytes cannot fit a second time into the 64
        // KB left free below. With a smaller model the save might succeed and the test would prove
        // nothing.
        Assert.True(good.Length > 100_000);

        string filler = mount.Fill(leaveKilobytes: 64);
        player.RateSessionCounter = 42;

        Assert.False(player.SavePlayerData());
        Assert.False(player.SavePlayerData());
        Assert.Equal(1, Said(game.Platform));
        Assert.Equal(good, File.ReadAllBytes(path));
        // A half-written temporary file would go on using up the little space left, so a failed
        // save has to remove it.
        Assert.False(File.Exists(path + PlayerDataFile.TEMP_SUFFIX));
        Assert.Equal(41, PlayerDataFile.LoadData(path)!.RateSessionCount);

        // Frees the space without restarting the game, so the same service must recover by itself.
        File.Delete(filler);
        Assert.True(player.SavePlayerData());
        Assert.Null(player.SaveProblem);
        Assert.Equal(42, PlayerDataFile.LoadData(path)!.RateSessionCount);
    }
}
