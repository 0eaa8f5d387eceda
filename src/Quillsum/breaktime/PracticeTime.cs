using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.BreakTime;

/// <summary>
/// Time spent in practice rounds today, which counts toward the daily play time like time on puzzles. Practice
/// leaves the daily statistics alone, so it is read from the answer log, once where it is needed.
/// </summary>
public static class PracticeTime
{
    /// <summary>How long reading waits for practice answers still on their way to the log.</summary>
    public static readonly TimeSpan FlushBound = TimeSpan.FromMilliseconds(300);

    /// <summary>Seconds practised since midnight of <paramref name="now"/>; 0 without a log or when it cannot be read.</summary>
    public static double TodaySeconds(DateTime now)
    {
        if (AnswerLogData.Data is not { LogPath: { } path } log)
        {
            return 0;
        }

        log.Flush(FlushBound);
        return PracticeLog.SecondsSince(path, now.Date) ?? 0;
    }
}
