using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;
using Quillsum.Profiles;

namespace Quillsum.Scenes;

/// <summary>A child's card behind the gate: the pictures to choose from, the name, the play time a day, save, remove, Cancel and Done.</summary>
internal static class ParentsChildPage
{
    private const float MARGIN = Grid.PARENTS_MARGIN;
    private const float WIDTH = Grid.WIDTH - (2 * MARGIN);
    private const float PICTURE = 200;
    private const float PICTURE_GAP = 40;
    private const int PER_ROW = 4;
    private const float PICTURES_Y = 285;
    private const float ROUND = 120;

    public static GameObject Build(SceneBuilder b, GameObject root, ParentsChildEditor editor)
    {
        var page = b.Node("Child", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        editor.Page = page;
        var title = b.Node("Title", page, MARGIN, 195, WIDTH, 80);
        editor.Title = b.Phrase(b.Label(title, "Text", "", TypeScale.ROW, ParentsLook.Ink), ParentsChildEditor.PHRASE_NEW);

        var x0 = (Canvas.DefaultWidth - ((PER_ROW * PICTURE) + ((PER_ROW - 1) * PICTURE_GAP))) / 2;
        var pictures = new List<(Image, ChildPicture)>();
        for (var i = 0; i < ProfilePictures.All.Count; i++)
        {
            var index = i;
            var node = b.Node("Picture" + i.ToString(CultureInfo.InvariantCulture), page,
                x0 + (i % PER_ROW * (PICTURE + PICTURE_GAP)), PICTURES_Y + (i / PER_ROW * (PICTURE + PICTURE_GAP)), PICTURE, PICTURE);
            LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => editor.UI_Picture(index));
            var picture = ParentsFamilyPage.Picture(b, node, 15, 15, PICTURE - 30, 30);
            picture.Show(ProfilePictures.All[i]);
            pictures.Add((node.GetComponent<Image>()!, picture));
        }

        editor.Pictures = pictures;

        Caption(b, page, "NameTitle", 770, ParentsChildEditor.PHRASE_NAME_TITLE);
        var field = LayoutKit.Slot(b, page, "NameField", MARGIN + 40, 830, WIDTH - 80, 120);
        editor.NameText = b.Label(field, "Text", "_", TypeScale.BODY, ParentsLook.Ink);

        Caption(b, page, "MinutesTitle", 975, ParentsChildEditor.PHRASE_MINUTES_TITLE);
        var row = 1035f;
        Round(b, page, "Less", MARGIN + 40, row, "\u2212", editor.UI_Less);
        var value = b.Node("MinutesValue", page, MARGIN + 60 + ROUND, row, WIDTH - 200 - (2 * ROUND), ROUND);
        editor.MinutesText = b.Phrase(b.Label(value, "Text", "", TypeScale.SMALL, ParentsLook.Ink), ParentsChildEditor.PHRASE_MINUTES_OFF);
        Round(b, page, "More", MARGIN + WIDTH - 40 - ROUND, row, "+", editor.UI_More);

        editor.SaveButton = ParentsFamilyPage.TextButton(b, page, "Save", MARGIN, 1350, WIDTH, 100, "button-blue", ParentsChildEditor.PHRASE_SAVE, editor.UI_Save);
        editor.RemoveButton = ParentsFamilyPage.TextButton(b, page, "Remove", MARGIN, 1465, WIDTH, 100, "button-orange", ParentsChildEditor.PHRASE_REMOVE, editor.UI_Remove);
        editor.Note = ParentsFamilyPage.Line(b, page, "Note", 1575, 125, TypeScale.NOTE);
        // A light strip under the note: over the hills a line of the scenery would cross it.
        b.Image(editor.Note.GameObject.Parent!, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;

        var half = (WIDTH - 20) / 2;
        ParentsFamilyPage.TextButton(b, page, "Cancel", MARGIN, 1715, half, 120, "button-purple", ParentsFamilyControl.PHRASE_CANCEL, editor.UI_Cancel);
        ParentsFamilyPage.TextButton(b, page, "Done", MARGIN + half + 20, 1715, half, 120, "button-green", ParentsChildEditor.PHRASE_DONE, editor.UI_Done)
            .AddComponent<DefaultFocus>();
        AddPlayed(b, page, editor);
        return page;
    }

    // The minutes played on each of the last thirty days, as bars over a light strip.
    private static void AddPlayed(SceneBuilder b, GameObject page, ParentsChildEditor editor)
    {
        var strip = LayoutKit.Slot(b, page, "Played", MARGIN, 1170, WIDTH, 165);
        var title = b.Node("Title", strip, 30, 4, WIDTH - 60, 44);
        editor.PlayedTitle = b.Phrase(b.Label(title, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft), ParentsChildEditor.PHRASE_PLAYED);
        var bars = b.Node("Bars", strip, 50, 56, WIDTH - 100, ParentsChildEditor.BAR_HEIGHT);
        var step = (WIDTH - 100) / BreakTime.PlayTime.DAYS;
        var list = new List<GameObject>();
        for (var i = 0; i < BreakTime.PlayTime.DAYS; i++)
        {
            var bar = b.Node("Day" + i.ToString(CultureInfo.InvariantCulture), bars, i * step, ParentsChildEditor.BAR_HEIGHT, step - 6, 0);
            b.Image(bar, null).Color = ParentsLook.Frame;
            bar.GetComponent<Image>()!.RaycastTarget = false;
            list.Add(bar);
        }

        editor.MinuteBars = list;
    }

    private static void Caption(SceneBuilder b, GameObject page, string name, float y, string phrase)
    {
        var node = b.Node(name, page, MARGIN + 40, y, WIDTH - 80, 56);
        b.Phrase(b.Label(node, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), phrase);
    }

    private static void Round(SceneBuilder b, GameObject page, string name, float x, float y, string sign, Action click)
    {
        var node = b.Node(name, page, x, y, ROUND, ROUND);
        LayoutKit.KeyButton(b, node, "button-round", sliced: false).OnClick.AddListener(click);
        b.Label(node, "Text", sign, TypeScale.LABEL, ParentsLook.Ink);
    }
}
