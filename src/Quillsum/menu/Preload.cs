using System.Collections;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Menu;

/// <summary>
/// The start-up scene's sequence: the language and the sound setting applied, then the menu or an
/// unfinished puzzle loaded behind the start-up screen, which stays for at least half a second.
/// </summary>
public sealed class Preload : Component
{
    /// <summary>The persistent object that carries the localization component.</summary>
    public const string LOCALIZATION_OBJECT = "Services";

    /// <summary>The scene chosen to follow; null until the routine has begun.</summary>
    public string? NextScene { get; private set; }

    protected override void OnStarted()
    {
        ApplyStoredChoices(Host);
        StartRoutine(LoadStartupScene());
    }

    /// <summary>
    /// The stored language and sound setting, applied once the save file is loaded: by the start-up scene, and by a
    /// start straight into another scene, so every start shows the player's own choices.
    /// </summary>
    public static void ApplyStoredChoices(EngineHost host)
    {
        if (host.Find(LOCALIZATION_OBJECT)?.GetComponent<LocalizationService>() is { } localization)
        {
            LocaleInfo.Default(localization);
        }
        else
        {
            host.Platform.Log($"Start-up: no localization component on \"{LOCALIZATION_OBJECT}\"; texts stay as authored.");
        }

        if (PlayerData.Data is not { Sound: false })
        {
            GameEventManager.Event_OnSoundOn();
        }
        else
        {
            GameEventManager.Event_OnSoundOff();
        }
    }

    /// <summary>
    /// Decides the first scene and changes to it once it is loaded and no sooner than half a second after
    /// the start, counted on the game clock: a wall clock set back during the hold changes nothing. Two or
    /// more children (none named on the command line) see the cards first, and the road goes on from there.
    /// </summary>
    public IEnumerator LoadStartupScene()
    {
        var scene = Profiles.ProfileData.Data is { ChooserWanted: true } && Host.Scenes.Contains(MenuData.CHOOSER_SCENE)
            ? MenuData.CHOOSER_SCENE
            : Road(Host);
        NextScene = scene;
        return SceneLeaving.Leave(Host, scene, SceneLeaving.STARTUP_HOLD, waitForClosingClip: false);
    }

    /// <summary>
    /// Where a start goes for the playing child: their unfinished puzzle when its ticket holds, else the menu
    /// (its first-start page when they have not chosen a language yet), counting the start for rate-us.
    /// </summary>
    public static string Road(EngineHost host)
    {
        if (MenuData.Data is { } menuData && PlayerData.Data is { } data)
        {
            menuData.StartType = data.SettingsApplied ? SceneStartType.FromMenu : SceneStartType.FromShortSettings;
        }

        var scene = ChooseScene();
        if (!host.Scenes.Contains(scene))
        {
            host.Platform.Log($"Start-up: there is no scene \"{scene}\"; the menu opens instead.");
            if (MenuData.Data is { StartType: SceneStartType.FromTicket } menu)
            {
                menu.StartType = SceneStartType.FromMenu;
            }

            scene = MenuScene;
        }

        return scene;
    }

    private static string MenuScene => MenuData.Data?.MainMenuScene ?? MenuData.MENU_SCENE;

    /// <summary>The play scene for a valid ticket not yet expired; otherwise the menu, counting the start for rate-us.</summary>
    private static string ChooseScene()
    {
        var data = PlayerData.Data;
        var menu = MenuData.Data;
        if (data is null)
        {
            return MenuScene;
        }

        var ticket = data.Ticket;
        if (ticket is { IsValid: true })
        {
            if (!ticket.IsExpired)
            {
                if (menu is not null)
                {
                    menu.StartType = SceneStartType.FromTicket;
                }

                data.CurrentLevel = ticket.PuzzleIndex;
                return MenuData.PLAY_SCENE;
            }

            ticket.Expire();
        }
        else
        {
            data.RateSessionCounter++;
        }

        return MenuScene;
    }
}
