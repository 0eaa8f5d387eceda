namespace Quillsum.Parents;

/// <summary>How one sum went at the first try: times asked, times right, the middle answer time, slow or not.</summary>
public sealed record FactStatsModel(FactKeyModel Fact, int Asked, int Right, double MedianSeconds, bool Slow)
{
    /// <summary>The share right at the first try, 0 to 1.</summary>
    public double Share => Asked == 0 ? 0 : (double)Right / Asked;
}
