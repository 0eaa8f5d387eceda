using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// Turns a press and its release into a click unless input is blocked; blocking is tested at the release,
/// so a press begun while blocked still counts when it is released after input is accepted again.
/// </summary>
public sealed class ButtonClickHandler : Component, IPointerHandler
{
    private Selectable? button;

    public ClickEvent OnClick { get; } = new();

    public bool interactable { get; set; } = true;

    public bool buttonPressed { get; private set; }

    public void OnEvent_BlockUI() => interactable = false;

    public void OnEvent_UnBlockUI() => interactable = true;

    void IPointerHandler.OnPointerDown(PointerEvent e) => buttonPressed = true;

    void IPointerHandler.OnPointerUp(PointerEvent e)
    {
        // A button switched off between examples takes no click either.
        if (buttonPressed && interactable && (button is null || button.IsInteractable))
        {
            buttonPressed = false;
            OnClick.Invoke();
        }
    }

    // Subscribed for the object's whole life, not only while it is shown: a wrong answer hides its option,
    // and a hidden option must still hear that input is accepted again.
    protected override void OnCreated()
    {
        button = GetComponent<Selectable>();
        GameEventManager.OnBlockUI.Subscribe(OnEvent_BlockUI);
        GameEventManager.OnUnBlockUI.Subscribe(OnEvent_UnBlockUI);
    }

    protected override void OnDisabled() => buttonPressed = false;

    protected override void OnDestroyed()
    {
        GameEventManager.OnBlockUI.Unsubscribe(OnEvent_BlockUI);
        GameEventManager.OnUnBlockUI.Unsubscribe(OnEvent_UnBlockUI);
    }
}
