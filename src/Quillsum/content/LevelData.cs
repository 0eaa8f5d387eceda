/*
 * Holds the fixed table that PuzzleMathObject reads by level number, both for the points and for
 * the task sets it deals from.
 */
namespace Quillsum.Content;

/// <summary>The eighteen levels: six ranges, each as addition, subtraction, then both.</summary>
public static class LevelData
{
    /// <summary>
    /// A row's position is its level number, so its first argument must match it. Even set numbers
    /// are addition and odd ones subtraction: row 5 takes sets 2 and 3, the sums up to 10, and 60
    /// answers x 2 cells give 120.
    /// </summary>
    public static IReadOnlyList<LevelModel> Data { get; } = Array.AsReadOnly(
    [
        Row(0, [0], 30, 1f, 5, 2, 1, 4),
        Row(1, [1], 30, 1f, 5, 2, 1, 4),
        Row(2, [0, 1], 40, 1f, 6, 3, 1, 3),
        Row(3, [2], 40, 2f, 6, 3, 2, 3),
        Row(4, [3], 40, 2f, 6, 3, 2, 3),
        Row(5, [2, 3], 60, 2f, 7, 4, 2, 2),
        Row(6, [4], 60, 3f, 7, 4, 3, 2),
        Row(7, [5], 60, 3f, 7, 4, 3, 2),
        Row(8, [4, 5], 120, 3f, 10, 6, 3, 1),
        Row(9, [6], 60, 4f, 7, 4, 4, 2),
        Row(10, [7], 60, 4f, 7, 4, 4, 2),
        Row(11, [6, 7], 120, 4f, 10, 6, 4, 1),
        Row(12, [8], 120, 5f, 10, 6, 5, 1),
        Row(13, [9], 120, 5f, 10, 6, 5, 1),
        Row(14, [8, 9], 120, 5f, 10, 6, 5, 1),
        Row(15, [10], 120, 6f, 10, 6, 6, 1),
        Row(16, [11], 120, 6f, 10, 6, 6, 1),
        Row(17, [10, 11], 120, 6f, 10, 6, 6, 1),
    ]);

    /// <summary>
    /// Nothing here checks the values, and the neighbouring int arguments would swap without a
    /// compile error.
    /// </summary>
    private static LevelModel Row(int index, int[] sets, int count, float points, int lives, int livesComplete, int difficulty, int factor) => new()
    {
        Index = index,
        Sets = Array.AsReadOnly(sets),
        Count = count,
        Points = points,
        LivesCount = lives,
        LivesCompleteCount = livesComplete,
        DifficultyLevel = difficulty,
        Factor = factor,
    };
}
