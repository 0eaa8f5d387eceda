/*
 * Builds the round's page with both ways of answering on it: the option grid from AnswerGrid and a
 * typed-answer panel that starts hidden. Build makes the progress parts and the grid first, wraps
 * them in a PracticeRoundView, lets BuildTyped add the typed parts to that view, and then gives it
 * to the control. Unlike the result page, this page is returned active, so it is the one left
 * showing once the scene is built.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Practice;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Scenes.Practice;

/// <summary>
/// The round's page: the progress line and its bar, a word of encouragement where the puzzle's picture would
/// be, then the play screen's sum and four answers with their keys, or the box a typed answer goes in.
/// </summary>
internal static class PracticeRoundPage
{
    public const float PROGRESS_HEIGHT = 110f;
    public const float ENTRY_WIDTH = 520f;
    public const float HINT_SIZE = 56f;

    private static readonly Color Ink = Palette.Ink;

    public static GameObject Build(SceneBuilder b, GameObject canvas, PracticeControl control)
    {
        var page = new GameObject("Round", canvas);
        page.Rect.Fill();

        var top = PracticeScene.PROGRESS_TOP;
        var progress = LayoutKit.TextBox(b, page, "Progress", 90, top, 900, PROGRESS_HEIGHT, "Practice.Progress", "Sum 1 of 12", LayoutKit.MENU_LABEL_SIZE);
        // Centres the bar across the screen; it starts 10 below the 110-high progress line, at top
        // + 120.
        var barX = (LayoutKit.WIDTH - PracticeScene.BAR_WIDTH) / 2;
        var fill = PracticeScene.Bar(b, page, "Progress Bar", barX, top + PROGRESS_HEIGHT + 10, PracticeScene.BAR_WIDTH);

        var field = LayoutKit.Panel(b, page, "Field", 140, 480, 800, 560);
        var logo = b.Node("Logo", field, 250, 50, 300, 300);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        LayoutKit.TextBox(b, field, "Hint", 40, 380, 720, 140, "Practice.Hint", "Right first, then quick!", HINT_SIZE);

        // Presses on the options go to the control's UI_OptionPressed. The keyboard component
        // below is given the same Options, so keys and pointer address the same four answers.
        var grid = AnswerGrid.Build(b, page, control.UI_OptionPressed);
        grid.Answers.AddComponent<PlayKeyboard>().Options = grid.Options;
        var view = new PracticeRoundView(grid.Example, grid.Answers, grid.Options, grid.Overlays)
        {
            Progress = progress,
            ProgressFill = fill,
            ProgressWidth = PracticeScene.BAR_WIDTH,
            Sounds = grid.Sounds,
        };
        // A lambda rather than a value: control.Shown is read each time it is called, so it
        // follows the example on show then, not the one at build time.
        grid.Example.GameObject.AddComponent<Voice.ExampleVoice>().Shown = () => control.Shown;
        BuildTyped(b, page, view);
        // Handed over after BuildTyped, so the control receives a view whose typed parts are
        // already set.
        control.View = view;
        return page;
    }

    /// <summary>"Type the answer": a box for the digits with its tick and cross, and how to answer.</summary>
    private static void BuildTyped(SceneBuilder b, GameObject page, PracticeRoundView view)
    {
        var panel = new GameObject("Typed", page);
        panel.Rect.Fill();
        var x = (LayoutKit.WIDTH - ENTRY_WIDTH) / 2;
        var entry = b.Node("Entry", panel, x, PlayScreen.ANSWERS_TOP, ENTRY_WIDTH, PlayScreen.ANSWER_HEIGHT);
        b.Image(entry, ArtCatalog.UiPath("button-answer"), sliced: true).RaycastTarget = false;
        view.TypedText = b.Label(entry, "Text", "_", PlayScreen.ANSWER_SIZE, Ink);
        view.TypedRight = AnswerGrid.Mark(b, entry, ExampleControl.RIGHT_MARK, "icon-check", ENTRY_WIDTH);
        view.TypedWrong = AnswerGrid.Mark(b, entry, ExampleControl.WRONG_MARK, "icon-close", ENTRY_WIDTH);
        // Both marks are built on the same box, so without this the tick and the cross would show
        // together before any answer.
        view.TypedRight.SetActive(false);
        view.TypedWrong.SetActive(false);
        var hintTop = PlayScreen.ANSWERS_TOP + PlayScreen.ANSWER_HEIGHT + 40;
        LayoutKit.TextBox(b, panel, "Type Hint", 90, hintTop, 900, 160, "Practice.TypeHint", "Type the answer and press Enter", HINT_SIZE);
        view.TypedPanel = panel;
        panel.SetActive(false);
    }
}
