using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// Drives the in-game menu's animation by its triggers, and mirrors the state the animation has entered into
/// five booleans of the same state machine.
/// </summary>
public sealed class SinglePlayerMenuHelper : Component
{
    public const string BACK = "Back";
    public const string STOP = "Stop";
    public const string HELP = "Help";
    public const string UNSOLVED = "Unsolved";
    public const string ACHIEVE = "Achieve";
    public const string USER_LEVEL = "UserLevel";
    public const string NEXT = "Next";

    public static readonly IReadOnlyList<string> Triggers = [BACK, STOP, HELP, UNSOLVED, ACHIEVE, USER_LEVEL, NEXT];

    private static readonly bool[] None = [false, false, false, false, false];
    private static readonly bool[][] One =
    [
        [true, false, false, false, false],
        [false, true, false, false, false],
        [false, false, true, false, false],
        [false, false, false, true, false],
        [false, false, false, false, true],
    ];

    private Animator? animator;

    public SinglePlayerMenuHelper() => animatorStates = ["GameState", "PauseState", "AchievState", "UnsolveState", "HelpState"];

    public string[] animatorStates { get; }

    public Animator? Animator => animator;

    public void Play_Back() => Fire(BACK);

    public void Play_Stop() => Fire(STOP);

    public void Play_Help() => Fire(HELP);

    public void Play_Unsolve() => Fire(UNSOLVED);

    public void Play_Achieve() => Fire(ACHIEVE);

    public void Play_User() => Fire(USER_LEVEL);

    public void Play_Next() => Fire(NEXT);

    public void Event_GameState() => SetState(One[0]);

    public void Event_PauseState() => SetState(One[1]);

    public void Event_AchievGameState() => SetState(One[2]);

    public void Event_UnsolveState() => SetState(One[3]);

    public void Event_HelpState() => SetState(One[4]);

    public void Event_UnknownState() => SetState(None);

    public void SetState(bool[] states)
    {
        if (animator is null)
        {
            return;
        }

        for (var i = 0; i < animatorStates.Length && i < states.Length; i++)
        {
            animator.SetBool(animatorStates[i], states[i]);
        }
    }

    protected override void OnCreated() => animator = GetComponent<Animator>();

    protected override void OnStarted() => Event_GameState();

    /// <summary>
    /// Only the latest request stands: a trigger the current state does not take must not linger and
    /// fire later from a state where it means something else.
    /// </summary>
    private void Fire(string trigger)
    {
        if (animator is null)
        {
            return;
        }

        foreach (var other in Triggers)
        {
            if (other != trigger)
            {
                animator.ResetTrigger(other);
            }
        }

        animator.SetTrigger(trigger);
    }
}
