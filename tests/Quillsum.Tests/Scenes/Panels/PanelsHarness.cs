using Language = Quillsum.Locale.Locale;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Scenes.Panels;
using Quillsum.Session;
using Quillsum.Showcase;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Scenes.Panels;

/// <summary>
/// The game's services, art and phrases in a headless host with the player data started, and a canvas for pages
/// built by the page builders; or the whole showcase scene.
/// </summary>
internal sealed class PanelsHarness : IDisposable
{
    private readonly PlayerDataFixture game = new();

    public PanelsHarness(PlayerModel? saved = null)
    {
        AchievementData.ResetProgress();
        if (saved is not null)
        {
            game.Saved(saved);
        }

        GameSetup.Register(Engine);
        ShowcaseScenes.Register(Engine);
        game.Start();
        Sprites = new SpriteManager(Engine.Resources);
    }

    public HeadlessHost Host => game.Host;

    public EngineHost Engine => game.Host.Engine;

    public PlayerData Data => game.Data;

    public SpriteManager Sprites { get; }

    /// <summary>A canvas with one page built on it, started.</summary>
    public T Page<T>(Func<SceneBuilder, GameObject, T> build)
    {
        var scene = new GameObject("Test");
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        var page = build(new SceneBuilder(Engine), canvas);
        Engine.AddRoot(scene);
        Host.RunFrames(2);
        return page;
    }

    public PanelsShowcase Showcase()
    {
        Engine.Scenes.LoadSceneNow(PanelsScene.NAME);
        Host.RunFrames(2);
        return Engine.Find("Panels/Canvas")!.GetComponent<PanelsShowcase>()!;
    }

    /// <summary>Both the stored language (texts the code builds) and the shown one (phrases).</summary>
    public void Speak(Language language)
    {
        Data.Country = (int)language;
        LocalizationService.Find(Engine)!.CurrentLanguage = language == Language.Russian ? LocalizationService.RUSSIAN : LocalizationService.ENGLISH;
    }

    public void Dispose()
    {
        AchievementData.ResetProgress();
        game.Dispose();
    }
}
