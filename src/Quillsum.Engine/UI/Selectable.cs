namespace Quillsum.Engine;

/// <summary>Shared behaviour of pressable widgets: interactivity and the pressed and disabled looks.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    public static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);
    public static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            RefreshLook();
        }
    }

    /// <summary>Interactable itself and not inside a non-interactable group.</summary>
    public bool IsInteractable => interactable && IsLive && InputGroup.AllowsInteraction(GameObject);

    /// <summary>The graphic tinted while pressed; the object's own graphic when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed { get; private set; }

    public event Action? PointerPressed;

    public event Action? PointerReleased;

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable)
        {
            return;
        }

        IsPressed = true;
        RefreshLook();
        PointerPressed?.Invoke();
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => Release();

    // Cancelled presses look released too; only the click is withheld.
    void IPointerHandler.OnPointerCancel() => Release();

    private void Release()
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        RefreshLook();
        PointerReleased?.Invoke();
    }

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (IsInteractable)
        {
            Press();
        }
    }

    /// <summary>What a click does.</summary>
    protected abstract void Press();

    protected override void OnEnabled() => RefreshLook();

    protected override void OnDisabled()
    {
        IsPressed = false;
        RefreshLook();
    }

    private void RefreshLook()
    {
        var graphic = TargetGraphic ?? GameObject.GetComponent<Graphic>();
        if (graphic is null)
        {
            return;
        }

        graphic.StateTint = !interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
    }
}
