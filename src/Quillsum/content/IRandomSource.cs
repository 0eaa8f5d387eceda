namespace Quillsum.Content;

/// <summary>Uniform pseudo-random integers; injectable so tests can seed what the game draws.</summary>
public interface IRandomSource
{
    /// <summary>A value in [0, maxExclusive).</summary>
    int Next(int maxExclusive);

    /// <summary>A value in [minInclusive, maxExclusive).</summary>
    int Next(int minInclusive, int maxExclusive);
}
