using System.Globalization;
using System.Numerics;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Practice;

/// <summary>
/// What the round's page shows: the sum, its four options with their ticks and crosses (or the typed
/// answer's box), and the progress line with its bar.
/// </summary>
public sealed class PracticeRoundView
{
    private readonly Text?[] texts;
    private readonly Text?[] wrongTexts;
    private readonly Animator?[] animators;
    private readonly GameObject?[] rightMarks;

    public PracticeRoundView(Text example, GameObject answers, GameObject[] options, GameObject[] overlays)
    {
        Example = example;
        Answers = answers;
        Options = options;
        Overlays = overlays;
        texts = options.Select(o => o.FindChild("Text")?.GetComponent<Text>()).ToArray();
        wrongTexts = overlays.Select(o => o.FindChild("Text")?.GetComponent<Text>()).ToArray();
        animators = options.Select(o => o.GetComponent<Animator>()).ToArray();
        rightMarks = options.Select(o => o.FindChild(ExampleControl.RIGHT_MARK)).ToArray();
    }

    public Text Example { get; }

    public GameObject Answers { get; }

    public GameObject[] Options { get; }

    public GameObject[] Overlays { get; }

    /// <summary>"3 of 12", with the example's number and the round's length as arguments.</summary>
    public LocalizedText? Progress { get; set; }

    public GameObject? ProgressFill { get; set; }

    public float ProgressWidth { get; set; }

    public GameObject? TypedPanel { get; set; }

    public OptionSoundControl? Sounds { get; set; }

    public Text? TypedText { get; set; }

    public GameObject? TypedRight { get; set; }

    public GameObject? TypedWrong { get; set; }

    public void UseTyping(bool typed)
    {
        Answers.SetActive(!typed);
        TypedPanel?.SetActive(typed);
    }

    public void ShowExample(ExampleResult example, int number, int count, bool typed)
    {
        Example.Content = ExampleText.Question(example);
        Progress?.SetArguments(number, count);
        if (ProgressFill is not null && count > 0)
        {
            ShowBar(ProgressFill, ProgressWidth, number - 1, count);
        }

        if (typed)
        {
            ShowTyped("", null, null);
            return;
        }

        for (var k = 0; k < Options.Length; k++)
        {
            var value = example.GetAnswer(k).ToString(CultureInfo.InvariantCulture);
            Options[k].SetActive(true);
            Overlays[k].SetActive(false);
            rightMarks[k]?.SetActive(false);
            animators[k]?.SetBool(ExampleControl.animatorStateName, example.CorrectAnswerIndex == k);
            SetText(texts[k], value);
            SetText(wrongTexts[k], value);
        }
    }

    public void ShowRight(int index, ExampleResult example)
    {
        rightMarks[index]?.SetActive(true);
        Example.Content = ExampleText.Solved(example);
    }

    /// <summary>A wrong option is crossed out and stays so; the sum waits for its right answer.</summary>
    public void ShowWrong(int index)
    {
        Options[index].SetActive(false);
        Overlays[index].SetActive(true);
    }

    /// <param name="right">Null while typing; true or false once Enter judged the entry.</param>
    /// <param name="solved">The example, once its right answer was typed.</param>
    public void ShowTyped(string entry, bool? right, ExampleResult? solved)
    {
        if (TypedText is not null)
        {
            TypedText.Content = solved is null ? entry + "_" : solved.CorrectAnswer.ToString(CultureInfo.InvariantCulture);
        }

        TypedRight?.SetActive(right == true);
        // The cross stays until the child types again, so a wrong answer is seen, not only heard.
        TypedWrong?.SetActive(right == false);
        if (right == true)
        {
            Sounds?.PlayCorrect();
        }
        else if (right == false)
        {
            Sounds?.PlayIncorrect();
        }

        if (solved is not null)
        {
            Example.Content = ExampleText.Solved(solved);
        }
    }

    /// <summary>A bar's fill for <paramref name="part"/> of <paramref name="whole"/>; never narrower than it is high, so its rounded ends hold.</summary>
    public static void ShowBar(GameObject fill, float width, int part, int whole)
    {
        var height = fill.Rect.SizeDelta.Y;
        fill.SetActive(part > 0 && whole > 0);
        if (part > 0 && whole > 0)
        {
            fill.Rect.SizeDelta = new Vector2(Math.Max(height, width * Math.Min(part, whole) / whole), height);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
