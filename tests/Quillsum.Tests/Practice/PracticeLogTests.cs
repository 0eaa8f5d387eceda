/*
 * Checks how practice boxes and settings live in the answer log, using a real SQLite file in a
 * temporary folder. Rows go in through AnswerLogStore or PracticeLog, or as raw SQL where a test
 * needs an old table or a value that must be turned down, and are then mostly read through
 * PracticeLog.Read. xUnit makes a new instance for each test, so each has its own folder, which
 * Dispose deletes. The raw connections turn pooling off and are closed before the log is read, so
 * no handle lingers on the file.
 */
using Microsoft.Data.Sqlite;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Tests.Practice;

public sealed class PracticeLogTests : IDisposable
{
    /// <summary>
    /// A fixed moment, so that rows and box dates do not depend on the day the tests run.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);
    private readonly string folder = Directory.CreateTempSubdirectory("quillsum-practice-").FullName;

    private string LogPath => Path.Combine(folder, AnswerLogStore.FILE_NAME);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Builds a row whose right answer comes from the fact, so only the chosen number decides
    /// whether it was right. Practice rows get level -1, as they belong to no puzzle; puzzle rows
    /// get level 2.
    /// </summary>
    private static AnswerRecordModel Row(FactKeyModel fact, int chosen, bool firstTry, AnswerModeType mode = AnswerModeType.Puzzle, PracticeBoxModel? box = null) =>
        new(Noon, Noon.ToUniversalTime(), mode == AnswerModeType.Practice ? -1 : 2, fact.A, fact.Sign, fact.B, chosen, fact.Answer, firstTry, 2.5, 1, mode, box);

    [Fact]
    public void A_log_written_before_practice_existed_is_upgraded_in_place_with_every_row_kept()
    {
        // What the game wrote before: the first table only, at version 1.
        using (var old = new SqliteConnection($"Data Source={LogPath};Pooling=False"))
        {
            old.Open();
            using var create = old.CreateCommand();
            // The table has no column for the mode or the box, and user_version is where SQLite
            // keeps the schema number. The two rows are one sum, 7 - 3, missed with 5 and then
            // answered with 4.
            create.CommandText = """
                CREATE TABLE answers (id INTEGER PRIMARY KEY, local_time TEXT NOT NULL, utc_time TEXT NOT NULL, level INTEGER NOT NULL,
                    a INTEGER NOT NULL, sign TEXT NOT NULL CHECK (sign IN ('+', '-')), b INTEGER NOT NULL, chosen INTEGER NOT NULL,
                    answer INTEGER NOT NULL, first_try INTEGER NOT NULL, is_right INTEGER NOT NULL, seconds REAL NOT NULL, puzzle_id INTEGER NOT NULL);
                INSERT INTO answers VALUES (1, '2026-03-13 09:00:00.000', '2026-03-13T08:00:00.000Z', 4, 7, '-', 3, 5, 4, 1, 0, 3.5, 77);
                INSERT INTO answers VALUES (2, '2026-03-13 09:00:04.000', '2026-03-13T08:00:04.000Z', 4, 7, '-', 3, 4, 4, 0, 1, 1.25, 77);
                PRAGMA user_version = 1;
                """;
            create.ExecuteNonQuery();
        }

        // Opening the store is what upgrades the file; the old rows have no mode of their own and
        // must come out as puzzle answers.
        using (var store = AnswerLogStore.Open(LogPath))
        {
            Assert.Equal(AnswerLogSchema.CurrentVersion, AnswerLogSchema.Version(store.Connection));
            var rows = store.ReadAll().ToList();
            Assert.Equal(2, rows.Count);
            Assert.All(rows, r => Assert.Equal(AnswerModeType.Puzzle, r.Mode));
            Assert.Equal((7, '-', 3, 5, 4, true, 3.5, 77L), (rows[0].A, rows[0].Sign, rows[0].B, rows[0].Chosen, rows[0].Answer, rows[0].FirstTry, rows[0].Seconds, rows[0].PuzzleId));
            Assert.Equal((4, false, 1.25), (rows[1].Chosen, rows[1].FirstTry, rows[1].Seconds));
        }

        var state = PracticeLog.Read(LogPath)!;
        Assert.Equal(2, state.Logged);
        Assert.Empty(state.Boxes);
        // Logged counts both rows, but the totals count first tries only: 7 - 3 was asked once and
        // right zero times, because the 4 came on the second try.
        Assert.Equal((1, 0), (state.Totals[new FactKeyModel('-', 7, 3)].Asked, state.Totals[new FactKeyModel('-', 7, 3)].Right));
    }

    [Fact]
    public void A_practice_answer_and_the_box_it_leaves_are_written_together_and_read_back()
    {
        var sum = new FactKeyModel('+', 6, 7);
        var box = new PracticeBoxModel(sum, 3, DateOnly.FromDateTime(Noon), DateOnly.FromDateTime(Noon));
        using (var store = AnswerLogStore.Open(LogPath))
        {
            // The second row has no box, so a single box must be found afterwards although two
            // answers were stored.
            store.Insert([Row(sum, 13, true, AnswerModeType.Practice, box), Row(new FactKeyModel('+', 1, 1), 2, true)]);
        }

        var state = PracticeLog.Read(LogPath)!;
        Assert.Equal(box, state.Boxes[sum]);
        Assert.Single(state.Boxes);
        using var again = AnswerLogStore.Open(LogPath);
        Assert.Equal([AnswerModeType.Practice, AnswerModeType.Puzzle], again.ReadAll().Select(r => r.Mode));
    }

    [Fact]
    public void Settings_are_kept_inside_their_ranges_whatever_the_file_says()
    {
        // All four values are inside their ranges, so they must come back unchanged before the
        // damaged ones are tried.
        Assert.True(PracticeLog.SaveSettings(LogPath, new PracticeSettingsModel { Operations = PracticeOperationType.Subtraction, UpTo = 15, FluencySeconds = 4.5, Answer = PracticeAnswerType.Typed }));
        Assert.Equal(new PracticeSettingsModel { Operations = PracticeOperationType.Subtraction, UpTo = 15, FluencySeconds = 4.5, Answer = PracticeAnswerType.Typed }, PracticeLog.Read(LogPath)!.Settings);

        // Writes past SaveSettings straight into the table, giving each setting a value it cannot
        // take.
        Execute("UPDATE practice_settings SET value = CASE name WHEN 'fluency_seconds' THEN '99' WHEN 'up_to' THEN '-4' WHEN 'operations' THEN '64' ELSE 'x' END");

        // Numbers move to the nearest end of their range, 99 to 6 and -4 to 5. Choices that name
        // nothing known, 64 and x, fall back to both kinds and to options.
        Assert.Equal(new PracticeSettingsModel { Operations = PracticeOperationType.Both, UpTo = 5, FluencySeconds = 6, Answer = PracticeAnswerType.Options }, PracticeLog.Read(LogPath)!.Settings);
    }

    [Fact]
    public void Box_rows_that_do_not_read_as_a_sum_the_game_asks_are_skipped()
    {
        var sum = new FactKeyModel('+', 2, 3);
        using (var store = AnswerLogStore.Open(LogPath))
        {
            // One good box is stored first, so the test shows that bad rows are dropped singly and
            // do not spoil the whole read.
            store.Insert([Row(sum, 5, true, AnswerModeType.Practice, new PracticeBoxModel(sum, 2, new DateOnly(2026, 3, 14), null))]);
        }

        // The first row is a sum too large for the game. The other two have ordinary sums but
        // dates that are not in the yyyy-MM-dd form, one a word and one a bare number.
        Execute("""
            INSERT INTO practice_boxes VALUES ('+', 40, 40, 3, '2026-03-14', NULL);
            INSERT INTO practice_boxes VALUES ('-', 3, 1, 2, 'yesterday', NULL);
            INSERT INTO practice_boxes VALUES ('-', 4, 1, 2, 20260314, NULL);
            """);

        Assert.Equal([sum], PracticeLog.Read(LogPath)!.Boxes.Keys);
    }

    [Fact]
    public void A_log_that_cannot_be_read_makes_practice_unavailable_and_no_log_yet_means_nothing_known()
    {
        // With no file yet, Read returns a state that offers nothing; null is kept for a file that
        // exists but cannot be read. Callers rely on the difference to hide practice or to call it
        // unavailable.
        Assert.False(PracticeLog.Read(LogPath)!.Offered);
        // Fills the file with a byte pattern that lacks the header of an SQLite database.
        File.WriteAllBytes(LogPath, Enumerable.Range(0, 4096).Select(i => (byte)(i * 31)).ToArray());

        Assert.Null(PracticeLog.Read(LogPath));
    }

    private void Execute(string sql)
    {
        // Without Pooling=False the disposed connection could keep the file open, and on Windows
        // deleting the folder would then fail.
        using var connection = new SqliteConnection($"Data Source={LogPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
