using BenchmarkDotNet.Attributes;
using Quillsum.Benchmarks.Parents;
using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Benchmarks.Practice;

/// <summary>
/// Practice over a year of answers (50,000 rows) with every sum of the game practised: reading what the log
/// knows when the round is opened (target well under 50 ms) and choosing a round's sums from the whole pool
/// (target under 1 ms).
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

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public int ReadWhatTheLogKnows() => PracticeLog.Read(log)!.Boxes.Count;

    [Benchmark]
    public FactKeyModel ChooseARound() => PracticeRoundPlanner.Plan(pool, state.Boxes, state.Totals, today, random)[0];
}
