/*
 * Pins how numbers are written for display: a space between thousands, a point before the decimal
 * and at most one decimal. Whole numbers and fractions go through separate overloads of
 * Formatter.ToString.
 */
using Quillsum.Locale;

namespace Quillsum.Tests.Locale;

public class FormatterTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(12345, "12 345")]
    [InlineData(-1234567, "-1 234 567")]
    public void WholeNumbersAreGroupedByThrees(int value, string expected) =>
        Assert.Equal(expected, Formatter.ToString(value));

    /// <summary>
    /// Rounding comes before the zero is dropped: 0.96 becomes 1.0 and then 1. A half goes away
    /// from zero, and -0.04 loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2.5")]
    [InlineData(3.0, "3")]
    [InlineData(0.96, "1")]
    [InlineData(12.34, "12.3")]
    [InlineData(12345.0, "12 345")]
    [InlineData(12345.67, "12 345.7")]
    [InlineData(0.04, "0")]
    [InlineData(-0.04, "0")]
    [InlineData(-2.25, "-2.3")]
    public void FractionsKeepOneDecimalAndDropAZeroOne(double value, string expected) =>
        Assert.Equal(expected, Formatter.ToString(value));

    [Fact]
    public void FormatIsAFreshCopyEachTime()
    {
        var first = Formatter.Format;
        // Changes only this copy; were it shared, later numbers would be grouped with commas.
        first.NumberGroupSeparator = ",";

        Assert.Equal(" ", Formatter.Format.NumberGroupSeparator);
        Assert.Equal(".", Formatter.Format.NumberDecimalSeparator);
    }
}
