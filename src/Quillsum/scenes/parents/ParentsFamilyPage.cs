/*
 * Builds the nodes for managing children in three separate pieces: the family page, the page of
 * files to open, and a round button on a report. The two pages make a fixed number of lines, wire
 * their taps to the ParentsFamilyControl by index and leave the changing texts empty. The returned
 * records hold those lines in index order, so a position in a list and the index sent to the
 * control must agree. Picture, TextButton and Line also serve ParentsChildPage, and TextButton
 * serves ParentsPracticePage. The class keeps nothing between calls.
 */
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
    private const float PAGE_TOP = 195;

    // A child's line: the picture, the name over the week's figures, the round edit button at the right.
    private const float ROWS_Y = PAGE_TOP;
    /// <summary>
    /// With ROW_STEP this leaves 12 between lines. Six fit above Add: the sixth ends at 195 + 5 *
    /// 162 + 150 = 1155, while a seventh would start at 1167 and run into the buttons at 1180. Keep
    /// it in step with ParentsFamilyControl.MAX_ROWS.
    /// </summary>
    private const float ROW_HEIGHT = 150;
    private const float ROW_STEP = 162;
    private const float PICTURE = 120;
    private const float PICTURE_X = 15;
    private const float PICTURE_FONT = 22;
    private const float ROW_TEXT_X = 150;
    private const float ROW_TEXT_WIDTH = 690;
    private const float NAME_Y = 8;
    private const float NAME_HEIGHT = 56;
    private const float FIGURES_Y = 62;
    private const float FIGURES_HEIGHT = 82;
    private const float ROUND = 110;
    /// <summary>
    /// Measured from the row's right edge to the button's left; with ROUND at 110 it leaves 20
    /// beyond the button.
    /// </summary>
    private const float EDIT_RIGHT = 130;
    private const float ICON_INSET = 22;

    // Under the lines: Add and Open side by side, the status line, the removed children.
    private const float ACTIONS_Y = 1180;
    private const float ACTION_HEIGHT = 110;
    private const float ACTION_GAP = 20;
    private const float STATUS_Y = 1300;
    private const float STATUS_HEIGHT = 110;
    private const float LINE_INSET = 20;
    private const float REMOVED_Y = 1420;
    private const float REMOVED_TITLE_HEIGHT = 60;
    private const float REMOVED_ROWS_Y = REMOVED_Y + 70;
    private const float REMOVED_STEP = 112;
    private const float REMOVED_HEIGHT = 100;
    private const float REMOVED_PAD = 5;
    private const float REMOVED_PICTURE_X = 10;
    private const float REMOVED_PICTURE_FONT = 18;
    private const float RESTORE_WIDTH = 290;
    private const float RESTORE_RIGHT = 300;
    private const float REMOVED_TEXT_GAP = 10;
    private const float BUTTON_FONT = TypeScale.KEY;
    private const float BUTTON_SIDE = 24;

    // The files page: the title, a line per file, and the question on a panel over them.
    private const float TITLE_HEIGHT = 80;
    private const float FILES_Y = 290;
    private const float FILE_STEP = 150;
    private const float FILE_GAP = 16;
    private const float FILE_TEXT_SIDE = 30;
    private const float FILE_TEXT_PAD = 8;
    private const float NOTE_HEIGHT = 200;
    private const float ASK_Y = 700;
    private const float ASK_HEIGHT = 420;
    private const float ASK_INSET = 40;
    private const float QUESTION_Y = 30;
    private const float QUESTION_HEIGHT = 200;
    private const float ASK_BUTTONS_Y = 260;

    // The header's button: a round button centred in the square right of the header.
    private const float HEADER_SQUARE = 140;
    private const float HEADER_Y = 30;
    private const float HEADER_FONT = 20;

    // A child's picture: the name written inside the round, clear of its rim.
    private const float PICTURE_NAME_SIDE = 0.12f;
    private const float PICTURE_NAME_TOP = 0.3f;

    public static ParentsFamily Build(SceneBuilder b, GameObject root, ParentsFamilyControl control)
    {
        var page = b.Node("Family", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var rows = new List<FamilyRowView>();
        for (var i = 0; i < ParentsFamilyControl.MAX_ROWS; i++)
        {
            rows.Add(AddRow(b, page, control, i));
        }

        var half = (WIDTH - ACTION_GAP) / 2;
        // TextButton gives back the node, on which KeyButton has put the Button, so it is fetched
        // from there.
        var add = TextButton(b, page, "Add", MARGIN, ACTIONS_Y, half, ACTION_HEIGHT, "button-green", ParentsFamilyControl.PHRASE_ADD, control.UI_Add).GetComponent<Button>()!;
        TextButton(b, page, "Open", MARGIN + half + ACTION_GAP, ACTIONS_Y, half, ACTION_HEIGHT, "button-blue", ParentsFamilyControl.PHRASE_OPEN, control.UI_OpenList);
        var status = Line(b, page, "Status", STATUS_Y, STATUS_HEIGHT, TypeScale.NOTE);

        var removedTitle = b.Node("RemovedTitle", page, MARGIN, REMOVED_Y, WIDTH, REMOVED_TITLE_HEIGHT);
        b.Phrase(b.Label(removedTitle, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), ParentsFamilyControl.PHRASE_REMOVED);
        var removed = new List<RemovedRowView>();
        for (var i = 0; i < ParentsFamilyControl.MAX_REMOVED; i++)
        {
            removed.Add(AddRemoved(b, page, control, i));
        }

        return new ParentsFamily(page, rows, add, status, removedTitle, removed);
    }

    /// <summary>The page of files to open: one button per file found, the question about a child already here, and Back.</summary>
    public static ParentsFiles BuildFiles(SceneBuilder b, GameObject root, ParentsFamilyControl control)
    {
        var page = b.Node("Files", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var title = b.Node("Title", page, MARGIN, PAGE_TOP, WIDTH, TITLE_HEIGHT);
        b.Phrase(b.Label(title, "Text", "", TypeScale.ROW, ParentsLook.Ink), ParentsFamilyControl.PHRASE_OPEN);
        var files = new List<(GameObject, Text)>();
        for (var i = 0; i < ChildFiles.MAX_LISTED; i++)
        {
            // Copied for the lambda: the for loop's i is shared by its turns, and each tap would
            // otherwise send MAX_LISTED.
            var index = i;
            var node = b.Node("File" + i.ToString(CultureInfo.InvariantCulture), page, MARGIN, FILES_Y + (i * FILE_STEP), WIDTH, FILE_STEP - FILE_GAP);
            LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => control.UI_OpenFile(index));
            var text = b.Label(node, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft);
            text.GameObject.Rect.Fill(FILE_TEXT_SIDE, FILE_TEXT_PAD, FILE_TEXT_SIDE, FILE_TEXT_PAD);
            files.Add((node, text));
        }

        // Starts at FILES_Y, the same place as the first file's button, so only one of the two can
        // sensibly be in view at a time.
        var note = Line(b, page, "Note", FILES_Y, NOTE_HEIGHT, TypeScale.CAPTION);
        // One node over the whole grid holds the panel, the question and both buttons, so they can
        // be shown or hidden together while the file buttons stay as they are.
        var ask = b.Node("Ask", page, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var askPanel = b.Node("Panel", ask, MARGIN, ASK_Y, WIDTH, ASK_HEIGHT);
        b.Image(askPanel, ArtCatalog.UiPath("panel"), sliced: true);
        var question = b.Node("Question", askPanel, ASK_INSET, QUESTION_Y, WIDTH - (2 * ASK_INSET), QUESTION_HEIGHT);
        var replaceQuestion = b.Phrase(b.Label(question, "Text", "", TypeScale.CAPTION, ParentsLook.Ink), ParentsFamilyControl.PHRASE_REPLACE);
        // The inset at either side and between the two buttons.
        var half = (WIDTH - (3 * ASK_INSET)) / 2;
        var replace = TextButton(b, askPanel, "Replace", ASK_INSET, ASK_BUTTONS_Y, half, ACTION_HEIGHT, "button-orange", ParentsFamilyControl.PHRASE_REPLACE_YES, control.UI_Replace);
        // Starts at 80 + half and ends at 80 + 2 * half = WIDTH - 40, the same inset as on the
        // left. The focus is here, so Enter keeps the child and replacing takes a deliberate
        // choice.
        TextButton(b, askPanel, "Keep", (2 * ASK_INSET) + half, ASK_BUTTONS_Y, half, ACTION_HEIGHT, "button-green", ParentsFamilyControl.PHRASE_CANCEL, control.UI_KeepHere)
            .AddComponent<DefaultFocus>();
        return new ParentsFiles(page, files, note, ask, replaceQuestion, replace);
    }

    /// <summary>The round button right of the header on a report: the shown child's picture, leading to the family page.</summary>
    public static ParentsFamilyButton BuildHeaderButton(SceneBuilder b, GameObject reportPage, ParentsFamilyControl control)
    {
        // (140 - 110) / 2 = 15, so the button lies 15 in from each side of the square, at x =
        // Grid.WIDTH - 125 and y = 45.
        var inset = (HEADER_SQUARE - ROUND) / 2;
        var node = b.Node("Children", reportPage, Grid.WIDTH - HEADER_SQUARE + inset, HEADER_Y + inset, ROUND, ROUND);
        LayoutKit.KeyButton(b, node, "button-round", sliced: false).OnClick.AddListener(control.UI_Family);
        return new ParentsFamilyButton(node, Picture(b, node, 0, 0, ROUND, HEADER_FONT));
    }

    /// <summary>
    /// Makes a blank round picture that ChildPicture.Show fills later. It sits on its own node
    /// inside parent, so GetComponent&lt;Image&gt; on the parent still finds the parent's image.
    /// </summary>
    internal static ChildPicture Picture(SceneBuilder b, GameObject parent, float x, float y, float size, float font)
    {
        var node = b.Node("Picture", parent, x, y, size, size);
        var image = b.Image(node, ArtCatalog.UiPath("button-round"), keepAspect: true);
        // The picture often lies over a button; taking no clicks itself, it lets a tap through to
        // that button.
        image.RaycastTarget = false;
        var label = b.Label(node, "Name", "", font, ParentsLook.Ink);
        // The insets are shares of the size, so the name keeps its place in small and large
        // pictures: at 120 they are 14.4 at the sides and 36 at top and bottom, leaving 91.2 x 48.
        label.GameObject.Rect.Fill(size * PICTURE_NAME_SIDE, size * PICTURE_NAME_TOP, size * PICTURE_NAME_SIDE, size * PICTURE_NAME_TOP);
        return new ChildPicture(b.Host.Resources, image, b.Phrase(label, ""));
    }

    /// <summary>
    /// Returns the node, not the Button, because callers go on to add DefaultFocus or to read the
    /// Button or Image from it. click takes no argument, so a caller with an index or a value wraps
    /// it in a lambda, as AddRemoved does.
    /// </summary>
    internal static GameObject TextButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, string sprite, string phrase, Action click)
    {
        var node = b.Node(name, parent, x, y, width, height);
        LayoutKit.KeyButton(b, node, sprite).OnClick.AddListener(click);
        var label = b.Label(node, "Text", "", BUTTON_FONT, Color.White);
        label.GameObject.Rect.Fill(BUTTON_SIDE, LabelInsets.BUTTON_TOP, BUTTON_SIDE, LabelInsets.BUTTON_BOTTOM);
        SceneBuilder.Rimmed(label);
        b.Phrase(label, phrase);
        return node;
    }

    /// <summary>
    /// Gives an empty line whose phrase is set later through the result. The text is a direct child
    /// of the named node, and ParentsChildPage reaches that node through the text's Parent to put
    /// an image on it, so keep that depth.
    /// </summary>
    internal static LocalizedText Line(SceneBuilder b, GameObject page, string name, float y, float height, float size)
    {
        var node = b.Node(name, page, MARGIN + LINE_INSET, y, WIDTH - (2 * LINE_INSET), height);
        return b.Phrase(b.Label(node, "Text", "", size, ParentsLook.Ink), "");
    }

    private static FamilyRowView AddRow(SceneBuilder b, GameObject page, ParentsFamilyControl control, int i)
    {
        var node = b.Node("Child" + i.ToString(CultureInfo.InvariantCulture), page, MARGIN, ROWS_Y + (i * ROW_STEP), WIDTH, ROW_HEIGHT);
        // Here i is a parameter, new for each call, so the lambda can capture it without the copy
        // that a loop variable needs.
        LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => control.UI_ShowChild(i));
        var picture = Picture(b, node, PICTURE_X, (ROW_HEIGHT - PICTURE) / 2, PICTURE, PICTURE_FONT);
        var name = b.Node("Name", node, ROW_TEXT_X, NAME_Y, ROW_TEXT_WIDTH, NAME_HEIGHT);
        var nameText = b.Phrase(b.Label(name, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        var figures = b.Node("Figures", node, ROW_TEXT_X, FIGURES_Y, ROW_TEXT_WIDTH, FIGURES_HEIGHT);
        var figuresText = b.Phrase(b.Label(figures, "Text", "", TypeScale.FINE, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        // Nested in the row, which is a button itself: this one calls UI_Edit, the row
        // UI_ShowChild. The texts end at 150 + 690 = 840, which must stay left of WIDTH - 130.
        var edit = b.Node("Edit", node, WIDTH - EDIT_RIGHT, (ROW_HEIGHT - ROUND) / 2, ROUND, ROUND);
        LayoutKit.KeyButton(b, edit, "button-round", sliced: false).OnClick.AddListener(() => control.UI_Edit(i));
        ParentsScene.Icon(b, edit, "icon-settings", ICON_INSET);
        return new FamilyRowView(node, picture, nameText, figuresText);
    }

    private static RemovedRowView AddRemoved(SceneBuilder b, GameObject page, ParentsFamilyControl control, int i)
    {
        var node = LayoutKit.Slot(b, page, "Removed" + i.ToString(CultureInfo.InvariantCulture), MARGIN, REMOVED_ROWS_Y + (i * REMOVED_STEP), WIDTH, REMOVED_HEIGHT);
        var picture = Picture(b, node, REMOVED_PICTURE_X, REMOVED_PAD, REMOVED_HEIGHT - (2 * REMOVED_PAD), REMOVED_PICTURE_FONT);
        // Starts at 110 and is WIDTH - 430 wide, so it ends 20 before Restore, which starts at
        // WIDTH - 300.
        var text = b.Node("Text", node, REMOVED_HEIGHT + REMOVED_TEXT_GAP, 0, WIDTH - REMOVED_HEIGHT - RESTORE_RIGHT - (3 * REMOVED_TEXT_GAP), REMOVED_HEIGHT);
        var label = b.Phrase(b.Label(text, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft), "");
        TextButton(b, node, "Restore", WIDTH - RESTORE_RIGHT, REMOVED_PAD, RESTORE_WIDTH, REMOVED_HEIGHT - (2 * REMOVED_PAD), "button-blue", ParentsFamilyControl.PHRASE_RESTORE, () => control.UI_Restore(i));
        return new RemovedRowView(node, picture, label);
    }
}
