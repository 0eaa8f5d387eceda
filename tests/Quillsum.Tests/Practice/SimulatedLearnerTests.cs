/*
 * Plays sixty daily practice rounds with a simulated learner, once with planned rounds and once
 * with randomly drawn ones, and compares how many sums end known. One loop, Play, serves both, so
 * the choice of round is the only difference between the two runs. The boxes and totals it carries
 * from day to day are what the planner works from. Results are added up over several seeds before
 * the comparison, so a single lucky run does not decide it.
 */
using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Practice;
using Xunit.Abstractions;

namespace Quillsum.Tests.Practice;

public class SimulatedLearnerTests(ITestOutputHelper output)
{
    private const int DAYS = 60;
    private static readonly DateOnly FirstDay = new(2026, 1, 5);


    [Fact]
    public void Spaced_rounds_bring_at_least_one_and_a_half_times_as_many_sums_to_known_as_random_rounds()
    {
        // The first six pictures unlocked: addition and subtraction up to 10, 111 sums.
        var pool = PracticePool.For([0, 1, 2, 3, 4, 5], PracticeSettingsModel.Default);
        int[] seeds = [11, 23, 37, 41, 59];
        var spaced = 0;
        var random = 0;
        foreach (var seed in seeds)
        {
            var s = Play(pool, seed, spacedRounds: true);
            var r = Play(pool, seed, spacedRounds: false);
            output.WriteLine($"seed {seed}: spaced {s}, random {r} of {pool.Count} known after {DAYS} days");
            spaced += s;
            random += r;
        }

        output.WriteLine($"all seeds: spaced {spaced}, random {random}");
        // The margin applies to the sums over the seeds, not to each seed: 40 known with random
        // rounds asks for at least 60 with spaced ones.
        Assert.True(spaced >= 1.5 * random, $"spaced {spaced} against random {random}");
    }

    /// <summary>One round a day for <see cref="DAYS"/> days; how many sums end in the last box.</summary>
    private static int Play(IReadOnlyList<FactKeyModel> pool, int seed, bool spacedRounds)
    {
        var learner = new SimulatedLearner(seed, pool);
        // A seed of its own (11 gives 78) keeps the dealer from starting on the learner's seed,
        // while both runs of a seed still start alike.
        var dealer = new SystemRandomSource(seed * 7 + 1);
        var boxes = new Dictionary<FactKeyModel, PracticeBoxModel>();
        var totals = new Dictionary<FactKeyModel, FactTotalModel>();
        for (var day = 0; day < DAYS; day++)
        {
            var today = FirstDay.AddDays(day);
            var planned = spacedRounds
                ? PracticeRoundPlanner.Plan(pool, boxes, totals, today, dealer)
                : RandomRound(pool, dealer);
            var round = new PracticeRound(planned, boxes, PracticeSettingsModel.Default, today);
            while (!round.Finished)
            {
                var fact = round.Current;
                var (chosen, seconds) = learner.Answer(fact, day);
                var result = round.Answer(chosen, seconds);
                // Totals take first tries only, and the result of the second look below is
                // dropped, so a corrected mistake stays counted as asked but not right.
                if (result.FirstTry)
                {
                    var total = totals.GetValueOrDefault(fact, new FactTotalModel(fact, 0, 0, 0));
                    totals[fact] = total with { Asked = total.Asked + 1, Right = total.Right + (result.Right ? 1 : 0) };
                }

                if (!result.Right)
                {
                    // The child looks again and finds it.
                    round.Answer(fact.Answer, seconds);
                }
            }

            foreach (var (fact, box) in round.Boxes)
            {
                boxes[fact] = box;
            }
        }

        return boxes.Values.Count(b => b.Known);
    }

    private static List<FactKeyModel> RandomRound(IReadOnlyList<FactKeyModel> pool, IRandomSource dealer)
    {
        var round = new List<FactKeyModel>();
        while (round.Count < PracticeRoundPlanner.ROUND_LENGTH)
        {
            // A draw equal to the sum before it is thrown away and drawn again, so the pool must
            // hold at least two different sums for the round to fill.
            var next = pool[dealer.Next(pool.Count)];
            if (round.Count == 0 || round[^1] != next)
            {
                round.Add(next);
            }
        }

        return round;
    }
}
