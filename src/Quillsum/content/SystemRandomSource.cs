namespace Quillsum.Content;

/// <summary>The default random source: <see cref="Random"/> seeded from the clock, or from a given seed.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private static int made;
    private readonly Random random;

    public SystemRandomSource(int seed) => random = new Random(seed);

    /// <summary>Seeded from the clock; a running count keeps sources made in the same tick apart.</summary>
    public static SystemRandomSource FromClock() =>
        new(HashCode.Combine(DateTime.Now.Ticks, Interlocked.Increment(ref made)));

    public int Next(int maxExclusive) => random.Next(maxExclusive);

    public int Next(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
}
