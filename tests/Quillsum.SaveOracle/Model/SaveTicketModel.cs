/*
 * Holds the saved state of one puzzle round as plain serialisable fields; both arrays may be null.
 */
namespace Zentrovix.Model;

[Serializable]
public sealed class SaveTicketModel
{
    public bool IsValid;
    public DateTime Since;
    public int PuzzleIndex;
    public int Total;
    public int Correct;
    public double Score;
    public double Time;
    public int Lives;
    public int[]? PuzzleView;
    public int[]? Achievements;
    public int AdvertisementStage;
}
