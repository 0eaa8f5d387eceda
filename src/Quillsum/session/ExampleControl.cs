/*
 * Runs the question and answer cycle over the event bus. A start-game or example-complete event
 * deals an example through GenerateNextExample; an option press is judged in
 * OnEvent_OptionPressed, which updates the panel and lives before reporting through
 * Event_ExampleProcess. The flag waitForCorrectAnswer ties the two together: while it is set, no
 * new example is dealt and further presses cost nothing. Each press blocks input, and the panel
 * itself unblocks it only in Reset.
 */
using System.Globalization;
using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// The answer panel: shows each example with its four options, judges every press, keeps the retries and
/// reports the outcome on the bus. A wrong first answer costs one retry and keeps the example on show until
/// its right option is found.
/// </summary>
public sealed class ExampleControl : Component, Parents.IExampleSource
{
    public const string animatorStateName = "Correct";

    /// <summary>The tick shown on an option pressed right, until the next example (feedback beyond colour).</summary>
    public const string RIGHT_MARK = "Right Mark";

    /// <summary>The cross on a wrong-answer overlay.</summary>
    public const string WRONG_MARK = "Wrong Mark";

    private readonly Animator?[] anims = new Animator?[4];
    private readonly Text?[] texts = new Text?[4];
    private readonly Text?[] incorrectTexts = new Text?[4];
    private readonly GameObject?[] rightMarks = new GameObject?[4];
    private readonly PuzzleMathObject exampleMathManager;
    /// <summary>
    /// Null until the first example is dealt; presses before that are reported but not judged.
    /// </summary>
    private ExampleResult? exampleResult;
    private int level;
    private int lives = 5;
    private bool puzzleIsIncomplete = true;
    private bool waitForCorrectAnswer;

    public ExampleControl()
        : this(null)
    {
    }

    /// <param name="generator">Deals the examples; a clock-seeded one when omitted.</param>
    public ExampleControl(PuzzleMathObject? generator) => exampleMathManager = generator ?? new PuzzleMathObject();

    public Text? exampleTextField { get; set; }

    public GameObject? buttonA { get; set; }

    public GameObject? buttonB { get; set; }

    public GameObject? buttonC { get; set; }

    public GameObject? buttonD { get; set; }

    public GameObject? incorrectA { get; set; }

    public GameObject? incorrectB { get; set; }

    public GameObject? incorrectC { get; set; }

    public GameObject? incorrectD { get; set; }

    public HeartHelper? heartHelper { get; set; }

    public ExampleResult? CurrentExample => exampleResult;

    public bool WaitsForCorrectAnswer => waitForCorrectAnswer;

    public bool PuzzleIsIncomplete => puzzleIsIncomplete;

    public int Level
    {
        get => level;
        set
        {
            level = value;
            // Passed on to the generator; the example already on show is not dealt again.
            exampleMathManager.Level = value;
        }
    }

    public int Lives
    {
        get => lives;
        set
        {
            lives = value;
            // Redraws the hearts by the plain update, not the Decrease path that a wrong answer
            // takes.
            UpdateLives(false);
        }
    }

    /// <summary>
    /// Clears the round's flags and marks and accepts input again. It neither restores lives nor
    /// deals an example; those are left to Lives and the start-game event.
    /// </summary>
    public void Reset()
    {
        puzzleIsIncomplete = true;
        waitForCorrectAnswer = false;
        for (var k = 0; k < 4; k++)
        {
            Button(k)?.SetActive(true);
            Incorrect(k)?.SetActive(false);
            rightMarks[k]?.SetActive(false);
        }

        GameEventManager.Event_UnBlockUI();
    }

    public void GenerateNextExample()
    {
        // Checked before the lives, so a last life lost still lets the player find the answer.
        // With 1 life, a wrong press leaves 0 and sets the wait; the next request returns here.
        // After the right press clears the wait, the request after that reports the puzzle failed.
        if (!puzzleIsIncomplete || waitForCorrectAnswer)
        {
            return;
        }

        if (lives <= 0)
        {
            GameEventManager.Event_PuzzleFailed();
            return;
        }

        exampleResult = exampleMathManager.NextExample();
        if (exampleTextField is not null)
        {
            exampleTextField.Content = ExampleText.Question(exampleResult);
        }

        // Undoes what the last example left: options hidden by wrong presses return, and overlays
        // and ticks go. The overlay gets the same number as its option, so a wrong answer stays
        // readable when the two are swapped.
        for (var k = 0; k < 4; k++)
        {
            Button(k)?.SetActive(true);
            anims[k]?.SetBool(animatorStateName, exampleResult.CorrectAnswerIndex == k);
            var value = exampleResult.GetAnswer(k).ToString(CultureInfo.InvariantCulture);
            SetText(texts[k], value);
            SetText(incorrectTexts[k], value);
            Incorrect(k)?.SetActive(false);
            rightMarks[k]?.SetActive(false);
            if (Button(k) is { } option)
            {
                // A finger still down from the last example does not answer this one.
                Host.CancelPress(option);
            }
        }
    }

    public void UpdateLives(bool decrease)
    {
        if (heartHelper is null)
        {
            return;
        }

        // The helper is given the new count before either call; on a wrong answer, lives has
        // already been lowered by one.
        heartHelper.lives = lives;
        if (decrease)
        {
            heartHelper.Decrease();
        }
        else
        {
            heartHelper.UpdateLivesValue();
        }
    }

    public void OnEvent_NextExample() => GenerateNextExample();

    public void OnEvent_PuzzleEmpty() => puzzleIsIncomplete = false;

    public void OnEvent_OptionPressed(int index, double seconds)
    {
        GameEventManager.Event_BlockUI();
        // The cast folds both range checks into one: -1 becomes 4294967295, which is not below 4,
        // so negatives are rejected along with 4 and above.
        if (exampleResult is null || (uint)index >= 4u)
        {
            // No example on show (or no such option): nothing to judge, the answer is still reported.
            GameEventManager.Event_ExampleProcess(AnswerResultType.None, seconds);
            return;
        }

        var right = index == exampleResult.CorrectAnswerIndex;
        // Second and later tries report None whether right or wrong, so an example costs at most
        // one life and a late right answer brings no score event.
        if (waitForCorrectAnswer)
        {
            if (right)
            {
                // Cleared before the report below, because GenerateNextExample refuses to deal
                // while it is set.
                waitForCorrectAnswer = false;
                ShowSolved(index);
            }
            else
            {
                MarkWrong(index);
            }

            GameEventManager.Event_ExampleProcess(AnswerResultType.None, seconds);
            return;
        }

        if (right)
        {
            ShowSolved(index);
            // The score goes out before the judgement, so listeners to the judgement run after the
            // score event.
            GameEventManager.Event_OnScoreSchanged(exampleMathManager.Score);
            GameEventManager.Event_ExampleProcess(AnswerResultType.Correct, seconds);
            return;
        }

        lives -= 1;
        UpdateLives(true);
        // Set before the report, so a next-example request raised in response keeps this example
        // on show.
        waitForCorrectAnswer = true;
        MarkWrong(index);
        GameEventManager.Event_ExampleProcess(AnswerResultType.Incorrect, seconds);
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnStartGame, OnEvent_NextExample)
        .On(GameEventManager.OnOptionPressed, OnEvent_OptionPressed)
        .On(GameEventManager.OnExampleComplete, OnEvent_NextExample)
        .On(GameEventManager.OnPuzzleEmpty, OnEvent_PuzzleEmpty);

    /// <summary>
    /// Looks up and caches the parts of each option once, so the button and overlay properties must
    /// be set before this runs. A part not found stays null and is skipped wherever it is used.
    /// </summary>
    protected override void OnCreated()
    {
        SetText(exampleTextField, "");
        for (var k = 0; k < 4; k++)
        {
            anims[k] = Button(k)?.GetComponent<Animator>();
            texts[k] = Button(k)?.FindChild("Text")?.GetComponent<Text>();
            incorrectTexts[k] = Incorrect(k)?.FindChild("Text")?.GetComponent<Text>();
            rightMarks[k] = Button(k)?.FindChild(RIGHT_MARK);
            rightMarks[k]?.SetActive(false);
            SetText(texts[k], "");
            SetText(incorrectTexts[k], "");
            Incorrect(k)?.SetActive(false);
        }
    }

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();

    /// <summary>The found answer ticked and written into the sum, until the next example.</summary>
    private void ShowSolved(int index)
    {
        rightMarks[index]?.SetActive(true);
        // The example cannot be null here: both callers run after the null check in
        // OnEvent_OptionPressed.
        SetText(exampleTextField, ExampleText.Solved(exampleResult!));
    }

    /// <summary>
    /// Swaps the option for its overlay, which also keeps the same wrong option from being pressed
    /// again until the next example or Reset.
    /// </summary>
    private void MarkWrong(int index)
    {
        Button(index)?.SetActive(false);
        Incorrect(index)?.SetActive(true);
    }

    /// <summary>
    /// Any index other than 0 to 2 gives the fourth option, so callers must keep to 0 to 3; the
    /// loops and the range check on presses do.
    /// </summary>
    private GameObject? Button(int k) => k switch { 0 => buttonA, 1 => buttonB, 2 => buttonC, _ => buttonD };

    private GameObject? Incorrect(int k) => k switch { 0 => incorrectA, 1 => incorrectB, 2 => incorrectC, _ => incorrectD };

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
