namespace Quillsum.Parents;

/// <summary>One calendar day of the log: examples answered (first presses) and how many of them were right.</summary>
public readonly record struct DayCountModel(DateTime Day, int Answers, int Right)
{
    public double Share => Answers == 0 ? 0 : (double)Right / Answers;
}
