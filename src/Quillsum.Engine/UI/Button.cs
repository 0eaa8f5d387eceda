namespace Quillsum.Engine;

/// <summary>A pressable widget; click listeners are bound when the scene is authored.</summary>
public sealed class Button : Selectable
{
    public ClickEvent OnClick { get; } = new();

    /// <summary>Clicks the button as the pointer would, if it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            Press();
        }
    }

    protected override void Press() => OnClick.Invoke();
}
