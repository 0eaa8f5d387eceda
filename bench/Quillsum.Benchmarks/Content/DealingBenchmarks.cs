/*
 * Measures dealing alone: each run builds a dealer from the same two seeds, moves it to the last
 * level in LevelData and deals from there.
 */
using BenchmarkDotNet.Attributes;
using Quillsum.Content;

namespace Quillsum.Benchmarks.Content;

/// <summary>Dealing 100,000 examples with their options on the level with the most tasks.</summary>
[MemoryDiagnoser]
public class DealingBenchmarks
{
    private const int Examples = 100_000;

    [Benchmark]
    public int Deal100000()
    {
        var dealer = new PuzzleMathObject(new SystemRandomSource(7), () => new SystemRandomSource(11));
        dealer.Level = LevelData.Data.Count - 1;
        int sum = 0;
        for (int i = 0; i < Examples; i++)
        {
            // Returning a sum of the indexes keeps the work from being optimized away.
            sum += dealer.NextExample().CorrectAnswerIndex;
        }
        return sum;
    }
}
