/*
 * Checks how a date and a sign style become text, first with the format passed in and then with
 * the one kept in the player's data. The explicit overloads need no set-up, while the short ones
 * read the running game's data and so need a started PlayerDataFixture.
 */
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Locale;

public class LocalSeparatorTests
{
    /// <summary>
    /// Single digits are padded, so 5 March gives 03/05 or 05.03. The undefined format 42 falls
    /// back to day, dot, month, and the 23:59 time must not move the day.
    /// </summary>
    [Theory]
    [InlineData(DateFormatType.DayDotMonth, 2026, 12, 17, "17.12")]
    [InlineData(DateFormatType.DaySlashMonth, 2026, 12, 17, "17/12")]
    [InlineData(DateFormatType.MonthDotDay, 2026, 12, 17, "12.17")]
    [InlineData(DateFormatType.MonthSlashDay, 2026, 12, 17, "12/17")]
    [InlineData(DateFormatType.MonthSlashDay, 2026, 3, 5, "03/05")]
    [InlineData(DateFormatType.DayDotMonth, 2026, 3, 5, "05.03")]
    [InlineData((DateFormatType)42, 2026, 3, 5, "05.03")]
    public void WritesDayAndMonthWithTwoDigitsEach(DateFormatType format, int year, int month, int day, string expected) =>
        Assert.Equal(expected, LocalSeparator.GetDate(new DateTime(year, month, day, 23, 59, 0), format));

    /// <summary>
    /// The undefined style 7 gives the same character as XMark.
    /// </summary>
    [Theory]
    [InlineData(SignFormatType.Dot, '×')]
    [InlineData(SignFormatType.XMark, '☚')]
    [InlineData(SignFormatType.Star, '☛')]
    [InlineData((SignFormatType)7, '☚')]
    public void MapsTheSignStyleToItsCharacter(SignFormatType format, char expected) =>
        Assert.Equal(expected, LocalSeparator.GetSign(format));

    [Fact]
    public void TheStoredFormatsDecide()
    {
        using var game = new PlayerDataFixture();
        PlayerData data = game.Start();
        // Both values differ from what an undefined format falls back to, so a result of 03/05 and
        // the Star character can come only from the stored settings.
        data.DateFormat = DateFormatType.MonthSlashDay;
        data.SignFormat = SignFormatType.Star;

        Assert.Equal("03/05", LocalSeparator.GetDate(new DateTime(2026, 3, 5)));
        Assert.Equal('☛', LocalSeparator.GetSign());
    }
}
