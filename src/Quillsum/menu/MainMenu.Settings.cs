using System.Runtime.CompilerServices;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>The settings screen and the short first-start settings: what they store and when (<see cref="MenuSettings"/>).</summary>
public sealed partial class MainMenu
{
    /// <summary>The date-format choice on "Settings/Date"; options in the order of <see cref="DateFormatType"/>.</summary>
    public Dropdown? settingsDateFormat { get; set; }

    /// <summary>The sound switch on "Settings/Sound".</summary>
    public ToggleButtonNew? settingsSound { get; set; }

    public MenuSettings? SettingsStore { get; private set; }

    public void Settings() => Take();

    /// <summary>The settings screen's confirm button: stores language, sound and date format.</summary>
    public void SaveSettings() => Take(() => SettingsStore?.Save(currentLocale));

    /// <summary>Back from the settings keeps what they show; nothing is written when nothing changed.</summary>
    public void CancelSettings()
    {
        if (!Acts())
        {
            return;
        }

        Go();
        SettingsStore?.Cancel(currentLocale);
    }

    /// <summary>Where the settings' grown-ups button leads; the parents' screen is behind a gate of its own.</summary>
    public const string SCENE_PARENTS = "Parents";

    /// <summary>
    /// The settings' grown-ups button: keeps what the settings show, as Done does, then leaves for the
    /// parents' screen, whose Back returns to this menu's settings. Once only.
    /// </summary>
    public void UI_Parents()
    {
        if (!Acts() || Leaving is not null || !Host.Scenes.Contains(SCENE_PARENTS))
        {
            return;
        }

        SettingsStore?.Save(currentLocale);
        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromSettings;
        }

        Parents.ParentsControl.ReturnScene = MenuData.Data?.MainMenuScene ?? MenuData.MENU_SCENE;

        Leaving = StartRoutine(SceneLeaving.Leave(Host, SCENE_PARENTS, 0f, waitForClosingClip: false));
    }

    public void SaveShortSettings() => LeaveShortSettings();

    public void CancelShortSettings() => LeaveShortSettings();

    /// <summary>The sound switch's change: heard at once, stored when the screen is left.</summary>
    public void ChangeSound() => SettingsStore?.ChangeSound();

    public void InitializeSettingsFromData() => SettingsStore?.InitializeFromData();

    /// <summary>Either button of the short settings confirms the language shown and the formats that go with it.</summary>
    private void LeaveShortSettings([CallerMemberName] string operation = "") => Take(() => SettingsStore?.ConfirmShort(currentLocale), operation: operation);

    private void StartSettings()
    {
        if (PlayerData.Data is { } data && settingsSound is not null && settingsDateFormat is not null)
        {
            SettingsStore = new MenuSettings(data, settingsSound, settingsDateFormat);
            settingsSound.OnValueChanged.AddListener(ChangeSound);
            SettingsStore.InitializeFromData();
        }
    }
}
