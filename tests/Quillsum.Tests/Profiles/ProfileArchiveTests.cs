/*
 * Checks that a child can be exported to an archive file and imported into another store, and that
 * damaged archives are refused. Every test exports from a store in one temporary folder and
 * imports into a store in a second, with the archives kept in a third. The child comes from
 * fixture files in the old layout, which the store takes in when it is opened. For the refusals,
 * Make spoils a copy of a good archive in one named way, and the target folder is compared before
 * and after the import.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Profiles;

public sealed class ProfileArchiveTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Profiles", "Fixtures", "old-layout");
    private readonly TempDirectory here = new();
    private readonly TempDirectory there = new();
    private readonly TempDirectory files = new();

    public void Dispose()
    {
        here.Dispose();
        there.Dispose();
        files.Dispose();
    }

    /// <summary>
    /// Opens a store with a fixed clock. The tests call it again on a folder already in use to get
    /// a fresh store that knows only what was written to disk.
    /// </summary>
    private static ProfileStore Open(string root)
    {
        var store = new ProfileStore(root, () => new DateTime(2026, 12, 25, 19, 0, 0, DateTimeKind.Local), _ => { });
        store.Open();
        return store;
    }

    /// <summary>
    /// Puts the old files straight into the store's root and opens it again, which turns them into
    /// a profile. The store must have no children beforehand, since the first profile is taken to
    /// be the new one. Callers must use the returned model, which carries the new name.
    /// </summary>
    private ProfileModel ChildFromFixture(ProfileStore store)
    {
        foreach (var name in new[] { "player.data", "player.data.bak", "answers.db", "settings.json" })
        {
            File.Copy(Path.Combine(Fixture, name), Path.Combine(store.Root, name));
        }

        store.Open();
        return store.Rename(store.Profiles[0], "Маша");
    }

    private static List<AnswerRecordModel> Rows(string folder)
    {
        // Opens an existing log without creating one, so a file that did not arrive is not
        // replaced by an empty log. The rows are put in a list because the log is closed on
        // return.
        using var log = AnswerLogStore.Open(Path.Combine(folder, AnswerLogStore.FILE_NAME), create: false, check: false);
        return log.ReadAll().ToList();
    }

    [Fact]
    public void A_child_carried_to_another_computer_arrives_with_the_same_save_and_answers()
    {
        var source = Open(here.Path);
        var child = ChildFromFixture(source);
        var file = files.File("masha" + ProfileArchive.EXTENSION);

        ProfileArchive.Export(source, child, file);
        var target = Open(there.Path);
        var result = ProfileTransfer.Import(target, file);

        Assert.Null(result.Refused);
        var arrived = result.Added!;
        Assert.Equal((child.Id, "Маша", child.Picture), (arrived.Id, arrived.Name, arrived.Picture));
        // The save must arrive byte for byte, while the answer log is compared by its rows.
        Assert.Equal(File.ReadAllBytes(Path.Combine(source.FolderOf(child), "player.data")), File.ReadAllBytes(Path.Combine(target.FolderOf(arrived), "player.data")));
        Assert.Equal(Rows(source.FolderOf(child)), Rows(target.FolderOf(arrived)));
        Assert.Equal([arrived.Id], Open(there.Path).Profiles.Select(p => p.Id));

        // The same child again: asked first; replacing keeps the one that was here aside.
        var again = ProfileTransfer.Import(target, file);
        Assert.Equal(arrived.Id, again.SameChild!.Id);
        var replaced = ProfileTransfer.Import(target, file, replace: true);
        Assert.NotNull(replaced.Added);
        Assert.Single(Open(there.Path).Removed());
    }

    [Fact]
    public void A_child_arriving_with_the_picture_of_a_child_here_gets_a_picture_of_their_own()
    {
        var source = Open(here.Path);
        // Fixes the picture, so that the clash with Tom's owl in the target store is certain.
        var child = source.SetPicture(ChildFromFixture(source), "owl");
        var file = files.File("owl" + ProfileArchive.EXTENSION);
        ProfileArchive.Export(source, child, file);
        var target = Open(there.Path);
        target.Add("owl", "Tom");

        var arrived = ProfileTransfer.Import(target, file).Added!;

        Assert.NotEqual("owl", arrived.Picture);
        Assert.Equal(2, Open(there.Path).Profiles.Select(p => p.Picture).Distinct().Count());
    }

    /// <summary>
    /// Each name selects a case in Make. A name without a case there would yield an untouched copy
    /// of the good archive, which imports, and the test would fail.
    /// </summary>
    public static TheoryData<string> Hostile => new()
    {
        "random bytes", "no manifest", "foreign manifest", "newer format", "path with dots", "absolute path", "link entry",
        "many entries", "zip bomb", "entry not in the manifest", "wrong checksum", "save that does not load", "damaged answer log", "oversized file",
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_or_damaged_file_is_refused_with_a_message_and_changes_nothing(string kind)
    {
        var source = Open(here.Path);
        var child = ChildFromFixture(source);
        var good = files.File("good" + ProfileArchive.EXTENSION);
        ProfileArchive.Export(source, child, good);
        var bad = files.File(kind.Replace(' ', '-') + ProfileArchive.EXTENSION);
        Make(kind, good, bad, Path.Combine(source.FolderOf(child), "player.data"));
        var target = Open(there.Path);
        // Taken after the store is opened, so anything that opening creates is already in the
        // picture and only the import can make a difference.
        var before = Snapshot(there.Path);
        var temp = Directory.GetDirectories(Path.GetTempPath(), "quillsum-import-*").Length;

        var result = ProfileTransfer.Import(target, bad);

        output.WriteLine($"{kind}: {result.Refused}");
        Assert.Null(result.Added);
        Assert.False(string.IsNullOrWhiteSpace(result.Refused));
        Assert.Equal(before, Snapshot(there.Path));
        Assert.Empty(Open(there.Path).Profiles);
        // The same number of import folders as before means that the refused import cleaned up
        // after itself.
        Assert.Equal(temp, Directory.GetDirectories(Path.GetTempPath(), "quillsum-import-*").Length);
        // This is where the entry with the absolute path would land if its name were followed.
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "evil.txt")));
    }

    /// <summary>Writes <paramref name="size"/> as an entry's uncompressed size in the zip's local and central headers.</summary>
    private static void LieAboutSize(string zipPath, string name, int size)
    {
        var bytes = File.ReadAllBytes(zipPath);
        var wanted = Encoding.ASCII.GetBytes(name);
        // Tries every byte offset instead of walking the zip's structure. The bound of 46, the
        // fixed length of a central header, keeps the header fields read below inside the array.
        for (var i = 0; i + 46 < bytes.Length; i++)
        {
            var signature = BitConverter.ToUInt32(bytes, i);
            // The two signatures mark a local header, with its name at offset 30 and uncompressed
            // size at 22, and a central header, with 46 and 24. Anything else gives zeros, hence a
            // name length of 0, which never matches the entry wanted.
            var (nameAt, sizeAt) = signature switch
            {
                0x04034b50 => (30, 22),
                0x02014b50 => (46, 24),
                _ => (0, 0),
            };
            var nameLength = nameAt == 0 ? 0 : BitConverter.ToUInt16(bytes, i + (nameAt == 30 ? 26 : 28));
            if (nameLength == wanted.Length && bytes.AsSpan(i + nameAt, nameLength).SequenceEqual(wanted))
            {
                BitConverter.GetBytes(size).CopyTo(bytes, i + sizeAt);
            }
        }

        File.WriteAllBytes(zipPath, bytes);
    }

    /// <summary>
    /// One line for each file and folder, relative to the root and in ordinal order, so that two
    /// snapshots are equal when the same paths exist.
    /// </summary>
    private static string Snapshot(string root) =>
        string.Join("\n", Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(p => p[root.Length..]));

    private static void Make(string kind, string good, string bad, string save)
    {
        // These two kinds are not zips at all, so they are written directly and return before the
        // good archive is copied and opened.
        switch (kind)
        {
            case "random bytes":
                File.WriteAllBytes(bad, RandomNumberGenerator.GetBytes(5000));
                return;
            case "oversized file":
                using (var stream = File.Create(bad))
                {
                    // Sets the length to one byte over the limit without writing any content.
                    stream.SetLength(ProfileArchive.MAX_ARCHIVE_BYTES + 1);
                }

                return;
        }

        File.Copy(good, bad);
        // In update mode the changes reach the file only when the archive is disposed, normally at
        // the end of this method.
        using var zip = ZipFile.Open(bad, ZipArchiveMode.Update);
        string Manifest()
        {
            using var reader = new StreamReader(zip.GetEntry(ProfileArchive.MANIFEST)!.Open());
            return reader.ReadToEnd();
        }

        void Put(string name, byte[] content)
        {
            // A zip may hold two entries of the same name, so the old one is deleted first to make
            // this a replacement. Callers that edit the manifest read it while building the
            // argument, before this deletion happens.
            zip.GetEntry(name)?.Delete();
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(content);
        }

        switch (kind)
        {
            case "no manifest":
                zip.GetEntry(ProfileArchive.MANIFEST)!.Delete();
                break;
            case "foreign manifest":
                Put(ProfileArchive.MANIFEST, Encoding.UTF8.GetBytes(Manifest().Replace("\"Quillsum\"", "\"Other\"", StringComparison.Ordinal)));
                break;
            case "newer format":
                // Works on the manifest's exact text, including the space after the colon. Were it
                // written differently, nothing would be replaced and the archive would still
                // import.
                Put(ProfileArchive.MANIFEST, Encoding.UTF8.GetBytes(Manifest().Replace("\"format\": 1", "\"format\": 2", StringComparison.Ordinal)));
                break;
            case "path with dots":
                Put("../../evil.txt", [1, 2, 3]);
                break;
            case "absolute path":
                Put(Path.Combine(Path.GetTempPath(), "evil.txt"), [1, 2, 3]);
                break;
            case "link entry":
            {
                zip.GetEntry("settings.json")!.Delete();
                var link = zip.CreateEntry("settings.json");
                // The upper 16 bits hold the Unix file mode, and 0xA1FF marks a symbolic link. The
                // shifted value is too large for a signed int, so the cast has to be unchecked. A
                // link entry's content is the path it points to.
                link.ExternalAttributes = unchecked((int)(0xA1FFu << 16));
                using (var s = link.Open())
                {
                    s.Write(Encoding.UTF8.GetBytes("/etc/passwd"));
                }

                break;
            }
            case "many entries":
                for (var i = 0; i < 1000; i++)
                {
                    zip.CreateEntry($"e{i}");
                }

                break;
            case "zip bomb":
            {
                // 64 MiB of zeros whose directory entry and manifest both claim a few kilobytes.
                zip.GetEntry("player.data.bak")!.Delete();
                using (var s = zip.CreateEntry("player.data.bak", CompressionLevel.SmallestSize).Open())
                {
                    var zeros = new byte[1 << 20];
                    for (var i = 0; i < 64; i++)
                    {
                        s.Write(zeros);
                    }
                }

                var manifest = System.Text.Json.Nodes.JsonNode.Parse(Manifest())!;
                manifest["files"]!["player.data.bak"]!["size"] = 3000;
                Put(ProfileArchive.MANIFEST, Encoding.UTF8.GetBytes(manifest.ToJsonString()));
                // The archive has to be written out before its headers can be patched in the file.
                // Returning afterwards matters too, as the patched file must not be edited as a
                // zip again. The headers then claim 3000 bytes just as the manifest does, so only
                // the unpacked data itself shows the real size.
                zip.Dispose();
                LieAboutSize(bad, "player.data.bak", 3000);
                return;
            }
            case "entry not in the manifest":
            {
                var manifest = System.Text.Json.Nodes.JsonNode.Parse(Manifest())!;
                // The file stays in the archive and only its line in the manifest goes.
                manifest["files"]!.AsObject().Remove("settings.json");
                Put(ProfileArchive.MANIFEST, Encoding.UTF8.GetBytes(manifest.ToJsonString()));
                break;
            }
            case "wrong checksum":
            {
                var bytes = File.ReadAllBytes(save);
                // Inverting the last byte always changes the content but not the length, so the
                // size still agrees with the manifest and only the checksum can give it away.
                bytes[^1] ^= 0xFF;
                Put("player.data", bytes);
                break;
            }
            case "save that does not load":
            case "damaged answer log":
            {
                // A consistent file (sizes and checksums fit) whose content is not what it says it is.
                var name = kind == "save that does not load" ? "player.data" : "answers.db";
                var junk = RandomNumberGenerator.GetBytes(kind == "save that does not load" ? 3000 : 8192);
                Put(name, junk);
                var hash = Convert.ToHexStringLower(SHA256.HashData(junk));
                var manifest = System.Text.Json.Nodes.JsonNode.Parse(Manifest())!;
                // Describes the junk truthfully, so the import gets past size and checksum and has
                // to refuse the file for what is in it.
                manifest["files"]![name] = new System.Text.Json.Nodes.JsonObject { ["size"] = junk.Length, ["sha256"] = hash };
                Put(ProfileArchive.MANIFEST, Encoding.UTF8.GetBytes(manifest.ToJsonString()));
                break;
            }
        }
    }
}
