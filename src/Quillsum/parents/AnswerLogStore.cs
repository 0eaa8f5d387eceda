using Microsoft.Data.Sqlite;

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

    /// <summary>True for the errors that mean the file itself is bad, not merely busy or out of reach.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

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
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public int Count() => Convert.ToInt32(AnswerLogSchema.Scalar(connection, "SELECT count(*) FROM answers"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Every row in the order it was written.</summary>
    public IEnumerable<AnswerRecordModel> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT local_time, utc_time, level, a, sign, b, chosen, answer, first_try, seconds, puzzle_id FROM answers ORDER BY id";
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
                reader.GetInt64(10));
        }
    }

    /// <summary>First presses, from <paramref name="since"/> on when given, grouped by sum and by time within each.</summary>
    public List<FirstTryModel> FirstTries(DateTime? since = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = since is null
            ? "SELECT sign, a, b, seconds, is_right FROM answers WHERE first_try = 1 ORDER BY sign, a, b, seconds"
            : "SELECT sign, a, b, seconds, is_right FROM answers WHERE first_try = 1 AND local_time >= $since ORDER BY sign, a, b, seconds";
        if (since is { } from)
        {
            command.Parameters.AddWithValue("$since", AnswerTime.Local(from));
        }

        var rows = new List<FirstTryModel>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(new FirstTryModel(reader.GetString(0)[0], reader.GetInt32(1), reader.GetInt32(2), reader.GetDouble(3), reader.GetInt32(4) != 0));
        }

        return rows;
    }

    /// <summary>The days from <paramref name="since"/> on that have answers, oldest first.</summary>
    public List<DayCountModel> Days(DateTime since)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT substr(local_time, 1, 10), count(*), sum(is_right) FROM answers " +
            "WHERE local_time >= $since AND first_try = 1 GROUP BY 1 ORDER BY 1";
        command.Parameters.AddWithValue("$since", AnswerTime.Local(since));
        var days = new List<DayCountModel>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            days.Add(new DayCountModel(AnswerTime.ParseDay(reader.GetString(0)), reader.GetInt32(1), reader.GetInt32(2)));
        }

        return days;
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
            "INSERT INTO answers (local_time, utc_time, level, a, sign, b, chosen, answer, first_try, is_right, seconds, puzzle_id) " +
            "VALUES ($local, $utc, $level, $a, $sign, $b, $chosen, $answer, $first, $right, $seconds, $puzzle)";
        foreach (var name in new[] { "$local", "$utc", "$level", "$a", "$sign", "$b", "$chosen", "$answer", "$first", "$right", "$seconds", "$puzzle" })
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        command.Prepare();
        return command;
    }
}
