using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// The numbers 0 to 30 as a spoken sum says them. In Russian that is the counting form, masculine
/// nominative: «один плюс два», «два минус два», not the feminine «одна», «две» of a counted noun.
/// </summary>
public static class NumberWords
{
    public const int MAX = 30;

    private static readonly string[] Russian =
    [
        "ноль", "один", "два", "три", "четыре", "пять", "шесть", "семь", "восемь", "девять", "десять",
        "одиннадцать", "двенадцать", "тринадцать", "четырнадцать", "пятнадцать", "шестнадцать",
        "семнадцать", "восемнадцать", "девятнадцать",
    ];

    private static readonly string[] English =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten",
        "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    /// <summary>The languages whose numbers can be said.</summary>
    public static IReadOnlyList<string> Languages { get; } = [LocalizationService.RUSSIAN, LocalizationService.ENGLISH];

    /// <summary>The number's words, or null for a language or a number the voice cannot say.</summary>
    public static string? Say(string language, int n)
    {
        if (n is < 0 or > MAX)
        {
            return null;
        }

        return language switch
        {
            LocalizationService.RUSSIAN => Compose(Russian, n, "двадцать", "тридцать", " "),
            LocalizationService.ENGLISH => Compose(English, n, "twenty", "thirty", "-"),
            _ => null,
        };
    }

    private static string Compose(string[] small, int n, string twenty, string thirty, string joiner) => n switch
    {
        < 20 => small[n],
        20 => twenty,
        30 => thirty,
        _ => twenty + joiner + small[n - 20],
    };
}
