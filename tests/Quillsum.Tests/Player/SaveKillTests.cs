using Quillsum.Torture;
using Xunit.Abstractions;

namespace Quillsum.Tests.Player;

/// <summary>The save loop in a child process, killed with SIGKILL at random moments, a hundred times over.</summary>
public class SaveKillTests(ITestOutputHelper output)
{
    [Fact]
    public void A_killed_save_leaves_the_last_save_or_the_one_before_and_never_a_fresh_model()
    {
        int seed = Seeds.From("QUILLSUM_KILL_SEED", 20261223);
        using var dir = new TempDirectory();
        output.WriteLine($"kill seed {seed} (QUILLSUM_KILL_SEED replays it)");

        var tally = new KillDriver(Path.Combine(dir.Path, "data"), seed).Run(kills: 100);

        output.WriteLine(tally.ToString());
        Assert.Empty(tally.Faults);
        Assert.Equal(100, tally.Kills);
        Assert.Equal(100, tally.LoadedLastSave + tally.LoadedSaveInFlight + tally.LoadedSaveBefore);
        // A temporary file left by a kill in the middle of a write must not stop the next start either.
        Assert.True(tally.SavesCompleted >= 100);
    }
}
