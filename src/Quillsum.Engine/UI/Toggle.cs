/*
 * A click arrives through Selectable as Press, which flips IsOn; the setter updates the checkmark
 * before it calls the listeners, so they already read the new state.
 */
namespace Quillsum.Engine;

/// <summary>An on/off widget; its checkmark graphic shows while on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    public ValueEvent<bool> OnValueChanged { get; } = new();

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>
    /// Runs for an unchanged value too, which brings a Checkmark assigned later into line.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (Checkmark is not null)
        {
            Checkmark.Enabled = value;
        }
    }

    protected override void Press() => IsOn = !IsOn;
}
