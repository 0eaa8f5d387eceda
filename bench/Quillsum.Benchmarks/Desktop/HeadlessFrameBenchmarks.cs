using BenchmarkDotNet.Attributes;
using Quillsum.Desktop.Scenes;
using Quillsum.Engine;

namespace Quillsum.Benchmarks.Desktop;

/// <summary>
/// One frame of the window's check scene without a window: the engine's frame, and the frame plus
/// the draw list the window would compare with its last one. Run with the bar moving and still.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private DrawList _last = null!;

    [Params(false, true)]
    public bool Moving { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Engine.Screen.Resize(540, 960);
        HostCheckScene.Register(_host.Engine);
        _host.Engine.Scenes.LoadSceneNow(HostCheckScene.NAME);
        _host.RunFrames(3);
        if (Moving)
        {
            _host.Click($"{HostCheckScene.NAME}/Button");
        }

        _host.RunFrames(3);
        _last = _host.Engine.BuildDrawList();
    }

    [Benchmark]
    public void Frame() => _host.Engine.Frame(HeadlessHost.FrameTime);

    [Benchmark]
    public bool FrameAndDrawList()
    {
        _host.Engine.Frame(HeadlessHost.FrameTime);
        var list = _host.Engine.BuildDrawList();
        var same = list.SameAs(_last);
        _last = list;
        return same;
    }
}
