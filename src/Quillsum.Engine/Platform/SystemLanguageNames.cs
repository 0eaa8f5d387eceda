/*
 * Turns a locale code into an English language name by looking up its language part in a fixed
 * table. FromEnvironment picks the code, from environment variables first and the process culture
 * last, and passes it to FromLocaleCode. A blank code or a language not in the table gives
 * Unknown, never null or an exception.
 */
namespace Quillsum.Engine;

/// <summary>Maps a locale code such as "uk_UA.UTF-8" or "ru" to the language's English name.</summary>
public static class SystemLanguageNames
{
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ru"] = "Russian", ["en"] = "English", ["uk"] = "Ukrainian", ["be"] = "Belarusian", ["et"] = "Estonian",
        ["lv"] = "Latvian", ["lt"] = "Lithuanian", ["de"] = "German", ["fr"] = "French", ["es"] = "Spanish",
        ["it"] = "Italian", ["pt"] = "Portuguese", ["pl"] = "Polish", ["cs"] = "Czech", ["sk"] = "Slovak",
        ["nl"] = "Dutch", ["sv"] = "Swedish", ["fi"] = "Finnish", ["da"] = "Danish", ["no"] = "Norwegian",
        ["nb"] = "Norwegian", ["tr"] = "Turkish", ["el"] = "Greek", ["hu"] = "Hungarian", ["ro"] = "Romanian",
        ["bg"] = "Bulgarian", ["sr"] = "SerboCroatian", ["hr"] = "SerboCroatian", ["sl"] = "Slovenian",
        ["he"] = "Hebrew", ["ar"] = "Arabic", ["zh"] = "Chinese", ["ja"] = "Japanese", ["ko"] = "Korean",
        ["vi"] = "Vietnamese", ["th"] = "Thai", ["id"] = "Indonesian", ["kk"] = "Unknown",
    };

    public static string FromLocaleCode(string? code)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return Unknown;
        }

        // The cut at the first separator drops region and encoding: "uk_UA.UTF-8" leaves "uk".
        // Case does not matter to the table, so "RU" matches too.
        var language = code.Split('_', '-', '.', '@')[0];
        return Names.GetValueOrDefault(language, Unknown);
    }

    /// <summary>The language of the environment: LC_ALL, LC_MESSAGES, LANG, then the process culture.</summary>
    public static string FromEnvironment()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            // C and POSIX name no language, so the search moves on. The first other value decides,
            // even if it maps to Unknown.
            if (!string.IsNullOrEmpty(value) && value != "C" && value != "POSIX" && !value.StartsWith("C.", StringComparison.Ordinal))
            {
                return FromLocaleCode(value);
            }
        }

        // The invariant culture has an empty name, which ends as Unknown.
        return FromLocaleCode(System.Globalization.CultureInfo.CurrentUICulture.Name);
    }
}
