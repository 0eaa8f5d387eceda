namespace Quillsum.Progress;

/// <summary>The least total score of each of the eight user levels.</summary>
public static class ScoreData
{
    private static readonly double[] scores = [0, 300, 900, 1500, 2250, 3000, 4050, 5250];

    public static IReadOnlyList<double> Scores => scores;

    /// <summary>The user level that <paramref name="score"/> reaches; a negative score stands for the player's total.</summary>
    public static int GetUserLevel(double score)
    {
        if (score < 0)
        {
            score = PlayerProgress.TotalScore;
        }

        if (score < scores[1])
        {
            return 0;
        }

        if (score >= scores[^1])
        {
            return scores.Length - 1;
        }

        for (int i = 1; i < scores.Length - 1; i++)
        {
            if (scores[i] <= score && score < scores[i + 1])
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The least score of <paramref name="userLevel"/>; a negative level stands for the player's next one.</summary>
    public static double GetNextScore(int userLevel)
    {
        if (userLevel < 0)
        {
            userLevel = PlayerProgress.UserLevel + 1;
        }

        // Past the top level there is nothing further to reach: the top threshold stands.
        return scores[Math.Min(userLevel, scores.Length - 1)];
    }
}
