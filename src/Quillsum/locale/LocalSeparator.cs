using Quillsum.Player;

namespace Quillsum.Locale;

/// <summary>Dates and signs written the way the player chose.</summary>
public static class LocalSeparator
{
    private static readonly string[] signs = ["☚", "×", "☛"];

    /// <summary>Day and month of <paramref name="date"/> in the player's date format.</summary>
    public static string GetDate(DateTime date) => GetDate(date, PlayerData.Data?.DateFormat ?? DateFormatType.DayDotMonth);

    /// <summary>The sign of the player's sign style.</summary>
    public static char GetSign() => GetSign(PlayerData.Data?.SignFormat ?? SignFormatType.Dot);

    /// <summary>Day and month of <paramref name="date"/>, two digits each, in <paramref name="format"/>.</summary>
    public static string GetDate(DateTime date, DateFormatType format)
    {
        string pattern = format switch
        {
            DateFormatType.DaySlashMonth => "dd/MM",
            DateFormatType.MonthDotDay => "MM.dd",
            DateFormatType.MonthSlashDay => "MM/dd",
            _ => "dd.MM",
        };
        // Invariant culture, and the separators quoted, so the culture's own date separator never slips in.
        return date.ToString(pattern.Replace("/", "'/'").Replace(".", "'.'"), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The sign for the chosen <paramref name="format"/>; the mapping is by style, not by number.</summary>
    public static char GetSign(SignFormatType format)
    {
        string text = format switch
        {
            SignFormatType.Dot => signs[1],
            SignFormatType.Star => signs[2],
            _ => signs[0],
        };
        return text[0];
    }
}
