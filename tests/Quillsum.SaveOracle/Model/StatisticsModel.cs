/*
 * Holds one saved statistics record, with counts, score and played time, as plain fields.
 */
namespace Zentrovix.Model;

[Serializable]
public sealed class StatisticsModel
{
    public int Index;
    public DateTime Since;
    public int TotalCount;
    public int CorrectCount;
    public double Score;
    public int NetworkWinsCount;
    public double PlayedTime;
    public int UserLevel;
    public int DifficultyLevel;
}
