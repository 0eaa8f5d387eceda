using System.Globalization;

namespace Quillsum.Parents;

/// <summary>Renames a damaged log, with its journal files, to <c>answers.db.corrupt-&lt;time&gt;</c> so it is kept for a look.</summary>
internal static class LogFileAside
{
    public const string CORRUPT_SUFFIX = ".corrupt-";

    private static readonly string[] Sidecars = ["-wal", "-shm"];

    /// <summary>The new path of the main file.</summary>
    public static string Move(string path, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = path + CORRUPT_SUFFIX + stamp;
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = $"{path}{CORRUPT_SUFFIX}{stamp}-{n}";
        }

        File.Move(path, aside);
        foreach (var sidecar in Sidecars)
        {
            if (File.Exists(path + sidecar))
            {
                File.Move(path + sidecar, aside + sidecar);
            }
        }

        return aside;
    }
}
