using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Scenes;

/// <summary>The parents' practice page: which sums, up to which number, the fluency time, how the child answers; Cancel and Done.</summary>
internal static class ParentsPracticePage
{
    private const float MARGIN = 40;
    private const float WIDTH = 1000;
    private const float CHOICE_HEIGHT = 110;
    private const float CHOICE_GAP = 20;
    private const float ROUND = 120;
    private const float CAPTION = 34;
    private const float VALUE = 40;
    private const float OPEN_WIDTH = 280;
    private const float OPEN_HEIGHT = 88;
    private const float OPEN_FONT = 30;

    public const string PHRASE_TITLE = "Parents.PracticeTitle";
    public const string PHRASE_OPEN = "Parents.PracticeOpen";

    public static void Build(SceneBuilder b, GameObject root, ParentsControl parents)
    {
        var control = new ParentsPracticeControl { Parents = parents };
        var page = b.Node("Practice", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        control.Page = page;
        // Low enough to clear the clouds beside the header, also in large text.
        var title = b.Node("Title", page, MARGIN, 212, WIDTH, 80);
        b.Phrase(b.Label(title, "Text", "", 48, ParentsLook.Ink), PHRASE_TITLE);

        Caption(b, page, "SumsTitle", 300, "Parents.PracticeSums");
        control.OperationButtons = Choices(b, page, "Sums", 360,
        [
            (PracticeOperationType.Addition, "Parents.Addition"),
            (PracticeOperationType.Subtraction, "Parents.Subtraction"),
            (PracticeOperationType.Both, "Parents.PracticeBoth"),
        ], control.UI_Operations);

        Caption(b, page, "UpToTitle", 520, "Parents.PracticeUpToTitle");
        control.UpToText = Stepper(b, page, "UpTo", 580, ParentsPracticeControl.PHRASE_UP_TO, control.UI_UpToLess, control.UI_UpToMore);

        Caption(b, page, "FluencyTitle", 750, "Parents.PracticeFluencyTitle");
        control.FluencyText = Stepper(b, page, "Fluency", 810, ParentsPracticeControl.PHRASE_FLUENCY, control.UI_FluencyLess, control.UI_FluencyMore);

        Caption(b, page, "AnswerTitle", 980, "Parents.PracticeAnswerTitle");
        control.AnswerButtons = Choices(b, page, "Answer", 1040,
        [
            (PracticeAnswerType.Options, "Parents.PracticeOptions"),
            (PracticeAnswerType.Typed, "Parents.PracticeTyped"),
        ], control.UI_Answer);

        var half = (WIDTH - 20) / 2;
        ParentsFamilyPage.TextButton(b, page, "Cancel", MARGIN, 1600, half, 120, "button-purple", ParentsFamilyControl.PHRASE_CANCEL, control.UI_Cancel);
        ParentsFamilyPage.TextButton(b, page, "Done", MARGIN + half + 20, 1600, half, 120, "button-green", "Parents.PracticeDone", control.UI_Done)
            .AddComponent<DefaultFocus>();

        // The way in, on the report: beside the hardest sums' title; what Done did is said on the report's notice line.
        var open = b.Node("Practice Settings", parents.ReportPage!, MARGIN + WIDTH - OPEN_WIDTH - 10, ParentsReportPage.HARD_Y - 20, OPEN_WIDTH, OPEN_HEIGHT);
        ParentsScene.Key(b, open, "button-purple").OnClick.AddListener(control.UI_Open);
        var label = SceneBuilder.Rimmed(b.Label(open, "Text", "", OPEN_FONT, Color.White));
        label.GameObject.Rect.Fill(20, LabelInsets.BUTTON_TOP, 20, LabelInsets.BUTTON_BOTTOM);
        b.Phrase(label, PHRASE_OPEN);
        control.Note = parents.Detail;
        root.AddComponent(control);
    }

    private static void Caption(SceneBuilder b, GameObject page, string name, float y, string phrase)
    {
        var node = b.Node(name, page, MARGIN + 40, y, WIDTH - 80, 56);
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
        Round(b, page, name + " Less", MARGIN + 40, y, "\u2212", less);
        var value = b.Node(name + " Value", page, MARGIN + 60 + ROUND, y, WIDTH - 200 - (2 * ROUND), ROUND);
        var text = b.Phrase(b.Label(value, "Text", "", VALUE, ParentsLook.Ink), phrase);
        Round(b, page, name + " More", MARGIN + WIDTH - 40 - ROUND, y, "+", more);
        return text;
    }

    private static void Round(SceneBuilder b, GameObject page, string name, float x, float y, string sign, Action click)
    {
        var node = b.Node(name, page, x, y, ROUND, ROUND);
        ParentsScene.Key(b, node, "button-round", sliced: false).OnClick.AddListener(click);
        b.Label(node, "Text", sign, 64, ParentsLook.Ink);
    }
}
