namespace Quillsum.Engine;

/// <summary>Where the game keeps its files: an explicit folder, else QUILLSUM_DATA_DIR, else the user's data folder.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "QUILLSUM_DATA_DIR";

    /// <summary>
    /// The folder, made if need be and kept private to the user (see <see cref="PrivateFile.MakePrivate"/>,
    /// with the names of the game's own files in <paramref name="ownNames"/>).
    /// </summary>
    public static string Resolve(string? explicitDirectory, string company, string product, IReadOnlyList<string>? ownNames = null)
    {
        var chosen = explicitDirectory;
        if (string.IsNullOrWhiteSpace(chosen))
        {
            chosen = Environment.GetEnvironmentVariable(EnvironmentVariable);
        }

        if (string.IsNullOrWhiteSpace(chosen))
        {
            chosen = Path.Combine(UserDataHome(Environment.GetEnvironmentVariable("XDG_DATA_HOME")), company, product);
        }

        var full = Path.GetFullPath(chosen);
        PrivateFile.MakePrivate(full, ownNames ?? []);
        return full;
    }

    /// <summary>
    /// The user's folder for application data. On Linux <c>$XDG_DATA_HOME</c> when it is an absolute path (a
    /// relative one is ignored, as the XDG rules say, so the folder never depends on the working folder),
    /// else <c>~/.local/share</c>.
    /// </summary>
    public static string UserDataHome(string? xdgDataHome)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }

        return xdgDataHome is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }
}
