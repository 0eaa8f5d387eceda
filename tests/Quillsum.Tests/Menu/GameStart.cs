using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Session;

namespace Quillsum.Tests.Menu;

/// <summary>
/// A whole start of the game in the headless host, as the window does it: the game's setup, the start-up
/// scene, the real menu. "PlayLocal" is a bare scene here, so tests can see that it was entered.
/// </summary>
internal sealed class GameStart : IDisposable
{
    public static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);

    public GameStart(string systemLanguage = "Russian", PlayerModel? saved = null, string? dataDirectory = null, bool realPlay = false)
    {
        Forget();
        ownsData = dataDirectory is null;
        Platform = new FakePlatformServices(dataDirectory) { Now = Now, SystemLanguage = systemLanguage };
        if (saved is not null)
        {
            Assert.True(PlayerDataFile.SaveData(SavePath, saved));
        }

        Host = new HeadlessHost(Platform);
        Host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(Host.Engine);
        if (!realPlay)
        {
            Host.Engine.Scenes.Register(MenuData.PLAY_SCENE, _ => new GameObject("Play Stub"));
        }
    }

    private readonly bool ownsData;

    public FakePlatformServices Platform { get; }

    public HeadlessHost Host { get; }

    public EngineHost Engine => Host.Engine;

    public string SavePath => Profiles.ChildFolder.File(Platform, PlayerData.DATA_FILENAME);

    public PlayerData Data => PlayerData.Data!;

    public MainMenu Menu => Engine.Find("Menu/Canvas")!.GetComponent<MainMenu>()!;

    public string? Scene => Engine.Scenes.ActiveSceneName;

    public string? State => Engine.Find("Menu/Canvas")!.GetComponent<Animator>()!.CurrentStateName;

    public string Language => LocalizationService.Find(Engine)!.CurrentLanguage;

    /// <summary>Starts the game and runs until the first scene after start-up is current; the frames it took.</summary>
    public int Start()
    {
        Engine.Scenes.LoadSceneNow(StartupScene.NAME);
        return Host.RunUntil(() => Scene != StartupScene.NAME, 240);
    }

    /// <summary>Runs the menu until its last transition has played out.</summary>
    public void Settle() => Host.RunFrames((int)(MenuAnimations.SLIDE * 60) + 3);

    public PlayerModel ReadSave() => PlayerDataFile.LoadData(SavePath)!;

    public void Dispose()
    {
        // As the window closes: the scene first, the services it uses last.
        foreach (var root in Engine.Roots.Reverse().ToArray())
        {
            root.Destroy();
        }

        Engine.Frame(0f);
        Forget();
        if (!ownsData)
        {
            return;
        }

        try
        {
            Directory.Delete(Platform.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Forget()
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
    }
}
