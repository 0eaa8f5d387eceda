using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes.Play;

/// <summary>The parts of an answer grid a screen wires to its own judge.</summary>
internal sealed record AnswerGridParts(GameObject Answers, Text Example, GameObject[] Options, GameObject[] Overlays, OptionSoundControl Sounds);

/// <summary>
/// The sum and the four answers in a 2 x 2 grid, each with its wrong-answer overlay, its tick and the sounds
/// of a right and a wrong press: the same widgets wherever a child answers a sum.
/// </summary>
internal static class AnswerGrid
{
    private static readonly Color Ink = Palette.Ink;
    private static readonly Color WrongInk = Palette.WrongInk;

    /// <param name="pressed">Called with the option's index (0 = A) after its sound; the caller judges it.</param>
    public static AnswerGridParts Build(SceneBuilder b, GameObject canvas, Action<int> pressed)
    {
        var example = b.Node("Example", canvas, PlayScreen.MARGIN, PlayScreen.EXAMPLE_TOP, Canvas.DefaultWidth - (2 * PlayScreen.MARGIN), PlayScreen.EXAMPLE_HEIGHT);
        // The sparkles of the cells fall below the picture: the sum stays in front of them.
        example.AddComponent<AboveWorld>();
        var exampleText = b.Label(example, "Text", "", PlayScreen.EXAMPLE_SIZE, Ink);
        var answers = new GameObject("Answers", canvas);
        answers.Rect.Fill();
        var sounds = answers.AddComponent<OptionSoundControl>();
        sounds.correctSound = Source(answers, SoundData.CORRECT);
        sounds.incorrectSound = Source(answers, SoundData.INCORRECT);

        var width = (Canvas.DefaultWidth - (2 * PlayScreen.MARGIN) - PlayScreen.ANSWER_GAP) / 2;
        var options = new GameObject[4];
        var overlays = new GameObject[4];
        for (var k = 0; k < 4; k++)
        {
            var x = PlayScreen.MARGIN + (k % 2 * (width + PlayScreen.ANSWER_GAP));
            var y = PlayScreen.ANSWERS_TOP + (k / 2 * (PlayScreen.ANSWER_HEIGHT + PlayScreen.ANSWER_GAP));
            overlays[k] = b.Node("Incorrect" + PlayScreen.Letters[k], answers, x, y, width, PlayScreen.ANSWER_HEIGHT);
            b.Image(overlays[k], ArtCatalog.UiPath("overlay-wrong"), sliced: true);
            b.Label(overlays[k], "Text", "", PlayScreen.ANSWER_SIZE, WrongInk);
            // Not by colour alone: a wrong answer is crossed out, a right one ticked.
            Mark(b, overlays[k], ExampleControl.WRONG_MARK, "icon-close", width);
            options[k] = Option(b, answers, "Option" + PlayScreen.Letters[k], x, y, width, k, pressed, sounds);
        }

        return new AnswerGridParts(answers, exampleText, options, overlays, sounds);
    }

    /// <summary>A round mark in the top right corner of an answer.</summary>
    public static GameObject Mark(SceneBuilder b, GameObject answer, string name, string icon, float width)
    {
        var mark = b.Node(name, answer, width - PlayScreen.MARK_SIZE - 16, 16, PlayScreen.MARK_SIZE, PlayScreen.MARK_SIZE);
        b.Image(mark, ArtCatalog.UiPath(icon), keepAspect: true).RaycastTarget = false;
        return mark;
    }

    private static GameObject Option(SceneBuilder b, GameObject parent, string name, float x, float y, float width, int index, Action<int> pressed, OptionSoundControl sounds)
    {
        var node = b.Node(name, parent, x, y, width, PlayScreen.ANSWER_HEIGHT);
        b.Image(node, ArtCatalog.UiPath("button-answer"), sliced: true);
        // The click handler first: it is the object's pointer handler, the button only keeps the interactivity.
        var click = node.AddComponent<ButtonClickHandler>();
        node.AddComponent<Button>();
        node.AddComponent<ButtonStateHelper>();
        var animator = node.AddComponent<Animator>();
        animator.Controller = PlayAnimations.Option();
        b.Label(node, "Text", "", PlayScreen.ANSWER_SIZE, Ink);
        Mark(b, node, ExampleControl.RIGHT_MARK, "icon-check", width).SetActive(false);
        click.OnClick.AddListener(() =>
        {
            if (animator.GetBool(ExampleControl.animatorStateName))
            {
                // Only the right option squeezes: a wrong one is hidden at once, and a trigger left set would
                // play when it shows again.
                animator.SetTrigger(PlayAnimations.PRESSED);
                sounds.PlayCorrect();
            }
            else
            {
                sounds.PlayIncorrect();
            }

            pressed(index);
        });
        return node;
    }

    private static AudioSource Source(GameObject node, string clip)
    {
        var source = node.AddComponent<AudioSource>();
        source.Clip = SoundData.Get(clip);
        return source;
    }
}
