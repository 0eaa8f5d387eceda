using System.Diagnostics;

namespace Quillsum.Parents;

/// <summary>
/// The user's documents folder: on Linux the XDG one (from <c>user-dirs.dirs</c>, else from
/// <c>xdg-user-dir DOCUMENTS</c> run as an argument list, never through a shell), elsewhere the system's;
/// null when none exists, so the caller can fall back to the data folder.
/// </summary>
public static class DocumentsFolder
{
    private const string KEY = "XDG_DOCUMENTS_DIR=";
    private const string DOWNLOAD_KEY = "XDG_DOWNLOAD_DIR=";

    public static string? Find() => Find(KEY, "DOCUMENTS", () => Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments));

    /// <summary>The user's downloads folder, found the same way; null when none exists.</summary>
    public static string? FindDownloads() =>
        Find(DOWNLOAD_KEY, "DOWNLOAD", () => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Downloads"));

    private static string? Find(string key, string toolName, Func<string> elsewhere)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Existing(elsewhere());
        }

        var home = Environment.GetEnvironmentVariable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // A relative XDG folder is ignored, as the XDG rules say.
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c && Path.IsPathRooted(c) ? c : Path.Combine(home, ".config");
        return Existing(FromUserDirs(Path.Combine(config, "user-dirs.dirs"), home, key) ?? FromTool(toolName), home);
    }

    /// <summary>The documents entry (or another, by its key) of a <c>user-dirs.dirs</c> file, with <c>$HOME</c> filled in.</summary>
    public static string? FromUserDirs(string file, string home, string key = KEY)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            foreach (var raw in File.ReadLines(file))
            {
                var line = raw.Trim();
                if (!line.StartsWith(key, StringComparison.Ordinal))
                {
                    continue;
                }

                var value = line[key.Length..].Trim('"');
                return value.StartsWith("$HOME", StringComparison.Ordinal) ? home + value["$HOME".Length..] : value;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }

    private static string? FromTool(string name)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-user-dir")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add(name);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd().Trim();
            return process.WaitForExit(2000) && process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    // The tool answers the home folder itself when no documents folder is set; that is not one.
    private static string? Existing(string? folder, string? home = null) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder) && Directory.Exists(folder)
            && !string.Equals(Path.TrimEndingDirectorySeparator(folder), Path.TrimEndingDirectorySeparator(home ?? ""), StringComparison.Ordinal)
            ? folder
            : null;
}
