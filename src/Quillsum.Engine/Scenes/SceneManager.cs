namespace Quillsum.Engine;

/// <summary>Scenes registered by name with a builder; loading replaces every non-persistent top-level object.</summary>
public sealed class SceneManager
{
    // Progress gained per frame while a load runs: a load takes a few frames, as it would with real assets.
    private const float ProgressPerFrame = 0.3f;

    private readonly EngineHost host;
    private readonly Dictionary<string, Func<EngineHost, GameObject>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> loading = [];

    internal SceneManager(EngineHost host) => this.host = host;

    public string? ActiveSceneName { get; private set; }

    public IReadOnlyCollection<string> Names => builders.Keys;

    /// <summary>Raised after a scene became current, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Func<EngineHost, GameObject> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    public SceneLoadOperation LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        }

        // A double tap asks twice: the scene already on its way is the answer to both.
        foreach (var pending in loading)
        {
            if (pending.SceneName == name)
            {
                return pending;
            }
        }

        var operation = new SceneLoadOperation(name);
        loading.Add(operation);
        return operation;
    }

    /// <summary>Loads a scene, activating it during the next frames.</summary>
    public SceneLoadOperation LoadScene(string name) => LoadSceneAsync(name);

    /// <summary>Builds and activates a scene at once, dropping the loads still queued (they would replace it later).</summary>
    public void LoadSceneNow(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        }

        loading.Clear();
        Activate(new SceneLoadOperation(name));
    }

    /// <summary>True while a load moves on by itself each frame: it rises toward the hold, or it may activate.</summary>
    internal bool IsMoving => loading.Count > 0 && (loading[0].Progress < SceneLoadOperation.HoldProgress || loading[0].AllowSceneActivation);

    internal void Process()
    {
        if (loading.Count == 0)
        {
            return;
        }

        var operation = loading[0];
        if (operation.Progress < SceneLoadOperation.HoldProgress)
        {
            operation.Progress = Math.Min(SceneLoadOperation.HoldProgress, operation.Progress + ProgressPerFrame);
            return;
        }

        if (!operation.AllowSceneActivation)
        {
            return;
        }

        loading.RemoveAt(0);
        Activate(operation);
    }

    private void Activate(SceneLoadOperation operation)
    {
        foreach (var root in host.Roots.ToArray())
        {
            if (!root.IsPersistent)
            {
                host.Lifecycle.DestroyNow(root);
            }
        }

        var sceneRoot = builders[operation.SceneName](host);
        ActiveSceneName = operation.SceneName;
        if (!sceneRoot.IsAttached)
        {
            host.AddRoot(sceneRoot);
        }

        operation.Complete();
        SceneLoaded?.Invoke(operation.SceneName);
    }
}
