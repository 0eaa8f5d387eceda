namespace Quillsum.Player;

/// <summary>How dates are written; stored in the save file by number.</summary>
public enum DateFormatType
{
    DayDotMonth = 0,
    DaySlashMonth = 1,
    MonthDotDay = 2,
    MonthSlashDay = 3,
}
