/*
 * Fills an answer log in a temporary folder, runs the executable on it with --export-csv and
 * compares the message with the lines of the file written. One test covers a sound log and an
 * awkward file name, the other a log with one unreadable row. The log is closed before each run,
 * because the program opens the same database from its own process.
 */
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Parents;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>--export-csv writes the answer log and quits, with no window and no display.</summary>
public class ExportCsvTests
{
    [Fact]
    public void Writes_the_log_to_the_file_as_given_and_quits()
    {
        var folder = Directory.CreateTempSubdirectory("quillsum-csv-");
        try
        {
            var at = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
            using (var store = AnswerLogStore.Open(Path.Combine(folder.FullName, AnswerLogStore.FILE_NAME)))
            {
                store.Insert([new AnswerRecordModel(at, at.ToUniversalTime(), 0, 7, '+', 8, 15, 15, true, 2.5, 1)]);
            }

            // A name a shell would split or expand is taken as it stands.
            var file = Path.Combine(folder.FullName, "answers $HOME; x.csv");
            // The path is one argument, so its spaces, dollar sign and semicolon must reach the
            // program unchanged; the message and the file read back both depend on that.
            var (exit, output) = DesktopRun.RunToEnd(":987", TimeSpan.FromSeconds(60), "--data-dir", folder.FullName, "--export-csv", file);

            Assert.Equal(0, exit);
            Assert.Contains($"Answer log exported to {file}: 1 in all.", output, StringComparison.Ordinal);
            var lines = File.ReadAllLines(file);
            Assert.Equal(2, lines.Length);
            // The data row comes second, below a heading line, and starts with the local time to
            // the millisecond.
            Assert.StartsWith("2026-03-14 10:00:00.000,", lines[1], StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_odd_row_in_the_log_is_left_out_and_said_and_the_export_still_ends_well()
    {
        var folder = Directory.CreateTempSubdirectory("quillsum-csv-");
        try
        {
            var log = Path.Combine(folder.FullName, AnswerLogStore.FILE_NAME);
            var at = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
            using (var store = AnswerLogStore.Open(log))
            {
                store.Insert([new AnswerRecordModel(at, at.ToUniversalTime(), 0, 7, '+', 8, 15, 15, true, 2.5, 1), new AnswerRecordModel(at, at.ToUniversalTime(), 0, 1, '+', 1, 2, 2, true, 1, 1)]);
            }

            // Without pooling, disposing the connection really closes the database file; a pooled
            // one could keep it open while the program runs and the folder is deleted.
            using (var raw = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={log};Pooling=False"))
            {
                raw.Open();
                using var tamper = raw.CreateCommand();
                // Ids in a new log start at 1, so id 2 is the second record inserted above. SQLite
                // stores the word although it is no time, and the row fails only when it is read.
                tamper.CommandText = "UPDATE answers SET local_time = 'soon' WHERE id = 2";
                tamper.ExecuteNonQuery();
            }

            var file = Path.Combine(folder.FullName, "out.csv");
            var (exit, output) = DesktopRun.RunToEnd(":987", TimeSpan.FromSeconds(60), "--data-dir", folder.FullName, "--export-csv", file);

            Assert.Equal(0, exit);
            Assert.Contains(": 1 in all.", output, StringComparison.Ordinal);
            Assert.Contains("1 row of the log could not be read and was left out.", output, StringComparison.Ordinal);
            // The heading and the one good row: the odd row must not leave even a partial line.
            Assert.Equal(2, File.ReadAllLines(file).Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
