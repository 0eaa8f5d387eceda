using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>
/// The game started straight into the play scene in the headless host, from a save file the test writes first,
/// with a stand-in menu scene to leave to. Steps read like a child's session: answer, close the popup, press a key.
/// </summary>
internal sealed class PlayFixture : IDisposable
{
    public const string MENU_STAND_IN = "Menu";

    public PlayFixture(PlayerModel? saved = null, DateTime? now = null, FakePlatformServices? platform = null)
    {
        Reset();
        Platform = platform ?? new FakePlatformServices { Now = now ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local) };
        Host = new HeadlessHost(Platform);
        Host.Engine.Screen.Resize(540, 960);
        Model = saved ?? PlayerModel.CreateFresh(Platform.Now.Date.AddDays(-10));
    }

    public FakePlatformServices Platform { get; }

    public HeadlessHost Host { get; }

    public PlayerModel Model { get; set; }

    public string SavePath => Profiles.ChildFolder.File(Platform, PlayerData.DATA_FILENAME);

    public PlayerData Data => PlayerData.Data!;

    public BusRecorder Bus { get; private set; } = null!;

    public PlaySinglePlayer Control => Host.Engine.Find(PlayLocalScene.NAME)!.GetComponentInChildren<PlaySinglePlayer>()!;

    public ExampleControl Example => Control.Parts.Board.Example;

    public PuzzleControl Puzzle => Control.Parts.Board.Puzzle;

    public SinglePlayerMenuModeType Mode => Control.MenuMode;

    public string? MenuState => Control.GetComponent<Animator>()!.CurrentStateName;

    /// <summary>Writes the save file, starts the game as --scene PlayLocal (or --level) does, and lets the scene start.</summary>
    public void Start(int? level = null)
    {
        Assert.True(PlayerDataFile.SaveData(SavePath, Model));
        GameSetup.Register(Host.Engine);
        Host.Engine.Scenes.Register(MENU_STAND_IN, _ => new GameObject(MENU_STAND_IN));
        Assert.Null(PlayStart.Prepare(Host.Engine, level));
        // Subscribed before the scene's parts, so each event is noted when it is raised, before its nested ones.
        Bus = new BusRecorder();
        Host.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        Host.RunFrames(2);
    }

    /// <summary>Clicks option k (0..3) as the pointer would and lets the answer's handling run to its end or its first popup.</summary>
    public void Press(int k)
    {
        Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[k]}");
        Settle();
    }

    public int CorrectIndex => Example.CurrentExample!.CorrectAnswerIndex;

    public int WrongIndex => (CorrectIndex + 1) % 4;

    public void Correct() => Press(CorrectIndex);

    public void Wrong() => Press(WrongIndex);

    /// <summary>Runs until the answer is handled: play goes on, a popup or page is fully shown, or the scene is left.</summary>
    public void Settle(int maxFrames = 600) => Host.RunUntil(
        () => Control.MenuMode switch
        {
            SinglePlayerMenuModeType.Playing => !Control.ProcessingUserAnswer && MenuState == PlayMenuAnimations.GAME,
            SinglePlayerMenuModeType.Achievement => !Control.SwitchingPopup && MenuState == PlayMenuAnimations.ACHIEVEMENT,
            SinglePlayerMenuModeType.Unknown => true,
            _ => MenuState != PlayMenuAnimations.GAME,
        },
        maxFrames);

    /// <summary>The close button of the popup on show, pressed by the pointer; gives the popup's code.</summary>
    public int ClosePopup()
    {
        Assert.Equal(SinglePlayerMenuModeType.Achievement, Mode);
        var head = Control.AchievementQueue[0];
        var close = Buttons().For(SinglePlayerMenuModeType.Achievement)!;
        Host.ClickAt(Host.ScreenCenterOf(close.GameObject));
        Host.RunFrames(1);
        Settle();
        return head;
    }

    /// <summary>Closes every popup in turn; the codes shown, in order.</summary>
    public List<int> CloseAllPopups()
    {
        var shown = new List<int>();
        while (Mode == SinglePlayerMenuModeType.Achievement)
        {
            shown.Add(ClosePopup());
        }

        return shown;
    }

    public PlayButtons Buttons() => Host.Engine.Find(PlayLocalScene.NAME)!.GetComponentInChildren<PlayKeyboard>()!.Buttons!;

    public void ClickButton(Button button)
    {
        Host.ClickAt(Host.ScreenCenterOf(button.GameObject));
        Host.RunFrames(1);
        Settle();
    }

    public void Key(Key key)
    {
        Host.Press(key);
        // Option keys click through the pointer on the following frame.
        Host.RunFrames(1);
        Settle();
    }

    /// <summary>Answers right until the picture is full, closing popups on the way; the codes of every popup shown.</summary>
    public List<int> SolvePuzzle()
    {
        var shown = new List<int>();
        for (var guard = 0; guard < 200 && !Control.PuzzleIsSolved; guard++)
        {
            Correct();
            shown.AddRange(CloseAllPopups());
        }

        Assert.True(Control.PuzzleIsSolved);
        return shown;
    }

    /// <summary>Closes the game as the window does: the scene taken down first, then the services that outlive scenes.</summary>
    public void CloseWindow() => Host.Engine.Shutdown();

    public PlayerModel ReadBack() => new PlayerDataFile(() => Platform.Now, _ => { }).Load(SavePath)!;

    /// <summary>A played state from the save file: level <paramref name="solved"/> and the ones before solved.</summary>
    public static PlayerModel Solved(int solved, DateTime since)
    {
        var model = PlayerModel.CreateFresh(since);
        for (var i = 0; i <= solved; i++)
        {
            model.Images![i].Completed = true;
            model.Images[i].Locked = false;
            if (i + 1 < model.Images.Length)
            {
                model.Images[i + 1].Locked = false;
            }
        }

        model.LastLevel = solved;
        return model;
    }

    public void Dispose()
    {
        Reset();
        try
        {
            Directory.Delete(Platform.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Reset()
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
    }
}
