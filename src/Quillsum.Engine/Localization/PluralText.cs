using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillsum.Engine;

/// <summary>
/// The word that follows a number, written in a phrase as a choice: <c>{2|раза|раз|раз}</c> takes argument 2
/// and writes the form its count needs, the forms in the order of the language's <see cref="PluralRule"/>.
/// </summary>
public static partial class PluralText
{
    /// <summary>Every choice of <paramref name="text"/>: the argument it counts by and its forms.</summary>
    public static IEnumerable<(int Argument, string[] Forms)> Choices(string text) =>
        Choice().Matches(text).Select(m => (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), m.Groups[2].Value.Split('|')));

    /// <summary>
    /// Replaces each choice by the form of its argument's count. An argument given as text is read as the game
    /// writes numbers ("1 500", "12.5", "76,4"); a missing or unreadable one takes the last form.
    /// </summary>
    public static string Resolve(string text, PluralRule rule, IReadOnlyList<object?> arguments)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(rule);
        if (!text.Contains('|'))
        {
            return text;
        }

        return Choice().Replace(text, m =>
        {
            var forms = m.Groups[2].Value.Split('|');
            var argument = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            var form = argument < arguments.Count && Count(arguments[argument]) is { } count ? rule.FormOf(count) : forms.Length - 1;
            return forms[Math.Min(form, forms.Length - 1)];
        });
    }

    /// <summary>The count an argument stands for, or null when it is no number.</summary>
    public static double? Count(object? argument) => argument switch
    {
        null => null,
        string s => double.TryParse(Normalize(s), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : null,
        IConvertible c when c.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal => c.ToDouble(CultureInfo.InvariantCulture),
        _ => null,
    };

    // Digit groups are split by spaces; a decimal comma reads like a point.
    private static string Normalize(string s) =>
        s.Replace(" ", "", StringComparison.Ordinal).Replace("\u00A0", "", StringComparison.Ordinal).Replace("\u202F", "", StringComparison.Ordinal).Replace(',', '.');

    [GeneratedRegex(@"\{(\d+)\|([^{}]*)\}")]
    private static partial Regex Choice();
}
