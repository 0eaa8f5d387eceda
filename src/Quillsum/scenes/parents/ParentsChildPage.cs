/*
 * Builds the card on which a parent edits one child, its buttons calling the ParentsChildEditor
 * passed in. Build creates the nodes once from fixed positions and keeps no state of its own. What
 * changes later (title, picture frames, name, minutes, save, remove, note, bars) is returned in a
 * ParentsChild; the captions, Cancel and Done are not. The text buttons, the pictures and the note
 * line come from helpers in ParentsFamilyPage, so a change to those shows here too.
 */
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
    /// <summary>
    /// With 240 per row, two rows of pictures end at 285 + 240 + 200 = 725. A ninth picture would
    /// open a third row at 765, over the name's caption at 770.
    /// </summary>
    private const float PICTURES_Y = 285;
    private const float PAGE_TOP = 195;
    private const float TITLE_HEIGHT = 80;
    private const float PICTURE_INSET = 15;
    private const float PICTURE_FONT = 30;

    // The name and the minutes, each under its caption, inset from the page's sides.
    private const float INSET = 40;
    private const float CAPTION_HEIGHT = 56;
    private const float NAME_TITLE_Y = 770;
    private const float NAME_Y = 830;
    private const float NAME_HEIGHT = 120;
    private const float MINUTES_TITLE_Y = 975;
    private const float MINUTES_Y = 1035;
    private const float ROUND = 120;
    private const float VALUE_GAP = 20;
    // What the minutes' box leaves of the width beside the two rounds: the insets, its gap to the minus, and more room before the plus.
    private const float VALUE_SPARE = 200;

    // The days played, then save, remove, the note and Cancel/Done down to the page's foot.
    private const float PLAYED_Y = 1170;
    /// <summary>
    /// The strip ends at 1335, 15 above Save. Under BARS_Y it has 165 - 56 = 109 left, which
    /// ParentsChildEditor.BAR_HEIGHT must not exceed.
    /// </summary>
    private const float PLAYED_HEIGHT = 165;
    private const float PLAYED_TITLE_SIDE = 30;
    private const float PLAYED_TITLE_Y = 4;
    private const float PLAYED_TITLE_HEIGHT = 44;
    private const float BARS_SIDE = 50;
    private const float BARS_Y = 56;
    private const float BAR_GAP = 6;
    private const float SAVE_Y = 1350;
    private const float REMOVE_Y = 1465;
    private const float WIDE_HEIGHT = 100;
    private const float NOTE_Y = 1575;
    private const float NOTE_HEIGHT = 125;
    private const float ACTIONS_Y = 1715;
    private const float ACTION_HEIGHT = 120;
    private const float ACTION_GAP = 20;

    public static ParentsChild Build(SceneBuilder b, GameObject root, ParentsChildEditor editor)
    {
        var page = b.Node("Child", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var title = b.Node("Title", page, MARGIN, PAGE_TOP, WIDTH, TITLE_HEIGHT);
        var titleText = b.Phrase(b.Label(title, "Text", "", TypeScale.ROW, ParentsLook.Ink), ParentsChildEditor.PHRASE_NEW);

        var x0 = (Grid.WIDTH - ((PER_ROW * PICTURE) + ((PER_ROW - 1) * PICTURE_GAP))) / 2;
        var pictures = new List<(Image, ChildPicture)>();
        for (var i = 0; i < ProfilePictures.All.Count; i++)
        {
            // The lambda needs its own copy: a for loop has one i for all its turns, so each
            // button would otherwise pass the final Count.
            var index = i;
            // The integer division comes first, so i / PER_ROW is a whole row: picture 5 is in
            // column 1, row 1, at x0 + 240 and 285 + 240 = 525.
            var node = b.Node("Picture" + i.ToString(CultureInfo.InvariantCulture), page,
                x0 + (i % PER_ROW * (PICTURE + PICTURE_GAP)), PICTURES_Y + (i / PER_ROW * (PICTURE + PICTURE_GAP)), PICTURE, PICTURE);
            LayoutKit.KeyButton(b, node, "slot").OnClick.AddListener(() => editor.UI_Picture(index));
            var picture = ParentsFamilyPage.Picture(b, node, PICTURE_INSET, PICTURE_INSET, PICTURE - (2 * PICTURE_INSET), PICTURE_FONT);
            picture.Show(ProfilePictures.All[i]);
            // KeyButton has put an Image on the node itself, so this is the frame; the child's
            // picture lies on a node of its own inside it. The list keeps the order of
            // ProfilePictures.All, and the position in it is the index sent to UI_Picture.
            pictures.Add((node.GetComponent<Image>()!, picture));
        }

        Caption(b, page, "NameTitle", NAME_TITLE_Y, ParentsChildEditor.PHRASE_NAME_TITLE);
        var field = LayoutKit.Slot(b, page, "NameField", MARGIN + INSET, NAME_Y, WIDTH - (2 * INSET), NAME_HEIGHT);
        var nameText = b.Label(field, "Text", "_", TypeScale.BODY, ParentsLook.Ink);

        Caption(b, page, "MinutesTitle", MINUTES_TITLE_Y, ParentsChildEditor.PHRASE_MINUTES_TITLE);
        Round(b, page, "Less", MARGIN + INSET, MINUTES_Y, "\u2212", editor.UI_Less);
        var valueX = MARGIN + INSET + VALUE_GAP + ROUND;
        // Starts 40 + 20 + 120 = 180 from the margin and is WIDTH - 440 wide, so it ends 100
        // before the plus button, against 20 after the minus.
        var value = b.Node("MinutesValue", page, valueX, MINUTES_Y, WIDTH - (2 * ROUND) - VALUE_SPARE, ROUND);
        var minutesText = b.Phrase(b.Label(value, "Text", "", TypeScale.SMALL, ParentsLook.Ink), ParentsChildEditor.PHRASE_MINUTES_OFF);
        Round(b, page, "More", MARGIN + WIDTH - INSET - ROUND, MINUTES_Y, "+", editor.UI_More);

        var save = ParentsFamilyPage.TextButton(b, page, "Save", MARGIN, SAVE_Y, WIDTH, WIDE_HEIGHT, "button-blue", ParentsChildEditor.PHRASE_SAVE, editor.UI_Save);
        var remove = ParentsFamilyPage.TextButton(b, page, "Remove", MARGIN, REMOVE_Y, WIDTH, WIDE_HEIGHT, "button-orange", ParentsChildEditor.PHRASE_REMOVE, editor.UI_Remove);
        var note = ParentsFamilyPage.Line(b, page, "Note", NOTE_Y, NOTE_HEIGHT, TypeScale.NOTE);
        // A light strip under the note: over the hills a line of the scenery would cross it.
        b.Image(note.GameObject.Parent!, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;

        var half = (WIDTH - ACTION_GAP) / 2;
        ParentsFamilyPage.TextButton(b, page, "Cancel", MARGIN, ACTIONS_Y, half, ACTION_HEIGHT, "button-purple", ParentsFamilyControl.PHRASE_CANCEL, editor.UI_Cancel);
        // Done takes the focus, so Enter presses it rather than Cancel or Remove.
        ParentsFamilyPage.TextButton(b, page, "Done", MARGIN + half + ACTION_GAP, ACTIONS_Y, half, ACTION_HEIGHT, "button-green", ParentsChildEditor.PHRASE_DONE, editor.UI_Done)
            .AddComponent<DefaultFocus>();
        var (playedTitle, bars) = AddPlayed(b, page);
        return new ParentsChild(page, titleText, pictures, nameText, minutesText, save, remove, note, playedTitle, bars);
    }

    // The minutes played on each of the last thirty days, as bars over a light strip.
    private static (LocalizedText Title, List<GameObject> Bars) AddPlayed(SceneBuilder b, GameObject page)
    {
        var strip = LayoutKit.Slot(b, page, "Played", MARGIN, PLAYED_Y, WIDTH, PLAYED_HEIGHT);
        var title = b.Node("Title", strip, PLAYED_TITLE_SIDE, PLAYED_TITLE_Y, WIDTH - (2 * PLAYED_TITLE_SIDE), PLAYED_TITLE_HEIGHT);
        var titleText = b.Phrase(b.Label(title, "Text", "", TypeScale.NOTE, ParentsLook.Ink, TextAlign.MiddleLeft), ParentsChildEditor.PHRASE_PLAYED);
        var bars = b.Node("Bars", strip, BARS_SIDE, BARS_Y, WIDTH - (2 * BARS_SIDE), ParentsChildEditor.BAR_HEIGHT);
        // The room for one day, gap included: BAR_GAP is taken off each bar's width below, so the
        // step must stay above 6.
        var step = (WIDTH - (2 * BARS_SIDE)) / BreakTime.PlayTime.DAYS;
        var list = new List<GameObject>();
        for (var i = 0; i < BreakTime.PlayTime.DAYS; i++)
        {
            // A bar starts with no height on the bottom edge of its area, so a day shows nothing
            // until it is filled. To grow upwards, y must fall by as much as the height rises: for
            // a height of 30, y is BAR_HEIGHT - 30.
            var bar = b.Node("Day" + i.ToString(CultureInfo.InvariantCulture), bars, i * step, ParentsChildEditor.BAR_HEIGHT, step - BAR_GAP, 0);
            b.Image(bar, null).Color = ParentsLook.Frame;
            bar.GetComponent<Image>()!.RaycastTarget = false;
            list.Add(bar);
        }

        return (titleText, list);
    }

    private static void Caption(SceneBuilder b, GameObject page, string name, float y, string phrase)
    {
        var node = b.Node(name, page, MARGIN + INSET, y, WIDTH - (2 * INSET), CAPTION_HEIGHT);
        b.Phrase(b.Label(node, "Text", "", TypeScale.CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), phrase);
    }

    /// <summary>
    /// One stepper button: the action is attached here and nothing is returned, so its sign and
    /// click are fixed once built.
    /// </summary>
    private static void Round(SceneBuilder b, GameObject page, string name, float x, float y, string sign, Action click)
    {
        var node = b.Node(name, page, x, y, ROUND, ROUND);
        LayoutKit.KeyButton(b, node, "button-round", sliced: false).OnClick.AddListener(click);
        b.Label(node, "Text", sign, TypeScale.LABEL, ParentsLook.Ink);
    }
}
