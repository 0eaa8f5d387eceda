using System.Globalization;

namespace Quillsum.Profiles;

/// <summary>
/// The children of one data folder. <see cref="Open"/> brings the folder to the profiles' layout (moving a
/// child's files from the top into the first profile), finishes or throws away whatever a killed start left
/// half done, and never starts a child afresh while their files exist anywhere. Every change is written so
/// that a power cut leaves the folder as it was before the change or after it.
/// </summary>
public sealed class ProfileStore(string root, Func<DateTime> clock, Action<string> log)
{
    private ProfileIndexModel index = new();
    private bool readOnly;
    private readonly Dictionary<string, ProfileModel> profiles = new(StringComparer.Ordinal);

    public string Root => root;

    /// <summary>True when a newer game wrote the layout: this one must not touch it (nor start afresh).</summary>
    public bool NewerLayout { get; private set; }

    /// <summary>The children in the order of their cards.</summary>
    public IReadOnlyList<ProfileModel> Profiles => index.Order.Where(profiles.ContainsKey).Select(id => profiles[id]).ToList();

    public ProfileModel? Last => index.Last is { } id && profiles.TryGetValue(id, out var p) ? p : Profiles.FirstOrDefault();

    public string FolderOf(ProfileModel profile) => ProfileFolders.Of(root, profile.Id);

    public ProfileModel? Find(string id) => profiles.GetValueOrDefault(id);

    /// <summary>
    /// The children as the folder holds them now, changing nothing: for work done without holding the data
    /// folder (an export while the game runs). A folder still in the old layout has no children here.
    /// </summary>
    public static ProfileStore Peek(string root)
    {
        var store = new ProfileStore(root, () => DateTime.Now, _ => { }) { readOnly = true };
        var stored = ProfileFiles.ReadJson(ProfileFolders.Index(root), ProfileJson.Default.ProfileIndexModel);
        store.NewerLayout = stored is { Layout: > ProfileIndexModel.CURRENT_LAYOUT };
        if (stored is not null && !store.NewerLayout)
        {
            store.index = stored;
            store.LoadFolders(dropUnfinishedMoves: false);
        }

        return store;
    }

    /// <summary>The folder of the last child to play, else the data folder itself (no profiles yet); changes nothing.</summary>
    public static string LastFolder(string root) => Peek(root) is { Last: { } last } store ? store.FolderOf(last) : root;

    public void Open()
    {
        var indexPath = ProfileFolders.Index(root);
        var stored = ProfileFiles.ReadJson(indexPath, ProfileJson.Default.ProfileIndexModel);
        if (stored is { Layout: > ProfileIndexModel.CURRENT_LAYOUT })
        {
            NewerLayout = true;
            log($"The data folder was arranged by a newer version of Quillsum (layout {stored.Layout}); this one leaves it alone.");
            return;
        }

        var damaged = stored is null && File.Exists(indexPath);
        if (damaged)
        {
            var aside = indexPath + ".corrupt-" + Stamp();
            File.Move(indexPath, aside);
            log($"{ProfileFolders.INDEX_FILE} could not be read; kept as {Path.GetFileName(aside)} and made again from the profiles' folders.");
        }

        index = stored ?? new ProfileIndexModel();
        // With the index damaged every folder counts, marked or not: a copy too many beats a child lost.
        var appended = LoadFolders(dropUnfinishedMoves: !damaged);
        var order = index.Order.Where(profiles.ContainsKey).ToList();
        if (damaged)
        {
            order = [.. profiles.Values.OrderBy(p => p.Created).Select(p => p.Id)];
        }

        if (appended || damaged || order.Count != index.Order.Count)
        {
            index = index with { Order = order };
            WriteIndex();
        }

        ProfileMove.RemoveMovedOriginals(root, profiles.Values, log);
        if (ProfileMove.TopFiles(root) is { Count: > 0 } top)
        {
            // Before the first profile: the old layout. After it: a child's files written since by an older game.
            var first = profiles.Count == 0;
            var moved = Add(ProfileFolders.NewId(), ProfilePictures.Free(profiles.Values.Select(p => p.Picture)), "", top, fromTop: true);
            log(first
                ? $"The progress at the top of the data folder is now profile {moved.Id}."
                : $"Progress written by an older version of Quillsum became profile {moved.Id}.");
            ProfileMove.RemoveMovedOriginals(root, profiles.Values, log);
        }
    }

    /// <summary>
    /// The first child of a folder that had none: the comfort choices already at the top (settings.json) go
    /// into their folder too, so less motion and large text stay as the family set them.
    /// </summary>
    public ProfileModel AddFirst()
    {
        var settings = Path.Combine(root, "settings.json");
        var files = new FileInfo(settings) is { Exists: true, LinkTarget: null }
            ? new Dictionary<string, string> { ["settings.json"] = settings }
            : new Dictionary<string, string>();
        return Add(ProfileFolders.NewId(), ProfilePictures.DEFAULT, "", files);
    }

    /// <summary>A new child, with an empty folder; it becomes the last one.</summary>
    public ProfileModel Add(string picture, string? name)
    {
        var clean = ProfileNames.Clean(name) ?? "";
        return Add(ProfileFolders.NewId(), ProfilePictures.Known(picture), clean, new Dictionary<string, string>());
    }

    public ProfileModel Rename(ProfileModel profile, string? name) => Change(profile, p => p with { Name = ProfileNames.Clean(name) ?? p.Name });

    public ProfileModel SetPicture(ProfileModel profile, string picture) => Change(profile, p => p with { Picture = ProfilePictures.Known(picture) });

    public ProfileModel SetDailyMinutes(ProfileModel profile, int minutes) =>
        Change(profile, p => p with { DailyMinutes = minutes <= 0 ? 0 : Math.Clamp(minutes, 10, 120) });

    public void SetLast(ProfileModel profile)
    {
        if (index.Last != profile.Id)
        {
            index = index with { Last = profile.Id };
            WriteIndex();
        }
    }

    /// <summary>Moves the child's folder aside (never deleted) and takes the child off the cards; the folder's new name.</summary>
    public string Remove(ProfileModel profile)
    {
        var aside = Path.Combine(ProfileFolders.Profiles(root), $"{ProfileFolders.REMOVED_PREFIX}{Stamp()}-{profile.Id}");
        Directory.Move(FolderOf(profile), aside);
        profiles.Remove(profile.Id);
        index = index with { Order = [.. index.Order.Where(id => id != profile.Id)], Last = index.Last == profile.Id ? null : index.Last };
        WriteIndex();
        log($"Profile {profile.Id} removed; its files are kept in {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>The removed children, newest first, by their folder's name.</summary>
    public IReadOnlyList<(string Folder, ProfileModel Profile)> Removed()
    {
        var folder = ProfileFolders.Profiles(root);
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return Directory.GetDirectories(folder, ProfileFolders.REMOVED_PREFIX + "*")
            .Select(path => (Folder: Path.GetFileName(path), Profile: ReadProfile(path)))
            .Where(r => r.Profile is not null)
            .OrderByDescending(r => r.Folder, StringComparer.Ordinal)
            .Select(r => (r.Folder, r.Profile!))
            .ToList();
    }

    /// <summary>Brings a removed child back onto the cards (under a new id when theirs is taken again).</summary>
    public ProfileModel Restore(string removedFolder)
    {
        var from = Path.Combine(ProfileFolders.Profiles(root), Path.GetFileName(removedFolder));
        var profile = ReadProfile(from) ?? throw new IOException($"{removedFolder} is not a removed profile.");
        if (profiles.ContainsKey(profile.Id) || Directory.Exists(FolderOf(profile)))
        {
            profile = profile with { Id = ProfileFolders.NewId() };
            ProfileFiles.WriteJson(Path.Combine(from, ProfileFolders.PROFILE_FILE), profile, ProfileJson.Default.ProfileModel);
        }

        Directory.Move(from, FolderOf(profile));
        profiles[profile.Id] = profile;
        index = index with { Order = [.. index.Order, profile.Id] };
        WriteIndex();
        return profile;
    }

    /// <summary>Adds a staged folder made elsewhere (an import) under its profile's id, as the last card.</summary>
    internal ProfileModel Adopt(ProfileModel profile, IReadOnlyDictionary<string, string> files, bool fromTop = false)
    {
        var staged = ProfileMove.Stage(root, profile, files, fromTop);
        profiles[staged.Id] = staged;
        index = index with { Order = [.. index.Order.Where(id => id != staged.Id), staged.Id], Last = staged.Id };
        WriteIndex();
        ProfileMove.Committed(root, staged.Id);
        return staged;
    }

    private ProfileModel Add(string id, string picture, string name, IReadOnlyDictionary<string, string> files, bool fromTop = false) =>
        Adopt(new ProfileModel { Id = id, Picture = picture, Name = name, Created = clock() }, files, fromTop);

    private ProfileModel Change(ProfileModel profile, Func<ProfileModel, ProfileModel> change)
    {
        var changed = change(profiles.GetValueOrDefault(profile.Id) ?? profile);
        ProfileFiles.WriteJson(Path.Combine(FolderOf(changed), ProfileFolders.PROFILE_FILE), changed, ProfileJson.Default.ProfileModel);
        profiles[changed.Id] = changed;
        return changed;
    }

    /// <summary>Reads the children's folders; true when one was found that the index did not name.</summary>
    private bool LoadFolders(bool dropUnfinishedMoves)
    {
        var appended = false;
        profiles.Clear();
        var folder = ProfileFolders.Profiles(root);
        if (!Directory.Exists(folder))
        {
            return false;
        }

        foreach (var path in Directory.GetDirectories(folder))
        {
            var name = Path.GetFileName(path);
            if (name.StartsWith(ProfileFolders.STAGING_PREFIX, StringComparison.Ordinal))
            {
                if (!readOnly)
                {
                    Directory.Delete(path, recursive: true);
                }

                continue;
            }

            if (!ProfileFolders.IsId(name))
            {
                continue;
            }

            var named = index.Order.Contains(name);
            if (ProfileMove.IsMarked(path) && !named && (dropUnfinishedMoves || readOnly))
            {
                if (readOnly)
                {
                    continue;
                }

                // A move the index never took up: the originals are still where they were.
                Directory.Delete(path, recursive: true);
                continue;
            }

            var profile = (ReadProfile(path) ?? new ProfileModel { Created = Directory.GetCreationTime(path) }) with { Id = name };
            profiles[name] = profile;
            if (named)
            {
                if (!readOnly)
                {
                    ProfileMove.Committed(root, name);
                }
            }
            else
            {
                // Made (an added child) but not yet named when the game stopped: nothing of a child is dropped.
                index = index with { Order = [.. index.Order, name] };
                appended = true;
            }
        }

        return appended;
    }

    private static ProfileModel? ReadProfile(string folder) =>
        ProfileFiles.ReadJson(Path.Combine(folder, ProfileFolders.PROFILE_FILE), ProfileJson.Default.ProfileModel) is { } p
            ? p with { Picture = ProfilePictures.Known(p.Picture), Name = ProfileNames.Clean(p.Name) ?? "" }
            : null;

    private void WriteIndex() => ProfileFiles.WriteJson(ProfileFolders.Index(root), index, ProfileJson.Default.ProfileIndexModel);

    private string Stamp() => clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
}
