using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Menu;

/// <summary>
/// The menu scene's controller: a mode machine over its screens, written once as <see cref="Edges"/>.
/// Every screen change sets <see cref="menuMode"/> first and then plays one named state of the menu's
/// animator; Escape runs the back operation of the current mode; each operation acts only in the modes
/// its row names, so a double click or a late click on a screen sliding away does nothing.
/// </summary>
public sealed partial class MainMenu : Component
{
    public const string SCENE_LOCAL = MenuData.PLAY_SCENE;

    /// <summary>The persistent object with the localization component.</summary>
    public const string LOCALIZATION_OBJECT = "Services";

    private Dictionary<MainMenuModeType, Action>? escapes;

    public MainMenuModeType menuMode { get; private set; } = MainMenuModeType.None;

    /// <summary>The language shown now; -1 until the first language is selected.</summary>
    public int currentLocale { get; private set; } = (int)Locale.Locale.Default;

    public Animator? animator { get; set; }

    public LocalizationService? localization { get; private set; }

    /// <summary>Texts that show the application's version as argument 0.</summary>
    public LocalizedText[] versions { get; set; } = [];

    /// <summary>The message of the waiting panel shown while the game shuts down.</summary>
    public LocalizedText? waitPanelText { get; set; }

    /// <summary>The rate-us button of the main screen.</summary>
    public GameObject? ratesButton { get; set; }

    /// <summary>The routine that leaves the menu, once started; a second start is refused.</summary>
    public Routine? Leaving { get; private set; }

    /// <summary>The Escape operation of every mode that has one.</summary>
    public IReadOnlyDictionary<MainMenuModeType, Action> Escapes => escapes ??= BuildEscapes();

    public void OnEvent_LocaleSelected(int localeId)
    {
        // No language stored yet (-1): show the one that suits the device rather than look -1 up.
        if (localeId == (int)Locale.Locale.Default)
        {
            localeId = (int)LocaleInfo.Get();
        }

        if (localeId == currentLocale)
        {
            return;
        }

        currentLocale = localeId;
        if (localization is not null)
        {
            LocaleInfo.Set((Locale.Locale)localeId, localization);
        }
    }

    protected override void OnEnabled() => GameEventManager.OnLocaleSelected.Subscribe(OnEvent_LocaleSelected);

    protected override void OnDisabled() => GameEventManager.OnLocaleSelected.Unsubscribe(OnEvent_LocaleSelected);

    protected override void OnStarted()
    {
        localization = Host.Find(LOCALIZATION_OBJECT)?.GetComponent<LocalizationService>();
        animator ??= GetComponent<Animator>();
        foreach (var version in versions)
        {
            version.SetArguments(Host.Platform.Version);
        }

        StartLists();
        StartSettings();
        StartPractice();
        if (ratesButton is not null)
        {
            ratesButton.SetActive(RateUs.ShouldShow());
        }

        if (PlayerData.Data is not { Sound: false })
        {
            GameEventManager.Event_OnSoundOn();
        }
        else
        {
            GameEventManager.Event_OnSoundOff();
        }

        var country = PlayerData.Data?.Country ?? (int)Locale.Locale.Default;
        switch (MenuData.Data?.StartType ?? SceneStartType.FromMenu)
        {
            case SceneStartType.FromPlayMenu:
                GameEventManager.Event_OnLocaleSelected(country);
                menuMode = MainMenuModeType.Main;
                Play();
                break;
            case SceneStartType.FromSettings:
                GameEventManager.Event_OnLocaleSelected(country);
                menuMode = MainMenuModeType.Main;
                Settings();
                break;
            case SceneStartType.FromMenu:
                menuMode = MainMenuModeType.Main;
                GameEventManager.Event_OnLocaleSelected(country);
                break;
            default:
                GameEventManager.Event_OnLocaleSelected((int)LocaleInfo.Get());
                Go(operation: FIRST_START);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (Host.Input.Consume(Key.Escape) && Escapes.TryGetValue(menuMode, out var back))
        {
            back();
        }
    }
}
