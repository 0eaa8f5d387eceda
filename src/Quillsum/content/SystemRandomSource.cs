namespace Quillsum.Content;

/// <summary>The default random source: <see cref="Random"/> seeded from the clock, or from a given seed.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private static int made;
    private readonly Random random;

    public SystemRandomSource(int seed) => random = new Random(seed);

    /// <summary>
    /// When set, clock-seeded sources are seeded from it instead, one after another, so a long random run
    /// of the game (the monkey's) can be replayed from its seed.
    /// </summary>
    internal static int? ReplaySeed
    {
        get => replaySeed;
        set
        {
            replaySeed = value;
            made = 0;
        }
    }

    private static int? replaySeed;

    /// <summary>Seeded from the clock; a running count keeps sources made in the same tick apart.</summary>
    public static SystemRandomSource FromClock() => new(NextClockSeed());

    /// <summary>A seed from the clock, or the next one from <see cref="ReplaySeed"/>.</summary>
    internal static int NextClockSeed()
    {
        int n = Interlocked.Increment(ref made);
        return replaySeed is { } seed ? unchecked((seed * 1_000_003) + n) : HashCode.Combine(DateTime.Now.Ticks, n);
    }

    public int Next(int maxExclusive) => random.Next(maxExclusive);

    public int Next(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
}
