using BenchmarkDotNet.Attributes;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Scenes;

namespace Quillsum.Benchmarks.Parents;

/// <summary>
/// Opening the parents' screen over a year of answers (50,000 rows): reading the figures from the log, and
/// the whole scene from loading to its first frame with the map and the chart drawn. The target is 100 ms.
/// </summary>
[MemoryDiagnoser]
public class ParentsScreenBenchmarks
{
    private string folder = "";
    private string log = "";
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("quillsum-bench-").FullName;
        log = Path.Combine(folder, AnswerLogStore.FILE_NAME);
        YearOfAnswers.Write(log, DateTime.Today);
        host = new HeadlessHost(new FakePlatformServices(folder) { Now = DateTime.Now });
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
        host.RunFrames(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var root in host.Engine.Roots.ToArray())
        {
            root.Destroy();
        }

        host.RunFrames(1);
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int ReadFigures() => ParentsReport.LoadFile(log, DateTime.Now).Map.Answers;

    [Benchmark]
    public void OpenScreen()
    {
        host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        host.RunFrames(1);
    }
}
