using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Scenes;

/// <summary>The parents' practice page: which sums, up to which number, the fluency time, how the child answers; Cancel and Done.</summary>
internal static class ParentsPracticePage
{
    private const float MARGIN = Grid.PARENTS_MARGIN;
    private const float WIDTH = Grid.WIDTH - (2 * MARGIN);
    private const float CHOICE_HEIGHT = 110;
    private const float CHOICE_GAP = 20;
    private const float ROUND = 120;
    private const float CAPTION = TypeScale.CAPTION;
    private const float VALUE = TypeScale.KEY;
    private const float OPEN_WIDTH = 280;
    private const float OPEN_HEIGHT = 88;
    private const float OPEN_FONT = TypeScale.NOTE;

    // Down the page: the title, then each setting's caption with its buttons or stepper under it.
    private const float TITLE_Y = 212;
    private const float TITLE_HEIGHT = 80;
    private const float CAPTION_INSET = 40;
    private const float CAPTION_HEIGHT = 56;
    private const float CAPTION_TO_CONTROL = 60;
    private const float SUMS_Y = 300;
    private const float UP_TO_Y = 520;
    private const float FLUENCY_Y = 750;
    private const float ANSWER_Y = 980;

    // A stepper: its round buttons in from the sides, and the value between them (further from "+").
    private const float STEPPER_INSET = 40;
    private const float VALUE_LEFT_GAP = 20;
    private const float VALUE_GAPS = 120;

    // Cancel and Done at the foot, side by side.
    private const float FOOT_Y = 1600;
    private const float FOOT_HEIGHT = 120;
    private const float FOOT_GAP = 20;

    // The way in, on the report, at the right of the hardest sums' title.
    private const float OPEN_RIGHT = 10;
    private const float OPEN_RAISE = 20;
    private const float OPEN_SIDE = 20;

    public const string PHRASE_TITLE = "Parents.PracticeTitle";
    public const string PHRASE_OPEN = "Parents.PracticeOpen";

    public static ParentsPractice Build(SceneBuilder b, GameObject root, ParentsControl parents)
    {
        var control = new ParentsPracticeControl { Parents = parents };
        var page = b.Node("Practice", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        control.Page = page;
        // Low enough to clear the clouds beside the header, also in large text.
        var title = b.Node("Title", page, MARGIN, TITLE_Y, WIDTH, TITLE_HEIGHT);
        b.Phrase(b.Label(title, "Text", "", TypeScale.ROW, ParentsLook.Ink), PHRASE_TITLE);

        Caption(b, page, "SumsTitle", SUMS_Y, "Parents.PracticeSums");
        control.OperationButtons = Choices(b, page, "Sums", SUMS_Y + CAPTION_TO_CONTROL,
        [
            (PracticeOperationType.Addition, "Parents.Addition"),
            (PracticeOperationType.Subtraction, "Parents.Subtraction"),
            (PracticeOperationType.Both, "Parents.PracticeBoth"),
        ], control.UI_Operations);

        Caption(b, page, "UpToTitle", UP_TO_Y, "Parents.PracticeUpToTitle");
        control.UpToText = Stepper(b, page, "UpTo", UP_TO_Y + CAPTION_TO_CONTROL, ParentsPracticeControl.PHRASE_UP_TO, control.UI_UpToLess, control.UI_UpToMore);

        Caption(b, page, "FluencyTitle", FLUENCY_Y, "Parents.PracticeFluencyTitle");
        control.FluencyText = Stepper(b, page, "Fluency", FLUENCY_Y + CAPTION_TO_CONTROL, ParentsPracticeControl.PHRASE_FLUENCY, control.UI_FluencyLess, control.UI_FluencyMore);

        Caption(b, page, "AnswerTitle", ANSWER_Y, "Parents.PracticeAnswerTitle");
        control.AnswerButtons = Choices(b, page, "Answer", ANSWER_Y + CAPTION_TO_CONTROL,
        [
            (PracticeAnswerType.Options, "Parents.PracticeOptions"),
            (PracticeAnswerType.Typed, "Parents.PracticeTyped"),
        ], control.UI_Answer);

        var half = (WIDTH - FOOT_GAP) / 2;
        ParentsFamilyPage.TextButton(b, page, "Cancel", MARGIN, FOOT_Y, half, FOOT_HEIGHT, "button-purple", ParentsFamilyControl.PHRASE_CANCEL, control.UI_Cancel);
        ParentsFamilyPage.TextButton(b, page, "Done", MARGIN + half + FOOT_GAP, FOOT_Y, half, FOOT_HEIGHT, "button-green", "Parents.PracticeDone", control.UI_Done)
            .AddComponent<DefaultFocus>();

        // The way in, on the report: beside the hardest sums' title; what Done did is said on the report's notice line.
        var open = b.Node("Practice Settings", parents.ReportPage!.Root, MARGIN + WIDTH - OPEN_WIDTH - OPEN_RIGHT, ParentsReportPage.HARD_Y - OPEN_RAISE, OPEN_WIDTH, OPEN_HEIGHT);
        var openButton = LayoutKit.KeyButton(b, open, "button-purple");
        openButton.OnClick.AddListener(control.UI_Open);
        var label = SceneBuilder.Rimmed(b.Label(open, "Text", "", OPEN_FONT, Color.White));
        label.GameObject.Rect.Fill(OPEN_SIDE, LabelInsets.BUTTON_TOP, OPEN_SIDE, LabelInsets.BUTTON_BOTTOM);
        b.Phrase(label, PHRASE_OPEN);
        control.Note = parents.ReportPage.Detail;
        root.AddComponent(control);
        return new ParentsPractice(page, control, openButton);
    }

    private static void Caption(SceneBuilder b, GameObject page, string name, float y, string phrase)
    {
        var node = b.Node(name, page, MARGIN + CAPTION_INSET, y, WIDTH - (2 * CAPTION_INSET), CAPTION_HEIGHT);
        b.Phrase(b.Label(node, "Text", "", CAPTION, ParentsLook.Ink, TextAlign.MiddleLeft), phrase);
    }

    /// <summary>A row of buttons, one per choice; the chosen one is lit.</summary>
    private static List<(T, Image)> Choices<T>(SceneBuilder b, GameObject page, string name, float y, (T Value, string Phrase)[] choices, Action<T> pick)
    {
        var width = (WIDTH - ((choices.Length - 1) * CHOICE_GAP)) / choices.Length;
        var buttons = new List<(T, Image)>();
        for (var i = 0; i < choices.Length; i++)
        {
            var value = choices[i].Value;
            var node = ParentsFamilyPage.TextButton(b, page, name + i, MARGIN + (i * (width + CHOICE_GAP)), y, width, CHOICE_HEIGHT, "button-blue", choices[i].Phrase, () => pick(value));
            buttons.Add((value, node.GetComponent<Image>()!));
        }

        return buttons;
    }

    /// <summary>− value +, the value a phrase with arguments.</summary>
    private static LocalizedText Stepper(SceneBuilder b, GameObject page, string name, float y, string phrase, Action less, Action more)
    {
        Round(b, page, name + " Less", MARGIN + STEPPER_INSET, y, "\u2212", less);
        var value = b.Node(name + " Value", page, MARGIN + STEPPER_INSET + VALUE_LEFT_GAP + ROUND, y, WIDTH - (2 * STEPPER_INSET) - VALUE_GAPS - (2 * ROUND), ROUND);
        var text = b.Phrase(b.Label(value, "Text", "", VALUE, ParentsLook.Ink), phrase);
        Round(b, page, name + " More", MARGIN + WIDTH - STEPPER_INSET - ROUND, y, "+", more);
        return text;
    }

    private static void Round(SceneBuilder b, GameObject page, string name, float x, float y, string sign, Action click)
    {
        var node = b.Node(name, page, x, y, ROUND, ROUND);
        LayoutKit.KeyButton(b, node, "button-round", sliced: false).OnClick.AddListener(click);
        b.Label(node, "Text", sign, TypeScale.LABEL, ParentsLook.Ink);
    }
}
