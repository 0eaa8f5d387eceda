using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;
using Quillsum.Player;

namespace Quillsum.Scenes;

/// <summary>
/// The first scene: the player-data service and the menu state on objects of their own that outlive it,
/// the start-up screen, and <see cref="Preload"/>, which chooses the next scene.
/// </summary>
public static class StartupScene
{
    public const string NAME = "Startup";

    /// <summary>The start-up screen's colour, shown before its picture is drawn.</summary>
    public static readonly Color Sky = Palette.Sky;

    private static readonly Color Ink = Palette.Ink;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        // Their own top-level objects, in this order: the save is loaded before the menu state looks at it.
        var data = new GameObject("PlayerData");
        data.AddComponent<PlayerData>();
        host.AddRoot(data);
        var menu = new GameObject("MenuData");
        menu.AddComponent<MenuData>();
        host.AddRoot(menu);

        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        var sky = b.Image(new GameObject("Sky", canvas), null);
        sky.Color = Sky;
        sky.GameObject.Rect.Fill();
        var background = b.Image(new GameObject("Background", canvas), null);
        background.GameObject.Rect.Fill();
        var logo = b.Image(b.Node("Logo", canvas, 290, 520, 500, 500), null, keepAspect: true);
        logo.RaycastTarget = false;
        foreach (var image in new[] { background, logo })
        {
            image.Color = Color.White.WithAlpha(0f);
        }

        canvas.AddComponent<StartupArt>().Pictures = [(background, ArtCatalog.BackgroundPath("startup")), (logo, ArtCatalog.UiPath("logo"))];
        var title = b.Node("Title", canvas, 90, 1080, 900, 200);
        b.Label(title, "Text", "Quillsum", 140, Ink);
        new GameObject("Preload", scene).AddComponent<Preload>();
        return scene;
    }
}
