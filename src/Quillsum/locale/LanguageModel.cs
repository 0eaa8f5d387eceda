using Quillsum.Player;

namespace Quillsum.Locale;

/// <summary>
/// One interface language: the number the save file stores for it, its column name in the phrase table,
/// the code <c>--lang</c> takes, its flag, the date and sign formats a first start gives it, and the device
/// languages that start the game in it.
/// </summary>
public sealed record LanguageModel(
    Locale Locale,
    string Name,
    string Code,
    string Flag,
    DateFormatType DateFormat,
    SignFormatType SignFormat,
    IReadOnlyList<string> SystemLanguages);
