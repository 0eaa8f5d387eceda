using System.Globalization;
using System.Text;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Menu;

/// <summary>
/// The support e-mail. A desktop has no store page to send the player to, so a rating stays in the game;
/// mail is the only thing this opens, and only through the platform's link policy.
/// </summary>
public static class Feedback
{
    public const string SupportEmail = "support@zentrovix.com";

    public static readonly LocalizedString SupportComplainSubject = LocalizedString.FromPhrase("Feedback.SupportComplainSubject");

    public static readonly LocalizedString SupportComplainBody = LocalizedString.FromPhrase("Feedback.SupportComplainBody");

    public static readonly LocalizedString SupportOther = LocalizedString.FromPhrase("Feedback.SupportOther");

    public static readonly LocalizedString SupportOtherBody = LocalizedString.FromPhrase("Feedback.SupportOtherBody");

    /// <summary>Asks the platform to open a support mail; false when no mail program could be started.</summary>
    public static bool EmailSupport(IPlatformServices platform, int rate, bool complain)
    {
        ArgumentNullException.ThrowIfNull(platform);
        return platform.OpenUrl(SupportMailUrl(platform.Version, rate, complain));
    }

    /// <summary>The mailto link: a complaint carries the rating, a plain request only the version.</summary>
    public static string SupportMailUrl(string version, int rate, bool complain)
    {
        string subject = complain ? SupportComplainSubject : SupportOther;
        string format = complain ? SupportComplainBody : SupportOtherBody;
        object[] arguments = complain ? [version, rate.ToString(CultureInfo.InvariantCulture)] : [version];
        string body = string.Format(CultureInfo.InvariantCulture, format, arguments);
        return "mailto:" + SupportEmail + "?subject=" + EscapeUrl(subject) + "&body=" + EscapeUrl(body);
    }

    /// <summary>
    /// Percent-encodes the UTF-8 bytes of <paramref name="url"/>, keeping ASCII letters, digits and ( ) * - . _ ~.
    /// A space is %20 and a "+" %2B; every line break is written CR LF (%0D%0A), as mail bodies need.
    /// </summary>
    public static string EscapeUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        string lines = url.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Replace("\n", "\r\n", StringComparison.Ordinal);
        var escaped = new StringBuilder(lines.Length * 3);
        foreach (byte b in Encoding.UTF8.GetBytes(lines))
        {
            if (IsKept(b))
            {
                escaped.Append((char)b);
            }
            else
            {
                escaped.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
            }
        }

        return escaped.ToString();
    }

    private static bool IsKept(byte b) =>
        b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9'
            or (byte)'(' or (byte)')' or (byte)'*' or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~';
}
