/*
 * Keeps an on/off state that begins as on, flips it when the button on the same object is clicked,
 * and shows it through an animator flag and a label. These parts are looked up at start, and the
 * click handler is removed on destruction.
 */
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>A simple animated on/off button whose click handler is attached in code.</summary>
public sealed class ToggleHelper : Component
{
    public const string ON_PARAMETER = "On";
    public const string NORMAL_STATE = "Normal";

    public Button? button { get; private set; }

    public Text? buttonText { get; private set; }

    public Animator? animator { get; private set; }

    public bool state { get; private set; } = true;

    public string textOn { get; set; } = "";

    public string textOff { get; set; } = "";

    public bool Toggle
    {
        get => state;
        set
        {
            state = value;
            animator?.SetBool(ON_PARAMETER, value);
            ShowLabel();
            // Code that sets the state also jumps to a named animation, "Normal" for on and
            // "Normal2" for off; a click changes only the flag.
            animator?.Play(value ? NORMAL_STATE : NORMAL_STATE + "2");
        }
    }

    protected override void OnStarted()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(Click);
        // The label is sought under the button, so without a Button no text is ever written.
        buttonText = button?.GameObject.GetComponentInChildren<Text>();
        animator = GetComponent<Animator>();
        animator?.SetBool(ON_PARAMETER, state);
        if (buttonText is not null)
        {
            buttonText.Content = textOn;
        }
    }

    protected override void OnDestroyed() => button?.OnClick.RemoveListener(Click);

    private void Click()
    {
        state = !state;
        animator?.SetBool(ON_PARAMETER, state);
        ShowLabel();
    }

    private void ShowLabel()
    {
        if (buttonText is not null)
        {
            buttonText.Content = state ? textOn : textOff;
        }
    }
}
