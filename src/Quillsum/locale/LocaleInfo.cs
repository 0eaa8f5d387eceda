using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.Locale;

/// <summary>Which interface language the game speaks: the stored choice, else one that suits the device.</summary>
public static class LocaleInfo
{
    /// <summary>System languages for which the game starts in Russian.</summary>
    public static readonly IReadOnlyList<string> ruRu =
        ["Russian", "Belarusian", "Estonian", "Latvian", "Lithuanian", "Ukrainian"];

    public static bool IsInternanional() => IsInternanional(SystemLanguage());

    public static bool IsInternanional(string systemLanguage) => !ruRu.Contains(systemLanguage);

    public static Locale Get() => Get(StoredCountry(), SystemLanguage());

    /// <summary>
    /// The stored language when there is one, else the language whose device languages hold the system's
    /// (Russian for the <see cref="ruRu"/> devices) and English otherwise.
    /// </summary>
    public static Locale Get(int storedCountry, string systemLanguage)
    {
        if (storedCountry != (int)Locale.Default)
        {
            return (Locale)storedCountry;
        }

        return Languages.Known.FirstOrDefault(l => l.SystemLanguages.Contains(systemLanguage))?.Locale ?? Locale.English;
    }

    /// <summary>Shows the localization package in the language of <paramref name="locale"/> when its phrases have it, in English otherwise (also for -1).</summary>
    public static void Set(Locale locale, LocalizationService localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        localization.CurrentLanguage = Languages.Of(locale) is { } language && localization.Phrases.HasLanguage(language.Name)
            ? language.Name
            : LocalizationService.ENGLISH;
    }

    /// <summary>Applies the stored language, or the one that suits the device.</summary>
    public static void Default(LocalizationService localization) => Set(Get(), localization);

    private static int StoredCountry() => PlayerData.Data?.Country ?? (int)Locale.Default;

    // The device's language as the platform names it; unknown until the player data runs in a host.
    private static string SystemLanguage() =>
        PlayerData.Data is { GameObject.IsAttached: true } data ? data.Host.Platform.SystemLanguage : "Unknown";
}
