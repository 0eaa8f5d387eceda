namespace Quillsum.Engine;

/// <summary>Owns the scene tree and runs the frame loop; a backend (window or headless) calls <see cref="Frame"/>.</summary>
public sealed class EngineHost
{
    private readonly List<GameObject> roots = [];
    private readonly PointerDispatcher pointer = new();
    private readonly List<Component> live = [];
    private readonly List<GameObject> rootSnapshot = [];
    private readonly PictureChanges picture = new();
    private double? componentWake;

    public EngineHost(IPlatformServices platform)
    {
        Platform = platform;
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        Comfort = new Comfort(Screen);
        Screen.Changed += picture.Mark;
        // Art drawn ahead on the thread pool waits for the main thread to upload it.
        Resources.Queued += Wake;
    }

    public IPlatformServices Platform { get; }

    public GameTime Time { get; } = new();

    public SceneManager Scenes { get; }

    public InputState Input { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>Reduced motion and text size, for every scene.</summary>
    public Comfort Comfort { get; }

    /// <summary>
    /// Game seconds between two steps of a particle burst: 0 moves particles every frame; a host that
    /// pays for every drawn frame (a software rasterizer) moves them less often, so fewer frames are drawn.
    /// </summary>
    public float EffectStepSeconds { get; set; }

    /// <summary>The keyboard focus among the widgets on screen.</summary>
    public FocusNavigator Focus { get; } = new();

    public ResourceLoader Resources { get; } = new();

    /// <summary>The listener volume and the sound requests the backend drains each frame.</summary>
    public AudioSystem Audio { get; } = new();

    /// <summary>Where analytics events go; nowhere until the host sets a sink.</summary>
    public IAnalyticsSink Analytics { get; set; } = NullAnalyticsSink.Instance;

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>The first live camera of the tree.</summary>
    public Camera? MainCamera => roots.SelectMany(r => r.GetComponentsInChildren<Camera>(includeInactive: false)).FirstOrDefault(c => c.IsLive);

    /// <summary>Raised at the end of every frame, after destruction: hosts and tests look here.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised by <see cref="Wake"/>, on the thread that called it: a sleeping host starts its next frame.</summary>
    public event Action? WakeRequested;

    internal Lifecycle Lifecycle { get; }

    /// <summary>The drop-down whose list is open, which takes Escape before the screens do.</summary>
    internal Dropdown? OpenDropdown { get; set; }

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Attaches a built tree: its components are created and enabled in hierarchy order.</summary>
    public void AddRoot(GameObject root)
    {
        if (root.Parent is not null)
        {
            throw new ArgumentException($"{root.Name} has a parent; attach its top-level object.", nameof(root));
        }

        if (root.IsAttached)
        {
            return;
        }

        roots.Add(root);
        picture.Mark();
        Lifecycle.AttachTree(root, this);
    }

    /// <summary>Finds a top-level object by name, then follows a path below it: "Menu/Canvas/Play".</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }

        foreach (var root in roots)
        {
            if (root.Name == parts[0] && !root.IsDestroyed)
            {
                var found = parts.Length == 1 ? root : root.FindPath(parts[1]);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// One frame, in this order: clock, input (a tap silences the voice), starts, pointer events, Escape for an
    /// open drop-down list, routines, starts of what they enabled, updates in tree order, the focus keys the
    /// updates left, frame advances (animators, effects), the voice's next clip, scene loading, then the
    /// destruction asked for during the frame. No component gets a pointer event or an update before
    /// its start; game code that throws is logged with its object's path and the frame goes on.
    /// <paramref name="plannedSeconds"/> is how long the host chose to wait before this frame: only a stall
    /// beyond it is clamped.
    /// </summary>
    public void Frame(float deltaSeconds, float plannedSeconds = 0f)
    {
        Time.Advance(deltaSeconds, plannedSeconds);
        Input.BeginFrame();
        if (Input.HadInput)
        {
            // Hover and press looks, typed text, a key's effect: whatever the input reaches may show.
            picture.Mark();
        }

        Audio.Voice.BeginFrame(Time.TotalTime, Input.PointerEvents);
        Lifecycle.RunStarts();
        pointer.Dispatch(this, Input.PointerEvents);
        CloseOpenListOnEscape();
        Routines.StepAll(Time);
        Lifecycle.RunStarts();
        CollectLiveComponents();
        foreach (var component in live)
        {
            if (component.IsLive && component.IsStarted)
            {
                component.InvokeUpdate();
            }
        }

        // After the updates: a screen's own keys (a keypad's Enter, a page turn) come first.
        Focus.Process(this);
        foreach (var component in live)
        {
            if (component.IsLive && component.IsStarted && component is IFrameAdvance advancing)
            {
                try
                {
                    advancing.Advance(Time.DeltaTime);
                }
                catch (Exception e)
                {
                    component.Fail(nameof(IFrameAdvance.Advance), e);
                }
            }
        }

        componentWake = NearestWake(live);
        live.Clear();
        Audio.Voice.Advance(Time.TotalTime);
        try
        {
            Scenes.Process();
        }
        catch (Exception e)
        {
            Faults.Report(this, null, "loading a scene", e);
        }

        Lifecycle.FlushDestroyed();
        try
        {
            FrameEnded?.Invoke();
        }
        catch (Exception e)
        {
            Faults.Report(this, null, "a frame-end listener", e);
        }
    }

    /// <summary>
    /// Takes the whole tree down at once, as closing the game does. The order is a promise: first the
    /// scene's own top-level objects in tree order, then the ones that outlive scenes, last-made
    /// first. So a screen can still hand its state to a service in its disable (the play scene its
    /// resume ticket to the player-data service) before that service saves and goes.
    /// </summary>
    public void Shutdown()
    {
        var scene = roots.Where(r => !r.IsPersistent).ToArray();
        var persistent = roots.Where(r => r.IsPersistent).Reverse().ToArray();
        foreach (var root in scene.Concat(persistent))
        {
            Lifecycle.DestroyNow(root);
        }

        // What their disables and destroys asked to destroy in turn.
        Lifecycle.FlushDestroyed();
    }

    /// <summary>The widget a press at this window point would reach, if any (its object's, when a click handler takes the press for it).</summary>
    public Selectable? SelectableAt(System.Numerics.Vector2 screenPoint) => PointerDispatcher.HandlerAt(this, screenPoint) switch
    {
        Selectable selectable => selectable,
        Component handler => handler.GameObject.GetComponent<Selectable>(),
        _ => null,
    };

    /// <summary>
    /// Ends the pointer's press under way without a click when it was taken by <paramref name="node"/> or an object
    /// inside it. A screen calls this when it puts a new question on the same buttons: a press begun before the
    /// question was shown answers nothing, wherever it is released.
    /// </summary>
    public void CancelPress(GameObject node) => pointer.Cancel(this, node);

    /// <summary>An open drop-down list is closed by Escape, and the key goes no further.</summary>
    private void CloseOpenListOnEscape()
    {
        if (OpenDropdown is { IsExpanded: true } open && Input.Consume(Key.Escape))
        {
            open.Hide();
        }
    }

    /// <summary>
    /// Game seconds until something timed acts (a routine's timed wait or its timeout, a component's
    /// <see cref="IWakeSource"/>, as they stood at the end of the last frame; a scene load under way needs
    /// every frame), or null when nothing is timed: how long a window with nothing moving may sleep before
    /// the next frame has something to do.
    /// </summary>
    public double? SecondsToNextTimer()
    {
        if (Scenes.IsMoving)
        {
            return 0;
        }

        var routines = Routines.SecondsToNextTimer(Time);
        return routines is { } r && componentWake is { } c ? Math.Min(r, c) : routines ?? componentWake;
    }

    /// <summary>True while a routine waits until a condition holds, which nothing announces: the host looks now and then.</summary>
    public bool WaitsOnCondition => Routines.WaitsOnCondition;

    /// <summary>
    /// Safe from any thread: something finished elsewhere (art drawn ahead, an export) that the next frame
    /// should take in, so a sleeping host should not wait for its next timer.
    /// </summary>
    public void Wake() => WakeRequested?.Invoke();

    /// <summary>Wakes the host when <paramref name="task"/> ends, for a component that looks for its end in its update.</summary>
    public void WakeWhenDone(Task task) => task.ContinueWith(_ => Wake(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>What to draw now, in window pixels, whether or not anything changed.</summary>
    public DrawList BuildDrawList() => DrawListBuilder.Build(this);

    /// <summary>
    /// What to draw now when the picture may have changed since the last list this returned; null when nothing
    /// that shows has changed, and then no list is built at all.
    /// </summary>
    public DrawList? TakeChangedDrawList() => picture.TakeChanged(this);

    /// <summary>True while something that shows has changed since <see cref="TakeChangedDrawList"/> last built a list.</summary>
    public bool PictureMarked => picture.Marked;

    /// <summary>Lists <see cref="TakeChangedDrawList"/> has built.</summary>
    public long DrawListsBuilt => picture.ListsBuilt;

    /// <summary>
    /// The next <see cref="TakeChangedDrawList"/> builds a list: for a change the engine cannot see itself. The
    /// engine's own drawn properties, its tree and its input mark by themselves.
    /// </summary>
    public void MarkPictureChanged() => picture.Mark();

    internal void RemoveRoot(GameObject root)
    {
        roots.Remove(root);
        picture.Mark();
    }

    /// <summary>An attached object that became top-level.</summary>
    internal void AddRootOf(GameObject node)
    {
        if (!roots.Contains(node))
        {
            roots.Add(node);
        }

        picture.Mark();
    }

    /// <summary>The nearest wake the frame's live components ask for, in game seconds from now.</summary>
    private double? NearestWake(List<Component> components)
    {
        double? next = null;
        foreach (var component in components)
        {
            if (component is not IWakeSource source || !component.IsLive || !component.IsStarted)
            {
                continue;
            }

            try
            {
                if (source.SecondsToWake(Time) is { } seconds)
                {
                    next = Math.Min(next ?? double.MaxValue, Math.Max(0, seconds));
                }
            }
            catch (Exception e)
            {
                component.Fail(nameof(IWakeSource.SecondsToWake), e);
            }
        }

        return next;
    }

    /// <summary>Every live component in tree order, into a list reused from frame to frame.</summary>
    private void CollectLiveComponents()
    {
        live.Clear();
        rootSnapshot.Clear();
        rootSnapshot.AddRange(roots);
        foreach (var root in rootSnapshot)
        {
            Collect(root);
        }

        rootSnapshot.Clear();
    }

    private void Collect(GameObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                live.Add(components[i]);
            }
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }
}
