using System.Collections;

namespace Quillsum.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The host calls, in this order: created (once), enabled
/// (each activation), started (once, before the first update), update (every frame while live), disabled
/// (each deactivation and before destruction), destroyed.
/// </summary>
public abstract class Component
{
    private GameObject? gameObject;
    private bool enabled = true;
    private readonly List<Routine> routines = [];

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The host the object lives in.</summary>
    public EngineHost Host => GameObject.Host ?? throw new InvalidOperationException($"{GameObject.Name} is not in a running scene.");

    public RectTransform Rect => GameObject.Rect;

    /// <summary>The component's own switch; the object must also be active in the hierarchy for it to run.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            gameObject?.Host?.Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    internal bool IsCreated { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyed { get; set; }

    internal bool ShouldBeLive => enabled && !IsDestroyed && gameObject is { IsAttached: true, ActiveInHierarchy: true, IsDestroyed: false };

    internal void Attach(GameObject owner)
    {
        if (gameObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} already belongs to {gameObject.Name}.");
        }

        gameObject = owner;
    }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>Sets a field that shows on screen: a change marks the picture, so the next frame draws it.</summary>
    private protected void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        MarkDrawn();
    }

    /// <summary>Something this component draws has changed.</summary>
    private protected void MarkDrawn() => gameObject?.Host?.MarkPictureChanged();

    /// <summary>Runs the routine at once up to its first wait; it then resumes once a frame while this component is live.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!IsLive)
        {
            throw new InvalidOperationException($"Cannot start a routine on inactive {GetType().Name} of {GameObject.Name}.");
        }

        var started = new Routine(this, routine);
        routines.Add(started);
        Host.Routines.Add(started);
        started.Step(Host.Time);
        return started;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || !routines.Remove(routine))
        {
            return;
        }

        routine.Stop();
    }

    public void StopAllRoutines()
    {
        foreach (var routine in routines.ToArray())
        {
            routine.Stop();
        }

        routines.Clear();
    }

    internal void Forget(Routine routine) => routines.Remove(routine);

    internal void InvokeCreated() => Run(Callback.Created);

    internal void InvokeEnabled() => Run(Callback.Enabled);

    internal void InvokeStarted() => Run(Callback.Started);

    internal void InvokeUpdate() => Run(Callback.Update);

    internal void InvokeDisabled() => Run(Callback.Disabled);

    internal void InvokeDestroyed() => Run(Callback.Destroyed);

    /// <summary>One lifecycle callback; what it throws is logged and the caller's loop goes on.</summary>
    private void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created:
                    OnCreated();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.Started:
                    OnStarted();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception e)
        {
            Fail($"On{callback}", e);
        }
    }

    private enum Callback
    {
        Created,
        Enabled,
        Started,
        Update,
        Disabled,
        Destroyed,
    }

    /// <summary>Logs a failure of this component's code, naming where it sits in the tree.</summary>
    internal void Fail(string what, Exception error) =>
        Faults.Report(gameObject?.Host, gameObject, $"{GetType().Name}.{what}", error);

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
