using System.Diagnostics;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// Picks the TTF the texts are drawn with: the one asked for, then a friendly rounded face, then the
/// common faces that carry Cyrillic, by fontconfig first and by well-known paths after.
/// </summary>
public sealed class FontLocator(Func<string, bool> fileExists, Func<string, string?> fontconfigMatch)
{
    /// <summary>Families in the order we like them; each has Cyrillic.</summary>
    public static readonly string[] FAMILIES = ["Comfortaa", "Nunito", "DejaVu Sans", "Noto Sans", "Liberation Sans"];

    /// <summary>Known places of those faces and of the system faces of Windows and macOS.</summary>
    public static readonly string[] KNOWN_PATHS =
    [
        "/usr/share/fonts/truetype/comfortaa/Comfortaa-Regular.ttf",
        "/usr/share/fonts/truetype/nunito/Nunito-Regular.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    ];

    public static FontLocator ForThisMachine() => new(File.Exists, FontconfigMatch);

    /// <summary>The chosen file and why, or null when nothing fits (the built-in Latin font is left).</summary>
    public FontChoice? Find(string? requested, Action<string> log)
    {
        if (requested is not null)
        {
            if (fileExists(requested) && IsLoadable(requested))
            {
                return new FontChoice(requested, "--font");
            }

            log($"Font '{requested}' given by --font cannot be used (missing or not .ttf/.otf); looking for another.");
        }

        foreach (var family in FAMILIES)
        {
            var file = fontconfigMatch(family);
            if (file is not null && IsLoadable(file) && fileExists(file))
            {
                return new FontChoice(file, $"fontconfig: {family}");
            }
        }

        foreach (var path in KNOWN_PATHS)
        {
            if (fileExists(path))
            {
                return new FontChoice(path, "known path");
            }
        }

        return null;
    }

    private static bool IsLoadable(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>fc-match always answers with some face; we take it only when it is the family asked for.</summary>
    public static string? FontconfigMatch(string family)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}|%{file}");
            start.ArgumentList.Add($"{family}:style=Regular");
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(2000);
            return ParseMatch(family, output);
        }
        catch (Exception e) when (e is global::System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>"Family A,Family B|/path/file.ttf" gives the path when one of the families is the one asked for.</summary>
    public static string? ParseMatch(string family, string output)
    {
        var bar = output.IndexOf('|');
        if (bar < 0)
        {
            return null;
        }

        var families = output[..bar].Split(',', StringSplitOptions.TrimEntries);
        var file = output[(bar + 1)..].Trim();
        return file.Length > 0 && families.Any(f => f.Equals(family, StringComparison.OrdinalIgnoreCase)) ? file : null;
    }
}
