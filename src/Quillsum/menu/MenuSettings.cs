using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>
/// What the two settings screens store. Language and sound follow the player's choice at once; the stored
/// settings change only when a screen is left, and leaving without a change writes nothing.
/// </summary>
public sealed class MenuSettings(PlayerData data, ToggleButtonNew sound, Dropdown dateFormat)
{
    public PlayerData Data { get; } = data;

    public ToggleButtonNew Sound { get; } = sound;

    public Dropdown DateFormat { get; } = dateFormat;

    /// <summary>Whether the controls or the shown language differ from what is stored.</summary>
    public bool HasChanges(int currentLocale) =>
        Data.Sound != Sound.IsOn
        || (int)Data.DateFormat != DateFormat.Value
        || (IsLanguage(currentLocale) && Data.Country != currentLocale);

    /// <summary>Stores language, sound and date format and saves; the sign format and the first-start flag stay.</summary>
    public void Save(int currentLocale)
    {
        // No language shown yet means none was chosen here: keep the stored one.
        if (IsLanguage(currentLocale))
        {
            Data.Country = currentLocale;
        }

        Data.Sound = Sound.IsOn;
        Data.DateFormat = (DateFormatType)DateFormat.Value;
        Data.SavePlayerData();
    }

    /// <summary>Leaving keeps what the screen shows: saves only when something changed. True when it saved.</summary>
    public bool Cancel(int currentLocale)
    {
        bool changed = HasChanges(currentLocale);
        if (changed)
        {
            Save(currentLocale);
        }

        InitializeFromData();
        return changed;
    }

    /// <summary>
    /// Leaving the first-start settings either way confirms the language shown, with the date and sign
    /// formats that suit it. Before any language was shown, the one the game starts in is taken.
    /// </summary>
    public void ConfirmShort(int currentLocale)
    {
        var locale = IsLanguage(currentLocale) ? (Locale.Locale)currentLocale : LocaleInfo.Get();
        var language = Languages.Of(locale) ?? Languages.English;
        Data.Country = (int)locale;
        Data.SignFormat = language.SignFormat;
        Data.DateFormat = language.DateFormat;
        Data.SettingsApplied = true;
        Data.SavePlayerData();
        InitializeFromData();
    }

    /// <summary>The controls show the stored settings.</summary>
    public void InitializeFromData()
    {
        Sound.IsOn = Data.Sound;
        DateFormat.SetValueWithoutNotify((int)Data.DateFormat);
        DateFormat.RefreshShownValue();
    }

    /// <summary>The sound switch's handler: all sound follows at once, the choice is stored on leaving.</summary>
    public void ChangeSound()
    {
        if (Sound.IsOn)
        {
            GameEventManager.Event_OnSoundOn();
        }
        else
        {
            GameEventManager.Event_OnSoundOff();
        }
    }

    private static bool IsLanguage(int locale) => Languages.Of((Locale.Locale)locale) is not null;
}
