using System.Globalization;
using Quillsum.Profiles;

namespace Quillsum.Parents;

/// <summary>Where a child's file is written and where files to open are looked for: the documents and downloads folders.</summary>
public static class ChildFiles
{
    /// <summary>How many found files the screen offers, newest first.</summary>
    public const int MAX_LISTED = 8;

    /// <summary>"Маша-20261226.quillsum"; a child without a name goes by their picture.</summary>
    public static string FileName(ProfileModel child, DateTime today) =>
        (child.Name.Length > 0 ? child.Name : child.Picture) + "-" + today.ToString("yyyyMMdd", CultureInfo.InvariantCulture) + ProfileArchive.EXTENSION;

    /// <summary>The documents folder, else the data folder.</summary>
    public static string SaveFolder(string dataDirectory) => DocumentsFolder.Find() ?? dataDirectory;

    /// <summary>The folders "Open a file" looks in, those that exist, each once: where Save writes, and the downloads.</summary>
    public static IReadOnlyList<string> OpenFolders(string dataDirectory) =>
        new[] { SaveFolder(dataDirectory), DocumentsFolder.FindDownloads() }.OfType<string>().Distinct(StringComparer.Ordinal).ToList();

    /// <summary>The child's files in <paramref name="folders"/> (not in their subfolders), newest first; links and unreadable folders left out.</summary>
    public static IReadOnlyList<string> Find(IEnumerable<string> folders)
    {
        var found = new List<FileInfo>();
        foreach (var folder in folders)
        {
            try
            {
                found.AddRange(new DirectoryInfo(folder).EnumerateFiles("*" + ProfileArchive.EXTENSION)
                    .Where(f => f.LinkTarget is null && f.Name.EndsWith(ProfileArchive.EXTENSION, StringComparison.OrdinalIgnoreCase)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
            {
            }
        }

        return found.OrderByDescending(f => f.LastWriteTimeUtc).ThenBy(f => f.FullName, StringComparer.Ordinal)
            .Take(MAX_LISTED).Select(f => f.FullName).ToList();
    }
}
