using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.UI;

/// <summary>Blocks a screen's input while an answer is processed or the puzzle is being emptied.</summary>
public sealed class CanvasHelper : Component
{
    public InputGroup? canvasGroup { get; private set; }

    public void BlockCanvas()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Interactable = false;
        }
    }

    public void UnblockCanvas()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Interactable = true;
        }
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnBlockUI, BlockCanvas)
        .On(GameEventManager.OnPuzzleEmpty, BlockCanvas)
        .On(GameEventManager.OnUnBlockUI, UnblockCanvas);

    protected override void OnCreated() => canvasGroup = GetComponent<InputGroup>();

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();
}
