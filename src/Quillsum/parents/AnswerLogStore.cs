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

    /// <summary>Every row in the order it was written.</summary>
    public IEnumerable<AnswerRecordModel> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT local_time, utc_time, level, a, sign, b, chosen, answer, first_try, seconds, puzzle_id, mode FROM answers ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            yield return new AnswerRecordModel(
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
    }

    /// <summary>
    /// Each sum's first presses, from <paramref name="since"/> on when given: how many, how many right and the
    /// middle time. Two passes over the sum index in the same order: the counts per sum, then the times,
    /// already sorted within each sum, so each middle is found by position.
    /// </summary>
    public List<FactTotalModel> FactTotals(DateTime? since = null)
    {
        var filter = "first_try = 1" + (since is null ? "" : " AND local_time >= $since");
        var totals = new List<FactTotalModel>();
        using (var groups = connection.CreateCommand())
        {
            groups.CommandText = $"SELECT sign = '+', a, b, count(*), sum(is_right) FROM answers WHERE {filter} GROUP BY sign, a, b ORDER BY sign, a, b";
            Since(groups, since);
            using var reader = groups.ExecuteReader();
            while (reader.Read())
            {
                var fact = new FactKeyModel(reader.GetInt32(0) != 0 ? AnswerRecordModel.PLUS : AnswerRecordModel.MINUS, reader.GetInt32(1), reader.GetInt32(2));
                totals.Add(new FactTotalModel(fact, reader.GetInt32(3), reader.GetInt32(4), 0));
            }
        }

        using var times = connection.CreateCommand();
        times.CommandText = $"SELECT seconds FROM answers WHERE {filter} ORDER BY sign, a, b, seconds";
        Since(times, since);
        using var rows = times.ExecuteReader();
        var buffer = new List<double>();
        for (var i = 0; i < totals.Count; i++)
        {
            buffer.Clear();
            for (var n = 0; n < totals[i].Asked && rows.Read(); n++)
            {
                buffer.Add(rows.GetDouble(0));
            }

            totals[i] = totals[i] with { MedianSeconds = Middle(buffer) };
        }

        return totals;
    }

    private static double Middle(List<double> sorted)
    {
        if (sorted.Count == 0)
        {
            return 0;
        }

        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>The middle time of all first presses (the mean of the two middle ones for an even count); 0 for none.</summary>
    public double MedianSeconds()
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT avg(seconds) FROM (SELECT seconds FROM answers WHERE first_try = 1 ORDER BY seconds " +
            "LIMIT 2 - (SELECT count(*) FROM answers WHERE first_try = 1) % 2 " +
            "OFFSET ((SELECT count(*) FROM answers WHERE first_try = 1) - 1) / 2)";
        return command.ExecuteScalar() is double median ? median : 0;
    }

    /// <summary>The days from <paramref name="since"/> on that have answers, oldest first.</summary>
    public List<DayCountModel> Days(DateTime since)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT substr(local_time, 1, 10), count(*), sum(is_right) FROM answers INDEXED BY ix_answers_time " +
            "WHERE local_time >= $since AND first_try = 1 GROUP BY 1 ORDER BY 1";
        Since(command, since);
        var days = new List<DayCountModel>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            days.Add(new DayCountModel(AnswerTime.ParseDay(reader.GetString(0)), reader.GetInt32(1), reader.GetInt32(2)));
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
