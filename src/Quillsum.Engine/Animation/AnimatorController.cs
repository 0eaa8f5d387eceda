namespace Quillsum.Engine;

/// <summary>
/// A state machine of animation: named states with clips, trigger and boolean parameters, and the
/// transitions between states. The controller is the authored description; each <see cref="Animator"/>
/// plays it with parameters of its own. Mistakes in authoring (unknown names, duplicates) throw at once.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> stateOrder = [];
    private readonly Dictionary<string, AnimatorParameter> parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyStateTransitions = [];

    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>The state entered first; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; private set; }

    public IReadOnlyList<AnimatorState> States => stateOrder;

    public IReadOnlyCollection<AnimatorParameter> Parameters => parameters.Values;

    /// <summary>Tried before the current state's own transitions.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>Every distinct clip of the states, in state order.</summary>
    public IReadOnlyList<AnimationClip> Clips =>
        stateOrder.Select(s => s.Clip).OfType<AnimationClip>().Distinct().ToArray();

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var state = new AnimatorState(name, clip);
        if (!states.TryAdd(name, state))
        {
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'.", nameof(name));
        }

        stateOrder.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorController SetDefaultState(string name)
    {
        DefaultState = GetState(name);
        return this;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public AnimatorController AddTrigger(string name) => AddParameter(new AnimatorParameter(name, AnimatorParameterType.Trigger));

    public AnimatorController AddBool(string name, bool defaultValue = false) =>
        AddParameter(new AnimatorParameter(name, AnimatorParameterType.Bool, defaultValue));

    public AnimatorParameter? FindParameter(string name) => parameters.GetValueOrDefault(name);

    /// <summary>A transition taken as soon as the conditions hold.</summary>
    public AnimatorTransition AddTransition(string from, string to, params AnimatorCondition[] conditions) =>
        Add(GetState(from), to, atClipEnd: false, conditions);

    /// <summary>A transition taken when the clip of <paramref name="from"/> has reached its end and the conditions hold.</summary>
    public AnimatorTransition AddClipEndTransition(string from, string to, params AnimatorCondition[] conditions) =>
        Add(GetState(from), to, atClipEnd: true, conditions);

    public AnimatorTransition AddAnyStateTransition(string to, params AnimatorCondition[] conditions)
    {
        if (conditions.Length == 0)
        {
            throw new ArgumentException("A transition from any state needs a condition.", nameof(conditions));
        }

        return Add(null, to, atClipEnd: false, conditions);
    }

    private AnimatorController AddParameter(AnimatorParameter parameter)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter.Name);
        if (!parameters.TryAdd(parameter.Name, parameter))
        {
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{parameter.Name}'.", nameof(parameter));
        }

        return this;
    }

    private AnimatorTransition Add(AnimatorState? from, string to, bool atClipEnd, AnimatorCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            var parameter = FindParameter(condition.Parameter)
                ?? throw new ArgumentException($"Controller '{Name}' has no parameter '{condition.Parameter}'.", nameof(conditions));
            if (parameter.Type != condition.RequiredType)
            {
                throw new ArgumentException($"Parameter '{parameter.Name}' is a {parameter.Type}, not a {condition.RequiredType}.", nameof(conditions));
            }
        }

        var transition = new AnimatorTransition(GetState(to), atClipEnd, [.. conditions]);
        if (from is null)
        {
            anyStateTransitions.Add(transition);
        }
        else
        {
            from.Add(transition);
        }

        return transition;
    }

    private AnimatorState GetState(string name) =>
        FindState(name) ?? throw new ArgumentException($"Controller '{Name}' has no state '{name}'.", nameof(name));
}
