using Microsoft.Data.Sqlite;
using Quillsum.Engine;
using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>
/// One open connection to the answer log: opening checks and upgrades the file, and the rest are the few
/// statements the game needs, all with parameters.
/// </summary>
public sealed class AnswerLogStore : IDisposable
{
    public const string FILE_NAME = "answers.db";

    private readonly SqliteConnection connection;
    private SqliteCommand? insert;

    private AnswerLogStore(SqliteConnection connection) => this.connection = connection;

    public string Path => connection.DataSource;

    /// <summary>For the practice tables, which live in the same file.</summary>
    internal SqliteConnection Connection => connection;

    /// <summary>
    /// Opens or creates the log and brings it to the current version. Throws <see cref="SqliteException"/>
    /// when it cannot (see <see cref="IsDamage"/>) and <see cref="NewerLogException"/> when a newer game wrote it.
    /// The writer checks every page once (<paramref name="check"/>); readers leave that to it.
    /// </summary>
    public static AnswerLogStore Open(string path, int busySeconds = 1, bool create = true, bool check = true)
    {
        var text = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = create ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            // Without pooling a closed log really lets go of its file, so a damaged one can be renamed.
            Pooling = false,
            DefaultTimeout = busySeconds,
        }.ToString();
        if (create)
        {
            // The writer's files are never written through a link planted in their place.
            foreach (var own in Own(path))
            {
                PrivateFile.SetAside(own);
            }

            if (!File.Exists(path))
            {
                // Made by us, private to the user; the database engine gives its journals the same mode.
                PrivateFile.CreateNew(path).Dispose();
            }
        }

        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            AnswerLogSchema.Scalar(connection, "PRAGMA journal_mode = WAL");
            AnswerLogSchema.Scalar(connection, "PRAGMA synchronous = NORMAL");
            if (check && AnswerLogSchema.Scalar(connection, "PRAGMA quick_check") is not "ok")
            {
                throw new SqliteException("The answer log failed its check.", 11);
            }

            if (!AnswerLogSchema.Migrate(connection))
            {
                throw new NewerLogException(AnswerLogSchema.Version(connection));
            }

            return new AnswerLogStore(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The log's file and the journals the database engine keeps beside it.</summary>
    public static IEnumerable<string> Own(string path) => [path, path + "-wal", path + "-shm", path + "-journal"];

    /// <summary>True for the errors that mean the file itself is bad, not merely busy or out of reach.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    private const string PUZZLE = "puzzle";
    private const string PRACTICE = "practice";

    private static string Mode(AnswerModeType mode) => mode == AnswerModeType.Practice ? PRACTICE : PUZZLE;

    /// <summary>True when another connection holds the log: worth trying again later, not a reason to give it up.</summary>
    public static bool IsBusy(SqliteException e) => e.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED;

    private const int SQLITE_BUSY = 5;
    private const int SQLITE_LOCKED = 6;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_NOTADB = 26;

    /// <summary>Adds the rows in one transaction.</summary>
    public void Insert(IReadOnlyList<AnswerRecordModel> rows)
    {
        using var transaction = connection.BeginTransaction();
        var command = insert ??= PrepareInsert();
        command.Transaction = transaction;
        foreach (var row in rows)
        {
            var p = command.Parameters;
            p[0].Value = AnswerTime.Local(row.LocalTime);
            p[1].Value = AnswerTime.Utc(row.UtcTime);
            p[2].Value = row.Level;
            p[3].Value = row.A;
            p[4].Value = row.Sign.ToString();
            p[5].Value = row.B;
            p[6].Value = row.Chosen;
            p[7].Value = row.Answer;
            p[8].Value = row.FirstTry ? 1 : 0;
            p[9].Value = row.Right ? 1 : 0;
            p[10].Value = row.Seconds;
            p[11].Value = row.PuzzleId;
            p[12].Value = Mode(row.Mode);
            command.ExecuteNonQuery();
            if (row.BoxAfter is { } box)
            {
                PracticeTables.SaveBox(connection, transaction, box);
            }
        }

        transaction.Commit();
    }

    public int Count() => Convert.ToInt32(AnswerLogSchema.Scalar(connection, "SELECT count(*) FROM answers"), System.Globalization.CultureInfo.InvariantCulture);

    // A duration the game writes: a number of seconds, not negative, not endless. A plain comparison (numbers
    // sort below text and blobs), so the figures still read from their indexes alone.
    private const string SOUND_SECONDS = "seconds BETWEEN 0 AND 1e9";

    // A sum's numbers as the game writes them: whole and within range; the chart's rows are checked with it.
    private static readonly string SOUND_SUM =
        $"typeof(a) = 'integer' AND a BETWEEN {INT_MIN} AND {INT_MAX} AND typeof(b) = 'integer' AND b BETWEEN {INT_MIN} AND {INT_MAX} AND {SOUND_SECONDS}";

    private const string LOCAL_PATTERN = "'[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9] [0-9][0-9]:[0-9][0-9]:[0-9][0-9].[0-9][0-9][0-9]'";
    private const string UTC_PATTERN = "'[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9]T[0-9][0-9]:[0-9][0-9]:[0-9][0-9].[0-9][0-9][0-9]Z'";

    // All of a row, for the export, which reads every row anyway: both times in our format and real times,
    // and every number of the right kind.
    private static readonly string ROW_READABLE =
        "coalesce(" + SOUND_SUM + " AND sign IN ('+', '-') AND first_try IN (0, 1) AND is_right IN (0, 1)" +
        " AND typeof(local_time) = 'text' AND local_time GLOB " + LOCAL_PATTERN +
        " AND strftime('%Y-%m-%d %H:%M:%f', local_time) = local_time AND substr(local_time, 12, 2) < '24'" +
        " AND typeof(utc_time) = 'text' AND utc_time GLOB " + UTC_PATTERN + " AND utc_time >= '0001'" +
        " AND strftime('%Y-%m-%dT%H:%M:%fZ', utc_time) = utc_time AND substr(utc_time, 12, 2) < '24'" +
        " AND typeof(first_try) = 'integer'" +
        " AND " + Whole("level") + " AND " + Whole("chosen") + " AND " + Whole("answer") +
        " AND typeof(puzzle_id) = 'integer' AND mode IN ('" + PUZZLE + "', '" + PRACTICE + "'), 0)";

    private const string INT_MIN = "-2147483648";
    private const string INT_MAX = "2147483647";

    private static string Whole(string column) => $"typeof({column}) = 'integer' AND {column} BETWEEN {INT_MIN} AND {INT_MAX}";

    /// <summary>
    /// Every row that can be read, in the order it was written; each one that cannot is left out and
    /// <paramref name="skipped"/> is called for it.
    /// </summary>
    public IEnumerable<AnswerRecordModel> ReadAll(Action? skipped = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT local_time, utc_time, level, a, sign, b, chosen, answer, first_try, seconds, puzzle_id, mode, " +
            ROW_READABLE + " FROM answers ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var row = reader.GetInt32(12) != 0 ? TryRead(reader) : null;
            if (row is null)
            {
                skipped?.Invoke();
                continue;
            }

            yield return row;
        }
    }

    private static AnswerRecordModel? TryRead(SqliteDataReader reader)
    {
        try
        {
            return new AnswerRecordModel(
                AnswerTime.ParseLocal(reader.GetString(0)),
                AnswerTime.ParseUtc(reader.GetString(1)),
                reader.GetInt32(2),
                reader.GetInt32(3),
                reader.GetString(4)[0],
                reader.GetInt32(5),
                reader.GetInt32(6),
                reader.GetInt32(7),
                reader.GetInt32(8) != 0,
                reader.GetDouble(9),
                reader.GetInt64(10),
                reader.GetString(11) == PRACTICE ? AnswerModeType.Practice : AnswerModeType.Puzzle);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentOutOfRangeException)
        {
            // What the check above lets through and .NET still cannot read is left out all the same.
            return null;
        }
    }

    /// <summary>
    /// Each sum's first presses, from <paramref name="since"/> on when given: how many, how many right and the
    /// middle time. Two passes over the sum index in the same order: the counts per sum, then the times,
    /// already sorted within each sum, so each middle is found by position.
    /// </summary>
    public List<FactTotalModel> FactTotals(DateTime? since = null) => FactTotals(since, out _);

    /// <summary>
    /// As <see cref="FactTotals(DateTime?)"/>; in <paramref name="unreadable"/> the first presses left out because
    /// their sum or time is not what the game writes. Checked per sum and through the time index, not row by
    /// row, so it costs next to nothing: a sum whose numbers do not read is left out whole.
    /// </summary>
    public List<FactTotalModel> FactTotals(DateTime? since, out int unreadable)
    {
        // "+seconds": the time check must not steer the planner to the time index, which would mean a sort.
        var filter = "first_try = 1 AND +" + SOUND_SECONDS + (since is null ? "" : " AND local_time >= $since");
        var groups = new List<(FactTotalModel? Total, int Count)>();
        using (var badTimes = connection.CreateCommand())
        {
            // Text and blobs sort above every number, so one range of the time index holds them too.
            badTimes.CommandText = "SELECT count(*) FROM answers WHERE first_try = 1 AND (seconds < 0 OR seconds > 1e9)" + (since is null ? "" : " AND local_time >= $since");
            Since(badTimes, since);
            unreadable = Convert.ToInt32(badTimes.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }

        using (var command = connection.CreateCommand())
        {
            command.CommandText = $"SELECT sign, a, b, count(*), sum(is_right) FROM answers WHERE {filter} GROUP BY sign, a, b ORDER BY sign, a, b";
            Since(command, since);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var count = reader.GetInt32(3);
                // A sign no operation has is as unreadable as a number that is no whole one.
                var operation = reader.IsDBNull(0) || reader.GetValue(0) is not string { Length: 1 } sign ? null : Content.Operation.OfSign(sign[0]);
                FactTotalModel? total = operation is not null && IsWhole(reader, 1) && IsWhole(reader, 2)
                    ? new FactTotalModel(new FactKeyModel(operation.Sign, reader.GetInt32(1), reader.GetInt32(2)),
                        count, Math.Min(ToInt(reader, 4), count), 0)
                    : null;
                unreadable += total is null ? count : 0;
                groups.Add((total, count));
            }
        }

        using var times = connection.CreateCommand();
        times.CommandText = $"SELECT seconds FROM answers WHERE {filter} ORDER BY sign, a, b, seconds";
        Since(times, since);
        using var rows = times.ExecuteReader();
        var totals = new List<FactTotalModel>();
        var buffer = new List<double>();
        foreach (var (total, count) in groups)
        {
            buffer.Clear();
            for (var n = 0; n < count && rows.Read(); n++)
            {
                buffer.Add(rows.GetDouble(0));
            }

            if (total is { } sum)
            {
                totals.Add(sum with { MedianSeconds = Middle(buffer) });
            }
        }

        return totals;
    }

    private static bool IsWhole(SqliteDataReader reader, int ordinal) =>
        reader.GetFieldType(ordinal) == typeof(long) && reader.GetInt64(ordinal) is >= int.MinValue and <= int.MaxValue;

    private static int ToInt(SqliteDataReader reader, int ordinal) => reader.IsDBNull(ordinal) ? 0 : (int)Math.Clamp(reader.GetDouble(ordinal), 0, int.MaxValue);

    private static double Middle(List<double> sorted)
    {
        if (sorted.Count == 0)
        {
            return 0;
        }

        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Seconds spent on practice sums from <paramref name="since"/> on: the time of every press of a practice round.</summary>
    public double PracticeSeconds(DateTime since)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT total(seconds) FROM answers INDEXED BY ix_answers_time " +
            $"WHERE local_time >= $since AND mode = 'practice' AND {SOUND_SECONDS}";
        Since(command, since);
        return command.ExecuteScalar() is double seconds ? seconds : 0;
    }

    /// <summary>The middle time of all first presses (the mean of the two middle ones for an even count); 0 for none.</summary>
    public double MedianSeconds()
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            $"SELECT avg(seconds) FROM (SELECT seconds FROM answers WHERE first_try = 1 AND {SOUND_SECONDS} ORDER BY seconds " +
            $"LIMIT 2 - (SELECT count(*) FROM answers WHERE first_try = 1 AND {SOUND_SECONDS}) % 2 " +
            $"OFFSET ((SELECT count(*) FROM answers WHERE first_try = 1 AND {SOUND_SECONDS}) - 1) / 2)";
        return command.ExecuteScalar() is double median ? median : 0;
    }

    /// <summary>
    /// The days from <paramref name="since"/> on that have answers, oldest first; in <paramref name="unreadable"/>
    /// the rows left out because their day is no date.
    /// </summary>
    public List<DayCountModel> Days(DateTime since, out int unreadable)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT substr(local_time, 1, 10), count(*), sum(is_right) FROM answers INDEXED BY ix_answers_time " +
            $"WHERE local_time >= $since AND first_try = 1 AND {SOUND_SUM} GROUP BY 1 ORDER BY 1";
        Since(command, since);
        var days = new List<DayCountModel>();
        unreadable = 0;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (AnswerTime.TryParseDay(reader.GetString(0)) is { } day)
            {
                // A right flag other than 0 or 1 never makes more right answers than answers.
                days.Add(new DayCountModel(day, reader.GetInt32(1), Math.Clamp(ToInt(reader, 2), 0, reader.GetInt32(1))));
            }
            else
            {
                unreadable += reader.GetInt32(1);
            }
        }

        return days;
    }

    private static void Since(SqliteCommand command, DateTime? since)
    {
        if (since is { } from)
        {
            command.Parameters.AddWithValue("$since", AnswerTime.Local(from));
        }
    }

    public void Dispose()
    {
        insert?.Dispose();
        connection.Dispose();
    }

    private SqliteCommand PrepareInsert()
    {
        var command = connection.CreateCommand();
        command.CommandText =
            "INSERT INTO answers (local_time, utc_time, level, a, sign, b, chosen, answer, first_try, is_right, seconds, puzzle_id, mode) " +
            "VALUES ($local, $utc, $level, $a, $sign, $b, $chosen, $answer, $first, $right, $seconds, $puzzle, $mode)";
        foreach (var name in new[] { "$local", "$utc", "$level", "$a", "$sign", "$b", "$chosen", "$answer", "$first", "$right", "$seconds", "$puzzle", "$mode" })
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        command.Prepare();
        return command;
    }
}
