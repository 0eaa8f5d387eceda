using Quillsum.Engine;

namespace Quillsum.Showcase;

/// <summary>One answer button of the sandbox: its press animation reports back through an animation event.</summary>
public sealed class SandboxAnswerControl : Component
{
    public SandboxControl? Sandbox { get; set; }

    public int Value { get; set; }

    public void Event_Pressed() => Sandbox?.CountPress();

    protected override void OnCreated()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.PointerPressed += () => GetComponent<Animator>()?.SetTrigger(SandboxAnimations.PRESSED);
            button.OnClick.AddListener(() => Sandbox?.UI_Answer(Value));
        }
    }
}
