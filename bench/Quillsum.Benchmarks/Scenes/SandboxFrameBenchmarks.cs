using BenchmarkDotNet.Attributes;
using Quillsum.Engine;
using Quillsum.Scenes;
using Quillsum.Showcase;

namespace Quillsum.Benchmarks.Scenes;

/// <summary>
/// One frame of the sandbox scene in the headless host, at rest and with the star bobbing: the engine's frame
/// alone, and the frame plus the draw list the window compares with its last one.
/// </summary>
[MemoryDiagnoser]
public class SandboxFrameBenchmarks
{
    private HeadlessHost host = null!;
    private DrawList last = null!;

    [Params(false, true)]
    public bool Bobbing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
        ShowcaseScenes.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(SandboxScene.NAME);
        host.RunFrames(3);
        if (Bobbing)
        {
            host.Click($"{SandboxScene.NAME}/Canvas/Star");
        }

        host.RunFrames(3);
        last = host.Engine.BuildDrawList();
    }

    [Benchmark]
    public void Frame() => host.Engine.Frame(HeadlessHost.FrameTime);

    [Benchmark]
    public bool FrameAndDrawList()
    {
        host.Engine.Frame(HeadlessHost.FrameTime);
        var list = host.Engine.BuildDrawList();
        var same = list.SameAs(last);
        last = list;
        return same;
    }
}
