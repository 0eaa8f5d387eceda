namespace Quillsum.Parents;

/// <summary>One sum's first presses as the log counts them: times asked, times right, the middle answer time.</summary>
public readonly record struct FactTotalModel(FactKeyModel Fact, int Asked, int Right, double MedianSeconds);
