using System.Globalization;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Torture;

/// <summary>
/// The child the kept-puzzle kill driver kills: the whole game over the headless host, going round and round
/// the way a child does between the puzzle and the menu: go on with the kept puzzle from its preview (or start
/// the offered one), answer one example right, pause, leave to the menu. Before leaving it says which puzzle
/// state the leave will save, and once the leave's save is done that it was kept. A puzzle nearly full is
/// started again from its preview, so the picture is never solved.
/// </summary>
internal static class LeaveLoop
{
    public const string LEAVING = "leaving ";
    public const string KEPT = "kept ";
    public const string AGAIN = "again";
    public const string STARTED = "started";

    /// <summary>Correct answers after which the kept puzzle is started again.</summary>
    public const int RESTART_AT = 100;

    private const int MAX_FRAMES = 2000;
    private const string PREVIEW = "Menu/Canvas/Screens/New Preview/";

    public static int Run(string dataDirectory)
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        var host = new HeadlessHost(new FakePlatformServices(dataDirectory) { Now = DateTime.Now });
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(GameSetup.StartScene);
        host.RunUntil(() => Scene(host) is MenuData.MENU_SCENE or MenuData.PLAY_SCENE, MAX_FRAMES);
        Say(STARTED);
        while (true)
        {
            if (Scene(host) == MenuData.MENU_SCENE)
            {
                ToPuzzle(host);
            }

            var play = host.Engine.Find(MenuData.PLAY_SCENE)!.GetComponentInChildren<PlaySinglePlayer>()!;
            host.RunUntil(() => play.MenuMode == SinglePlayerMenuModeType.Playing && !play.ProcessingUserAnswer, MAX_FRAMES);
            AnswerRight(host, play);
            Leave(host, play);
        }
    }

    /// <summary>From the menu's main screen to the offered picture's preview, then go on (or start it again when nearly full).</summary>
    private static void ToPuzzle(HeadlessHost host)
    {
        var menu = host.Engine.Find("Menu/Canvas")!.GetComponent<MainMenu>()!;
        host.RunUntil(() => menu.menuMode == MainMenuModeType.Main, MAX_FRAMES);
        Settle(host);
        menu.Play();
        Settle(host);
        menu.PlayShortcutNew(menu.OfferedPuzzle);
        Settle(host);
        var data = PlayerData.Data!;
        if (data.Ticket.Keeps(data.CurrentLevel) && data.Ticket.Correct >= RESTART_AT)
        {
            Say(AGAIN);
            host.Click(PREVIEW + "Again Button");
        }
        else
        {
            host.Click(PREVIEW + "Play Button");
        }

        host.RunUntil(() => Scene(host) == MenuData.PLAY_SCENE, MAX_FRAMES);
        host.RunFrames(30);
    }

    private static void AnswerRight(HeadlessHost host, PlaySinglePlayer play)
    {
        var correct = play.Parts.Board.Example.CurrentExample!.CorrectAnswerIndex;
        host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[correct]);
        for (var guard = 0; guard < 40; guard++)
        {
            host.RunUntil(() => !play.SwitchingPopup && (play.MenuMode == SinglePlayerMenuModeType.Achievement || !play.ProcessingUserAnswer), MAX_FRAMES);
            if (play.MenuMode != SinglePlayerMenuModeType.Achievement)
            {
                break;
            }

            host.RunFrames(40);
            play.UI_CloseAchievement();
        }

        host.RunFrames(10);
    }

    /// <summary>Pause, then "Menu": the leave saves the puzzle with the rest; said before and after that save.</summary>
    private static void Leave(HeadlessHost host, PlaySinglePlayer play)
    {
        host.Press(Key.Escape);
        host.RunUntil(() => play.MenuMode == SinglePlayerMenuModeType.Paused, MAX_FRAMES);
        host.RunFrames(40);
        var state = State(PlayerData.Data!.CurrentPuzzleLevel);
        Say(LEAVING + state);
        host.Click("PlayLocal/MenuCanvas/MenuLayer/Pause/Card/Menu");
        // Leaving begins with the save, in the frame that takes the click.
        host.RunUntil(() => play.IsLeaving, MAX_FRAMES);
        Say(KEPT + state);
        host.RunUntil(() => Scene(host) == MenuData.MENU_SCENE, MAX_FRAMES);
    }

    /// <summary>A puzzle's state as the kill driver compares it with a ticket: correct answers and open cells.</summary>
    public static string State(ImageModel puzzle) => State(puzzle.CorrectCount, puzzle.ViewData?.Count ?? 0);

    public static string State(int correct, int cells) =>
        correct.ToString(CultureInfo.InvariantCulture) + "/" + cells.ToString(CultureInfo.InvariantCulture);

    private static void Settle(HeadlessHost host) => host.RunFrames(40);

    private static string? Scene(HeadlessHost host) => host.Engine.Scenes.ActiveSceneName;

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
