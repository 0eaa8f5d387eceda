using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>Switches an option button off from its press until the next example, and for good once the picture is open.</summary>
public sealed class ButtonStateHelper : Component
{
    private Selectable? button;

    public bool buttonIsBlocked { get; private set; }

    public void OnEvent_StartGame()
    {
        buttonIsBlocked = false;
        SetInteractable(true);
    }

    public void OnEvent_OptionPressed(int index, double seconds)
    {
        if (!buttonIsBlocked)
        {
            SetInteractable(false);
        }
    }

    public void OnEvent_ExampleComplete()
    {
        if (!buttonIsBlocked)
        {
            SetInteractable(true);
        }
    }

    public void OnEvent_PuzzleEmpty()
    {
        buttonIsBlocked = true;
        SetInteractable(false);
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnStartGame, OnEvent_StartGame)
        .On(GameEventManager.OnOptionPressed, OnEvent_OptionPressed)
        .On(GameEventManager.OnExampleComplete, OnEvent_ExampleComplete)
        .On(GameEventManager.OnPuzzleEmpty, OnEvent_PuzzleEmpty);

    // Subscribed for the object's whole life, not only while it is shown: a wrong answer hides its option,
    // and a hidden option must still hear that the next example made it usable again.
    protected override void OnCreated()
    {
        button = GetComponent<Selectable>();
        Bus.SubscribeAll();
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll();

    private void SetInteractable(bool value)
    {
        if (button is not null && button.Interactable != value)
        {
            button.Interactable = value;
        }
    }
}
