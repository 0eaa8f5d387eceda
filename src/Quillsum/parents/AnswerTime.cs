using System.Globalization;

namespace Quillsum.Parents;

/// <summary>How the log writes its times: text that sorts as time does, local with its calendar day first.</summary>
internal static class AnswerTime
{
    public const string LOCAL_FORMAT = "yyyy-MM-dd HH:mm:ss.fff";
    public const string UTC_FORMAT = "yyyy-MM-ddTHH:mm:ss.fffZ";
    public const string DAY_FORMAT = "yyyy-MM-dd";

    public static string Local(DateTime time) => time.ToString(LOCAL_FORMAT, CultureInfo.InvariantCulture);

    public static string Utc(DateTime time) => time.ToString(UTC_FORMAT, CultureInfo.InvariantCulture);

    public static string Day(DateTime time) => time.ToString(DAY_FORMAT, CultureInfo.InvariantCulture);

    public static DateTime ParseLocal(string text) =>
        DateTime.SpecifyKind(DateTime.ParseExact(text, LOCAL_FORMAT, CultureInfo.InvariantCulture), DateTimeKind.Local);

    public static DateTime ParseUtc(string text) =>
        DateTime.ParseExact(text, UTC_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    /// <summary>The day, or null when the text is no date of ours.</summary>
    public static DateTime? TryParseDay(string text) =>
        DateTime.TryParseExact(text, DAY_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? DateTime.SpecifyKind(day, DateTimeKind.Local) : null;

    public static DateTime ParseDay(string text) =>
        DateTime.SpecifyKind(DateTime.ParseExact(text, DAY_FORMAT, CultureInfo.InvariantCulture), DateTimeKind.Local);
}
