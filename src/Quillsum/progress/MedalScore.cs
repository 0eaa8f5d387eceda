namespace Quillsum.Progress;

/// <summary>The points an award earns, by its medal level and the difficulty of the level being played.</summary>
public static class MedalScore
{
    // Rows: medal level 1..7; columns: difficulty 1..6.
    private static readonly int[][] medalScores =
    [
        [1, 1, 1, 1, 1, 1],
        [2, 2, 2, 2, 3, 3],
        [3, 3, 3, 3, 4, 4],
        [4, 4, 4, 4, 5, 5],
        [5, 5, 5, 5, 6, 6],
        [6, 6, 6, 6, 7, 7],
        [7, 7, 7, 7, 8, 8],
    ];

    /// <summary>0 outside the table (a medal above 7, a difficulty above 6, or either below 1).</summary>
    public static int GetMedalScore(int medalLevel, int difficultyLevel)
    {
        if (medalLevel < 1 || medalLevel > medalScores.Length || difficultyLevel < 1 || difficultyLevel > medalScores[0].Length)
        {
            return 0;
        }

        return medalScores[medalLevel - 1][difficultyLevel - 1];
    }
}
