/*
 * Keeps a running count of one kind of judgement and shows it in the child object named "Text".
 * Each OnExampleProcess event whose result equals AnswerType goes through the Counter setter,
 * which caps and redraws.
 */
using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>Counts the answers of one judgement (the scene counts the correct ones), up to a largest number shown.</summary>
public sealed class CounterControl : Component
{
    private Text? counterText;
    private int counter;

    public int MaxValue { get; set; } = 999;

    public AnswerResultType AnswerType { get; set; } = AnswerResultType.Correct;

    public int Counter
    {
        get => counter;
        set
        {
            // Only the upper end is capped: with MaxValue 999, setting 1000 stores 999, so later
            // answers leave it there.
            counter = Math.Min(MaxValue, value);
            Show();
        }
    }

    public void OnEvent_ExampleProcess(AnswerResultType result, double seconds)
    {
        if (result == AnswerType)
        {
            Counter = counter + 1;
        }
    }

    protected override void OnCreated()
    {
        counterText = GameObject.FindChild("Text")?.GetComponent<Text>();
        Show();
    }

    /// <summary>
    /// Subscribed only while enabled, so answers reported in between are not counted.
    /// </summary>
    protected override void OnEnabled() => GameEventManager.OnExampleProcess.Subscribe(OnEvent_ExampleProcess);

    protected override void OnDisabled() => GameEventManager.OnExampleProcess.Unsubscribe(OnEvent_ExampleProcess);

    private void Show()
    {
        if (counterText is not null)
        {
            counterText.Content = counter.ToString(CultureInfo.InvariantCulture);
        }
    }
}
