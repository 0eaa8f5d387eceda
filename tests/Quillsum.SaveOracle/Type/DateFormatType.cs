/*
 * Lists the date formats PlayerModel can store, with fixed numbers.
 */
namespace Zentrovix.Type;

public enum DateFormatType
{
    DayDotMonth = 0,
    DaySlashMonth = 1,
    MonthDotDay = 2,
    MonthSlashDay = 3,
}
