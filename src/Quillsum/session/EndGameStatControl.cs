using System.Globalization;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>The statistics of a finished puzzle; each value is written only where its text is present.</summary>
public sealed class EndGameStatControl : Component
{
    public Text? totalCount { get; set; }

    public Text? correctCount { get; set; }

    public Text? achievementCount { get; set; }

    public Text? difficultyLevel { get; set; }

    public Text? scoreCount { get; set; }

    public Text? timePlayed { get; set; }

    public int TotalCount { set => Write(totalCount, Formatter.ToString(value)); }

    public int CorrectCount { set => Write(correctCount, Formatter.ToString(value)); }

    public int AchievmenetCount { set => Write(achievementCount, Formatter.ToString(value)); }

    public int DifficultyLevel { set => Write(difficultyLevel, value.ToString(CultureInfo.InvariantCulture)); }

    public double ScoreCount { set => Write(scoreCount, Formatter.ToString(value)); }

    /// <summary>Seconds, shown as hours, minutes and seconds, with whole days in front when there are any.</summary>
    public double TimePlayed { set => Write(timePlayed, Duration(value)); }

    /// <summary>3725 gives 01:02:05, a day and a second 1d 00:00:01; a negative or unreadable time shows as none.</summary>
    public static string Duration(double seconds)
    {
        // A damaged save can hold any double; TimeSpan would throw on NaN or on more than about 29 000 years.
        var whole = double.IsFinite(seconds) && seconds > 0 ? (long)Math.Min(Math.Floor(seconds), TimeSpan.MaxValue.TotalSeconds - 1) : 0L;
        var span = TimeSpan.FromSeconds(whole);
        var days = span.Days > 0 ? span.Days.ToString(CultureInfo.InvariantCulture) + "d " : "";
        return days + span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
