using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Tests.Player;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

/// <summary>
/// A made-up third language, "Testish": the game's phrase file with one more column, a copy of English with
/// every text marked, one more row of the language list, and the English flag for its art. Nothing else of
/// the game is told about it.
/// </summary>
internal sealed class ThirdLanguage : IDisposable
{
    public const string NAME = "Testish";
    public const string MARK = "~";
    public const Lang LOCALE = (Lang)2;

    private readonly TempDirectory folder = new();
    private readonly IReadOnlyList<LanguageModel> known = Languages.Known;

    public ThirdLanguage()
    {
        var source = AssetLocator.Find(GameSetup.PHRASES_FILE)!;
        var lines = File.ReadAllLines(source).Select(AddColumn);
        var path = System.IO.Path.Combine(folder.Path, "phrases.tsv");
        File.WriteAllLines(path, lines);
        GamePhrases.Path = path;
        Table = GamePhrases.Table;
        Languages.Known = [.. known, new LanguageModel(LOCALE, NAME, "xx", "flag-en", DateFormatType.MonthSlashDay, SignFormatType.XMark, [NAME])];
    }

    public PhraseTable Table { get; }

    /// <summary>The English texts a screen would show had it missed the third column; the languages' own names and texts alike in every language aside.</summary>
    public HashSet<string> EnglishTexts => [.. Table.Names
        .Where(n => !n.StartsWith("Language.", StringComparison.Ordinal) && Table.Get(n, LocalizationService.ENGLISH) != Table.Get(n, LocalizationService.RUSSIAN))
        .Select(n => Table.Get(n, LocalizationService.ENGLISH)!.Trim())
        .Where(t => t.Any(char.IsLetter))];

    /// <summary>Every text shown under <paramref name="root"/> came from the third column: none is an English text or a phrase's name.</summary>
    public void AssertSpeaks(GameObject root, string where)
    {
        var english = EnglishTexts;
        var shown = Shown(root).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, text =>
        {
            Assert.False(english.Contains(text.Trim(), StringComparer.OrdinalIgnoreCase), $"{where}: \"{text}\" is English");
            Assert.False(Table.Names.Contains(text.Trim()), $"{where}: \"{text}\" is a phrase's name");
        });
        Assert.All(Live<LocalizedText>(root), t => Assert.True(
            t.Target?.Content.StartsWith(MARK, StringComparison.Ordinal) != false || t.PhraseName.Length == 0,
            $"{where}: {t.GameObject.Name} shows \"{t.Target?.Content}\" for {t.PhraseName}"));
    }

    public void Dispose()
    {
        Languages.Known = known;
        GamePhrases.Path = null;
        folder.Dispose();
    }

    private static IEnumerable<string> Shown(GameObject root) =>
        Live<Text>(root).Select(t => t.Content).Where(c => c.Any(char.IsLetter));

    private static IEnumerable<T> Live<T>(GameObject root)
        where T : Component =>
        root.GetComponentsInChildren<T>().Where(c => c.GameObject.ActiveInHierarchy);

    private static string AddColumn(string line)
    {
        if (line.Length == 0 || line.StartsWith('#'))
        {
            return line;
        }

        var cells = line.Split('\t');
        var english = cells.Length > 2 ? cells[2] : "";
        var third = cells[0] switch
        {
            "name" => NAME,
            "Language.Name" => NAME,
            _ when cells[0].StartsWith("Language.", StringComparison.Ordinal) || english.Length == 0 => english,
            _ => MARK + english,
        };
        return line + "\t" + third;
    }
}
