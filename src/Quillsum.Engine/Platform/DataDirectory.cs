namespace Quillsum.Engine;

/// <summary>Where the game keeps its files: an explicit folder, else QUILLSUM_DATA_DIR, else the user's data folder.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "QUILLSUM_DATA_DIR";

    public static string Resolve(string? explicitDirectory, string company, string product)
    {
        var chosen = explicitDirectory;
        if (string.IsNullOrWhiteSpace(chosen))
        {
            chosen = Environment.GetEnvironmentVariable(EnvironmentVariable);
        }

        if (string.IsNullOrWhiteSpace(chosen))
        {
            var baseDir = OperatingSystem.IsLinux()
                ? Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
                    ? xdg
                    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            chosen = Path.Combine(baseDir, company, product);
        }

        var full = Path.GetFullPath(chosen);
        Directory.CreateDirectory(full);
        return full;
    }
}
