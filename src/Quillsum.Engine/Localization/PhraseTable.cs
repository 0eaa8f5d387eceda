using System.Text;

namespace Quillsum.Engine;

/// <summary>
/// Phrases by name with a text per language, read from tab-separated lines that diff well:
/// a header <c>name&lt;TAB&gt;Russian&lt;TAB&gt;English</c> naming the languages, then one phrase a line.
/// Blank lines and lines starting with '#' are skipped; in a text, \n, \t and \\ stand for a line break,
/// a tab and a backslash; an empty cell means the phrase has no text in that language. The row
/// <see cref="PLURAL_PHRASE"/> names each language's <see cref="PluralRule"/> ("one|few|many"), by which the
/// choices of <see cref="PluralText"/> in its texts are read; a language without it counts one and other.
/// </summary>
public sealed class PhraseTable
{
    public const string PLURAL_PHRASE = "Language.Plural";

    private readonly string[] languages;
    private readonly Dictionary<string, string?[]> phrases;
    private readonly PluralRule[] plurals;

    private PhraseTable(string[] languages, Dictionary<string, string?[]> phrases, List<string> problems)
    {
        this.languages = languages;
        this.phrases = phrases;
        plurals = ReadPlurals(languages, phrases, problems);
        Problems = problems;
    }

    public static PhraseTable Empty { get; } = new(["Russian", "English"], [], []);

    public IReadOnlyList<string> Languages => languages;

    public IReadOnlyCollection<string> Names => phrases.Keys;

    /// <summary>Lines that could not be read as they stand, each with its line number; the rest of the file still loads.</summary>
    public IReadOnlyList<string> Problems { get; }

    public static PhraseTable Load(string path) => Parse(File.ReadAllText(path, Encoding.UTF8));

    public static PhraseTable Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var problems = new List<string>();
        var phrases = new Dictionary<string, string?[]>(StringComparer.Ordinal);
        string[]? languages = null;
        var lineNumber = 0;
        foreach (var rawLine in text.Split('\n'))
        {
            lineNumber++;
            var line = rawLine.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split('\t');
            if (languages is null)
            {
                languages = ReadHeader(cells, lineNumber, problems);
                continue;
            }

            var name = cells[0].Trim();
            if (name.Length == 0)
            {
                problems.Add($"line {lineNumber}: a phrase without a name");
                continue;
            }

            if (cells.Length > languages.Length + 1)
            {
                problems.Add($"line {lineNumber}: '{name}' has {cells.Length - 1} texts for {languages.Length} languages (a tab inside a text must be written \\t)");
            }

            var texts = new string?[languages.Length];
            for (var i = 0; i < texts.Length && i + 1 < cells.Length; i++)
            {
                texts[i] = cells[i + 1].Length == 0 ? null : Unescape(cells[i + 1]);
            }

            if (!phrases.TryAdd(name, texts))
            {
                problems.Add($"line {lineNumber}: '{name}' is defined again; the first definition is kept");
            }
        }

        return new PhraseTable(languages ?? ["Russian", "English"], phrases, problems);
    }

    public bool HasLanguage(string language) => Array.IndexOf(languages, language) >= 0;

    /// <summary>How the language picks the word after a number; one and other for a language the table lacks.</summary>
    public PluralRule PluralOf(string language)
    {
        var column = Array.IndexOf(languages, language);
        return column >= 0 ? plurals[column] : PluralRule.OneOther;
    }

    /// <summary>The phrase's text in the language, or null when the phrase or its text in that language is missing.</summary>
    public string? Get(string name, string language)
    {
        var column = Array.IndexOf(languages, language);
        return column >= 0 && phrases.TryGetValue(name, out var texts) ? texts[column] : null;
    }

    // Each language's rule, and every choice checked against it: a missing form would show the wrong word.
    private static PluralRule[] ReadPlurals(string[] languages, Dictionary<string, string?[]> phrases, List<string> problems)
    {
        phrases.TryGetValue(PLURAL_PHRASE, out var names);
        var rules = new PluralRule[languages.Length];
        for (var i = 0; i < languages.Length; i++)
        {
            var name = names?[i];
            rules[i] = name is null ? PluralRule.OneOther : PluralRule.Named(name) ?? PluralRule.OneOther;
            if (name is not null && PluralRule.Named(name) is null)
            {
                problems.Add($"{PLURAL_PHRASE}: '{name}' for {languages[i]} is no plural rule (one|other, one|few|many or other)");
            }
        }

        foreach (var (phrase, texts) in phrases)
        {
            for (var i = 0; i < texts.Length; i++)
            {
                foreach (var (_, forms) in PluralText.Choices(texts[i] ?? ""))
                {
                    if (forms.Length != rules[i].Categories.Count)
                    {
                        problems.Add($"'{phrase}' in {languages[i]} gives {forms.Length} forms where {rules[i].Name} needs {rules[i].Categories.Count}");
                    }
                }
            }
        }

        return rules;
    }

    private static string[] ReadHeader(string[] cells, int lineNumber, List<string> problems)
    {
        var languages = cells.Skip(1).Select(c => c.Trim()).ToArray();
        if (languages.Length == 0 || languages.Any(l => l.Length == 0) || languages.Distinct().Count() != languages.Length)
        {
            problems.Add($"line {lineNumber}: the header must name each language once, as in name\\tRussian\\tEnglish");
            return ["Russian", "English"];
        }

        return languages;
    }

    private static string Unescape(string cell)
    {
        if (!cell.Contains('\\'))
        {
            return cell;
        }

        var result = new StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            var c = cell[i];
            if (c != '\\' || i + 1 == cell.Length)
            {
                result.Append(c);
                continue;
            }

            var next = cell[++i];
            result.Append(next switch
            {
                'n' => "\n",
                't' => "\t",
                '\\' => "\\",
                _ => "\\" + next,
            });
        }

        return result.ToString();
    }
}
