/*
 * Registers, opens and assembles the parents' screen. Build makes one ParentsControl, passes it to
 * the header and the pages so their buttons can call it, and then adds it to the canvas. The
 * family pages have a control and an editor of their own, linked to each other and to the main
 * control. The report, family, files and child pages are hidden as soon as they are built.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>
/// The parents' screen: the gate page, then the report page. A settings or about screen adds its button with
/// <c>button.OnClick.AddListener(() =&gt; ParentsScene.Open(Host, "Menu"))</c>.
/// </summary>
public static class ParentsScene
{
    public const string NAME = "Parents";

    private const float HEADER_X = 140;
    private const float HEADER_Y = 30;
    private const float HEADER_WIDTH = 800;
    private const float HEADER_HEIGHT = 140;
    private const float BACK_SIZE = 110;
    private const float TITLE_SIZE = TypeScale.LABEL;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    /// <summary>Leaves for the parents' screen; Back there returns to <paramref name="returnScene"/>.</summary>
    public static void Open(EngineHost host, string returnScene)
    {
        // Kept in a static property, since the control that reads it belongs to a screen not yet
        // built. Set it before loading, or Back could lead to the scene named by an earlier call.
        ParentsControl.ReturnScene = returnScene;
        host.Scenes.LoadScene(NAME);
    }

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var root = new GameObject("Canvas", scene);
        root.AddComponent<Canvas>();
        b.Image(new GameObject("Background", root), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var control = new ParentsControl();

        // The header hangs on the canvas and not on a page, so it stays when pages are shown and
        // hidden.
        AddHeader(b, root, control);
        control.GatePage = ParentsGatePage.Build(b, root, control);
        control.ReportPage = ParentsReportPage.Build(b, root, control);
        control.ReportPage.Root.SetActive(false);
        // Added once both pages are set, so the control does not join the canvas without them.
        // AddFamily comes later because it needs ReportPage.
        root.AddComponent(control);
        AddFamily(b, root, control);
        ParentsPracticePage.Build(b, root, control);
        return scene;
    }

    // The children's pages: their lines, a child's card and the files to open.
    private static void AddFamily(SceneBuilder b, GameObject root, ParentsControl control)
    {
        var family = new ParentsFamilyControl { Parents = control };
        var editor = new ParentsChildEditor { Family = family };
        family.Editor = editor;
        family.Page = ParentsFamilyPage.Build(b, root, family);
        family.Files = ParentsFamilyPage.BuildFiles(b, root, family);
        editor.Page = ParentsChildPage.Build(b, root, editor);
        // A child of the report's root, so it is hidden and shown along with the report.
        family.Header = ParentsFamilyPage.BuildHeaderButton(b, control.ReportPage!.Root, family);
        family.Page.Root.SetActive(false);
        family.Files.Root.SetActive(false);
        editor.Page.Root.SetActive(false);
        root.AddComponent(family);
        root.AddComponent(editor);
    }

    /// <summary>
    /// Fills the parent less the inset on each side: the back button's 110 with an inset of 22
    /// leaves 66. The icon is no raycast target, so presses reach the button under it.
    /// </summary>
    internal static Image Icon(SceneBuilder b, GameObject parent, string icon, float inset)
    {
        var node = new GameObject("Icon", parent);
        node.Rect.Fill(inset, inset, inset, inset);
        var image = b.Image(node, ArtCatalog.UiPath(icon), keepAspect: true);
        image.RaycastTarget = false;
        return image;
    }

    private static void AddHeader(SceneBuilder b, GameObject root, ParentsControl control)
    {
        HeaderBuilder.Build(b, root, "Frame", HEADER_X, HEADER_Y, HEADER_WIDTH, HEADER_HEIGHT, ParentsLook.PHRASE_TITLE, "For parents", ParentsLook.Frame, TITLE_SIZE);

        // Centred in the strip left of the header and on the header's height: x = (140 - 110) / 2
        // = 15, y = 30 + 15 = 45.
        var back = b.Node("BackButton", root, (HEADER_X - BACK_SIZE) / 2, HEADER_Y + ((HEADER_HEIGHT - BACK_SIZE) / 2), BACK_SIZE, BACK_SIZE);
        LayoutKit.KeyButton(b, back, "button-round", sliced: false).OnClick.AddListener(control.UI_Back);
        Icon(b, back, "arrow-left", 22);
    }
}
