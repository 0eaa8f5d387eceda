namespace Quillsum.Progress;

/// <summary>The time window of an award's condition.</summary>
public enum AchievementRestrictionType
{
    None = 0,
    PlaySession = 1,
    Today = 2,
    Day = 3,
    RowDays = 4,
    CalendarDays = 5,
}
