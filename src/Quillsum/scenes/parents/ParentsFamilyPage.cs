using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>
/// The children behind the gate: a line per child with the week's figures (a tap shows that child's report),
/// adding a child, opening a child's file, and the removed children with a way back; plus the list of files
/// to open and the header's button that leads here from a report.
/// </summary>
internal static class ParentsFamilyPage
{
    private const float MARGIN = Grid.PARENTS_MARGIN;
    private const float WIDTH = Grid.WIDTH - (2 * MARGIN);
    private const float ROWS_Y = 195;
    private const float ROW_HEIGHT = 150;
    private const float ROW_STEP = 162;
    private const float PICTURE = 120;
    private const float ACTIONS_Y = 1180;
    private const float ACTION_HEIGHT = 110;
    private const float STATUS_Y = 1300;
    private const float STATUS_HEIGHT = 110;
    private const float REMOVED_Y = 1420;
    private const float REMOVED_STEP = 112;
    private const float REMOVED_HEIGHT = 100;
    private const float BUTTON_FONT = TypeScale.KEY;
    private const float FILE_STEP = 150;

    public static GameObject Build(SceneBuilder b, GameObject root, ParentsFamilyControl control)
    {
        var page = b.Node("Family", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        var rows = new List<FamilyRowView>();
        for (var i = 0; i < ParentsFamilyControl.MAX_ROWS; i++)
        {
            rows.Add(AddRow(b, page, control, i));
        }

        control.Rows = rows;
        var half = (WIDTH - 20) / 2;
        control.AddButton = TextButton(b, page, "Add", MARGIN, ACTIONS_Y, half, ACTION_HEIGHT, "button-green", ParentsFamilyControl.PHRASE_ADD, control.UI_Add).GetComponent<Button>();
        TextButton(b, page, "Open", MARGIN + half + 20, ACTIONS_Y, half, ACTION_HEIGHT, "button-blue", ParentsFamilyControl.PHRASE_OPEN, control.UI_OpenList);
        control.Status = Line(b, page, "Status", STATUS_Y, STATUS_HEIGHT, TypeScale.NOTE);

        var removedTitle = b.Node("RemovedTitle", page, MARGIN, REMOVED_Y, WIDTH, 60);
        control.RemovedTitle = removedTitle;
        b.Phrase(b.Label(removedTitle, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), ParentsFamilyControl.PHRASE_REMOVED);
        var removed = new List<RemovedRowView>();
        for (var i = 0; i < ParentsFamilyControl.MAX_REMOVED; i++)
        {
            removed.Add(AddRemoved(b, page, control, i));
        }

        control.RemovedRows = removed;
        return page;
    }

    /// <summary>The page of files to open: one button per file found, the question about a child already here, and Back.</summary>
    public static GameObject BuildFiles(SceneBuilder b, GameObject root, ParentsFamilyControl control)
    {
        var page = b.Node("Files", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        var title = b.Node("Title", page, MARGIN, 195, WIDTH, 80);
        b.Phrase(b.Label(title, "Text", "", TypeScale.ROW, ParentsLook.Ink), ParentsFamilyControl.PHRASE_OPEN);
        var files = new List<(GameObject, Text)>();
        for (var i = 0; i < ChildFiles.MAX_LISTED; i++)
        {
            var index = i;
            var node = b.Node("File" + i.ToString(CultureInfo.InvariantCulture), page, MARGIN, 290 + (i * FILE_STEP), WIDTH, FILE_STEP - 16);
            LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => control.UI_OpenFile(index));
            var text = b.Label(node, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft);
            text.GameObject.Rect.Fill(30, 8, 30, 8);
            files.Add((node, text));
        }

        control.FileRows = files;
        control.FilesNote = Line(b, page, "Note", 290, 200, TypeScale.CAPTION);
        var ask = b.Node("Ask", page, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        var askPanel = b.Node("Panel", ask, MARGIN, 700, WIDTH, 420);
        b.Image(askPanel, ArtCatalog.UiPath("panel"), sliced: true);
        var question = b.Node("Question", askPanel, 40, 30, WIDTH - 80, 200);
        control.ReplaceQuestion = b.Phrase(b.Label(question, "Text", "", TypeScale.CAPTION, ParentsLook.Ink), ParentsFamilyControl.PHRASE_REPLACE);
        var half = (WIDTH - 120) / 2;
        TextButton(b, askPanel, "Replace", 40, 260, half, ACTION_HEIGHT, "button-orange", ParentsFamilyControl.PHRASE_REPLACE_YES, control.UI_Replace);
        TextButton(b, askPanel, "Keep", 80 + half, 260, half, ACTION_HEIGHT, "button-green", ParentsFamilyControl.PHRASE_CANCEL, control.UI_KeepHere)
            .AddComponent<DefaultFocus>();
        control.ReplaceAsk = ask;
        return page;
    }

    /// <summary>The round button right of the header on a report: the shown child's picture, leading to the family page.</summary>
    public static ChildPicture BuildHeaderButton(SceneBuilder b, GameObject reportPage, ParentsFamilyControl control)
    {
        const float size = 110;
        var node = b.Node("Children", reportPage, Canvas.DefaultWidth - 140 + ((140 - size) / 2), 30 + ((140 - size) / 2), size, size);
        LayoutKit.KeyButton(b, node, "button-round", sliced: false).OnClick.AddListener(control.UI_Family);
        control.HeaderButton = node;
        return Picture(b, node, 0, 0, size, 20);
    }

    internal static ChildPicture Picture(SceneBuilder b, GameObject parent, float x, float y, float size, float font)
    {
        var node = b.Node("Picture", parent, x, y, size, size);
        var image = b.Image(node, ArtCatalog.UiPath("button-round"), keepAspect: true);
        image.RaycastTarget = false;
        var label = b.Label(node, "Name", "", font, ParentsLook.Ink);
        label.GameObject.Rect.Fill(size * 0.12f, size * 0.3f, size * 0.12f, size * 0.3f);
        return new ChildPicture(b.Host.Resources, image, b.Phrase(label, ""));
    }

    internal static GameObject TextButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, string sprite, string phrase, Action click)
    {
        var node = b.Node(name, parent, x, y, width, height);
        LayoutKit.KeyButton(b, node, sprite).OnClick.AddListener(click);
        var label = b.Label(node, "Text", "", BUTTON_FONT, Color.White);
        label.GameObject.Rect.Fill(24, LabelInsets.BUTTON_TOP, 24, LabelInsets.BUTTON_BOTTOM);
        SceneBuilder.Rimmed(label);
        b.Phrase(label, phrase);
        return node;
    }

    internal static LocalizedText Line(SceneBuilder b, GameObject page, string name, float y, float height, float size)
    {
        var node = b.Node(name, page, MARGIN + 20, y, WIDTH - 40, height);
        return b.Phrase(b.Label(node, "Text", "", size, ParentsLook.Ink), "");
    }

    private static FamilyRowView AddRow(SceneBuilder b, GameObject page, ParentsFamilyControl control, int i)
    {
        var node = b.Node("Child" + i.ToString(CultureInfo.InvariantCulture), page, MARGIN, ROWS_Y + (i * ROW_STEP), WIDTH, ROW_HEIGHT);
        LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => control.UI_ShowChild(i));
        var picture = Picture(b, node, 15, (ROW_HEIGHT - PICTURE) / 2, PICTURE, 22);
        var name = b.Node("Name", node, 150, 8, 690, 56);
        var nameText = b.Phrase(b.Label(name, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        var figures = b.Node("Figures", node, 150, 62, 690, 82);
        var figuresText = b.Phrase(b.Label(figures, "Text", "", TypeScale.FINE, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        var edit = b.Node("Edit", node, WIDTH - 130, (ROW_HEIGHT - 110) / 2, 110, 110);
        LayoutKit.KeyButton(b, edit, "button-round", sliced: false).OnClick.AddListener(() => control.UI_Edit(i));
        ParentsScene.Icon(b, edit, "icon-settings", 22);
        return new FamilyRowView(node, picture, nameText, figuresText);
    }

    private static RemovedRowView AddRemoved(SceneBuilder b, GameObject page, ParentsFamilyControl control, int i)
    {
        var node = LayoutKit.Slot(b, page, "Removed" + i.ToString(CultureInfo.InvariantCulture), MARGIN, REMOVED_Y + 70 + (i * REMOVED_STEP), WIDTH, REMOVED_HEIGHT);
        var picture = Picture(b, node, 10, 5, REMOVED_HEIGHT - 10, 18);
        var text = b.Node("Text", node, REMOVED_HEIGHT + 10, 0, WIDTH - REMOVED_HEIGHT - 330, REMOVED_HEIGHT);
        var label = b.Phrase(b.Label(text, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        TextButton(b, node, "Restore", WIDTH - 300, 5, 290, REMOVED_HEIGHT - 10, "button-blue", ParentsFamilyControl.PHRASE_RESTORE, () => control.UI_Restore(i));
        return new RemovedRowView(node, picture, label);
    }
}
