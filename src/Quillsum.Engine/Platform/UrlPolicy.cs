namespace Quillsum.Engine;

/// <summary>Only the game's own links may be opened: exact prefixes, mailto or https, no control characters.</summary>
public sealed class UrlPolicy(IEnumerable<string> allowedPrefixes)
{
    private readonly string[] prefixes = allowedPrefixes.ToArray();

    public bool Allows(string url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > 2048 || url.Any(char.IsControl) || url.Contains(' ', StringComparison.Ordinal))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeMailto && uri.Scheme != Uri.UriSchemeHttps))
        {
            return false;
        }

        return prefixes.Any(p => url.StartsWith(p, StringComparison.Ordinal));
    }
}
