using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Player;

namespace Quillsum.Profiles;

/// <summary>
/// One child's progress as one file (a <c>.quillsum</c> zip with a manifest of every entry's size and
/// SHA-256), to carry to another computer. Opening one trusts nothing in it: it is unpacked into a
/// temporary folder of its own under strict limits, checked entry by entry and as a save that loads, and
/// only then added as a child; anything amiss refuses the whole file and changes nothing.
/// </summary>
public static class ProfileArchive
{
    public const string EXTENSION = ".quillsum";
    public const string MANIFEST = "manifest.json";
    public const long MAX_ARCHIVE_BYTES = 256L * 1024 * 1024;
    public const int MAX_ENTRIES = 8;

    /// <summary>The entries a child's file may hold, each with the most it may unpack to.</summary>
    public static IReadOnlyDictionary<string, long> Allowed { get; } = new Dictionary<string, long>(StringComparer.Ordinal)
    {
        [PlayerData.DATA_FILENAME] = SaveReadLimits.MaxFileBytes,
        [PlayerData.DATA_FILENAME + PlayerDataFile.BACKUP_SUFFIX] = SaveReadLimits.MaxFileBytes,
        [AnswerLogStore.FILE_NAME] = 200L * 1024 * 1024,
        ["settings.json"] = ProfileFiles.MAX_JSON_BYTES,
    };

    /// <summary>Writes <paramref name="child"/>'s folder as one file; the answer log is copied through SQLite, so a running log is taken whole.</summary>
    public static void Export(ProfileStore store, ProfileModel child, string file)
    {
        var folder = store.FolderOf(child);
        var work = Directory.CreateTempSubdirectory("quillsum-export-").FullName;
        try
        {
            var files = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var name in Allowed.Keys)
            {
                var path = Path.Combine(folder, name);
                if (!new FileInfo(path).Exists)
                {
                    continue;
                }

                var copy = Path.Combine(work, name);
                if (name == AnswerLogStore.FILE_NAME)
                {
                    CopyLog(path, copy);
                }
                else
                {
                    File.Copy(path, copy);
                }

                files[name] = copy;
            }

            var manifest = new ProfileManifestModel
            {
                Profile = child with { MovedFrom = null },
                Files = files.ToDictionary(f => f.Key, f => new ProfileManifestEntry(new FileInfo(f.Value).Length, ProfileFiles.Sha256(f.Value)), StringComparer.Ordinal),
            };
            PrivateFile.WriteAll(file, stream =>
            {
                using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
                using (var entry = zip.CreateEntry(MANIFEST, CompressionLevel.Optimal).Open())
                {
                    JsonSerializer.Serialize(entry, manifest, ProfileJson.Default.ProfileManifestModel);
                }

                foreach (var (name, path) in files)
                {
                    zip.CreateEntryFromFile(path, name, CompressionLevel.Optimal);
                }
            }, flushToDisk: true);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>
    /// Checks and unpacks a child's file into a temporary folder (the caller deletes it). The child and the
    /// unpacked files by name; throws <see cref="RefusedArchiveException"/> with a message for people when the
    /// file is refused.
    /// </summary>
    public static (ProfileModel Child, Dictionary<string, string> Files) Unpack(string file, string work)
    {
        var info = new FileInfo(file);
        if (!info.Exists || info.LinkTarget is not null)
        {
            throw new RefusedArchiveException("There is no such file.");
        }

        if (info.Length > MAX_ARCHIVE_BYTES)
        {
            throw new RefusedArchiveException("The file is far too large to be a child's progress.");
        }

        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read);
            if (zip.Entries.Count > MAX_ENTRIES)
            {
                throw new RefusedArchiveException("The file holds more than a child's progress.");
            }

            var manifest = ReadManifest(zip);
            var files = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries.Where(e => e.FullName != MANIFEST))
            {
                if (!Allowed.TryGetValue(entry.FullName, out var limit) || files.ContainsKey(entry.FullName) || IsLink(entry))
                {
                    throw new RefusedArchiveException($"The file holds something that is not a child's progress ({Shown(entry.FullName)}).");
                }

                if (!manifest.Files.TryGetValue(entry.FullName, out var vouched) || vouched.Size != entry.Length || entry.Length > limit)
                {
                    throw new RefusedArchiveException($"{Shown(entry.FullName)} is not what the file's list says.");
                }

                var path = Path.Combine(work, entry.FullName);
                Unpack(entry, path, limit);
                if (ProfileFiles.Sha256(path) != vouched.Sha256)
                {
                    throw new RefusedArchiveException($"{entry.FullName} is damaged (its checksum is wrong).");
                }

                files[entry.FullName] = path;
            }

            if (manifest.Files.Keys.Any(name => !files.ContainsKey(name)))
            {
                throw new RefusedArchiveException("The file lacks part of the child's progress.");
            }

            CheckContent(files, work);
            return (manifest.Profile, files);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidDataException or NotSupportedException or UnauthorizedAccessException)
        {
            throw new RefusedArchiveException("The file is not a child's progress from Quillsum or it is damaged.", e);
        }
    }

    private static ProfileManifestModel ReadManifest(ZipArchive zip)
    {
        var entries = zip.Entries.Where(e => e.FullName == MANIFEST).ToList();
        if (entries.Count != 1 || entries[0].Length > ProfileFiles.MAX_JSON_BYTES)
        {
            throw new RefusedArchiveException("The file is not a child's progress from Quillsum.");
        }

        using var limited = new MemoryStream();
        using (var input = entries[0].Open())
        {
            CopyAtMost(input, limited, ProfileFiles.MAX_JSON_BYTES);
        }

        limited.Position = 0;
        var manifest = JsonSerializer.Deserialize(limited, ProfileJson.Default.ProfileManifestModel);
        if (manifest is null || manifest.Game != "Quillsum" || manifest.Files is null || manifest.Profile is null)
        {
            throw new RefusedArchiveException("The file is not a child's progress from Quillsum.");
        }

        if (manifest.Format > ProfileManifestModel.CURRENT_FORMAT)
        {
            throw new RefusedArchiveException("The file was made by a newer version of Quillsum.");
        }

        if (!ProfileFolders.IsId(manifest.Profile.Id) || !manifest.Files.ContainsKey(PlayerData.DATA_FILENAME))
        {
            throw new RefusedArchiveException("The file is not a child's progress from Quillsum.");
        }

        return manifest with
        {
            Profile = manifest.Profile with
            {
                Picture = ProfilePictures.Known(manifest.Profile.Picture),
                Name = ProfileNames.Clean(manifest.Profile.Name) ?? "",
                DailyMinutes = Math.Clamp(manifest.Profile.DailyMinutes, 0, 120),
                MovedFrom = null,
            },
        };
    }

    // The save must load and the log must open: a file whose checksums fit but whose content is not ours is refused too.
    private static void CheckContent(Dictionary<string, string> files, string work)
    {
        // Alone in a folder of its own, so a damaged save cannot be stood in for by the backup beside it.
        var check = Path.Combine(work, "check");
        ProfileFiles.NewFolder(check);
        foreach (var name in new[] { PlayerData.DATA_FILENAME, PlayerData.DATA_FILENAME + PlayerDataFile.BACKUP_SUFFIX })
        {
            if (files.TryGetValue(name, out var save))
            {
                var alone = Path.Combine(check, name.Replace(PlayerDataFile.BACKUP_SUFFIX, "", StringComparison.Ordinal));
                File.Copy(save, alone, overwrite: true);
                if (new PlayerDataFile().Load(alone) is null)
                {
                    throw new RefusedArchiveException($"The child's {(name == PlayerData.DATA_FILENAME ? "save" : "backup save")} in the file does not load.");
                }

                File.Delete(alone);
            }
        }

        if (files.TryGetValue(AnswerLogStore.FILE_NAME, out var log))
        {
            var copy = Path.Combine(check, AnswerLogStore.FILE_NAME);
            File.Copy(log, copy);
            try
            {
                using var store = AnswerLogStore.Open(copy, create: false);
            }
            catch (Exception e) when (e is SqliteException or NewerLogException)
            {
                throw new RefusedArchiveException("The answer log in the file is damaged or from a newer version.");
            }
            finally
            {
                SqliteConnection.ClearAllPools();
            }
        }
    }

    private static void Unpack(ZipArchiveEntry entry, string path, long limit)
    {
        using var input = entry.Open();
        using var output = ProfileFiles.NewFile(path);
        CopyAtMost(input, output, limit);
    }

    // The sizes in a zip's directory are the sender's word: count what really comes out.
    private static void CopyAtMost(Stream input, Stream output, long limit)
    {
        var buffer = new byte[81920];
        long total = 0;
        int read;
        while ((read = input.Read(buffer)) > 0)
        {
            total += read;
            if (total > limit)
            {
                throw new RefusedArchiveException("Part of the file unpacks to far more than it should.");
            }

            output.Write(buffer, 0, read);
        }
    }

    private static void CopyLog(string from, string to)
    {
        using var source = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = from, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        using var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = to, Pooling = false }.ToString());
        source.Open();
        target.Open();
        source.BackupDatabase(target);
    }

    // Unix keeps the file type in the high half of the external attributes; 0xA000 is a symbolic link.
    private static bool IsLink(ZipArchiveEntry entry) => ((entry.ExternalAttributes >> 16) & 0xF000) == 0xA000;

    private static string Shown(string name) => name.Length > 40 ? name[..40] + "..." : name;
}
