using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// Drives the in-game menu's animation by its triggers, and mirrors the state the animation has entered into
/// five booleans of the same state machine.
/// </summary>
public sealed class SinglePlayerMenuHelper : Component, IWakeSource
{
    public const string BACK = "Back";
    public const string STOP = "Stop";
    public const string HELP = "Help";
    public const string UNSOLVED = "Unsolved";
    public const string ACHIEVE = "Achieve";
    public const string USER_LEVEL = "UserLevel";
    public const string NEXT = "Next";
    /// <summary>Today's play time is up: from the puzzle straight to the closing page.</summary>
    public const string REST = "Rest";

    public static readonly IReadOnlyList<string> Triggers = [BACK, STOP, HELP, UNSOLVED, ACHIEVE, USER_LEVEL, NEXT, REST];

    private static readonly bool[] None = [false, false, false, false, false];
    private static readonly bool[][] One =
    [
        [true, false, false, false, false],
        [false, true, false, false, false],
        [false, false, true, false, false],
        [false, false, false, true, false],
        [false, false, false, false, true],
    ];

    private readonly Queue<string> queued = new();
    private Animator? animator;
    private string? pending;
    private long pendingFrame;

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
    /// Sets a trigger by name, or queues it behind one the animation has not taken yet: two screen changes asked for in
    /// one frame (a press and the Back key) are played in turn, never mixed into a third.
    /// </summary>
    public void Fire(string trigger)
    {
        if (animator is null)
        {
            return;
        }

        if (pending is not null && animator.IsTriggerSet(pending))
        {
            queued.Enqueue(trigger);
            return;
        }

        Set(trigger);
    }

    private void Set(string trigger)
    {
        pending = trigger;
        pendingFrame = GameObject.Host?.Time.FrameCount ?? 0;
        animator!.SetTrigger(trigger);
    }

    // Runs before the animation advances: a trigger that met an advance and is still not taken has no
    // transition from where the animation is, and must not fire later from a state where it means something else.
    /// <summary>A trigger set is checked on the next frames until the animation takes it.</summary>
    public double? SecondsToWake(GameTime time) => pending is null ? null : 0;

    protected override void OnUpdate()
    {
        if (animator is null || pending is null)
        {
            return;
        }

        if (animator.IsTriggerSet(pending))
        {
            // Set between frames or during this one, it has not met an advance of the animation yet.
            if (pendingFrame >= Host.Time.FrameCount - 1)
            {
                return;
            }

            Host.Platform.Log($"Menu: the animation in state {animator.CurrentStateName} did not take \"{pending}\".");
            animator.ResetTrigger(pending);
        }

        pending = null;
        if (queued.TryDequeue(out var next))
        {
            Set(next);
        }
    }
}
