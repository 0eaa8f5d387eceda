using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Menu;

/// <summary>The settings screen and the short first-start settings: what they store and when.</summary>
public sealed partial class MainMenu
{
    /// <summary>The date-format choice on "Settings/Date"; options in the order of <see cref="DateFormatType"/>.</summary>
    public Dropdown? settingsDateFormat { get; set; }

    public void Settings()
    {
        if (In(MainMenuModeType.Main))
        {
            Go(MainMenuModeType.Settings, ANIMATION_SETTINGS);
        }
    }

    /// <summary>The settings screen's confirm button: stores language, sound and date format.</summary>
    public void SaveSettings()
    {
        if (!In(MainMenuModeType.Settings))
        {
            return;
        }

        StoreSettings();
        Go(MainMenuModeType.Main, ANIMATION_SETTINGS_BACK);
    }

    /// <summary>Back from the settings keeps what they show; nothing is written when nothing changed.</summary>
    public void CancelSettings()
    {
        if (!In(MainMenuModeType.Settings))
        {
            return;
        }

        if (PlayerData.Data is { } data
            && (data.Sound != SoundSwitchOn || data.DateFormat != ShownDateFormat || data.Country != currentLocale))
        {
            StoreSettings();
        }

        Go(MainMenuModeType.Main, ANIMATION_SETTINGS_BACK);
        InitializeSettingsFromData();
    }

    public void SaveShortSettings() => LeaveShortSettings();

    public void CancelShortSettings() => LeaveShortSettings();

    /// <summary>The sound switch's change: heard at once, stored when the screen is left.</summary>
    public void ChangeSound()
    {
        if (SoundSwitchOn)
        {
            GameEventManager.Event_OnSoundOn();
        }
        else
        {
            GameEventManager.Event_OnSoundOff();
        }
    }

    /// <summary>The settings screen's controls as stored.</summary>
    public void InitializeSettingsFromData()
    {
        if (PlayerData.Data is not { } data)
        {
            return;
        }

        SetSoundSwitch(data.Sound);
        if (settingsDateFormat is not null)
        {
            settingsDateFormat.SetValueWithoutNotify((int)data.DateFormat);
            settingsDateFormat.RefreshShownValue();
        }
    }

    private DateFormatType ShownDateFormat =>
        settingsDateFormat is { } dropdown && Enum.IsDefined((DateFormatType)dropdown.Value)
            ? (DateFormatType)dropdown.Value
            : PlayerData.Data?.DateFormat ?? DateFormatType.DayDotMonth;

    private void StoreSettings()
    {
        if (PlayerData.Data is not { } data)
        {
            return;
        }

        data.Country = currentLocale;
        data.Sound = SoundSwitchOn;
        data.DateFormat = ShownDateFormat;
        data.SavePlayerData();
    }

    /// <summary>Either button of the short settings confirms the language shown and the formats that go with it.</summary>
    private void LeaveShortSettings()
    {
        if (!In(MainMenuModeType.SettingsShort))
        {
            return;
        }

        if (PlayerData.Data is { } data)
        {
            var russian = currentLocale == (int)Locale.Locale.Russian;
            data.Country = currentLocale;
            data.SignFormat = russian ? SignFormatType.Dot : SignFormatType.XMark;
            data.DateFormat = russian ? DateFormatType.DayDotMonth : DateFormatType.MonthSlashDay;
            data.SettingsApplied = true;
            data.SavePlayerData();
        }

        InitializeSettingsFromData();
        Go(MainMenuModeType.Main, ANIMATION_SETTINGS_SHORT_TO_MAIN);
    }

    private void StartSettings() => InitializeSettingsFromData();
}
