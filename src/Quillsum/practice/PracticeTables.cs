/*
 * Loads and stores practice boxes and settings in two SQLite tables, over a connection the caller
 * supplies. Both saves are upserts, so a key keeps a single row, and both loads turn rows back
 * into models. Box numbers and settings are bounded on the way out as well as on the way in,
 * because the stored rows are not taken at their word. Days go through one pair of helpers sharing
 * a culture-free format, so what one writes the other can parse.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>
/// The practice tables of the answer log: each sum's box and the parents' choices. A row that does not read
/// as a box of a sum the game asks is skipped, so a tampered file costs that sum its box and nothing else.
/// </summary>
internal static class PracticeTables
{
    private const string DAY = "yyyy-MM-dd";

    /// <summary>
    /// Joins the caller's transaction, so the row lasts only if the caller commits. Sign, a and b
    /// together identify the sum: saving it again overwrites the box and both days.
    /// </summary>
    public static void SaveBox(SqliteConnection connection, SqliteTransaction transaction, PracticeBoxModel box)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText =
            "INSERT INTO practice_boxes (sign, a, b, box, last_day, up_day) VALUES ($sign, $a, $b, $box, $last, $up) " +
            "ON CONFLICT (sign, a, b) DO UPDATE SET box = excluded.box, last_day = excluded.last_day, up_day = excluded.up_day";
        command.Parameters.AddWithValue("$sign", box.Fact.Sign.ToString());
        command.Parameters.AddWithValue("$a", box.Fact.A);
        command.Parameters.AddWithValue("$b", box.Fact.B);
        command.Parameters.AddWithValue("$box", Math.Clamp(box.Box, LeitnerSchedule.FIRST_BOX, LeitnerSchedule.KNOWN_BOX));
        command.Parameters.AddWithValue("$last", Day(box.LastDay));
        // A box without an UpDay is stored as SQL NULL, which TryDay rejects on loading, so it
        // comes back as null.
        command.Parameters.AddWithValue("$up", box.UpDay is { } up ? Day(up) : DBNull.Value);
        command.ExecuteNonQuery();
    }

    public static Dictionary<FactKeyModel, PracticeBoxModel> Boxes(SqliteConnection connection)
    {
        var boxes = new Dictionary<FactKeyModel, PracticeBoxModel>();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sign, a, b, box, last_day, up_day FROM practice_boxes";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // Read gives null for a malformed row; the second test drops a well-formed row whose
            // sum is not in FactSet.
            if (Read(reader) is { } box && FactSet.Contains(box.Fact))
            {
                boxes[box.Fact] = box;
            }
        }

        return boxes;
    }

    public static PracticeSettingsModel Settings(SqliteConnection connection)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, value FROM practice_settings";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                // SQLite can hold numbers or text in one column, so values are taken as objects
                // and turned into text before parsing.
                if (!reader.IsDBNull(0) && !reader.IsDBNull(1))
                {
                    values[reader.GetValue(0).ToString()!] = reader.GetValue(1).ToString()!;
                }
            }
        }

        var settings = PracticeSettingsModel.Default;
        // Each setting is laid over the defaults separately: a missing row, or a value such as
        // "abc", leaves that one at its default while the others still apply.
        if (values.TryGetValue("operations", out var operations) && int.TryParse(operations, CultureInfo.InvariantCulture, out var o))
        {
            settings = settings with { Operations = (PracticeOperationType)o };
        }

        if (values.TryGetValue("up_to", out var upTo) && int.TryParse(upTo, CultureInfo.InvariantCulture, out var u))
        {
            settings = settings with { UpTo = u };
        }

        if (values.TryGetValue("fluency_seconds", out var fluency) && double.TryParse(fluency, CultureInfo.InvariantCulture, out var f))
        {
            settings = settings with { FluencySeconds = f };
        }

        if (values.TryGetValue("answer", out var answer) && int.TryParse(answer, CultureInfo.InvariantCulture, out var a))
        {
            settings = settings with { Answer = (PracticeAnswerType)a };
        }

        // Casting an int to an enum accepts any number, so bounds are left to Clamped, which has
        // to run on the finished record.
        return settings.Clamped();
    }

    public static void SaveSettings(SqliteConnection connection, PracticeSettingsModel settings)
    {
        settings = settings.Clamped();
        // If a write throws, disposing the uncommitted transaction rolls it back, so the settings
        // change together or not at all.
        using var transaction = connection.BeginTransaction();
        // These names must match the ones Settings looks up. The "0.##" format keeps at most two
        // decimals: 2.456 is stored as "2.46" and 3.0 as "3".
        foreach (var (name, value) in new[]
        {
            ("operations", ((int)settings.Operations).ToString(CultureInfo.InvariantCulture)),
            ("up_to", settings.UpTo.ToString(CultureInfo.InvariantCulture)),
            ("fluency_seconds", settings.FluencySeconds.ToString("0.##", CultureInfo.InvariantCulture)),
            ("answer", ((int)settings.Answer).ToString(CultureInfo.InvariantCulture)),
        })
        {
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = "INSERT INTO practice_settings (name, value) VALUES ($name, $value) ON CONFLICT (name) DO UPDATE SET value = excluded.value";
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static PracticeBoxModel? Read(SqliteDataReader reader)
    {
        try
        {
            var sign = reader.GetString(0);
            if (sign.Length != 1)
            {
                return null;
            }

            var fact = new FactKeyModel(sign[0], reader.GetInt32(1), reader.GetInt32(2));
            // The last day is required, so an unreadable one discards the row; an unreadable up
            // day below only becomes null.
            if (!TryDay(reader.GetValue(4), out var last))
            {
                return null;
            }

            DateOnly? up = TryDay(reader.GetValue(5), out var u) ? u : null;
            return new PracticeBoxModel(fact, Math.Clamp(reader.GetInt32(3), LeitnerSchedule.FIRST_BOX, LeitnerSchedule.KNOWN_BOX), last, up);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// A NULL or numeric column becomes a null string here, for which TryParseExact returns false
    /// instead of throwing.
    /// </summary>
    private static bool TryDay(object value, out DateOnly day) =>
        DateOnly.TryParseExact(value as string, DAY, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    private static string Day(DateOnly day) => day.ToString(DAY, CultureInfo.InvariantCulture);
}
