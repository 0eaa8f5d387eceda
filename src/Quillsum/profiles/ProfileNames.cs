using System.Globalization;

namespace Quillsum.Profiles;

/// <summary>The rules of a child's name: up to 20 letters (Cyrillic or Latin), spaces and hyphens between them.</summary>
public static class ProfileNames
{
    public const int MAX_LETTERS = 20;

    /// <summary>The name as it is kept: trimmed, inner runs of spaces made one; null when it breaks the rules.</summary>
    public static string? Clean(string? typed)
    {
        var text = string.Join(' ', (typed ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (text.Length > MAX_LETTERS + 10 || text.Count(char.IsLetter) > MAX_LETTERS)
        {
            return null;
        }

        return text.All(Allowed) ? text : null;
    }

    /// <summary>Whether a typed character may go into a name.</summary>
    public static bool Allowed(char c) => c is ' ' or '-' || IsLatin(c) || IsCyrillic(c);

    private static bool IsLatin(char c) => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z');

    private static bool IsCyrillic(char c) =>
        char.IsLetter(c) && c is (>= '\u0400' and <= '\u04FF') && CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter;
}
