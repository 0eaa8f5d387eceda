/*
 * Plays from the first start to a solved picture and back to the menu, using key presses alone.
 * The constructor clears the static player data and builds a headless host; the test loads the
 * startup scene, and Type presses a key and runs frames until a condition holds. The Menu and Play
 * properties look their component up on each use, so they follow scene changes. Dispose destroys
 * the roots and clears the static data again.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes;

/// <summary>A child with only a keyboard: from the first start to a solved picture and back to the main menu.</summary>
public sealed class KeyboardOnlyPlayTests : IDisposable
{
    /// <summary>
    /// Indexed by the position of the correct answer, from 0 to 3: an answer at index 2 is chosen
    /// with D3.
    /// </summary>
    private static readonly Engine.Key[] Digits = [Engine.Key.D1, Engine.Key.D2, Engine.Key.D3, Engine.Key.D4];

    private readonly FakePlatformServices platform = new() { Now = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local), SystemLanguage = "English" };
    private readonly HeadlessHost host;

    public KeyboardOnlyPlayTests()
    {
        // Clears static data before the host exists, so nothing left by an earlier test turns this
        // into a returning player's start.
        Forget();
        host = new HeadlessHost(platform);
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
    }

    public void Dispose()
    {
        // Walks a copy, since destroying roots may change the collection, and takes the last root
        // first.
        foreach (var root in host.Engine.Roots.Reverse().ToArray())
        {
            root.Destroy();
        }

        host.Engine.Frame(0f);
        Forget();
    }

    private string? Scene => host.Engine.Scenes.ActiveSceneName;

    /// <summary>
    /// Null while the menu scene is not loaded, so conditions that wait across a scene change use
    /// it with "?.".
    /// </summary>
    private MainMenu? Menu => host.Engine.Find("Menu/Canvas")?.GetComponent<MainMenu>();

    private PlaySinglePlayer? Play => host.Engine.Find("PlayLocal/MenuCanvas/MenuLayer")?.GetComponent<PlaySinglePlayer>();

    private string? Focused => host.Engine.Focus.Current?.GameObject.Name;

    [Fact]
    public void Start_to_a_solved_picture_and_back_with_keys_only()
    {
        host.Engine.Scenes.LoadSceneNow(StartupScene.NAME);
        host.RunUntil(() => Menu?.menuMode == MainMenuModeType.SettingsShort, 600);
        host.RunFrames(90);

        // Enter presses the obvious button of each screen, and the focus moves on to the next screen's one:
        // the first start's button, Play, the offered picture, Start.
        Type(Engine.Key.Enter, () => Menu?.menuMode == MainMenuModeType.Main);
        Assert.Equal("Play", Focused);
        Type(Engine.Key.Enter, () => Menu?.menuMode == MainMenuModeType.Play);
        Assert.Equal("Picture", Focused);
        Type(Engine.Key.Enter, () => Menu?.menuMode == MainMenuModeType.PlayShortcutNew);
        Type(Engine.Key.Enter, () => Play?.MenuMode == SinglePlayerMenuModeType.Playing);

        // Runs at most 400 turns. A turn answers the example, closes an award or lets one frame
        // pass, and the loop ends once the puzzle is solved.
        for (var guard = 0; guard < 400 && Play is { PuzzleIsSolved: false }; guard++)
        {
            if (Play.MenuMode == SinglePlayerMenuModeType.Playing && Play.Parts.Board.Example.CurrentExample is { } example && !Play.ProcessingUserAnswer)
            {
                // Waits until the answer is processed or the mode has changed, as an award can
                // take over from play.
                Type(Digits[example.CorrectAnswerIndex], () => !Play.ProcessingUserAnswer || Play.MenuMode != SinglePlayerMenuModeType.Playing);
            }
            else if (Play.MenuMode == SinglePlayerMenuModeType.Achievement && !Play.SwitchingPopup)
            {
                // Each award popup closes with Enter on its own button.
                Type(Engine.Key.Enter, () => true);
            }
            else
            {
                host.RunFrames(1);
            }
        }

        Assert.True(Play!.PuzzleIsSolved);
        // After the last answer the game shows either the final page or an award that has finished
        // switching in; both are valid places to go on from.
        host.RunUntil(() => Play.MenuMode == SinglePlayerMenuModeType.GameOver || (Play.MenuMode == SinglePlayerMenuModeType.Achievement && !Play.SwitchingPopup), 600);
        // Closes up to 20 awards in a row; the assertion after the loop fails if one is still
        // open.
        for (var guard = 0; guard < 20 && Play.MenuMode == SinglePlayerMenuModeType.Achievement; guard++)
        {
            Type(Engine.Key.Enter, () => Play.MenuMode != SinglePlayerMenuModeType.Achievement || !Play.SwitchingPopup);
            host.RunFrames(60);
        }

        Assert.Equal(SinglePlayerMenuModeType.GameOver, Play.MenuMode);
        host.RunFrames(60);
        // Looks for the button by name with Tab, so its place in the focus order may change as
        // long as 20 presses reach it.
        for (var tabs = 0; tabs < 20 && Focused != "Menu"; tabs++)
        {
            host.Press(Engine.Key.Tab);
            host.RunFrames(1);
        }

        Assert.Equal("Menu", Focused);
        Type(Engine.Key.Enter, () => Scene == MenuScene.NAME && Menu?.menuMode == MainMenuModeType.Main);
        Assert.True(PlayerData.Data!.Images[0].Completed);
    }

    /// <summary>One key, then frames until <paramref name="until"/> holds and the screen has settled.</summary>
    private void Type(Engine.Key key, Func<bool> until)
    {
        host.Press(key);
        // Two frames pass before the condition is first tested, so the key press has taken effect
        // and the old state is less likely to satisfy it.
        host.RunFrames(2);
        host.RunUntil(until, 900);
        host.RunFrames(40);
    }

    /// <summary>
    /// These classes keep their state in statics, which outlive a host, so both the constructor and
    /// Dispose call this.
    /// </summary>
    private static void Forget()
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
    }
}
