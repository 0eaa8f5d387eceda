using Quillsum.Player;
using Quillsum.Torture;
using Xunit.Abstractions;

namespace Quillsum.Tests.Player;

/// <summary>
/// Ten thousand damaged save files, each started on as the game starts: nothing escapes, each load's
/// memory stays bounded, a file that does not load is kept aside as it was, and one that loads saves
/// again into a file that loads.
/// </summary>
public class SaveFuzzTests(ITestOutputHelper output)
{
    [Fact]
    public void Damaged_files_of_every_shape_never_stop_a_start()
    {
        int seed = Seeds.From("QUILLSUM_FUZZ_SEED", 20261223);
        output.WriteLine($"fuzz seed {seed} (QUILLSUM_FUZZ_SEED replays it)");
        var oldClass = OracleGraph.ToOracle(SampleModels.Rich());
        FuzzSeed[] seeds =
        [
            .. FuzzSeed.Standard,
            FuzzSeed.FromPayload("old-class-v3", LegacyPlayerModel.From(oldClass, legacy: 77).Serialize(), 3),
        ];
        using var dir = new TempDirectory();

        var tally = new FuzzRun(dir.Path, seed, seeds).Run(first: 0, count: 10_000);

        output.WriteLine(tally.ToString());
        Assert.Empty(tally.Faults);
        Assert.Equal(0, tally.FaultCount);
        Assert.InRange(tally.MaxAllocated, 0, FuzzCase.MAX_ALLOCATED_BYTES);
        // The damage reaches both sides: files that still load and files that are refused.
        Assert.True(tally.Outcomes[(int)FuzzOutcome.LoadedChanged] > 100);
        Assert.True(tally.Outcomes[(int)FuzzOutcome.KeptAside] > 100);
    }
}
