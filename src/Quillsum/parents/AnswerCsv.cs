using System.Globalization;
using System.Text;

namespace Quillsum.Parents;

/// <summary>
/// The whole log as RFC 4180 CSV: a header row, CRLF line ends, fields quoted when they hold a comma, a quote
/// or a line break. No cell starts with = + - @ or a control character, so a spreadsheet never reads one as a
/// formula: the operation is written as a word and the sum as "7 + 8", and whatever a tampered log holds, a
/// cell that would start so is written behind an apostrophe, as spreadsheets mark text.
/// </summary>
public static class AnswerCsv
{
    public static readonly string[] Header =
        ["local_time", "utc_time", "level", "sum", "a", "operation", "b", "chosen", "answer", "first_try", "right", "seconds", "puzzle_id"];

    /// <summary>UTF-8 without a byte-order mark; every cell is ASCII anyway.</summary>
    public static Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static int Write(TextWriter writer, IEnumerable<AnswerRecordModel> rows)
    {
        WriteLine(writer, Header);
        var count = 0;
        var cells = new string[Header.Length];
        foreach (var row in rows)
        {
            cells[0] = AnswerTime.Local(row.LocalTime);
            cells[1] = AnswerTime.Utc(row.UtcTime);
            // The level as the player sees it, 1 to 18.
            cells[2] = Number(row.Level + 1);
            cells[3] = row.Fact;
            cells[4] = Number(row.A);
            cells[5] = Content.Operation.OfSign(row.Sign)?.Name.ToLowerInvariant() ?? row.Sign.ToString();
            cells[6] = Number(row.B);
            cells[7] = Number(row.Chosen);
            cells[8] = Number(row.Answer);
            cells[9] = row.FirstTry ? "1" : "0";
            cells[10] = row.Right ? "1" : "0";
            cells[11] = row.Seconds.ToString("0.###", CultureInfo.InvariantCulture);
            cells[12] = row.PuzzleId.ToString(CultureInfo.InvariantCulture);
            WriteLine(writer, cells);
            count++;
        }

        return count;
    }

    /// <summary>The cell behind an apostrophe when a spreadsheet would take it for a formula.</summary>
    public static string Guard(string cell) =>
        cell.Length > 0 && FormulaStarts.Contains(cell[0]) ? "'" + cell : cell;

    // The ASCII starts of a formula, their full-width forms, and the controls some spreadsheets skip first.
    private static readonly System.Buffers.SearchValues<char> FormulaStarts =
        System.Buffers.SearchValues.Create("=+-@\t\r\n\uFF1D\uFF0B\uFF0D\uFF20");

    public static string Quote(string cell) =>
        cell.AsSpan().IndexOfAny(",\"\r\n") < 0 ? cell : "\"" + cell.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static void WriteLine(TextWriter writer, string[] cells)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            if (i > 0)
            {
                writer.Write(',');
            }

            writer.Write(Quote(Guard(cells[i])));
        }

        writer.Write("\r\n");
    }
}
