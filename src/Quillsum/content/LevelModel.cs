namespace Quillsum.Content;

/// <summary>One level: where its examples come from, its retries, how much one correct answer opens and earns.</summary>
public sealed class LevelModel
{
    public int Index { get; init; }

    /// <summary>Correct answers that open the whole picture (Count x Factor = 120). Informational only.</summary>
    public int Count { get; init; } = -1;

    /// <summary>Indices into <see cref="TaskSet.Data"/>, in the order the generator visits them.</summary>
    public IReadOnlyList<int> Sets { get; init; } = [];

    /// <summary>Points of one example answered correctly at the first try.</summary>
    public float Points { get; init; }

    public int LivesCount { get; init; } = 3;

    public int LivesCompleteCount { get; init; } = 1;

    public int DifficultyLevel { get; init; }

    /// <summary>Picture cells one correct answer opens.</summary>
    public int Factor { get; init; } = 4;
}
