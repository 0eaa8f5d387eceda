namespace Quillsum.Engine;

/// <summary>
/// The localization package's component: phrases by name in each language and the language shown now,
/// chosen by name ("Russian", "English"). Localized components of the same host follow it.
/// </summary>
public sealed class LocalizationService : Component
{
    public const string RUSSIAN = "Russian";
    public const string ENGLISH = "English";

    private PhraseTable phrases = PhraseTable.Empty;
    private string currentLanguage = PhraseTable.Empty.Languages[0];

    /// <summary>A phrase file loaded when the component is created.</summary>
    public string? PhrasesPath { get; set; }

    public PhraseTable Phrases
    {
        get => phrases;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            phrases = value;
            if (!phrases.HasLanguage(currentLanguage))
            {
                currentLanguage = phrases.Languages[0];
            }

            NotifyChanged();
        }
    }

    public IReadOnlyList<string> Languages => phrases.Languages;

    /// <summary>Setting a language the phrases do not have is a mistake and throws.</summary>
    public string CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            if (!phrases.HasLanguage(value))
            {
                throw new ArgumentException($"No phrases in '{value}'; there are {string.Join(", ", phrases.Languages)}.", nameof(value));
            }

            if (value == currentLanguage)
            {
                return;
            }

            currentLanguage = value;
            NotifyChanged();
        }
    }

    /// <summary>Raised after the language or the phrases changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>The live service of a host, or null.</summary>
    public static LocalizationService? Find(EngineHost host) => LocalizationHub.Of(host).Current;

    /// <summary>The phrase in the current language, or null when it has no text in it.</summary>
    public string? GetPhrase(string name) => phrases.Get(name, currentLanguage);

    /// <summary>How the current language picks the word after a number.</summary>
    public PluralRule Plural => phrases.PluralOf(currentLanguage);

    /// <summary>
    /// A translation with its numbered arguments filled in and each word after a number in the form that
    /// number needs; throws <see cref="FormatException"/> when the translation does not take the arguments.
    /// </summary>
    public string Format(string translation, IReadOnlyList<object?> arguments) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, PluralText.Resolve(translation, Plural, arguments), [.. arguments]);

    /// <summary>Reads a phrase file; an unreadable file leaves the phrases as they were, and every faulty line is logged.</summary>
    public bool Load(string path)
    {
        PhraseTable table;
        try
        {
            table = PhraseTable.Load(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"Phrases not loaded from {path}: {e.Message}");
            return false;
        }

        foreach (var problem in table.Problems)
        {
            Log($"Phrases {path}, {problem}");
        }

        Phrases = table;
        return true;
    }

    protected override void OnCreated()
    {
        if (PhrasesPath is not null)
        {
            Load(PhrasesPath);
        }
    }

    protected override void OnEnabled()
    {
        var hub = LocalizationHub.Of(Host);
        hub.Current = this;
        hub.Raise();
    }

    protected override void OnDisabled()
    {
        var hub = LocalizationHub.Of(Host);
        if (hub.Current == this)
        {
            hub.Current = null;
        }
    }

    private void NotifyChanged()
    {
        LanguageChanged?.Invoke();
        if (IsLive && LocalizationHub.Of(Host).Current == this)
        {
            LocalizationHub.Of(Host).Raise();
        }
    }

    private void Log(string message)
    {
        if (GameObject.Host is { } host)
        {
            host.Platform.Log(message);
        }
    }
}
