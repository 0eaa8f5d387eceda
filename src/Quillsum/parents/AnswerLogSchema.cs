using Microsoft.Data.Sqlite;

namespace Quillsum.Parents;

/// <summary>
/// The tables of the answer log by version. The file's <c>user_version</c> says which steps it has had;
/// opening runs the missing ones in order, so an older log is carried forward and never rebuilt.
/// </summary>
internal static class AnswerLogSchema
{
    // Step i takes a log from version i to version i + 1. Append steps; never change a published one.
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE answers (
            id INTEGER PRIMARY KEY,
            local_time TEXT NOT NULL,
            utc_time TEXT NOT NULL,
            level INTEGER NOT NULL,
            a INTEGER NOT NULL,
            sign TEXT NOT NULL CHECK (sign IN ('+', '-')),
            b INTEGER NOT NULL,
            chosen INTEGER NOT NULL,
            answer INTEGER NOT NULL,
            first_try INTEGER NOT NULL,
            is_right INTEGER NOT NULL,
            seconds REAL NOT NULL,
            puzzle_id INTEGER NOT NULL
        );
        CREATE INDEX ix_answers_time ON answers (local_time, first_try, is_right);
        CREATE INDEX ix_answers_fact ON answers (first_try, sign, a, b, seconds, is_right, local_time);
        CREATE INDEX ix_answers_seconds ON answers (first_try, seconds);
        """,
        // Practice: where each answer was given, each sum's box and the parents' choices for practice.
        """
        ALTER TABLE answers ADD COLUMN mode TEXT NOT NULL DEFAULT 'puzzle' CHECK (mode IN ('puzzle', 'practice'));
        CREATE TABLE practice_boxes (
            sign TEXT NOT NULL CHECK (sign IN ('+', '-')),
            a INTEGER NOT NULL,
            b INTEGER NOT NULL,
            box INTEGER NOT NULL CHECK (box BETWEEN 1 AND 5),
            last_day TEXT NOT NULL,
            up_day TEXT,
            PRIMARY KEY (sign, a, b)
        ) WITHOUT ROWID;
        CREATE TABLE practice_settings (
            name TEXT PRIMARY KEY,
            value TEXT NOT NULL
        ) WITHOUT ROWID;
        """,
    ];

    public static int CurrentVersion => Steps.Length;

    public static int Version(SqliteConnection connection) => Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Brings the log up to the current version; false when a newer game wrote it (it is left alone).</summary>
    public static bool Migrate(SqliteConnection connection)
    {
        var version = Version(connection);
        if (version > CurrentVersion)
        {
            return false;
        }

        for (; version < CurrentVersion; version++)
        {
            using var transaction = connection.BeginTransaction();
            using var step = connection.CreateCommand();
            step.Transaction = transaction;
            // user_version takes no parameter; the value is our own loop counter, never outside input.
            step.CommandText = Steps[version] + $"\nPRAGMA user_version = {version + 1};";
            step.ExecuteNonQuery();
            transaction.Commit();
        }

        return true;
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
