using Quillsum.Tests.Player;
using Quillsum.Torture;
using Xunit.Abstractions;

namespace Quillsum.Tests.Scenes;

/// <summary>Two minutes of game time of random clicks, keys and resizes over every scene the game starts into.</summary>
public class MonkeyTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_raises_no_fault_leaves_no_screen_stuck_and_every_save_loads()
    {
        int seed = Seeds.From("QUILLSUM_MONKEY_SEED", 20261223);
        output.WriteLine($"monkey seed {seed} (QUILLSUM_MONKEY_SEED replays it)");
        using var dir = new TempDirectory();

        var tally = new Monkey(seed, dir.File("data")).Run(gameSeconds: 120);

        output.WriteLine(tally.ToString());
        Assert.Empty(tally.Faults);
        Assert.True(tally.EscapeProbes >= 2);
        Assert.True(tally.ButtonClicks + tally.RandomClicks > 50);
    }
}
