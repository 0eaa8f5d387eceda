using BenchmarkDotNet.Attributes;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Session;

namespace Quillsum.Benchmarks.Parents;

/// <summary>
/// What the answer log adds to the frame of an answer: the press and its judgement over the bus with the
/// log listening (it builds a row and queues it; the worker writes). Measured against the same raise with no
/// log. The target is under 0.1 ms.
/// </summary>
// Every invocation queues a row for the disk: keep the count bounded so the log stays small.
[MemoryDiagnoser]
[WarmupCount(3)]
[IterationCount(15)]
[InvocationCount(10_000)]
public class AnswerLoggingBenchmarks
{
    private string folder = "";
    private HeadlessHost host = null!;
    private AnswerLogData logData = null!;
    private int presses;

    [Params(false, true)]
    public bool Logging { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("quillsum-bench-").FullName;
        host = new HeadlessHost(new FakePlatformServices(folder));
        var services = new GameObject("Services");
        services.MarkPersistent();
        logData = services.AddComponent<AnswerLogData>();
        logData.Enabled = Logging;
        host.Engine.AddRoot(services);
        var scene = new GameObject("PlayLocal");
        scene.AddComponent<BenchAnswerPanel>();
        host.Engine.AddRoot(scene);
        host.RunFrames(1);
        GameEventManager.Event_StartGame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        logData.Flush(TimeSpan.FromSeconds(30));
        foreach (var root in host.Engine.Roots.ToArray())
        {
            root.Destroy();
        }

        host.RunFrames(1);
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void AnswerOverTheBus()
    {
        presses++;
        GameEventManager.Event_OptionPressed(presses & 3, 2.5);
    }

    /// <summary>The answer panel's part, reduced to judging: the example stays, each press is judged.</summary>
    private sealed class BenchAnswerPanel : Component, IExampleSource
    {
        public ExampleResult? CurrentExample { get; } = MakeExample();

        public int Level => 4;

        protected override void OnEnabled() => GameEventManager.OnOptionPressed.Subscribe(Judge);

        protected override void OnDisabled() => GameEventManager.OnOptionPressed.Unsubscribe(Judge);

        private void Judge(int index, double seconds) =>
            GameEventManager.Event_ExampleProcess(index == CurrentExample!.CorrectAnswerIndex ? AnswerResultType.Correct : AnswerResultType.Incorrect, seconds);

        private static ExampleResult MakeExample()
        {
            var example = new ExampleResult(new SimpleMathTaskCore(7, 8, 15), SimpleMathSetType.Addition);
            example.CreateOptionValues(new SystemRandomSource(1));
            return example;
        }
    }
}
