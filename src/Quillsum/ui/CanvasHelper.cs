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

    protected override void OnCreated() => canvasGroup = GetComponent<InputGroup>();

    protected override void OnEnabled()
    {
        GameEventManager.OnBlockUI.Subscribe(BlockCanvas);
        GameEventManager.OnPuzzleEmpty.Subscribe(BlockCanvas);
        GameEventManager.OnUnBlockUI.Subscribe(UnblockCanvas);
    }

    protected override void OnDisabled()
    {
        GameEventManager.OnBlockUI.Unsubscribe(BlockCanvas);
        GameEventManager.OnPuzzleEmpty.Unsubscribe(BlockCanvas);
        GameEventManager.OnUnBlockUI.Unsubscribe(UnblockCanvas);
    }
}
