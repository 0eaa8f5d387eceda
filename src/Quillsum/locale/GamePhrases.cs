using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>
/// The game's phrase file, read once for the texts the code holds (awards, ranks, the support mail), which
/// exist before any scene does. The localization package reads the same file.
/// </summary>
public static class GamePhrases
{
    public const string FILE = "locale/phrases.tsv";

    private static string? path;
    private static PhraseTable? table;

    /// <summary>Where the phrases are read from: the game's assets unless set (tests point it at a file of their own).</summary>
    public static string? Path
    {
        get => path ??= Scenes.AssetLocator.Find(FILE);
        set
        {
            path = value;
            table = null;
        }
    }

    /// <summary>The phrases; an empty table when the file cannot be found or read.</summary>
    public static PhraseTable Table => table ??= Read();

    /// <summary>The phrase in a language; null when the language is unknown or the phrase has no text in it.</summary>
    public static string? Get(string name, Locale locale) =>
        Languages.Of(locale) is { } language ? Table.Get(name, language.Name) : null;

    private static PhraseTable Read()
    {
        try
        {
            return Path is { } file ? PhraseTable.Load(file) : PhraseTable.Empty;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhraseTable.Empty;
        }
    }
}
