namespace Quillsum.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: the current state, its time, the parameter values.
/// <see cref="Advance"/> moves time on in steps that stop at each clip end, so every event fires once
/// per pass over it however long the frame is, and transitions taken mid-frame hand the rest of the
/// frame to the next state.
/// </summary>
public sealed class AnimatorPlayback
{
    // Bounds the work of one frame when clips are tiny or transitions chase each other.
    internal const int MAX_STEPS = 256;

    private const float BEFORE_START = -1f;

    private readonly Dictionary<string, bool> values = new(StringComparer.Ordinal);
    private float firedUpTo = BEFORE_START;
    private int version;
    private bool halted;
    private AnimatorState? appliedState;
    private float appliedTime = float.NaN;

    public AnimatorPlayback(AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        Controller = controller;
        ResetParameters();
        Restart();
    }

    public AnimatorController Controller { get; }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds since the current pass of the current state began.</summary>
    public float Time { get; private set; }

    public float NormalizedTime => CurrentState is { Duration: > 0f } state ? Time / state.Duration : 1f;

    /// <summary>Back to the default state from its beginning; the parameters keep their values.</summary>
    public void Restart()
    {
        appliedState = null;
        var start = Controller.DefaultState;
        if (start is null)
        {
            CurrentState = null;
            version++;
        }
        else
        {
            Enter(start);
        }
    }

    public void ResetParameters()
    {
        values.Clear();
        foreach (var parameter in Controller.Parameters)
        {
            values[parameter.Name] = parameter.Type == AnimatorParameterType.Bool && parameter.DefaultValue;
        }
    }

    /// <summary>
    /// Goes to the state from its beginning, or carries on when it is already the current state; its events
    /// at time 0 fire on the next step. False when there is no such state.
    /// </summary>
    public bool Play(string stateName)
    {
        var state = Controller.FindState(stateName);
        if (state is null)
        {
            return false;
        }

        if (state != CurrentState)
        {
            Enter(state);
        }

        return true;
    }

    /// <summary>Goes to the state at a point of its clip (0 start, 1 end), even when it is the current state; events from that point on fire.</summary>
    public bool Play(string stateName, float normalizedTime)
    {
        var state = Controller.FindState(stateName);
        if (state is null)
        {
            return false;
        }

        Enter(state);
        Time = Math.Clamp(float.IsNaN(normalizedTime) ? 0f : normalizedTime, 0f, 1f) * state.Duration;
        firedUpTo = Time > 0f ? MathF.BitDecrement(Time) : BEFORE_START;
        return true;
    }

    public bool SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, true);

    public bool ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, false);

    public bool SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value);

    public bool GetBool(string name) => values.GetValueOrDefault(name);

    public bool IsTriggerSet(string name) => Controller.FindParameter(name)?.Type == AnimatorParameterType.Trigger && values.GetValueOrDefault(name);

    /// <summary>Ends the step under way (the object went inactive inside an event).</summary>
    public void Halt()
    {
        halted = true;
        version++;
    }

    /// <summary>
    /// Seconds until the current pass reaches its next event or its end, where a still pose may give way;
    /// null once a clip that does not loop has ended (nothing more happens until a parameter or a Play).
    /// </summary>
    public double? SecondsToNextStep()
    {
        if (CurrentState is not { Duration: > 0f } state || (Time >= state.Duration && !state.Looping))
        {
            return null;
        }

        var next = (double)Math.Max(0f, state.Duration - Time);
        foreach (var animationEvent in state.Clip!.EventSnapshot)
        {
            if (animationEvent.Time > Time)
            {
                next = Math.Min(next, animationEvent.Time - Time);
                break;
            }
        }

        return next;
    }

    public void Advance(float deltaSeconds, IAnimationReceiver receiver)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        halted = false;
        var remaining = float.IsFinite(deltaSeconds) && deltaSeconds > 0f ? deltaSeconds : 0f;
        for (var steps = 0; steps < MAX_STEPS && CurrentState is { } state; steps++)
        {
            var stepVersion = version;
            var end = state.Duration;
            var toEnd = Math.Max(0f, end - Time);
            if (remaining >= toEnd)
            {
                // Land on the end exactly: a sum that rounds short of it would stall the pass.
                remaining -= toEnd;
                Time = Math.Max(Time, end);
            }
            else
            {
                Time = Math.Min(Time + remaining, end);
                remaining = 0f;
            }

            FireEvents(state, Time, receiver, stepVersion);
            if (halted)
            {
                return;
            }

            if (version != stepVersion)
            {
                // Play() from inside an event: the new state starts now, with the frame's time spent.
                remaining = 0f;
                continue;
            }

            var atEnd = Time >= end;
            var transition = FindTransition(state, atEnd);
            if (transition is not null)
            {
                Apply(state, Time, receiver);
                if (halted)
                {
                    // The pose hid the animated object itself: nothing of the next state may run on it.
                    return;
                }

                Consume(transition);
                Enter(transition.Destination);
                continue;
            }

            if (atEnd && state.Looping && remaining > 0f)
            {
                Time = 0f;
                firedUpTo = BEFORE_START;
                continue;
            }

            break;
        }

        if (CurrentState is { } current && (current != appliedState || Time != appliedTime))
        {
            Apply(current, Time, receiver);
        }
    }

    private void FireEvents(AnimatorState state, float upTo, IAnimationReceiver receiver, int stepVersion)
    {
        var from = firedUpTo;
        firedUpTo = upTo;
        if (state.Clip is null)
        {
            return;
        }

        foreach (var animationEvent in state.Clip.EventSnapshot)
        {
            if (animationEvent.Time <= from)
            {
                continue;
            }

            if (animationEvent.Time > upTo)
            {
                break;
            }

            receiver.OnAnimationEvent(animationEvent);
            if (version != stepVersion)
            {
                return;
            }
        }
    }

    private AnimatorTransition? FindTransition(AnimatorState state, bool atEnd)
    {
        // Index loops: foreach over the read-only list interfaces would allocate every frame.
        var anyState = Controller.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.CanTransitionToSelf || transition.Destination != state) && Holds(transition, atEnd))
            {
                return transition;
            }
        }

        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var transition = own[i];
            if (Holds(transition, atEnd))
            {
                return transition;
            }
        }

        return null;
    }

    private bool Holds(AnimatorTransition transition, bool atEnd)
    {
        if (transition.AtClipEnd && !atEnd)
        {
            return false;
        }

        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            var value = values.GetValueOrDefault(condition.Parameter);
            if (condition.Mode == AnimatorConditionMode.IsFalse ? value : !value)
            {
                return false;
            }
        }

        return true;
    }

    private void Consume(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            if (condition.Mode == AnimatorConditionMode.Trigger)
            {
                values[condition.Parameter] = false;
            }
        }
    }

    private void Enter(AnimatorState state)
    {
        CurrentState = state;
        Time = 0f;
        firedUpTo = BEFORE_START;
        version++;
    }

    private void Apply(AnimatorState state, float time, IAnimationReceiver receiver)
    {
        appliedState = state;
        appliedTime = time;
        receiver.ApplyPose(state, time);
    }

    private bool Set(string name, AnimatorParameterType type, bool value)
    {
        if (Controller.FindParameter(name)?.Type != type)
        {
            return false;
        }

        values[name] = value;
        return true;
    }
}
