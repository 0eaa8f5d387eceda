/*
 * Runs each way the game writes to its data folder against links, folders and file modes that
 * stand in its way. The tests name a writer by a short string, and Write maps it to the real save,
 * settings, lock, export, analytics or log code. Whatever Write returns must be disposed, because
 * the lock stays held until then. Further tests check how DataDirectory.Resolve sets folder and
 * file modes, and that a failed export leaves nothing behind. Tests that rely on Unix links or
 * modes return early on Windows.
 */
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.UI;

namespace Quillsum.Tests.Player;

/// <summary>
/// The files the game writes in its data folder, attacked as a planted link would: none is written through
/// a link, each link is set aside, and every file the game makes is private to the user.
/// </summary>
public class DataFolderFileTests
{
    /// <summary>
    /// The link's target holds this text, so any write that follows the link shows up as a changed
    /// content.
    /// </summary>
    private const string VICTIM = "someone else's file";

    /// <summary>One way the game writes a file of the folder, and the name a link is planted under.</summary>
    public static TheoryData<string, string> Writers => new()
    {
        { "save", PlayerData.DATA_FILENAME + PlayerDataFile.TEMP_SUFFIX },
        { "save", PlayerData.DATA_FILENAME + PlayerDataFile.BACKUP_SUFFIX },
        { "save", PlayerData.DATA_FILENAME },
        { "settings", ComfortSettingsFile.FILE_NAME + ".tmp" },
        { "settings", ComfortSettingsFile.FILE_NAME },
        { "lock", DataFolderLock.FILE_NAME },
        { "export", "out.csv.tmp" },
        { "export", "out.csv" },
        { "analytics", JsonLinesAnalyticsSink.DEFAULT_FILENAME },
        { "log", AnswerLogStore.FILE_NAME },
        { "log", AnswerLogStore.FILE_NAME + "-wal" },
    };

    /// <summary>
    /// Each row plants one link: under the final name, or under a temporary, backup or write-ahead
    /// name used on the way there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Writers))]
    public void A_link_planted_in_the_folder_is_set_aside_and_never_written_through(string writer, string planted)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        var victim = outside.File("victim");
        File.WriteAllText(victim, VICTIM);
        // A save already there, so the next one makes a backup.
        Assert.True(PlayerDataFile.SaveData(dir.File(PlayerData.DATA_FILENAME), SampleModels.Fresh()));
        // A link cannot be created over an existing file, so the name is cleared first;
        // File.Delete does nothing if it is absent. When the planted name is the save itself, this
        // removes the save made above.
        File.Delete(dir.File(planted));
        File.CreateSymbolicLink(dir.File(planted), victim);

        // The checks inside run while the lock, if that is the writer, is still held. The target
        // is read once more after disposal, so a write made on release would be caught too.
        using (Write(writer, dir.Path))
        {
            Assert.Equal(VICTIM, File.ReadAllText(victim));
            // The entry set aside must still be a link to the same target, which shows that the
            // link itself was renamed rather than its target moved or copied.
            var aside = new FileInfo(dir.File(planted + PrivateFile.ASIDE_SUFFIX + "1"));
            Assert.Equal(victim, aside.LinkTarget);
            // LinkTarget is null for a plain file and also for a missing one, so this holds for
            // temporary names that are gone once the write is done.
            Assert.Null(new FileInfo(dir.File(planted)).LinkTarget);
        }

        Assert.Equal(VICTIM, File.ReadAllText(victim));
    }

    [Theory]
    [InlineData("save", PlayerData.DATA_FILENAME + PlayerDataFile.TEMP_SUFFIX)]
    [InlineData("settings", ComfortSettingsFile.FILE_NAME + ".tmp")]
    [InlineData("lock", DataFolderLock.FILE_NAME)]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_the_write_goes_on(string writer, string planted)
    {
        using var dir = new TempDirectory();
        // The subfolder makes the obstacle non-empty, so the check below can tell that it was
        // moved whole, with its content, and not replaced by an empty one.
        Directory.CreateDirectory(Path.Combine(dir.File(planted), "inside"));

        using (Write(writer, dir.Path))
        {
            Assert.True(Directory.Exists(Path.Combine(dir.File(planted + PrivateFile.ASIDE_SUFFIX + "1"), "inside")));
            Assert.False(Directory.Exists(dir.File(planted)));
        }
    }

    [Fact]
    public void Every_file_the_game_makes_is_readable_by_the_user_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var dir = new TempDirectory();
        // This first save gives the "save" writer in the loop something to back up; otherwise the
        // backup file would not be there to check.
        Assert.True(PlayerDataFile.SaveData(dir.File(PlayerData.DATA_FILENAME), SampleModels.Fresh()));
        foreach (var writer in new[] { "save", "settings", "lock", "export", "analytics", "log" })
        {
            Write(writer, dir.Path).Dispose();
        }

        var files = Directory.GetFiles(dir.Path);
        // These two make sure that the loop below really sees the backup and the log, since a loop
        // over missing files would pass without testing them.
        Assert.Contains(dir.File(PlayerData.DATA_FILENAME + PlayerDataFile.BACKUP_SUFFIX), files);
        Assert.Contains(dir.File(AnswerLogStore.FILE_NAME), files);
        foreach (var file in files)
        {
            Assert.True(File.GetUnixFileMode(file) == PrivateFile.FILE_MODE, $"{Path.GetFileName(file)} is {File.GetUnixFileMode(file)}");
        }
    }

    /// <summary>
    /// In octal, the first row goes from 755 and 644 to the game's own modes. Narrowing only takes
    /// bits away: a folder at 500 stays without its write bit and a file at 400 stays read-only.
    /// </summary>
    public static TheoryData<UnixFileMode, UnixFileMode, UnixFileMode, UnixFileMode> Modes => new()
    {
        // folder before, a file of ours before, folder after, file after
        { (UnixFileMode)0b111_101_101, (UnixFileMode)0b110_100_100, PrivateFile.FOLDER_MODE, PrivateFile.FILE_MODE },
        { (UnixFileMode)0b111_101_000, (UnixFileMode)0b110_110_110, PrivateFile.FOLDER_MODE, PrivateFile.FILE_MODE },
        { PrivateFile.FOLDER_MODE, PrivateFile.FILE_MODE, PrivateFile.FOLDER_MODE, PrivateFile.FILE_MODE },
        // Stricter than ours: kept.
        { (UnixFileMode)0b101_000_000, (UnixFileMode)0b100_000_000, (UnixFileMode)0b101_000_000, (UnixFileMode)0b100_000_000 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void An_existing_data_folder_is_narrowed_to_the_user_keeping_stricter_modes_and_other_files(
        UnixFileMode folderBefore, UnixFileMode fileBefore, UnixFileMode folderAfter, UnixFileMode fileAfter)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var dir = new TempDirectory();
        var save = dir.File(PlayerData.DATA_FILENAME + PlayerDataFile.BACKUP_SUFFIX);
        // This name is not among the DataFileNames passed to Resolve, so its mode must stay at 755
        // while the backup beside it is narrowed.
        var notOurs = dir.File("notes.sh");
        File.WriteAllText(save, "x");
        File.WriteAllText(notOurs, "x");
        File.SetUnixFileMode(save, fileBefore);
        File.SetUnixFileMode(notOurs, (UnixFileMode)0b111_101_101);
        // The folder's mode is set last, because a row without the write bit would stop the files
        // above from being created.
        File.SetUnixFileMode(dir.Path, folderBefore);
        try
        {
            Assert.Equal(dir.Path, DataDirectory.Resolve(dir.Path, "Zentrovix", "Quillsum", Quillsum.Scenes.GameSetup.DataFileNames));

            Assert.Equal((folderAfter, fileAfter), (File.GetUnixFileMode(dir.Path), File.GetUnixFileMode(save)));
            Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(notOurs));
        }
        finally
        {
            // The stricter row leaves the folder without write permission, and its files could
            // then not be deleted when the temporary directory is cleaned up.
            File.SetUnixFileMode(dir.Path, PrivateFile.FOLDER_MODE);
        }
    }

    [Fact]
    public void A_new_data_folder_is_made_private()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var dir = new TempDirectory();
        var nested = Path.Combine(dir.Path, "Zentrovix", "Quillsum");

        DataDirectory.Resolve(nested, "Zentrovix", "Quillsum");

        Assert.Equal(PrivateFile.FOLDER_MODE, File.GetUnixFileMode(nested));
    }

    [Fact]
    public void An_export_onto_a_folder_fails_and_leaves_nothing_beside_it()
    {
        using var dir = new TempDirectory();
        var folder = dir.File("answers.csv");
        Directory.CreateDirectory(folder);

        // Unlike the writers above, the export must not set a folder aside. The checks after it
        // show that the folder keeps its name, stays empty and has no temporary file next to it.
        Assert.Throws<IOException>(() => AnswerExport.Export(dir.File(AnswerLogStore.FILE_NAME), folder));

        Assert.Equal([folder], Directory.GetFileSystemEntries(dir.Path));
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>Does one kind of write in the folder; what it gives back is held until disposed (the lock).</summary>
    private static IDisposable Write(string writer, string dir)
    {
        switch (writer)
        {
            case "save":
                Assert.True(PlayerDataFile.SaveData(Path.Combine(dir, PlayerData.DATA_FILENAME), SampleModels.Fresh()));
                break;
            case "settings":
                Assert.True(new ComfortSettingsFile(dir, _ => { }).Save(new ComfortSettings { LargeText = true }));
                break;
            case "lock":
                Assert.True(DataFolderLock.TryAcquire(dir, out var held));
                // The lock is handed over still held, so the caller's using block decides when it
                // is released.
                return Assert.IsType<DataFolderLock>(held);
            case "export":
                // The log named here does not exist: the export then counts no rows but still
                // writes out.csv, which is enough for the link and mode tests.
                Assert.Equal(0, AnswerExport.Export(Path.Combine(dir, AnswerLogStore.FILE_NAME + ".none"), Path.Combine(dir, "out.csv")).Written);
                break;
            case "analytics":
                var logs = new List<string>();
                // Send returns nothing to check, so the messages it passes to logs.Add are
                // collected and must be none.
                new JsonLinesAnalyticsSink(Path.Combine(dir, JsonLinesAnalyticsSink.DEFAULT_FILENAME), () => DateTime.Now, logs.Add).Send("e", new Dictionary<string, object?>());
                Assert.Empty(logs);
                break;
            case "log":
                using (var store = AnswerLogStore.Open(Path.Combine(dir, AnswerLogStore.FILE_NAME)))
                {
                    store.Insert([Parents.AnswerLogTests.Row(7, '+', 8, 15)]);
                }

                break;
        }

        return new Nothing();
    }

    /// <summary>
    /// Lets callers put each writer in a using block, though only the lock has something to
    /// release.
    /// </summary>
    private sealed class Nothing : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
