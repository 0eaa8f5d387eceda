using System.Text.RegularExpressions;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// What gets a clip in a language: every phrase a child sees, as it is spoken (numbered arguments left
/// out, they are said from the number clips), and the words of a spoken sum. The grown-ups' screen and
/// the showcase are not read aloud.
/// </summary>
public static partial class VoicePhrases
{
    // The grown-ups' screens (the report, the family list), the showcase, the support mail's own texts, and
    // the rules the code reads (plural forms, separators). A child's own card picture is a child's word.
    private static readonly string[] NotForChildren = ["Parents.", "Family.", "Sandbox.", "Panels.Show", "Feedback.Support", "Language."];
    private static readonly string[] ForChildrenStill = ["Family.Picture."];

    // What a screen abbreviates is said in full: the date formats, whose marks tell them apart. The
    // game's Latin name is said in Cyrillic to the Russian voice, which has no rules for Latin letters.
    private static readonly (string Written, string Said)[] SaidInFull =
    [
        ("Quillsum", "Квиллсум"),
        ("ДД", "день"), ("ММ", "месяц"), ("DD", "day"), ("MM", "month"),
        ("день.месяц", "день, точка, месяц"), ("месяц.день", "месяц, точка, день"),
        ("день/месяц", "день, черта, месяц"), ("месяц/день", "месяц, черта, день"),
        ("day.month", "day dot month"), ("month.day", "month dot day"),
        ("day/month", "day slash month"), ("month/day", "month slash day"),
    ];

    /// <summary>The language's own name, said in itself ("Русский", "English") where the languages are chosen.</summary>
    public const string OWN_NAME = "Voice.OwnName";

    /// <summary>The clip of a phrase with a number's word in its <paramref name="form"/> ("Points#2": «очков»).</summary>
    public static string FormClip(string phraseName, int form) => $"{phraseName}#{form}";

    public static bool IsForChildren(string phraseName) =>
        ForChildrenStill.Any(prefix => phraseName.StartsWith(prefix, StringComparison.Ordinal))
        || !NotForChildren.Any(prefix => phraseName.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Clip name and spoken text of everything said in the language.</summary>
    public static IReadOnlyList<(string Name, string Text)> For(PhraseTable table, string language)
    {
        var said = new List<(string, string)>();
        foreach (var name in table.Names.Where(IsForChildren).Order(StringComparer.Ordinal))
        {
            if (table.Get(name, language) is not { } text)
            {
                continue;
            }

            // A word after a number has a clip per form: the one its count takes is said.
            var forms = PluralText.Choices(text).Select(c => c.Forms.Length).DefaultIfEmpty(0).Max();
            for (var form = 0; form < forms; form++)
            {
                if (Speakable(WithForm(text, form), language) is { Length: > 0 } word)
                {
                    said.Add((FormClip(name, form), word));
                }
            }

            if (forms == 0 && Speakable(text, language) is { Length: > 0 } spoken)
            {
                said.Add((name, spoken));
            }
        }

        said.AddRange(SumWords.All(language));
        if (OwnName(language) is { } own)
        {
            said.Add((OWN_NAME, own));
        }

        return said;
    }

    /// <summary>The text with every number's word in one form (the last one where a word has fewer).</summary>
    public static string WithForm(string text, int form) =>
        Choice().Replace(text, m =>
        {
            var forms = m.Groups[1].Value.Split('|');
            return forms[Math.Min(form, forms.Length - 1)];
        });

    public static string? OwnName(string language) => language switch
    {
        LocalizationService.RUSSIAN => "Русский",
        LocalizationService.ENGLISH => "English",
        _ => null,
    };

    /// <summary>
    /// A shown text as it is said: without its slots ({0}, and {0|one|many} with the number's word) and line
    /// breaks, abbreviations in full.
    /// </summary>
    public static string Speakable(string text, string language)
    {
        var spoken = Slot().Replace(text, " ");
        foreach (var (written, saidAs) in SaidInFull)
        {
            var cyrillic = saidAs.Any(c => c is >= 'А' and <= 'я');
            if (cyrillic == (language == LocalizationService.RUSSIAN) || written.Any(c => c is >= 'А' and <= 'я'))
            {
                spoken = spoken.Replace(written, saidAs, StringComparison.Ordinal);
            }
        }

        spoken = DigitGroups().Replace(spoken, "$1$2");
        spoken = SpaceBeforeMark().Replace(Spaces().Replace(spoken, " "), "$1").Trim();
        // A heading in capitals is read as words, not spelt out letter by letter.
        if (spoken.Any(char.IsLetter) && spoken.Where(char.IsLetter).All(char.IsUpper) && spoken.Count(char.IsLetter) > 3)
        {
            spoken = spoken[0] + spoken[1..].ToLowerInvariant();
        }

        // A slot at the end leaves a dangling mark ("Сохранено: "); a text of marks alone says nothing.
        spoken = spoken.TrimEnd(' ', ':', '—', '-');
        return spoken.Any(char.IsLetterOrDigit) ? spoken : "";
    }

    [GeneratedRegex(@"\{\d+(\|[^{}]*)?\}")]
    private static partial Regex Slot();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\{\d+\|([^{}]*)\}")]
    private static partial Regex Choice();

    // "1 000" is one number to a voice, not a one and three zeros.
    [GeneratedRegex(@"(\d)[\s\u00a0\u202f](\d{3})\b")]
    private static partial Regex DigitGroups();

    // Where a slot went, a mark after it would stand alone: "Ещё !".
    [GeneratedRegex(@"\s+([!?.,;])")]
    private static partial Regex SpaceBeforeMark();
}
