/*
 * Holds an on/off state and mirrors it to an animator flag and a label, both looked up on
 * creation. A click is handled by ToggleState, which flips a lone button or, in a group, turns
 * this one on and has the group turn the previous one off, then tells the listeners. Changes made
 * through On, Toggle or Off tell no listener.
 */
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>An animated two-state button, alone or in a <see cref="ToggleButtonsGroup"/>.</summary>
public sealed class ToggleButtonState : Component
{
    public const string ON_PARAMETER = "On";
    public const string NORMAL_TRIGGER = "Normal";

    public ToggleButtonsGroup? Group { get; set; }

    public bool Default { get; set; }

    public string TextOn { get; set; } = "";

    public string TextOff { get; set; } = "";

    public ClickEvent OnValueChanged { get; } = new();

    public Animator? animator { get; private set; }

    public Text? buttonText { get; private set; }

    public bool on { get; private set; }

    public bool On
    {
        get => on;
        set
        {
            Toggle(value);
            PlayNormalState();
        }
    }

    /// <summary>
    /// An empty TextOn leaves the label's text alone in both states, even when TextOff is set.
    /// </summary>
    public void Toggle(bool state)
    {
        on = state;
        animator?.SetBool(ON_PARAMETER, state);
        if (buttonText is not null && TextOn.Length > 0)
        {
            buttonText.Content = state ? TextOn : TextOff;
        }
    }

    public void PlayNormalState() => animator?.SetTrigger(NORMAL_TRIGGER);

    public void Off() => Toggle(false);

    /// <summary>The click handler: in a group an already-on button does nothing; alone it flips.</summary>
    public void ToggleState()
    {
        if (Group is not null)
        {
            if (on)
            {
                return;
            }

            // The button turns itself on because the group only switches off its last button and
            // remembers this one.
            Toggle(true);
            Group.Toggle(this);
        }
        else
        {
            Toggle(!on);
        }

        if (OnValueChanged.ListenerCount > 0)
        {
            OnValueChanged.Invoke();
        }
    }

    protected override void OnCreated()
    {
        animator = GetComponent<Animator>();
        buttonText = GameObject.GetComponentInChildren<Text>();
    }

    protected override void OnStarted()
    {
        if (!Default)
        {
            return;
        }

        // The group picks its last button from Default by itself, so it needs no call here.
        on = true;
        if (buttonText is not null && TextOn.Length > 0)
        {
            buttonText.Content = TextOn;
        }

        animator?.SetBool(ON_PARAMETER, true);
    }
}
