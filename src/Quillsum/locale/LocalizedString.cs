namespace Quillsum.Locale;

/// <summary>
/// A text the code builds, in each interface language: either texts given per language, or a phrase of the
/// game's phrase file, read in whichever language is asked. Shown as text it follows the stored language,
/// not whatever a settings screen previews before the choice is stored.
/// </summary>
public sealed class LocalizedString
{
    private readonly Dictionary<Locale, string> data = [];
    private readonly string? phrase;

    public LocalizedString(params IEnumerable<LocalizedPhrase> items)
    {
        foreach (LocalizedPhrase item in items)
        {
            if (!data.TryAdd(item.Language, item.Value))
            {
                throw new ArgumentException($"Language {item.Language} given twice.", nameof(items));
            }
        }
    }

    /// <summary>The usual pair: Russian first, English second.</summary>
    public LocalizedString(string russian, string english)
        : this(new LocalizedPhrase(Locale.Russian, russian), new LocalizedPhrase(Locale.English, english))
    {
    }

    private LocalizedString(string phraseName) => phrase = phraseName;

    /// <summary>The phrase <paramref name="name"/> of the game's phrase file, in every language it has.</summary>
    public static LocalizedString FromPhrase(string name) => new(name);

    /// <summary>The phrase it reads, or null for texts given per language.</summary>
    public string? PhraseName => phrase;

    /// <summary>
    /// The text in <paramref name="lang"/>; <see cref="Locale.Default"/> stands for the stored language
    /// (or, before one is stored, the language the game starts in). A language without a text falls back
    /// to English, then to any text there is, so a screen never shows nothing.
    /// </summary>
    public string GetValue(Locale lang)
    {
        if (lang == Locale.Default)
        {
            lang = LocaleInfo.Get();
        }

        if (phrase is not null)
        {
            return GamePhrases.Get(phrase, lang) ?? GamePhrases.Get(phrase, Locale.English) ?? phrase;
        }

        if (data.TryGetValue(lang, out string? value)
            || data.TryGetValue(Locale.English, out value))
        {
            return value;
        }

        return data.Values.FirstOrDefault() ?? string.Empty;
    }

    public override string ToString() => GetValue(Locale.Default);

    public static implicit operator string(LocalizedString text) => text.ToString();
}
