/*
 * Runs ProfileStore against a real temporary directory, which each test gets afresh because xunit
 * builds a new instance of the class for every case. Open plays a start of the game over that
 * directory, so opening a second store shows what reached the disk and not what the first one held
 * in memory. Tests of the old layout copy fixture files to the top of the directory first; others
 * plant a damaged index or the remains of a killed move and then open again.
 */
using Microsoft.Data.Sqlite;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Profiles;

public sealed class ProfileStoreTests : IDisposable
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Profiles", "Fixtures", "old-layout");
    private static readonly string[] FixtureFiles = ["player.data", "player.data.bak", "answers.db", "settings.json"];
    private readonly TempDirectory dir = new();
    private readonly List<string> logs = [];
    /// <summary>
    /// Open passes this field through a lambda, so changing it also moves the clock of stores that
    /// are already open. Its value shows up in the names of removed folders.
    /// </summary>
    private DateTime now = new(2026, 12, 25, 18, 30, 0, DateTimeKind.Local);

    public void Dispose() => dir.Dispose();

    private ProfileStore Open()
    {
        var store = new ProfileStore(dir.Path, () => now, logs.Add);
        store.Open();
        return store;
    }

    private void CopyFixture()
    {
        // The copies go to the top of the directory, where the old layout kept them. The fixtures
        // stay untouched as the reference for the byte comparisons.
        foreach (var name in FixtureFiles)
        {
            File.Copy(Path.Combine(Fixture, name), dir.File(name));
        }
    }

    [Fact]
    public void The_files_an_earlier_version_wrote_become_the_first_profile_byte_for_byte_and_leave_the_top()
    {
        CopyFixture();

        var store = Open();

        var child = Assert.Single(store.Profiles);
        var folder = store.FolderOf(child);
        foreach (var name in FixtureFiles)
        {
            // Compared with the fixtures and not with the copies, because three of the four copies
            // have left the top by now.
            Assert.Equal(File.ReadAllBytes(Path.Combine(Fixture, name)), File.ReadAllBytes(Path.Combine(folder, name)));
        }

        Assert.False(File.Exists(dir.File("player.data")));
        Assert.False(File.Exists(dir.File("player.data.bak")));
        Assert.False(File.Exists(dir.File("answers.db")));
        // The settings are copied and not moved: the profile has them too, as the loop above
        // checked.
        Assert.True(File.Exists(dir.File("settings.json")), "the window's size stays with the computer");
        // The marker belongs to a move still under way; if it stayed, a later start could take
        // this profile for a half-finished one.
        Assert.False(File.Exists(Path.Combine(folder, ".moving")));
        Assert.NotNull(PlayerDataFile.LoadData(Path.Combine(folder, "player.data")));
        using (var log = AnswerLogStore.Open(Path.Combine(folder, "answers.db")))
        {
            Assert.Equal(8, log.Count());
        }

        // The next start must not import again: the same single id comes back, although
        // settings.json still lies at the top.
        var again = Open();
        Assert.Equal([child.Id], again.Profiles.Select(p => p.Id));
        Assert.Equal(child.Id, again.Last!.Id);
    }

    [Fact]
    public void A_start_with_nothing_makes_no_profile_and_the_first_child_added_is_the_last_one()
    {
        var store = Open();
        Assert.Empty(store.Profiles);
        Assert.Null(store.Last);

        var first = store.Add("owl", "Маша");
        var second = store.Add("bear", "Tom");

        var again = Open();
        Assert.Equal([first.Id, second.Id], again.Profiles.Select(p => p.Id));
        Assert.Equal(("owl", "Маша"), (again.Profiles[0].Picture, again.Profiles[0].Name));
        // Adding a child also makes it the last one, so Tom, added second, is found here after
        // reopening.
        Assert.Equal(second.Id, again.Last!.Id);
        again.SetLast(again.Profiles[0]);
        // Read through a fresh store, so SetLast has to write its choice to disk itself.
        Assert.Equal(first.Id, Open().Last!.Id);
    }

    [Fact]
    public void A_removed_child_is_moved_aside_listed_and_brought_back_whole()
    {
        var store = Open();
        var anna = store.Add("cat", "Anna");
        var ben = store.Add("frog", "Ben");
        // Three bytes that need not be a readable save: removing and restoring must carry the
        // folder's content without interpreting it.
        File.WriteAllBytes(Path.Combine(store.FolderOf(anna), "player.data"), [1, 2, 3]);

        var aside = store.Remove(anna);

        // The name holds the clock's time and the child's id, here 2026-12-25 18:30:00 as
        // 20261225-183000.
        Assert.Equal($"removed-20261225-183000-{anna.Id}", Path.GetFileName(aside));
        Assert.Equal([ben.Id], Open().Profiles.Select(p => p.Id));
        var removed = Assert.Single(Open().Removed());
        Assert.Equal("Anna", removed.Profile.Name);

        var back = Open().Restore(removed.Folder);

        var again = Open();
        // A restored child joins the end of the order: Anna was first before, and now follows Ben.
        Assert.Equal([ben.Id, back.Id], again.Profiles.Select(p => p.Id));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(again.FolderOf(back), "player.data")));
        Assert.Empty(again.Removed());
    }

    [Fact]
    public void Renaming_and_a_new_picture_are_kept_and_names_outside_the_rules_are_refused()
    {
        var store = Open();
        var child = store.Add("penguin", null);

        // Outer spaces are trimmed and inner runs shrink to one, which gives "Лиза Мари".
        store.Rename(child, "  Лиза   Мари ");
        store.SetPicture(child, "no-such-picture");
        // A refused name leaves the previous one in place, so the check below still finds the name
        // set two lines earlier.
        store.Rename(child, "Robert'); DROP");

        var kept = Open().Profiles[0];
        Assert.Equal(("Лиза Мари", ProfilePictures.DEFAULT), (kept.Name, kept.Picture));
    }

    /// <summary>
    /// Null means refused, while an empty string is accepted as having no name. Twenty letters pass
    /// and twenty-one do not. Ё is accepted, but the Latin ë in Zoë is not, so accented Latin
    /// letters fall outside the rule.
    /// </summary>
    [Theory]
    [InlineData("Маша", "Маша")]
    [InlineData("Anna-Lena", "Anna-Lena")]
    [InlineData("  Ёжик  ", "Ёжик")]
    [InlineData("", "")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnopqrst")]
    [InlineData("abcdefghijklmnopqrstu", null)]
    [InlineData("Anna2", null)]
    [InlineData("../etc", null)]
    [InlineData("Zoë", null)]
    public void A_name_is_up_to_twenty_latin_or_cyrillic_letters(string typed, string? kept)
    {
        Assert.Equal(kept, ProfileNames.Clean(typed));
    }

    [Fact]
    public void A_damaged_index_is_set_aside_and_made_again_from_the_folders()
    {
        var store = Open();
        var a = store.Add("owl", "A");
        // The index that held the order is about to be ruined. Adding the children at different
        // times gives A before B a basis other than that file.
        now = now.AddMinutes(1);
        var b = store.Add("cat", "B");
        File.WriteAllText(ProfileFolders.Index(dir.Path), "{ not json");

        var again = Open();

        Assert.Equal([a.Id, b.Id], again.Profiles.Select(p => p.Id));
        // The damaged file is kept under a new name, so its content can still be looked at after
        // the rebuild.
        Assert.Single(Directory.GetFiles(dir.Path, "profiles.json.corrupt-*"));
    }

    [Fact]
    public void A_layout_from_a_newer_version_is_left_alone_and_never_started_afresh()
    {
        Open().Add("owl", "A");
        // Only the index changes; the folder of the child just added is still there. The empty
        // list below therefore shows that the store does not rebuild from folders in this case.
        File.WriteAllText(ProfileFolders.Index(dir.Path), """{ "layout": 9, "order": [] }""");

        var store = Open();

        Assert.True(store.NewerLayout);
        Assert.Empty(store.Profiles);
        Assert.Contains("""{ "layout": 9""", File.ReadAllText(ProfileFolders.Index(dir.Path)));
    }

    [Fact]
    public void Progress_an_older_version_wrote_at_the_top_after_the_move_becomes_a_profile_of_its_own()
    {
        CopyFixture();
        var first = Assert.Single(Open().Profiles);
        // An older game started on the new layout saw no save and began a new one at the top.
        PlayerDataFile.SaveData(dir.File("player.data"), new PlayerModel());

        var store = Open();

        Assert.Equal(2, store.Profiles.Count);
        // The profile from the first move keeps its id and its place, and the stray save is added
        // behind it instead of overwriting it.
        Assert.Equal(first.Id, store.Profiles[0].Id);
        Assert.True(File.Exists(Path.Combine(store.FolderOf(store.Profiles[1]), "player.data")));
        Assert.False(File.Exists(dir.File("player.data")));
        Assert.Contains(logs, l => l.Contains("older version", StringComparison.Ordinal));
    }

    [Fact]
    public void A_move_killed_before_the_index_named_it_is_thrown_away_and_done_again_from_the_untouched_originals()
    {
        CopyFixture();
        // What a kill leaves after the copy was renamed into place but before the index was written.
        var folder = ProfileFolders.Of(dir.Path, "0badc0de");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, ".moving"), "");
        // These bytes differ from the fixture, so taking over the leftover folder would fail the
        // comparison at the end.
        File.WriteAllBytes(Path.Combine(folder, "player.data"), [9, 9]);
        Directory.CreateDirectory(ProfileFolders.Staging(dir.Path, "12345678"));

        var store = Open();

        var child = Assert.Single(store.Profiles);
        Assert.NotEqual("0badc0de", child.Id);
        // One directory is left, so the leftover was deleted and not merely passed over.
        Assert.Single(Directory.GetDirectories(ProfileFolders.Profiles(dir.Path)));
        Assert.Equal(File.ReadAllBytes(Path.Combine(Fixture, "player.data")), File.ReadAllBytes(Path.Combine(store.FolderOf(child), "player.data")));
    }

    [Fact]
    public void A_peek_sees_the_children_as_they_are_and_changes_nothing()
    {
        var store = Open();
        var a = store.Add("owl", "A");
        var b = store.Add("cat", "B");
        // Leftover staging gives the peek something to disturb: it is in the snapshot taken next
        // and must still be there afterwards.
        Directory.CreateDirectory(ProfileFolders.Staging(dir.Path, "12345678"));
        // Sorted because the file system promises no order. The snapshot holds paths only, so it
        // notices entries added, removed or renamed, but not changed content.
        var before = Directory.GetFileSystemEntries(dir.Path, "*", SearchOption.AllDirectories).Order().ToArray();

        var peek = ProfileStore.Peek(dir.Path);

        Assert.Equal([a.Id, b.Id], peek.Profiles.Select(p => p.Id));
        Assert.Equal(store.FolderOf(b), ProfileStore.LastFolder(dir.Path));
        Assert.Equal(before, Directory.GetFileSystemEntries(dir.Path, "*", SearchOption.AllDirectories).Order().ToArray());
    }
}
