namespace Quillsum.Profiles;

/// <summary>
/// Makes a child's folder out of files elsewhere (the top of the data folder, an unpacked archive) without
/// ever having the files in one place only: copied into a staging folder and read back, the folder renamed
/// into place, then named in the index, which is the moment the move counts. A folder still carrying the
/// marker that the index does not name is a move that did not finish: it is thrown away and the originals,
/// untouched, are moved again.
/// </summary>
internal static class ProfileMove
{
    public const string MARKER = ".moving";

    /// <summary>Copies <paramref name="files"/> (name to path) into a new child's staging folder and renames it into place, marked.</summary>
    /// <param name="fromTop">The files are the old layout's: their checksums are kept, so a later start can tell leftovers of the move.</param>
    public static ProfileModel Stage(string root, ProfileModel profile, IReadOnlyDictionary<string, string> files, bool fromTop)
    {
        var staging = ProfileFolders.Staging(root, profile.Id);
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }

        ProfileFiles.NewFolder(ProfileFolders.Profiles(root));
        ProfileFiles.NewFolder(staging);
        using (ProfileFiles.NewFile(Path.Combine(staging, MARKER)))
        {
        }

        var moved = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, from) in files)
        {
            moved[name] = ProfileFiles.CopyVerified(from, Path.Combine(staging, name));
        }

        var staged = profile with { MovedFrom = fromTop ? moved.Where(m => m.Key != "settings.json").ToDictionary() : null };
        ProfileFiles.WriteJson(Path.Combine(staging, ProfileFolders.PROFILE_FILE), staged, ProfileJson.Default.ProfileModel);
        Directory.Move(staging, ProfileFolders.Of(root, profile.Id));
        return staged;
    }

    /// <summary>After the index names the folder: the marker goes (a start would also drop it).</summary>
    public static void Committed(string root, string id)
    {
        var marker = Path.Combine(ProfileFolders.Of(root, id), MARKER);
        if (File.Exists(marker))
        {
            File.Delete(marker);
        }
    }

    public static bool IsMarked(string folder) => File.Exists(Path.Combine(folder, MARKER));

    /// <summary>The old layout's files at the top of the data folder, by name; empty when there are none.</summary>
    public static Dictionary<string, string> TopFiles(string root)
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in ProfileFolders.ChildFiles)
        {
            var path = Path.Combine(root, name);
            if (new FileInfo(path) is { Exists: true, LinkTarget: null })
            {
                files[name] = path;
            }
        }

        // settings.json alone is the window's, not a child's progress.
        return files.Keys.Any(n => n != "settings.json") ? files : [];
    }

    /// <summary>
    /// Deletes the top files that a committed move copied (the same name and the same bytes); files that
    /// differ stay, they are newer than the move.
    /// </summary>
    public static void RemoveMovedOriginals(string root, IEnumerable<ProfileModel> profiles, Action<string> log)
    {
        var moved = profiles.SelectMany(p => p.MovedFrom ?? []).ToLookup(kv => kv.Key, kv => kv.Value);
        foreach (var name in ProfileFolders.MovedAway)
        {
            var path = Path.Combine(root, name);
            if (name == "settings.json" || !new FileInfo(path).Exists)
            {
                continue;
            }

            var same = name == "answers.db-shm"
                ? !File.Exists(Path.Combine(root, "answers.db"))
                : moved[name].Contains(ProfileFiles.Sha256(path));
            if (same)
            {
                File.Delete(path);
                log($"Moved into its profile: {name}.");
            }
        }
    }
}
