using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>A showcase of every widget and effect, outside the game's flow; the window tests drive it.</summary>
public static class SandboxScene
{
    public const string NAME = "Sandbox";

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var root = new GameObject(NAME);
        root.AddComponent<Canvas>();
        return root;
    }
}
