using Quillsum.Torture;
using Xunit.Abstractions;

namespace Quillsum.Tests.Player;

/// <summary>The save loop, and the game going between a puzzle and the menu, in a child process killed with SIGKILL at random moments.</summary>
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

    [Fact]
    public void A_game_killed_while_going_between_a_puzzle_and_the_menu_never_loses_the_kept_puzzle_or_the_save()
    {
        int seed = Seeds.From("QUILLSUM_KILL_SEED", 20261225);
        using var dir = new TempDirectory();
        output.WriteLine($"kept-puzzle kill seed {seed} (QUILLSUM_KILL_SEED replays it)");

        var tally = new KeptKillDriver(Path.Combine(dir.Path, "data"), seed).Run(kills: 8);

        output.WriteLine(tally.ToString());
        Assert.Empty(tally.Faults);
        Assert.Equal(8, tally.LoadedLastKept + tally.LoadedKeptInFlight);
        // The kills came after puzzles had been kept, so the rule was put to the test.
        Assert.True(tally.Leaves >= 4, tally.ToString());
    }
}
