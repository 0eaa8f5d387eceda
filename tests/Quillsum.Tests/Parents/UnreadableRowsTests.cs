using Microsoft.Data.Sqlite;
using Quillsum.Parents;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Parents;

/// <summary>A log with rows the game never writes (tampered, or from a damaged disk): they are left out and counted, never a crash.</summary>
public class UnreadableRowsTests
{
    private static readonly DateTime At = new(2026, 3, 13, 17, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The column changed, its new value as SQL, and what the parents' screen makes of the three rows: how many
    /// it counts as unreadable, how many answers the map and the chart show.
    /// </summary>
    public static TheoryData<string, string, int, int, int> OddRows => new()
    {
        // A sum that reads, on a day that does not: on the map, not on the chart.
        { "local_time", "'yesterday'", 1, 3, 2 },
        { "local_time", "X'00FF'", 1, 3, 2 },
        { "local_time", "20260313", 1, 3, 2 },
        { "local_time", "'2026-13-45 10:00:00.000'", 1, 3, 2 },
        { "local_time", "'2026-02-30 10:00:00.000'", 1, 3, 2 },
        // Before the chart's days; only the export reads the time of day.
        { "local_time", "'0000-01-01 00:00:00.000'", 0, 3, 2 },
        { "local_time", "'2026-03-13 24:00:00.000'", 0, 3, 3 },
        // A sum that does not read, or a time that is none: on neither.
        { "a", "'seven'", 1, 2, 2 },
        { "a", "2.5", 1, 2, 2 },
        { "b", "99999999999", 1, 2, 2 },
        // A sign no operation has: not on the map; the chart counts answers whatever their sum.
        { "sign", "'*'", 1, 2, 3 },
        { "seconds", "'slow'", 1, 2, 2 },
        { "seconds", "-4", 1, 2, 2 },
        { "seconds", "9e999", 1, 2, 2 },
        // Not a first press as far as the figures go; the export leaves it out.
        { "first_try", "'yes'", 0, 2, 2 },
        { "is_right", "7", 0, 3, 3 },
        { "utc_time", "'noon'", 0, 3, 3 },
        { "utc_time", "'2026-03-13T24:00:00.000Z'", 0, 3, 3 },
        { "level", "2.5", 0, 3, 3 },
        { "chosen", "'fifteen'", 0, 3, 3 },
        { "puzzle_id", "'p1'", 0, 3, 3 },
    };

    [Fact]
    public void A_bad_time_among_a_sums_good_ones_costs_only_that_answer()
    {
        using var dir = new TempDirectory();
        // The first row is 7 + 8 like the second: one sum with a sound and an endless time.
        var log = LogWithOneOddRow(dir, "seconds", "9e999", oddRow: "min");

        var report = ParentsReport.LoadFile(log, At.AddDays(1));
        var sevenPlusEight = report.Map[new FactKeyModel('+', 7, 8)];

        Assert.Equal(1, report.Unreadable);
        Assert.Equal((1, 2.0), (sevenPlusEight!.Asked, sevenPlusEight.MedianSeconds));
        Assert.Equal(2, report.Map.Answers);
    }

    [Theory]
    [MemberData(nameof(OddRows))]
    public void An_odd_row_is_left_out_of_the_export_and_the_figures_and_counted(string column, string value, int unreadable, int map, int chart)
    {
        using var dir = new TempDirectory();
        var log = LogWithOneOddRow(dir, column, value);

        var exported = AnswerExport.Export(log, dir.File("out.csv"));
        var report = ParentsReport.LoadFile(log, At.AddDays(1));

        Assert.Equal(new ExportCountModel(2, 1), exported);
        Assert.Equal(3, File.ReadAllLines(dir.File("out.csv")).Length);
        Assert.Equal((unreadable, map, chart), (report.Unreadable, report.Map.Answers, report.Trend.Days.Sum(d => d.Answers)));
        Assert.All(report.Map.Asked, sum => Assert.InRange(sum.Right, 0, sum.Asked));
        Assert.All(report.Trend.Days, day => Assert.InRange(day.Right, 0, day.Answers));
    }

    internal static string LogWithOneOddRow(TempDirectory dir, string column, string value, string oddRow = "max")
    {
        var log = dir.File(AnswerLogStore.FILE_NAME);
        using (var store = AnswerLogStore.Open(log))
        {
            store.Insert([AnswerLogTests.Row(7, '+', 8, 15, 2, At), AnswerLogTests.Row(7, '+', 8, 15, 2, At.AddMinutes(1)), AnswerLogTests.Row(1, '+', 2, 3, 2, At.AddMinutes(2))]);
        }

        using var raw = new SqliteConnection($"Data Source={log};Pooling=False");
        raw.Open();
        using var tamper = raw.CreateCommand();
        // The column name and the row come from the tests above, never from outside.
        // Past the table's own checks, as a tool editing the file would.
        tamper.CommandText = $"PRAGMA ignore_check_constraints = ON; UPDATE answers SET {column} = {value} WHERE id = (SELECT {oddRow}(id) FROM answers)";
        Assert.Equal(1, tamper.ExecuteNonQuery());
        return log;
    }
}
