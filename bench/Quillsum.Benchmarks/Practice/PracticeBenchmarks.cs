using BenchmarkDotNet.Attributes;
using Quillsum.Benchmarks.Parents;
using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Practice;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Scenes.Practice;
using Quillsum.Session;

namespace Quillsum.Benchmarks.Practice;

/// <summary>
/// Practice over a year of answers (50,000 rows) with every sum of the game practised: reading what the log
/// knows when the round is opened (target well under 50 ms) and choosing a round's sums from the whole pool
/// (target under 1 ms); and opening the Practice page in the headless host on that log (its scene built, the
/// log read, the round chosen and its first sum shown: target under 50 ms).
/// </summary>
[MemoryDiagnoser]
public class PracticeBenchmarks
{
    private string folder = "";
    private string log = "";
    private PracticeStateModel state = null!;
    private IReadOnlyList<FactKeyModel> pool = [];
    private readonly IRandomSource random = SystemRandomSource.FromClock();
    private readonly DateOnly today = DateOnly.FromDateTime(DateTime.Today);

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("quillsum-bench-").FullName;
        log = Path.Combine(folder, AnswerLogStore.FILE_NAME);
        YearOfAnswers.Write(log, DateTime.Today);
        pool = PracticePool.For(Enumerable.Range(0, LevelData.Data.Count), PracticeSettingsModel.Default);
        var noon = DateTime.Today.AddHours(12);
        using (var store = AnswerLogStore.Open(log))
        {
            store.Insert(pool.Select((fact, i) => new AnswerRecordModel(noon, noon.ToUniversalTime(), -1, fact.A, fact.Sign, fact.B, fact.Answer, fact.Answer, true, 2, 1,
                AnswerModeType.Practice, new PracticeBoxModel(fact, 1 + (i % 5), today.AddDays(-(i % 30)), null))).ToList());
        }

        state = PracticeLog.Read(log) ?? throw new InvalidOperationException("the log did not read");
    }

    private HeadlessHost host = null!;
    private string hostFolder = "";

    [GlobalSetup(Target = nameof(OpenThePracticePage))]
    public void SetupPage()
    {
        Setup();
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
        hostFolder = Directory.CreateTempSubdirectory("quillsum-bench-host-").FullName;
        // The data folder's log is moved into the first child's folder when the game starts.
        File.Copy(log, Path.Combine(hostFolder, AnswerLogStore.FILE_NAME));
        var platform = new FakePlatformServices(hostFolder);
        var model = PlayerModel.CreateFresh(platform.Now.Date.AddDays(-365));
        foreach (var image in model.Images!)
        {
            image.Locked = false;
        }

        PlayerDataFile.SaveData(Path.Combine(hostFolder, PlayerData.DATA_FILENAME), model);
        host = new HeadlessHost(platform);
        host.Engine.Screen.Resize(540, 960);
        GameSetup.WarmArt(GameSetup.Register(host.Engine)).Wait();
        PlayStart.EnsureServices(host.Engine);
        OpenThePracticePage();
    }

    [Benchmark]
    public int OpenThePracticePage()
    {
        host.Engine.Scenes.LoadSceneNow(PracticeScene.NAME);
        host.Engine.Frame(HeadlessHost.FrameTime);
        return host.Engine.Find(PracticeScene.NAME + "/Canvas")!.GetComponent<PracticeControl>()!.Round!.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (hostFolder.Length > 0)
        {
            host.Engine.Shutdown();
            Directory.Delete(hostFolder, recursive: true);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int ReadWhatTheLogKnows() => PracticeLog.Read(log)!.Boxes.Count;

    [Benchmark]
    public FactKeyModel ChooseARound() => PracticeRoundPlanner.Plan(pool, state.Boxes, state.Totals, today, random)[0];
}
