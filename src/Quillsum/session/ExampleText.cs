using System.Globalization;
using Quillsum.Content;

namespace Quillsum.Session;

/// <summary>
/// The sum as the child reads it: a true minus sign, as wide as the plus, and "= ?" while it is asked, the
/// answer in its place once the right option is found.
/// </summary>
public static class ExampleText
{
    /// <summary>The minus sign; a window whose font lacks it draws a hyphen.</summary>
    public const char MINUS = '\u2212';

    public static string Question(ExampleResult example) =>
        example.ToString().Replace(" - ", $" {MINUS} ", StringComparison.Ordinal);

    public static string Solved(ExampleResult example) =>
        Question(example)[..^1] + example.CorrectAnswer.ToString(CultureInfo.InvariantCulture);
}
