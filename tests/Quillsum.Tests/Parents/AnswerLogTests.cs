/*
 * Checks the answer log from a press to the database row, and how it copes with files it cannot
 * use at once. Most tests drive AnswerLogHarness: the scripted panel is pressed, and Rows flushes
 * and reads back what was stored. The busy-file test uses AnswerLogWriter directly to set short
 * waiting times, and the upgrade test uses AnswerLogStore alone. A second SQLite connection acts
 * as the other program that holds or changes the file.
 */
using Microsoft.Data.Sqlite;
using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Session;

namespace Quillsum.Tests.Parents;

public class AnswerLogTests
{
    [Fact]
    public void A_scripted_puzzle_leaves_one_row_per_judged_press()
    {
        using var run = new AnswerLogHarness();
        run.Start();
        run.Panel.StartPuzzle(level: 2);
        var first = run.Panel.CurrentExample!;
        run.Panel.Press(run.Panel.RightOption, 2.5);
        run.Panel.Next();
        var second = run.Panel.CurrentExample!;
        // Moves the clock from 10:00:00 to 10:00:04, which the second row's time must show; the
        // seconds passed to Press do not move it.
        run.Platform.Advance(TimeSpan.FromSeconds(4));
        run.Panel.Press(run.Panel.WrongOption, 4.25);
        // No Next in between, so this is a second try at the same example: right, but with
        // FirstTry false.
        run.Panel.Press(run.Panel.RightOption, 1.5);

        var rows = run.Rows();

        Assert.Equal(3, rows.Count);
        Assert.All(rows, r => Assert.Equal(2, r.Level));
        Assert.Single(rows.Select(r => r.PuzzleId).Distinct());
        Assert.Equal((first.A, '+', first.B, first.CorrectAnswer, first.CorrectAnswer, true, true, 2.5),
            (rows[0].A, rows[0].Sign, rows[0].B, rows[0].Chosen, rows[0].Answer, rows[0].FirstTry, rows[0].Right, rows[0].Seconds));
        // Level 2 alternates: the second example subtracts.
        Assert.Equal((second.A, '-', second.B, second.GetAnswer(run.Panel.WrongOption), true, false, 4.25),
            (rows[1].A, rows[1].Sign, rows[1].B, rows[1].Chosen, rows[1].FirstTry, rows[1].Right, rows[1].Seconds));
        Assert.Equal((second.CorrectAnswer, false, true), (rows[2].Chosen, rows[2].FirstTry, rows[2].Right));
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 4), rows[1].LocalTime);
        Assert.Equal(rows[1].LocalTime.ToUniversalTime(), rows[1].UtcTime);
    }

    [Fact]
    public void Each_start_of_a_puzzle_gets_a_new_puzzle_id()
    {
        using var run = new AnswerLogHarness();
        run.Start();
        run.Panel.StartPuzzle(level: 0);
        run.Panel.Press(run.Panel.RightOption, 1);
        run.Panel.StartPuzzle(level: 0);
        run.Panel.Press(run.Panel.RightOption, 1);

        var rows = run.Rows();

        // The clock is not advanced between the two starts, so the id has to grow even when both
        // fall at the same moment.
        Assert.True(rows[1].PuzzleId > rows[0].PuzzleId);
    }

    [Fact]
    public void A_damaged_log_is_set_aside_a_new_one_started_and_it_is_said_once()
    {
        using var run = new AnswerLogHarness();
        // A repeating byte pattern that lacks the SQLite file header, so it cannot be opened as a
        // database. It has to be written before Start, when the log component is created.
        var junk = Enumerable.Range(0, 4096).Select(i => (byte)(i * 37)).ToArray();
        File.WriteAllBytes(run.LogPath, junk);
        run.Start();
        run.Panel.StartPuzzle(level: 0);
        run.Panel.Press(run.Panel.RightOption, 3);

        var rows = run.Rows();
        run.Host.RunFrames(3);

        // The press made after the damage was found is kept, in the new file.
        Assert.Single(rows);
        var aside = Assert.Single(Directory.GetFiles(run.Platform.DataDirectory, "answers.db.corrupt-*"));
        // The damaged file is renamed with its bytes untouched, so its contents are not lost.
        Assert.Equal(junk, File.ReadAllBytes(aside));
        Assert.Equal(AnswerLogProblemType.SetAside, run.Log.Problem!.Type);
        // Further frames have run by now, and the message naming the file must still have been
        // logged only once.
        Assert.Single(run.Platform.Logs, l => l.Contains(Path.GetFileName(aside), StringComparison.Ordinal));
    }

    public static TheoryData<string> Unusable => ["newer"];

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_log_that_cannot_be_used_is_left_alone_and_play_goes_on(string why)
    {
        using var run = new AnswerLogHarness();
        // Opening and closing a store creates the file with its answers table, which the count at
        // the end needs.
        using (var store = AnswerLogStore.Open(run.LogPath))
        {
        }

        // Without pooling, disposing of the connection really closes the file instead of keeping
        // it open for reuse.
        using var other = new SqliteConnection($"Data Source={run.LogPath};Pooling=False");
        other.Open();
        using var hold = other.CreateCommand();
        hold.CommandText = why == "locked" ? "BEGIN EXCLUSIVE" : "PRAGMA user_version = 99";
        hold.ExecuteNonQuery();

        run.Start();
        run.Panel.StartPuzzle(level: 0);
        for (var i = 0; i < 3; i++)
        {
            run.Panel.Press(run.Panel.RightOption, 1);
            run.Panel.Next();
            run.Host.RunFrames(1);
        }

        // Flush must succeed although nothing was stored: a log that is off must not keep rows
        // waiting.
        Assert.True(run.Log.Flush(AnswerLogHarness.Wait));
        run.Host.RunFrames(3);

        Assert.Equal(AnswerLogProblemType.Off, run.Log.Problem!.Type);
        Assert.Single(run.Platform.Logs, l => l.StartsWith("Answer log:", StringComparison.Ordinal));
        // A file written by a newer version is not damaged, so it must not be set aside.
        Assert.Empty(Directory.GetFiles(run.Platform.DataDirectory, "*.corrupt-*"));
        if (why == "locked")
        {
            hold.CommandText = "ROLLBACK";
            hold.ExecuteNonQuery();
        }

        using var check = other.CreateCommand();
        check.CommandText = "SELECT count(*) FROM answers";
        // None of the three presses may have reached a file whose layout is not known.
        Assert.Equal(0L, check.ExecuteScalar());
    }

    /// <summary>How another program holds the log: writing to it, or locking all of it (no reader gets in either).</summary>
    public static TheoryData<string> Holds => ["writing", "locking all"];

    /// <summary>
    /// A busy file is a passing state: the writer keeps its rows, reports no problem and tries
    /// again, unlike with a damaged or newer log.
    /// </summary>
    [Theory]
    [MemberData(nameof(Holds))]
    public void A_busy_log_keeps_the_rows_and_writes_them_once_it_is_free(string hold)
    {
        using var dir = new Player.TempDirectory();
        var path = dir.File(AnswerLogStore.FILE_NAME);
        // Creates the file, then closes it so that the other connection can change the journal
        // mode and take its lock.
        using (AnswerLogStore.Open(path))
        {
        }

        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        if (hold == "locking all")
        {
            // Only outside the shared-reading journal does a lock keep the writer from opening at all.
            command.CommandText = "PRAGMA journal_mode = DELETE";
            command.ExecuteNonQuery();
        }

        // BEGIN IMMEDIATE takes the write lock at once, without waiting for a first write; BEGIN
        // EXCLUSIVE also shuts out readers in the DELETE journal mode.
        command.CommandText = hold == "writing" ? "BEGIN IMMEDIATE" : "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        using var writer = new AnswerLogWriter(path, () => DateTime.Now, busySeconds: 1, retryAfter: TimeSpan.FromMilliseconds(50));
        for (var i = 0; i < 3; i++)
        {
            writer.Enqueue(Row(7, '+', i, 7 + i));
        }

        // The 1.5 s outlast the writer's busy wait of 1 s, so the flush ends with the lock still
        // held and the rows unwritten.
        Assert.False(writer.Flush(TimeSpan.FromSeconds(1.5)));
        Assert.Null(writer.Problem);
        command.CommandText = "ROLLBACK";
        command.ExecuteNonQuery();

        Assert.True(writer.Flush(AnswerLogHarness.Wait), "the kept rows were not written once the log was free");
        Assert.Null(writer.Problem);
        Assert.True(writer.IsWriting);
        command.CommandText = "SELECT group_concat(b) FROM answers";
        // The second operands 0, 1 and 2 mark the rows, so this shows each was written once and in
        // the order queued.
        Assert.Equal("0,1,2", command.ExecuteScalar());
    }

    [Fact]
    public void An_old_log_is_carried_forward_and_its_rows_kept()
    {
        using var dir = new Player.TempDirectory();
        var path = dir.File(AnswerLogStore.FILE_NAME);
        // A new database without tables, whose user_version is 0; the store has to bring it up to
        // the current layout.
        using (var fresh = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            fresh.Open();
        }

        using (var store = AnswerLogStore.Open(path))
        {
            store.Insert([Row(7, '+', 8, 15)]);
        }

        using var again = AnswerLogStore.Open(path);
        using var version = new SqliteConnection($"Data Source={path};Pooling=False");
        version.Open();

        Assert.Equal(AnswerLogSchema.CurrentVersion, AnswerLogSchema.Version(version));
        // Read over a separate connection, because write-ahead logging is a property kept in the
        // file itself.
        Assert.Equal("wal", AnswerLogSchema.Scalar(version, "PRAGMA journal_mode"));
        Assert.Equal(1, again.Count());
    }

    /// <summary>
    /// Builds a row at level 0 with puzzle id 1, for the other test classes too. The right answer
    /// is worked out from the sum, while chosen is free: 7 + 8 with 15 is right, with 16 wrong.
    /// </summary>
    internal static AnswerRecordModel Row(int a, char sign, int b, int chosen, double seconds = 2, DateTime? at = null, bool firstTry = true)
    {
        var time = at ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
        return new AnswerRecordModel(time, time.ToUniversalTime(), 0, a, sign, b, chosen, sign == '+' ? a + b : a - b, firstTry, seconds, 1);
    }
}
