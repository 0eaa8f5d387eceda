namespace Quillsum.Art;

/// <summary>Finds the folder with the SVG files: beside the executable, or in the source tree when run from it.</summary>
public static class ArtLocator
{
    public const string ENVIRONMENT_VARIABLE = "QUILLSUM_ART_DIR";

    private static readonly Lazy<string?> Found = new(Search);

    /// <summary>The art folder, or null when none can be found.</summary>
    public static string? ArtDirectory => Found.Value;

    private static string? Search()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE);
        if (!string.IsNullOrEmpty(fromEnvironment) && Directory.Exists(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "art");
            if (File.Exists(Path.Combine(candidate, "puzzle", "opened", "00.svg")))
            {
                return candidate;
            }
        }

        return null;
    }
}
