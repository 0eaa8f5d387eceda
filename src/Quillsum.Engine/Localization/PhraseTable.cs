using System.Text;

namespace Quillsum.Engine;

/// <summary>
/// Phrases by name with a text per language, read from tab-separated lines that diff well:
/// a header <c>name&lt;TAB&gt;Russian&lt;TAB&gt;English</c> naming the languages, then one phrase a line.
/// Blank lines and lines starting with '#' are skipped; in a text, \n, \t and \\ stand for a line break,
/// a tab and a backslash; an empty cell means the phrase has no text in that language.
/// </summary>
public sealed class PhraseTable
{
    private readonly string[] languages;
    private readonly Dictionary<string, string?[]> phrases;

    private PhraseTable(string[] languages, Dictionary<string, string?[]> phrases, IReadOnlyList<string> problems)
    {
        this.languages = languages;
        this.phrases = phrases;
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

    /// <summary>The phrase's text in the language, or null when the phrase or its text in that language is missing.</summary>
    public string? Get(string name, string language)
    {
        var column = Array.IndexOf(languages, language);
        return column >= 0 && phrases.TryGetValue(name, out var texts) ? texts[column] : null;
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
