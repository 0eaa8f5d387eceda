
/*
 * Tests the parser for tab-separated phrase tables: which text each language gets, how escapes are
 * read, and how faulty input is reported. Parse does not throw for the faults tried here; it
 * collects them in Problems and keeps whatever rows and cells it can use.
 */
namespace Quillsum.Engine.Tests.Localization;

public class PhraseTableTests
{
    /// <summary>
    /// Mixes both kinds of line ending with a comment, a blank line, an empty cell and a row that
    /// is one cell short. None of these counts as a problem.
    /// </summary>
    private const string SAMPLE =
        "# phrases of the menu\r\n" +
        "name\tRussian\tEnglish\r\n" +
        "\r\n" +
        "Points\tочков\tpoints\r\n" +
        "Shutdown\tДо свидания!\\nЖдём снова\tGoodbye!\\nCome back soon\n" +
        "Path\tC:\\\\игры\\tвкладка\tC:\\\\games\\q\n" +
        "OnlyRussian\tтолько\t\n" +
        "Short\tкоротко\n";

    /// <summary>
    /// An escaped n, t or backslash is decoded, but an unknown escape stays as written: the cell
    /// C:\\games\q is read as C:\games\q. An empty cell, a missing cell, an unknown name and an
    /// unknown language all give null.
    /// </summary>
    [Theory]
    [InlineData("Points", "Russian", "очков")]
    [InlineData("Points", "English", "points")]
    [InlineData("Shutdown", "Russian", "До свидания!\nЖдём снова")]
    [InlineData("Path", "Russian", "C:\\игры\tвкладка")]
    [InlineData("Path", "English", "C:\\games\\q")]
    [InlineData("OnlyRussian", "English", null)]
    [InlineData("Short", "English", null)]
    [InlineData("Missing", "Russian", null)]
    [InlineData("Points", "German", null)]
    public void Texts_are_read_per_language_with_escapes_and_empty_cells_as_missing(string name, string language, string? expected)
    {
        var table = PhraseTable.Parse(SAMPLE);

        Assert.Equal(expected, table.Get(name, language));
        Assert.Empty(table.Problems);
        Assert.Equal(["Russian", "English"], table.Languages);
    }

    [Fact]
    public void Faulty_lines_are_reported_with_their_number_and_the_rest_still_loads()
    {
        var table = PhraseTable.Parse(
            "name\tRussian\tEnglish\n" +
            "Level\tУровень\tLevel\n" +
            "Level\tЕщё\tAgain\n" +
            "\tбез имени\tnameless\n" +
            "Tabbed\tодин\ttwo\tthree\n");

        Assert.Equal("Уровень", table.Get("Level", "Russian"));
        Assert.Equal("two", table.Get("Tabbed", "English"));
        Assert.Collection(
            table.Problems,
            p => Assert.StartsWith("line 3:", p),
            p => Assert.StartsWith("line 4:", p),
            p => Assert.StartsWith("line 5:", p));
    }

    [Fact]
    public void A_header_that_does_not_name_languages_is_a_problem()
    {
        var table = PhraseTable.Parse("name\tRussian\tRussian\nPoints\tочков\tpoints\n");

        Assert.Single(table.Problems);
        // The header never names English, yet the second column answers to it: with a faulty
        // header the columns are read as Russian and then English.
        Assert.Equal("points", table.Get("Points", "English"));
    }
}
