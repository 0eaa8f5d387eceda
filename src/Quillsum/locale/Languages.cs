using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.Locale;

/// <summary>
/// The language list: what the game knows of each interface language besides its texts. The languages a
/// game offers are those of the phrase table's header that this list knows, in the header's order; a new
/// language is a column of the phrase table, a row here and its flag.
/// </summary>
public static class Languages
{
    public static LanguageModel Russian { get; } =
        new(Locale.Russian, LocalizationService.RUSSIAN, "ru", "flag-ru", DateFormatType.DayDotMonth, SignFormatType.Dot, LocaleInfo.ruRu);

    public static LanguageModel English { get; } =
        new(Locale.English, LocalizationService.ENGLISH, "en", "flag-en", DateFormatType.MonthSlashDay, SignFormatType.XMark, []);

    /// <summary>The known languages; English is also the language of every device no other one claims.</summary>
    public static IReadOnlyList<LanguageModel> Known { get; set; } = [Russian, English];

    public static LanguageModel? Of(Locale locale) => Known.FirstOrDefault(l => l.Locale == locale);

    public static LanguageModel? Named(string name) => Known.FirstOrDefault(l => string.Equals(l.Name, name, StringComparison.Ordinal));

    /// <summary>The known language of a <c>--lang</c> value: its code or its name, in any letter case.</summary>
    public static LanguageModel? ByCode(string value) =>
        Known.FirstOrDefault(l => string.Equals(l.Code, value, StringComparison.OrdinalIgnoreCase) || string.Equals(l.Name, value, StringComparison.OrdinalIgnoreCase));

    /// <summary>The languages a phrase table has texts for, in its header's order, that the list knows.</summary>
    public static IReadOnlyList<LanguageModel> In(IEnumerable<string> tableLanguages) =>
        [.. tableLanguages.Select(Named).OfType<LanguageModel>()];

    /// <summary>The languages the game offers: those of the live phrase table, else of the game's phrase file.</summary>
    public static IReadOnlyList<LanguageModel> Offered(EngineHost? host) =>
        In(host is not null && LocalizationService.Find(host) is { } service ? service.Languages : GamePhrases.Table.Languages);
}
