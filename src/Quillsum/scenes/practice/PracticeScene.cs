using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Practice;
using Quillsum.Scenes.Play;
using Quillsum.UI;

namespace Quillsum.Scenes.Practice;

/// <summary>
/// The practice scene: a header with the way home, the round's page (progress line, the play screen's sum
/// and answers, or the typed answer's box), the result page, and the page that says practice cannot open.
/// </summary>
public static class PracticeScene
{
    public const string NAME = "Practice";

    public const float PROGRESS_TOP = LayoutKit.BODY_TOP;
    public const float BAR_WIDTH = 900f;
    public const float BAR_HEIGHT = 48f;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<InputGroup>();
        b.Image(new GameObject("Background", canvas), ArtCatalog.BackgroundPath("play")).GameObject.Rect.Fill();
        var control = new PracticeControl();
        LayoutKit.Header(b, canvas, "Practice.Title", "Practice", control.UI_Back);

        control.RoundPage = PracticeRoundPage.Build(b, canvas, control);
        control.ResultPage = PracticeResultPage.Build(b, canvas, control);
        control.UnavailablePage = BuildUnavailable(b, canvas, control);
        canvas.AddComponent(control);
        return scene;
    }

    /// <summary>A bar of <paramref name="width"/>: its back and its fill, which the caller sizes; gives the fill.</summary>
    internal static GameObject Bar(SceneBuilder b, GameObject parent, string name, float x, float y, float width)
    {
        var bar = b.Node(name, parent, x, y, width, BAR_HEIGHT);
        b.Image(bar, ArtCatalog.UiPath("bar-back"), sliced: true).RaycastTarget = false;
        var fill = b.Node("Fill", bar, 0, 0, 0, BAR_HEIGHT);
        b.Image(fill, ArtCatalog.UiPath("bar-fill"), sliced: true).RaycastTarget = false;
        return fill;
    }

    /// <summary>The green "To the menu" button the result page and the unavailable page end with.</summary>
    internal static Button MenuButton(SceneBuilder b, GameObject page, PracticeControl control, float y)
    {
        var button = LayoutKit.WideButton(b, page, "Menu Button", 170, y, LayoutKit.WIDTH - 340, "green", "icon-home", "Practice.ToMenu", "To the menu", control.UI_Back).Button;
        button.GameObject.AddComponent<DefaultFocus>();
        return button;
    }

    private static GameObject BuildUnavailable(SceneBuilder b, GameObject canvas, PracticeControl control)
    {
        var page = new GameObject("Unavailable", canvas);
        page.Rect.Fill();
        var panel = LayoutKit.Panel(b, page, "Panel", 90, 500, 900, 600);
        LayoutKit.TextBox(b, panel, "Message", 50, 50, 800, 500, "Practice.Unavailable", "Practice cannot open now: the answer log cannot be used. The puzzles play on as usual.");
        MenuButton(b, page, control, 1300);
        page.SetActive(false);
        return page;
    }
}
