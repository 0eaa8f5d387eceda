using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Session;

namespace Quillsum.Tests.Parents;

/// <summary>
/// Stands in for the answer panel: deals examples from the real generator, judges each option press the
/// way the panel does (first press right or wrong, later presses None) and reports it on the bus.
/// </summary>
internal sealed class ScriptedAnswerPanel : Component, IExampleSource
{
    private readonly PuzzleMathObject generator = new(new SystemRandomSource(7), () => new SystemRandomSource(11));
    private bool wrongOnce;

    public ExampleResult? CurrentExample { get; private set; }

    public int Level { get; private set; }

    public void StartPuzzle(int level)
    {
        Level = level;
        generator.Level = level;
        GameEventManager.Event_StartGame();
        Next();
    }

    public void Next()
    {
        CurrentExample = generator.NextExample();
        wrongOnce = false;
    }

    /// <summary>The session controller's part: the press with its time on screen.</summary>
    public void Press(int option, double seconds) => GameEventManager.Event_OptionPressed(option, seconds);

    public int RightOption => CurrentExample!.CorrectAnswerIndex;

    public int WrongOption => (RightOption + 1) % 4;

    protected override void OnEnabled() => GameEventManager.OnOptionPressed.Subscribe(OnEvent_OptionPressed);

    protected override void OnDisabled() => GameEventManager.OnOptionPressed.Unsubscribe(OnEvent_OptionPressed);

    private void OnEvent_OptionPressed(int index, double seconds)
    {
        GameEventManager.Event_BlockUI();
        bool right = index == CurrentExample!.CorrectAnswerIndex;
        var result = wrongOnce ? AnswerResultType.None : right ? AnswerResultType.Correct : AnswerResultType.Incorrect;
        wrongOnce |= !right;
        GameEventManager.Event_ExampleProcess(result, seconds);
    }
}
