using Quillsum.Engine;

namespace Quillsum.Showcase;

/// <summary>The scenes a development build adds to the game's own, for looking at widgets and pages.</summary>
public static class ShowcaseScenes
{
    public static void Register(EngineHost host)
    {
        SandboxScene.Register(host);
        PanelsScene.Register(host);
        MenuPagesScene.Register(host);
    }
}
