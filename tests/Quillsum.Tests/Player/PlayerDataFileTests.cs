/*
 * Exercises PlayerDataFile on real files in a temporary folder: round trip, interrupted saves,
 * damage, the size limit and a missing folder. A save over an existing file leaves the previous
 * one as the backup, so many tests save two or three models that differ in UserLevel and read that
 * number to see which one was loaded. Disk supplies a fixed clock, which makes the names of files
 * kept aside predictable.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public class PlayerDataFileTests
{
    private static readonly DateTime Clock = SampleModels.Today.AddHours(10);

    private static PlayerDataFile Disk(List<string>? log = null) => new(() => Clock, log is null ? null : log.Add);

    private static PlayerModel Marked(int userLevel)
    {
        var model = SampleModels.Rich();
        model.UserLevel = userLevel;
        return model;
    }

    [Fact]
    public void A_saved_model_loads_back_and_a_missing_file_is_null()
    {
        using var dir = new TempDirectory();
        string path = dir.File("player.data");

        Assert.Null(PlayerDataFile.LoadData(path));
        Assert.True(PlayerDataFile.SaveData(path, SampleModels.Rich()));

        // Both sides become oracle copies first, because AssertEqual looks at public fields only.
        OracleGraph.AssertEqual(OracleGraph.ToOracle(SampleModels.Rich()), OracleGraph.ToOracle(PlayerDataFile.LoadData(path)!));
        Assert.False(File.Exists(path + PlayerDataFile.TEMP_SUFFIX));
    }

    [Fact]
    public void A_save_stopped_at_any_step_leaves_the_last_good_state_loadable()
    {
        // The loop has no fixed end: failAt moves the failure one step later each round until a
        // save finishes without reaching it. Every step is covered even if the number of steps
        // changes.
        for (int failAt = 0; ; failAt++)
        {
            using var dir = new TempDirectory();
            string path = dir.File("player.data");
            Assert.True(Disk().Save(path, Marked(1)));
            Assert.True(Disk().Save(path, Marked(2)));

            var storage = new FailingSaveStorage(failAt);
            bool saved = new PlayerDataFile(storage, () => Clock, null).Save(path, Marked(3));

            var loaded = Disk().Load(path);
            Assert.NotNull(loaded);
            // Either the new model or the last saved one must load, never the older 1 or nothing.
            Assert.Equal(saved ? 3 : 2, loaded.UserLevel);
            if (!storage.Failed)
            {
                // An undisturbed third save turns the second model into the backup.
                Assert.Equal(2, PlayerDataFile.LoadData(path + PlayerDataFile.BACKUP_SUFFIX)!.UserLevel);
                break;
            }
            Assert.False(saved);
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_loaded()
    {
        using var dir = new TempDirectory();
        string path = dir.File("player.data");
        Assert.True(Disk().Save(path, Marked(1)));
        Assert.True(Disk().Save(path, Marked(2)));
        var damaged = File.ReadAllBytes(path);
        // Flipping all eight bits guarantees that the byte changes, whatever it held.
        damaged[40] ^= 0xFF;
        File.WriteAllBytes(path, damaged);
        var log = new List<string>();

        var loaded = Disk(log).Load(path);

        Assert.Equal(1, loaded!.UserLevel);
        Assert.False(File.Exists(path));
        // The suffix is followed by the clock's date and time to the second, here 10:00:00.
        string aside = path + PlayerDataFile.CORRUPT_SUFFIX + "20260305-100000";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(2, log.Count);

        // Stopped before the next save: the backup is still what starts.
        Assert.Equal(1, Disk().Load(path)!.UserLevel);

        // Damaged again in the same second: the first kept file stays as it was.
        File.WriteAllBytes(path, [1, 2, 3]);
        Assert.Equal(1, Disk().Load(path)!.UserLevel);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // The name for that second is already taken, so the next kept file gets a counter.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(aside + "-1"));
    }

    [Fact]
    public void A_damaged_file_without_a_good_backup_gives_null_and_is_still_kept()
    {
        using var dir = new TempDirectory();
        string path = dir.File("player.data");
        File.WriteAllBytes(path, [(byte)'Z', 1, 2]);
        File.WriteAllBytes(path + PlayerDataFile.BACKUP_SUFFIX, [9, 9, 9]);

        Assert.Null(Disk().Load(path));

        // Having no usable backup must not cost the damaged original: exactly one copy of it
        // remains.
        Assert.Single(Directory.GetFiles(dir.Path, "player.data.corrupt-*"));
    }

    [Fact]
    public void A_file_over_the_size_limit_is_not_read()
    {
        using var dir = new TempDirectory();
        string path = dir.File("player.data");
        Assert.True(Disk().Save(path, Marked(1)));
        using (var stream = new FileStream(path, FileMode.Open))
        {
            // The file is stretched to one byte past the limit. It was saved only once, so there
            // is no backup to fall back on and the load gives null.
            stream.SetLength(SaveReadLimits.MaxFileBytes + 1);
        }

        Assert.Null(Disk().Load(path));
    }

    [Fact]
    public void A_save_into_a_missing_folder_reports_false()
    {
        using var dir = new TempDirectory();
        string path = Path.Combine(dir.Path, "missing", "player.data");

        // The folder is not created on the way, and the failure comes back as a result instead of
        // an exception.
        Assert.False(PlayerDataFile.SaveData(path, SampleModels.Fresh()));
    }
}
