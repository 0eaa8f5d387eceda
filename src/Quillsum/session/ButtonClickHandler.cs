using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// Turns a press and its release on this same button into a click unless input is blocked at the release. A press
/// begun before the current example was shown never answers it: the answer panel cancels it when the example
/// changes, so a finger held through the sparkles does not pick an answer on the next one.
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

    void IPointerHandler.OnPointerUp(PointerEvent e) => buttonPressed = false;

    // Sent only when the release is over this button, right after its release.
    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        // A button switched off between examples takes no click either.
        if (interactable && (button is null || button.IsInteractable))
        {
            OnClick.Invoke();
        }
    }

    void IPointerHandler.OnPointerCancel() => buttonPressed = false;

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnBlockUI, OnEvent_BlockUI)
        .On(GameEventManager.OnUnBlockUI, OnEvent_UnBlockUI);

    // Subscribed for the object's whole life, not only while it is shown: a wrong answer hides its option,
    // and a hidden option must still hear that input is accepted again.
    protected override void OnCreated()
    {
        button = GetComponent<Selectable>();
        Bus.SubscribeAll();
    }

    protected override void OnDisabled() => buttonPressed = false;

    protected override void OnDestroyed() => Bus.UnsubscribeAll();
}
