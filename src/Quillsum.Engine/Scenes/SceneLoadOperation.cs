namespace Quillsum.Engine;

/// <summary>An asynchronous scene load: progress rises to 0.9 and holds there until activation is allowed.</summary>
public sealed class SceneLoadOperation : IWaitInstruction
{
    public const float HoldProgress = 0.9f;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised once the new scene is current.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }

    void IWaitInstruction.Begin(GameTime time)
    {
    }

    bool IWaitInstruction.IsReady(GameTime time) => IsDone;
}
