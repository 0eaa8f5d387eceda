using Quillsum.Engine;

namespace Quillsum.Progress;

/// <summary>One star of a rating row; its animator shows it lit or dark by the boolean "On".</summary>
public sealed class StarItemControl : Component
{
    public const string ON_PARAMETER = "On";
    public const string NORMAL_STATE = "Normal";

    public Animator? animator { get; private set; }

    public bool on { get; private set; }

    public StarsControl? stars { get; private set; }

    public bool On
    {
        get => on;
        set
        {
            if (value == on)
            {
                return;
            }

            on = value;
            FindParts();
            animator?.SetBool(ON_PARAMETER, value);
            animator?.Play(NORMAL_STATE);
        }
    }

    /// <summary>Bound to the star's button with the star's index.</summary>
    public void SetStarState(int index)
    {
        FindParts();
        on = !on;
        animator?.SetBool(ON_PARAMETER, on);
        stars?.Initialize(index);
    }

    protected override void OnCreated() => FindParts();

    private void FindParts()
    {
        animator ??= GetComponent<Animator>();
        stars ??= GameObject.Parent?.GetComponent<StarsControl>();
    }
}
