/*
 * Checks the export of the answer log to CSV, from the single cell to the whole file. The round
 * trip stores rows through AnswerLogStore, exports them with AnswerExport and reads them back with
 * CsvHelper, so the writer is not judged by its own reader. Other tests call AnswerCsv directly
 * for quoting and for guarding cells that a spreadsheet would run as formulas. The rest cover an
 * absent log, the file name and finding the documents folder.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using Quillsum.Parents;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Parents;

public class AnswerCsvTests
{
    /// <summary>
    /// The 250 ms are there to show that the export keeps milliseconds.
    /// </summary>
    private static readonly DateTime Morning = new(2026, 3, 14, 9, 5, 7, 250, DateTimeKind.Local);

    /// <summary>
    /// Covers both signs, a wrong press (12 - 4 answered 9), a second try, a zero result and two
    /// puzzle ids. A new array comes from each call, with equal contents.
    /// </summary>
    private static AnswerRecordModel[] Rows() =>
    [
        new(Morning, Morning.ToUniversalTime(), 0, 7, '+', 8, 15, 15, true, 2.5, 1773479107000),
        new(Morning.AddSeconds(3), Morning.AddSeconds(3).ToUniversalTime(), 5, 12, '-', 4, 9, 8, true, 10.125, 1773479107000),
        new(Morning.AddSeconds(4), Morning.AddSeconds(4).ToUniversalTime(), 17, 30, '-', 30, 0, 0, false, 0.75, 1773479107001),
    ];

    [Fact]
    public void The_export_reads_back_with_a_csv_library_as_the_rows_of_the_log()
    {
        using var dir = new TempDirectory();
        var log = dir.File(AnswerLogStore.FILE_NAME);
        using (var store = AnswerLogStore.Open(log))
        {
            store.Insert(Rows());
        }

        var file = dir.File("out.csv");
        Assert.Equal(new ExportCountModel(3, 0), AnswerExport.Export(log, file));

        var bytes = File.ReadAllBytes(file);
        // 0xEF is the first byte of a UTF-8 byte order mark, so the file must start without one.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Contains("\r\n", System.Text.Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        using var reader = new CsvReader(new StreamReader(file, System.Text.Encoding.UTF8), new CsvConfiguration(CultureInfo.InvariantCulture));
        // CsvHelper needs a Read before ReadHeader, to move onto the header line.
        Assert.True(reader.Read());
        reader.ReadHeader();
        Assert.Equal(AnswerCsv.Header, reader.HeaderRecord);
        var back = new List<AnswerRecordModel>();
        while (reader.Read())
        {
            // The backslash keeps the hyphen literal inside the character class; without it, + to
            // @ would be a range that takes in all digits.
            Assert.All(reader.Parser.Record!, cell => Assert.DoesNotMatch("^[=+\\-@\t\r]", cell));
            // Undoes the export's changes: the level is written counting from 1 (index 5 as 6),
            // the sign as a word and the booleans as 1 or 0.
            back.Add(new AnswerRecordModel(
                DateTime.SpecifyKind(DateTime.ParseExact(reader.GetField("local_time")!, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture), DateTimeKind.Local),
                DateTime.Parse(reader.GetField("utc_time")!, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
                reader.GetField<int>("level") - 1,
                reader.GetField<int>("a"),
                reader.GetField("operation") == "addition" ? '+' : '-',
                reader.GetField<int>("b"),
                reader.GetField<int>("chosen"),
                reader.GetField<int>("answer"),
                reader.GetField<int>("first_try") == 1,
                reader.GetField<double>("seconds"),
                reader.GetField<long>("puzzle_id")));
            // The sum and right columns are derived from other fields, so they are compared with
            // the rebuilt record instead of being read into it.
            Assert.Equal(back[^1].Fact, reader.GetField("sum"));
            Assert.Equal(back[^1].Right, reader.GetField<int>("right") == 1);
        }

        Assert.Equal(Rows(), back);
    }

    /// <summary>
    /// A comma, quote or line break makes the whole cell quoted, and inner quotes are doubled; a
    /// plain cell stays bare.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a,b", "\"a,b\"")]
    [InlineData("say \"hi\"", "\"say \"\"hi\"\"\"")]
    [InlineData("two\r\nlines", "\"two\r\nlines\"")]
    public void Cells_are_quoted_as_the_csv_standard_asks(string cell, string written) => Assert.Equal(written, AnswerCsv.Quote(cell));

    [Theory]
    [InlineData("-3 + 1", "'-3 + 1")]
    [InlineData("=HYPERLINK(\"x\")", "\"'=HYPERLINK(\"\"x\"\")\"")]
    [InlineData("+1", "'+1")]
    [InlineData("@SUM(A1)", "'@SUM(A1)")]
    [InlineData("\tcmd", "'\tcmd")]
    [InlineData("\uFF1D1+1", "'\uFF1D1+1")]
    [InlineData("7 - 3", "7 - 3")]
    [InlineData("", "")]
    public void A_cell_a_spreadsheet_would_take_for_a_formula_is_written_as_text(string cell, string written) =>
        Assert.Equal(written, AnswerCsv.Quote(AnswerCsv.Guard(cell)));

    [Fact]
    public void A_tampered_row_with_a_negative_number_leaves_no_formula_in_the_file()
    {
        var row = new AnswerRecordModel(Morning, Morning.ToUniversalTime(), 0, -3, '+', 1, -2, -2, true, 1, 1);
        using var text = new StringWriter();

        AnswerCsv.Write(text, [row]);

        // Element 0 is the header line and 1 the row. Splitting on commas works because no cell of
        // this row contains one.
        var cells = text.ToString().Split("\r\n")[1].Split(',');
        Assert.Equal("'-3 + 1", cells[3]);
        // The operand -3 and the results -2 have cells of their own, so they need the guard as
        // well as the sum.
        Assert.All(cells, cell => Assert.DoesNotMatch("^[=+\\-@\t\r]", cell));
    }

    [Fact]
    public void Without_a_log_the_export_is_the_header_alone_and_the_file_is_named_by_the_day()
    {
        using var dir = new TempDirectory();
        var file = dir.File(AnswerExport.FileName(Morning));

        // The log was never created; the export must count zero rows and still write the file.
        Assert.Equal(new ExportCountModel(0, 0), AnswerExport.Export(dir.File(AnswerLogStore.FILE_NAME), file));
        Assert.Equal(string.Join(',', AnswerCsv.Header) + "\r\n", File.ReadAllText(file));
        Assert.EndsWith("quillsum-answers-20260314.csv", file, StringComparison.Ordinal);
    }

    [Fact]
    public void The_documents_folder_is_read_from_the_user_dirs_file()
    {
        using var dir = new TempDirectory();
        var file = dir.File("user-dirs.dirs");
        File.WriteAllText(file, "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_DOCUMENTS_DIR=\"$HOME/Dokumente\"\n");

        // $HOME is replaced by the home folder passed in, and the folder name comes from the file,
        // not from a fixed English one. A missing file gives null.
        Assert.Equal("/home/anna/Dokumente", DocumentsFolder.FromUserDirs(file, "/home/anna"));
        Assert.Null(DocumentsFolder.FromUserDirs(dir.File("missing"), "/home/anna"));
    }
}
