/*
 * Runs the executable to its end against temporary data folders and checks its exit codes, its
 * output and the files it leaves. Each test first builds the children in this process, through
 * ProfileStore and the save or log file in a child's folder, then starts the program, which finds
 * them through --data-dir. xUnit makes a new instance for each test, so both folders start empty,
 * and Dispose removes them even when an assertion fails.
 */
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Profiles;

namespace Quillsum.Desktop.Tests.Profiles;

/// <summary>The children from the command line, with no window: a child written as one file, added elsewhere, chosen by name or card.</summary>
public sealed class ProfileCommandLineTests : IDisposable
{
    private readonly string here = Directory.CreateTempSubdirectory("quillsum-cli-here-").FullName;
    private readonly string there = Directory.CreateTempSubdirectory("quillsum-cli-there-").FullName;

    public void Dispose()
    {
        Directory.Delete(here, recursive: true);
        Directory.Delete(there, recursive: true);
    }

    /// <summary>
    /// No window can open on display :987 (ExitCodeTests counts on that), so an exit code of 0 here
    /// also shows that the command needed none.
    /// </summary>
    private static (int Exit, string Output) Run(params string[] args) => DesktopRun.RunToEnd(":987", TimeSpan.FromSeconds(60), args);

    [Fact]
    public void A_child_exported_by_card_number_is_imported_on_another_folder_and_unknown_children_are_refused()
    {
        // The save goes into the data folder itself before the store is opened, and the opened
        // store must then already hold a child, Profiles[0]. The count of 41 marks this save so
        // that it can be recognised after the import.
        var model = PlayerModel.CreateFresh(new DateTime(2026, 1, 2));
        model.RateSessionCount = 41;
        Assert.True(PlayerDataFile.SaveData(Path.Combine(here, PlayerData.DATA_FILENAME), model));
        var store = new ProfileStore(here, () => DateTime.Now, _ => { });
        store.Open();
        store.Rename(store.Profiles[0], "Маша");
        store.Add("owl", "Tom");
        var file = Path.Combine(here, "masha.quillsum");

        // The order matters: the import reads the file the export has just written. Cards count
        // from 1, so "1" is Profiles[0] and, with two children, "3" is one past the end.
        var export = Run("--data-dir", here, "--export-profile", "1", file);
        var import = Run("--data-dir", there, "--import-profile", file);
        var unknown = Run("--data-dir", here, "--export-profile", "Petya", file);
        var play = Run("--data-dir", here, "--profile", "3");

        Assert.Equal(0, export.Exit);
        Assert.Contains("Маша's progress written to", export.Output, StringComparison.Ordinal);
        Assert.Equal(0, import.Exit);
        Assert.Contains("Маша added from", import.Output, StringComparison.Ordinal);
        var arrived = ProfileStore.Peek(there);
        // Single also checks that the import into an empty folder leaves no second child beside
        // the imported one.
        Assert.Equal("Маша", Assert.Single(arrived.Profiles).Name);
        Assert.Equal(41, PlayerDataFile.LoadData(Path.Combine(arrived.FolderOf(arrived.Profiles[0]), PlayerData.DATA_FILENAME))!.RateSessionCount);
        Assert.Equal(2, unknown.Exit);
        Assert.Contains("There is no child 'Petya' here (1 Маша, 2 Tom).", unknown.Output, StringComparison.Ordinal);
        Assert.Equal(2, play.Exit);
        Assert.Contains("There is no child '3' here", play.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_csv_export_takes_the_named_childs_log()
    {
        var store = new ProfileStore(here, () => DateTime.Now, _ => { });
        store.Open();
        var anna = store.Add("cat", "Anna");
        // Ben gets no log row, so the one row exported below can only have come from Anna's
        // folder.
        store.Add("frog", "Ben");
        var at = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
        using (var log = AnswerLogStore.Open(Path.Combine(store.FolderOf(anna), AnswerLogStore.FILE_NAME)))
        {
            log.Insert([new AnswerRecordModel(at, at.ToUniversalTime(), 0, 7, '+', 8, 15, 15, true, 2.5, 1)]);
        }

        var csv = Path.Combine(there, "anna.csv");
        var (exit, output) = Run("--data-dir", here, "--profile", "Anna", "--export-csv", csv);

        Assert.Equal(0, exit);
        Assert.Contains("1 in all", output, StringComparison.Ordinal);
        Assert.Equal(2, File.ReadAllLines(csv).Length);
    }
}
