using Quillsum.Tests.Player;
using Quillsum.Torture;
using Xunit.Abstractions;

namespace Quillsum.Tests.Profiles;

/// <summary>The move of a child's files into the first profile, killed with SIGKILL at random moments.</summary>
public class ProfileKillTests(ITestOutputHelper output)
{
    [Fact]
    public void A_killed_move_leaves_the_old_layout_or_the_new_one_whole_and_never_a_lost_save()
    {
        int seed = Seeds.From("QUILLSUM_PROFILE_KILL_SEED", 20261225);
        using var dir = new TempDirectory();
        output.WriteLine($"profile kill seed {seed} (QUILLSUM_PROFILE_KILL_SEED replays it)");

        var tally = new ProfileKillDriver(dir.Path, seed).Run(kills: 200);

        output.WriteLine(tally.ToString());
        Assert.Empty(tally.Faults);
        Assert.Equal(200, tally.Kills);
        // The kills must have hit the move itself, not only the start before it.
        Assert.True(tally.Phases.GetValueOrDefault("copying") > 0, tally.ToString());
    }
}
