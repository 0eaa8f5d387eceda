using Quillsum.Parents;

namespace Quillsum.Tests.Practice;

/// <summary>
/// A child for practice to teach: each sum has a memory whose strength fades with the days since it was last
/// practised and lasts longer after each successful practice, the more so the harder it was to recall (the
/// spacing effect). Recall decides both the chance of a right answer (a quarter by guessing among four
/// options) and how quickly it comes.
/// </summary>
internal sealed class SimulatedLearner
{
    private readonly Random random;
    private readonly Dictionary<FactKeyModel, Memory> memories = [];

    public SimulatedLearner(int seed, IEnumerable<FactKeyModel> pool)
    {
        random = new Random(seed);
        foreach (var fact in pool)
        {
            // Sums met in the puzzles are known a little, the small ones better.
            var prior = 0.15 + 0.5 * random.NextDouble() * (1 - Math.Max(fact.A, fact.Answer) / 30.0);
            memories[fact] = new Memory(Stability: 0.5, LastDay: null, Prior: prior);
        }
    }

    /// <summary>The chance of recalling the sum on <paramref name="day"/>, 0 to 1.</summary>
    public double Recall(FactKeyModel fact, int day)
    {
        var memory = memories[fact];
        return memory.LastDay is { } last ? Math.Exp(-(day - last) / memory.Stability) : memory.Prior;
    }

    /// <summary>Answers the sum on <paramref name="day"/> and learns from it; the option chosen and the seconds it took.</summary>
    public (int Chosen, double Seconds) Answer(FactKeyModel fact, int day)
    {
        var recall = Recall(fact, day);
        var recalled = random.NextDouble() < recall;
        var right = recalled || random.NextDouble() < 0.25;
        var seconds = recalled
            ? 1.0 + 4.0 * (1 - recall) * (0.5 + random.NextDouble())
            : 4.0 + 4.0 * random.NextDouble();
        var memory = memories[fact];
        memories[fact] = recalled
            ? memory with { Stability = memory.Stability * (1.3 + 2.0 * (1 - recall)), LastDay = day }
            : memory with { Stability = Math.Max(0.5, memory.Stability * 0.6), LastDay = day };
        return (right ? fact.Answer : fact.Answer + 1, seconds);
    }

    private readonly record struct Memory(double Stability, int? LastDay, double Prior);
}
