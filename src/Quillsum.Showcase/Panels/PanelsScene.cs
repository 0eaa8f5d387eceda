using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Showcase;

/// <summary>
/// Every panel page on the play background, one at a time, for looking at them ("Panels"); "Panels:N" opens on
/// page N (1-based), for screenshots. Not part of the game's flow.
/// </summary>
public static class PanelsScene
{
    public const string NAME = "Panels";
    public const int PAGE_COUNT = 19;

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(NAME, h => Build(h, 0));
        for (var i = 1; i <= PAGE_COUNT; i++)
        {
            var page = i - 1;
            host.Scenes.Register(NAME + ":" + i, h => Build(h, page));
        }
    }

    public static GameObject Build(EngineHost host, int startPage)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        if (PlayerData.Data is null)
        {
            // Alone, the showcase needs the player's data for ranks, scores and the language of built texts.
            var data = new GameObject("Player Data", scene);
            data.AddComponent<PlayerData>();
        }

        var root = new GameObject("Canvas", scene);
        root.AddComponent<Canvas>();
        b.Image(new GameObject("Background", root), ArtCatalog.BackgroundPath("play")).GameObject.Rect.Fill();
        Backdrop(b, root);
        var show = root.AddComponent<PanelsShowcase>();
        show.StartPage = startPage;
        var caption = PhraseLabel(b, root, "Caption", "Panels.Show", "Panels", 40, 24, WIDTH - 80, 70, SMALL_SIZE, Color.White);
        show.caption = caption;
        PanelsFixtures.AddAll(b, root, show);
        return scene;
    }
}
