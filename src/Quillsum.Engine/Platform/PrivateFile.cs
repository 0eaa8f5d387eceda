namespace Quillsum.Engine;

/// <summary>
/// How the game writes in its data folder: files only the user can read (600, the folder 700), new files
/// created exclusively (so never through a link or into a file someone else made), and whatever is not a
/// plain file found where one is written (a symbolic link, a folder) renamed aside, never written through.
/// </summary>
public static class PrivateFile
{
    public const UnixFileMode FILE_MODE = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FOLDER_MODE = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>What a link or folder found in the place of one of our files is renamed to, with a number.</summary>
    public const string ASIDE_SUFFIX = ".aside-";

    /// <summary>
    /// A new, empty file open for writing, created exclusively with mode 600. A plain file left at the path
    /// (a stale temporary file of ours) is removed first; anything else there is set aside.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (SetAside(path) is null && File.Exists(path))
        {
            File.Delete(path);
        }

        return new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write, FileShare.None));
    }

    /// <summary>Opens a file for appending, made with mode 600 when new; a link in its place is set aside first.</summary>
    public static FileStream Append(string path)
    {
        SetAside(path);
        return new FileStream(path, Options(FileMode.Append, FileAccess.Write, FileShare.Read));
    }

    /// <summary>Opens or makes a file of ours for reading and writing (mode 600 when new); a link in its place is set aside first.</summary>
    public static FileStream OpenOrCreate(string path, FileShare share)
    {
        SetAside(path);
        return new FileStream(path, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite, share));
    }

    /// <summary>Renames <paramref name="temporary"/> onto <paramref name="target"/> in one step; a link there is set aside, not replaced unseen.</summary>
    public static void Replace(string temporary, string target)
    {
        SetAside(target);
        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Writes a whole file through an exclusive temporary file beside it, renamed into place.</summary>
    public static void WriteAll(string target, Action<Stream> write, bool flushToDisk = false)
    {
        var temporary = target + ".tmp";
        try
        {
            using (var stream = CreateNew(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk);
            }

            Replace(temporary, target);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames a symbolic link or a folder at <paramref name="path"/> to <c>path.aside-N</c> (the link itself,
    /// not what it points to); the new name, or null when there is nothing there or a plain file.
    /// </summary>
    public static string? SetAside(string path)
    {
        var info = new FileInfo(path);
        var isLink = info.LinkTarget is not null;
        if (!isLink && !Directory.Exists(path))
        {
            return null;
        }

        var aside = path + ASIDE_SUFFIX + "1";
        for (var n = 2; Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null; n++)
        {
            aside = path + ASIDE_SUFFIX + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (isLink)
        {
            info.MoveTo(aside);
        }
        else
        {
            Directory.Move(path, aside);
        }

        return aside;
    }

    /// <summary>
    /// The folder private to the user: made with mode 700, an existing one narrowed to at most 700, and the
    /// files of ours in it (their names start with one of <paramref name="ownNames"/>) to at most 600; a stricter
    /// mode is kept, and other files and links are left as they are. False when the modes could not be changed
    /// (a folder of someone else's, say); the game still runs there.
    /// </summary>
    public static bool MakePrivate(string folder, IReadOnlyList<string> ownNames)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return true;
        }

        Directory.CreateDirectory(folder, FOLDER_MODE);
        try
        {
            Narrow(folder, FOLDER_MODE);
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
            {
                if (file.LinkTarget is null && ownNames.Any(name => file.Name.StartsWith(name, StringComparison.Ordinal)))
                {
                    Narrow(file.FullName, FILE_MODE);
                }
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Files we make are 600 from their first moment, not narrowed afterwards.
    private static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FILE_MODE;
        }

        return options;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Narrow(string path, UnixFileMode allowed)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~allowed) != 0)
        {
            File.SetUnixFileMode(path, mode & allowed);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null)
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is cleared by the next write.
        }
    }
}
