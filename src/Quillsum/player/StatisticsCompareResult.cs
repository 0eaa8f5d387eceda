namespace Quillsum.Player;

/// <summary>How a day's figure compares with the day before.</summary>
public enum StatisticsCompareResult
{
    Equal = 0,
    Lesser = 1,
    Bigger = 2,
}
