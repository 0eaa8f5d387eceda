namespace Quillsum.Scenes;

/// <summary>Finds a file under the assets folder: beside the program, or in the source tree when run from it.</summary>
public static class AssetLocator
{
    public static string? Find(string relativePath)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", relativePath);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
