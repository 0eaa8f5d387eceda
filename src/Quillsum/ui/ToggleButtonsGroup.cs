using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Keeps at most one of its buttons on.</summary>
public sealed class ToggleButtonsGroup : Component
{
    public List<ToggleButtonState> buttons { get; } = [];

    public ToggleButtonState? lastButton { get; private set; }

    public void Toggle(ToggleButtonState toggleState)
    {
        if (lastButton is not null)
        {
            lastButton.Toggle(false);
            lastButton.PlayNormalState();
        }

        lastButton = toggleState;
    }

    protected override void OnCreated()
    {
        // The scene's buttons that name this group, wherever they sit.
        var sceneRoot = GameObject;
        while (sceneRoot.Parent is not null)
        {
            sceneRoot = sceneRoot.Parent;
        }

        buttons.Clear();
        buttons.AddRange(sceneRoot.GetComponentsInChildren<ToggleButtonState>().Where(b => b.Group == this));
        lastButton = buttons.LastOrDefault(b => b.Default);
    }
}
