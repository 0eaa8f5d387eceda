/*
 * Tests MenuSettings on a small hand-built screen instead of the whole menu. Start sets up the
 * services, a sound switch and a date drop-down, and joins them to a MenuSettings over the
 * fixture's PlayerData; it has to run before a test touches the settings or localization fields.
 * Tests then work the controls and leave through Cancel, as from the settings screen, or
 * ConfirmShort, as from the first-start one, passing a language code. The outcome is read from
 * PlayerData, from the save file or from the controls themselves.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Tests.Player;
using Quillsum.UI;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Menu;

public sealed class MenuSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so player data and host are
    /// not shared between cases.
    /// </summary>
    private readonly PlayerDataFixture fixture = new();
    private MenuSettings settings = null!;
    private LocalizationService localization = null!;

    public void Dispose() => fixture.Dispose();

    private PlayerData Data => fixture.Data;

    private EngineHost Engine => fixture.Host.Engine;

    /// <summary>The start-up services, then a settings screen with a sound switch and the date drop-down.</summary>
    private void Start(string systemLanguage = "English")
    {
        // Set before the services start, because the language suggested later depends on it.
        fixture.Platform.SystemLanguage = systemLanguage;
        var services = new GameObject("Services");
        localization = services.AddComponent<LocalizationService>();
        localization.PhrasesPath = AssetLocator.Find(GameSetup.PHRASES_FILE);
        services.AddComponent<AudioListenerHelper>();
        Engine.AddRoot(services);
        fixture.Start();

        var screen = new GameObject("Settings");
        var sound = new GameObject("Sound", screen);
        sound.AddComponent<Button>();
        new GameObject("Label", sound).AddComponent<Text>();
        var toggle = sound.AddComponent(new ToggleButtonNew { phraseNameOn = "Settings.SoundOn", phraseNameOff = "Settings.SoundOff" });
        var date = new GameObject("Date", screen);
        var dropdown = date.AddComponent<Dropdown>();
        // Four entries, Settings.Date0 to Settings.Date3. The tests cast DateFormatType to and
        // from the drop-down's Value, so the order of the entries must follow that enum.
        date.AddComponent(new DropDownLocalizedItems
        {
            Items = [.. Enumerable.Range(0, 4).Select(i => new DropDownLocalizedItem { phraseName = "Settings.Date" + i })],
        });
        Engine.AddRoot(screen);
        settings = new MenuSettings(Data, toggle, dropdown);
        // Joined by hand here; without this listener a press would flip the switch but never reach
        // MenuSettings.
        toggle.OnValueChanged.AddListener(settings.ChangeSound);
        settings.InitializeFromData();
        fixture.Host.RunFrames(1);
    }

    private void Press(string path) => Engine.Find(path)!.GetComponent<Button>()!.Click();

    private (byte[] Bytes, DateTime Written) SaveFile() =>
        (File.ReadAllBytes(fixture.SavePath), File.GetLastWriteTimeUtc(fixture.SavePath));

    [Fact]
    public void Back_without_a_change_writes_nothing()
    {
        Start();
        // Must equal the language handed to Cancel below, or the language itself would count as a
        // change and be written.
        Data.Country = (int)Lang.English;
        Data.SavePlayerData();
        var before = SaveFile();

        // False reports that nothing was stored; the sound test gets true from the same call after
        // a change.
        Assert.False(settings.Cancel((int)Lang.English));

        Assert.Equal(before.Bytes, SaveFile().Bytes);
        Assert.Equal(before.Written, SaveFile().Written);
    }

    [Fact]
    public void Sound_off_mutes_at_once_and_is_stored_on_back()
    {
        Start();
        Data.Country = (int)Lang.English;
        Engine.Audio.ListenerVolume = 1f;

        Press("Settings/Sound");

        Assert.Equal(0f, Engine.Audio.ListenerVolume);
        // Until Cancel, the press shows only in the volume: the player data still says on and no
        // save file exists yet.
        Assert.True(Data.Sound);
        Assert.False(File.Exists(fixture.SavePath));

        Assert.True(settings.Cancel((int)Lang.English));
        Assert.False(PlayerDataFile.LoadData(fixture.SavePath)!.UseSound);
        Assert.False(settings.Sound.IsOn);
    }

    /// <summary>
    /// Cancel takes the language from its argument and the date format from the drop-down. Dot has
    /// to survive the move to English, although a first start in English would choose XMark.
    /// </summary>
    [Fact]
    public void Another_language_and_date_format_are_stored_on_back_and_the_sign_format_stays()
    {
        Start();
        Data.Country = (int)Lang.Russian;
        Data.SignFormat = SignFormatType.Dot;
        settings.DateFormat.Value = (int)DateFormatType.MonthDotDay;

        settings.Cancel((int)Lang.English);

        var stored = PlayerDataFile.LoadData(fixture.SavePath)!;
        Assert.Equal((int)Lang.English, stored.CountryCode);
        Assert.Equal(DateFormatType.MonthDotDay, stored.DateFormat);
        Assert.Equal(SignFormatType.Dot, stored.SignFormat);
    }

    /// <summary>
    /// Ukrainian leads to Russian, and German, like English, to English. ConfirmShort then derives
    /// both formats from the language: Russian gives Dot and DayDotMonth, English gives XMark and
    /// MonthSlashDay. It also marks the player as initialized and moves the drop-down to the
    /// derived date format.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", Lang.Russian, SignFormatType.Dot, DateFormatType.DayDotMonth)]
    [InlineData("English", Lang.English, SignFormatType.XMark, DateFormatType.MonthSlashDay)]
    [InlineData("German", Lang.English, SignFormatType.XMark, DateFormatType.MonthSlashDay)]
    public void The_first_start_settings_confirm_the_language_the_device_suggests(string system, Lang shown, SignFormatType sign, DateFormatType date)
    {
        Start(system);
        var suggested = LocaleInfo.Get();
        LocaleInfo.Set(suggested, localization);
        Assert.Equal(shown, suggested);
        Assert.Equal(shown == Lang.Russian ? LocalizationService.RUSSIAN : LocalizationService.ENGLISH, localization.CurrentLanguage);

        settings.ConfirmShort((int)suggested);

        var stored = PlayerDataFile.LoadData(fixture.SavePath)!;
        Assert.Equal((int)shown, stored.CountryCode);
        Assert.Equal(sign, stored.SignFormat);
        Assert.Equal(date, stored.DateFormat);
        Assert.True(stored.Initialized);
        Assert.Equal((int)date, settings.DateFormat.Value);
    }

    /// <summary>
    /// Lang.Default stands for no choice, so ConfirmShort falls back on the device's suggestion,
    /// here Russian for a Belarusian system.
    /// </summary>
    [Fact]
    public void Confirming_before_any_language_was_shown_stores_the_suggested_one_rather_than_none()
    {
        Start("Belarusian");

        settings.ConfirmShort((int)Lang.Default);

        Assert.Equal((int)Lang.Russian, Data.Country);
        Assert.True(Data.SettingsApplied);
    }

    [Fact]
    public void The_switch_redraws_silently_from_code_and_tells_its_listeners_on_a_press()
    {
        Start();
        LocaleInfo.Set(Lang.English, localization);
        int changes = 0;
        settings.Sound.OnValueChanged.AddListener(() => changes++);
        var label = Engine.Find("Settings/Sound/Label")!.GetComponent<Text>()!;

        // Two changes from code, off and on again, must leave the counter at 0 while the label
        // follows the final state.
        settings.Sound.IsOn = false;
        settings.Sound.Initialize(true);
        Assert.Equal(0, changes);
        Assert.Equal(localization.GetPhrase("Settings.SoundOn"), label.Content);

        Press("Settings/Sound");
        Assert.Equal(1, changes);
        Assert.Equal(localization.GetPhrase("Settings.SoundOff"), label.Content);

        // A new language redraws the label in the switch's current state, still off, without
        // telling the listeners.
        LocaleInfo.Set(Lang.Russian, localization);
        Assert.Equal(localization.GetPhrase("Settings.SoundOff"), label.Content);
        Assert.Equal(1, changes);
    }
}
