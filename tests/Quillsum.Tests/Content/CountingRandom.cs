/*
 * Adds one to Draws, then forwards to a seeded SystemRandomSource, so a test can assert how many
 * numbers a shuffle or a deal consumed.
 */
using Quillsum.Content;

namespace Quillsum.Tests.Content;

/// <summary>A seeded source that counts its draws.</summary>
internal sealed class CountingRandom(int seed) : IRandomSource
{
    private readonly SystemRandomSource inner = new(seed);

    public int Draws { get; private set; }

    public int Next(int maxExclusive)
    {
        Draws++;
        return inner.Next(maxExclusive);
    }

    public int Next(int minInclusive, int maxExclusive)
    {
        Draws++;
        return inner.Next(minInclusive, maxExclusive);
    }
}
