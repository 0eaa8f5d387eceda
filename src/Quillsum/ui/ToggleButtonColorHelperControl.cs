/*
 * Finds the label and the toggle at start, then repaints the label each time the toggle reports a
 * change, until the object is destroyed.
 */
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Colours the label of a toggle by its state.</summary>
public sealed class ToggleButtonColorHelperControl : Component
{
    private Toggle? toggle;

    public Color defaultColor { get; set; } = Color.White;

    public Color selectedColor { get; set; } = Color.White;

    public Text? buttonText { get; private set; }

    protected override void OnStarted()
    {
        buttonText = GameObject.FindObjectInChilds("Text")?.GetComponent<Text>();
        toggle = GetComponent<Toggle>();
        if (toggle is null)
        {
            return;
        }

        toggle.OnValueChanged.AddListener(Paint);
        // Only the on state is painted here; with the toggle off, the label keeps its present
        // colour until the first change.
        if (toggle.IsOn)
        {
            Paint(true);
        }
    }

    protected override void OnDestroyed() => toggle?.OnValueChanged.RemoveListener(Paint);

    private void Paint(bool on)
    {
        if (buttonText is not null)
        {
            buttonText.Color = on ? selectedColor : defaultColor;
        }
    }
}
