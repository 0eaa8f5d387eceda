using System.Globalization;

namespace Quillsum.Locale;

/// <summary>Every number the game shows: groups of three digits split by a space, "." before the one decimal.</summary>
public static class Formatter
{
    /// <summary>A fresh number format with the game's separators (callers may change their copy).</summary>
    public static NumberFormatInfo Format => new()
    {
        NumberGroupSeparator = " ",
        NumberDecimalSeparator = ".",
        NumberGroupSizes = [3],
        NegativeSign = "-",
    };

    /// <summary>The phrase that gives a language's decimal separator, for screens of our own such as the parents' one.</summary>
    public const string DECIMAL_PHRASE = "Language.DecimalSeparator";

    public static string ToString(int value) => value.ToString("#,0", Format);

    /// <summary>As <see cref="ToString(double)"/>, with the language's own decimal separator ("76,4" in Russian).</summary>
    public static string ToString(double value, string decimalSeparator) =>
        ToString(value).Replace(".", decimalSeparator, StringComparison.Ordinal);

    /// <summary>The decimal separator of the language shown by <paramref name="localization"/>; "." without one.</summary>
    public static string DecimalSeparator(Engine.LocalizationService? localization) =>
        localization?.GetPhrase(DECIMAL_PHRASE) ?? ".";

    /// <summary>One decimal at most; a zero decimal is dropped (3.0 gives 3, 0.96 gives 1).</summary>
    public static string ToString(double value)
    {
        double rounded = Math.Round(value, 1, MidpointRounding.AwayFromZero);
        // A tiny negative value rounds to zero and must not show as "-0".
        if (rounded == 0)
        {
            rounded = 0;
        }

        return rounded.ToString("#,0.#", Format);
    }
}
