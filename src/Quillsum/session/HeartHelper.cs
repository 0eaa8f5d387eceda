using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>The heart that shows the retries left; it beats when one is lost.</summary>
public sealed class HeartHelper : Component
{
    public const string DECREASE_TRIGGER = "Decrease";

    private Animator? animator;

    public Text? livesTextControl { get; set; }

    public int lives { get; set; }

    /// <summary>Plays the loss of a retry; the animation shows the new number when it reaches its middle.</summary>
    public void Decrease()
    {
        if (animator?.Controller is null)
        {
            UpdateLivesValue();
            return;
        }

        animator.SetTrigger(DECREASE_TRIGGER);
    }

    public void UpdateLivesValue()
    {
        if (livesTextControl is not null)
        {
            livesTextControl.Content = lives < 100 ? lives.ToString(CultureInfo.InvariantCulture) : "99";
        }
    }

    protected override void OnCreated() => animator = GetComponent<Animator>();
}
