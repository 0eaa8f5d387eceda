/*
 * Drives the parents' screen for a family through a headless host: the children's lines, their
 * reports, the card for adding and editing, removal, and saving to and opening from files. Each
 * test prepares data on disk if it needs any, then opens the scene, which loads that data and is
 * taken past the gate with key presses. After that the tests click objects by path and check both
 * the visible text and the profile store behind it. The platform clock is fixed, and files for
 * export, saving and opening go to a temporary folder.
 */
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Profiles;
using Quillsum.Scenes;
using Quillsum.Session;
using Quillsum.Showcase;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Parents;

public sealed class ParentsFamilyTests : IDisposable
{
    private const string CANVAS = "Parents/Canvas/";
    /// <summary>
    /// Dates in the expected texts come from this moment: "14.03" on a removed child and "20260314"
    /// in a saved file's name.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 14, 18, 0, 0, DateTimeKind.Local);
    private readonly HeadlessHost host;
    private readonly TempDirectory files = new();
    private ProfileModel first = null!;
    private ProfileModel masha = null!;

    public ParentsFamilyTests()
    {
        // The events are static and outlive a test, so handlers left by an earlier one are cleared
        // before the host is built, and again in Dispose.
        GameEventManager.ClearAll();
        host = new HeadlessHost(new FakePlatformServices { Now = Now });
        host.Engine.Screen.Resize(540, 960);
    }

    public void Dispose()
    {
        // The roots are copied first because destroying one changes the list being walked. A frame
        // then runs before the events are cleared and the temporary folder goes, so the scene is
        // wound down while both still exist.
        foreach (var root in host.Engine.Roots.ToArray())
        {
            root.Destroy();
        }

        host.RunFrames(1);
        GameEventManager.ClearAll();
        files.Dispose();
    }

    /// <summary>Two children, the first playing; Маша has answered this week, the first not at all.</summary>
    private ParentsFamilyControl OpenWithTwo(string language = "English")
    {
        // This store only prepares the disk, so it must finish before Open registers the game,
        // which then loads its own store from the same directory. SetLast is what makes the first
        // child the one playing, although Маша was added later.
        var store = new ProfileStore(host.Platform.DataDirectory, () => Now, _ => { });
        store.Open();
        first = store.AddFirst();
        masha = store.Add("owl", "Маша");
        store.SetLast(first);
        // The block closes the log before the game opens it. Four rows fall within the week and
        // three of them are right (7 + 8 = 14 is wrong), which gives 75%. The row from 20 days ago
        // stays out of the weekly line but counts in the report's trend.
        using (var log = AnswerLogStore.Open(Path.Combine(store.FolderOf(masha), AnswerLogStore.FILE_NAME)))
        {
            var at = Now.AddDays(-1);
            log.Insert(
            [
                AnswerLogTests.Row(7, '+', 8, 14, 8, at),
                AnswerLogTests.Row(7, '+', 8, 15, 9, at.AddMinutes(1)),
                AnswerLogTests.Row(2, '+', 2, 4, 2, at.AddMinutes(2)),
                AnswerLogTests.Row(3, '+', 2, 5, 2, at.AddMinutes(3)),
                AnswerLogTests.Row(9, '-', 2, 7, 2, Now.AddDays(-20)),
            ]);
        }

        return Open(language);
    }

    private ParentsFamilyControl Open(string language = "English")
    {
        // The language is set before the game is registered, so that the texts are already in it
        // when the scene loads.
        host.Platform.SystemLanguage = language;
        GameSetup.Register(host.Engine);
        ShowcaseScenes.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        host.RunFrames(2);
        var family = host.Engine.Find(CANVAS)!.GetComponent<ParentsFamilyControl>()!;
        // Both folders are pointed at the temporary one before any click, so looking for files and
        // saving a child stay inside the test.
        family.OpenFolders = [files.Path];
        Editor.SaveFolder = files.Path;
        var parents = host.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!;
        // Answers the gate from the keyboard; adding the digit to D0 relies on the number keys
        // having consecutive values.
        foreach (var c in parents.Gate.Answer.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            host.Press(Key.D0 + (c - '0'));
        }

        host.Press(Key.Enter);
        host.RunFrames(1);
        return family;
    }

    private ParentsChildEditor Editor => host.Engine.Find(CANVAS)!.GetComponent<ParentsChildEditor>()!;

    /// <summary>
    /// The game's live store, not the one OpenWithTwo used to prepare the disk, so checks through
    /// it see what the screen changed.
    /// </summary>
    private ProfileStore Store => ProfileData.Data!.Store!;

    /// <summary>
    /// Looks at the whole chain of parents, so an object on a hidden page counts as inactive even
    /// if it is switched on itself.
    /// </summary>
    private bool Active(string path) => host.Engine.Find(CANVAS + path)!.ActiveInHierarchy;

    private string TextOf(string path) => host.Engine.Find(CANVAS + path)!.GetComponentInChildren<Text>()!.Content;

    [Theory]
    [InlineData("English", "Маша", "4 answers this week, 75% right first time, hardest 7 + 8", "No answers this week", "Fox (playing now)")]
    [InlineData("Russian", "Маша", "За неделю 4 ответа, верно с первой попытки 75%, труднее всего 7 + 8", "На этой неделе ответов нет", "Лиса (играет сейчас)")]
    public void Two_children_open_on_their_lines_side_by_side_and_a_tap_shows_that_childs_report(
        string language, string name, string week, string none, string playing)
    {
        var family = OpenWithTwo(language);

        Assert.True(Active("Family"));
        Assert.False(Active("Report"));
        Assert.Equal(playing, TextOf("Family/Child0/Name"));
        Assert.Equal(none, TextOf("Family/Child0/Figures"));
        Assert.Equal(name, TextOf("Family/Child1/Name"));
        Assert.Equal(week, TextOf("Family/Child1/Figures"));
        Assert.False(Active("Family/Child2"));

        host.Click(CANVAS + "Family/Child1");
        var report = host.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!.Report!;
        Assert.True(Active("Report"));
        Assert.Equal(masha.Id, family.Shown!.Id);
        // Five, not the four of the weekly line: the trend reaches back far enough to include the
        // answer from 20 days ago.
        Assert.Equal(5, report.Trend.Days.Sum(d => d.Answers));
        Assert.Equal("owl", family.Header!.Picture.Key);

        // The playing child stays who they were: only the report changed.
        Assert.Equal(first.Id, ProfileData.Data!.Current!.Id);
        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Child0");
        Assert.Equal(0, host.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!.Report!.Trend.Days.Sum(d => d.Answers));

        // Back on the lines goes to the report, and on the report leaves the screen as before.
        host.Click(CANVAS + "Report/Children");
        host.Press(Key.Escape);
        Assert.True(Active("Report"));
        Assert.False(Active("Family"));
    }

    /// <summary>
    /// Where Back leads depends on how the page was reached. With two children the lines are the
    /// first page, so a report opened from them returns there, and a second Back leaves. When the
    /// lines were opened from a report's Children button, Back returns to that report instead.
    /// </summary>
    [Fact]
    public void Back_from_a_report_opened_from_the_lines_returns_to_the_lines_and_on_the_first_page_leaves_the_screen()
    {
        OpenWithTwo();
        host.Click(CANVAS + "Family/Child1");
        Assert.True(Active("Report"));

        host.Press(Key.Escape);
        host.RunFrames(1);
        Assert.True(Active("Family"));
        Assert.False(Active("Report"));

        host.Press(Key.Escape);
        host.RunUntil(() => host.Engine.Scenes.ActiveSceneName != ParentsScene.NAME, 200);
    }

    [Fact]
    public void A_child_is_added_with_a_typed_name_a_picture_and_a_play_time()
    {
        // No profiles were prepared, so there is a single child and the screen starts on the
        // report; the lines are reached through its Children button.
        var family = Open();
        Assert.True(Active("Report"));
        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Add");
        Assert.True(Active("Child"));

        // The digit and the exclamation mark are dropped, and the space key and the leading space
        // of the next text add nothing after the space already there, so one space remains between
        // the names.
        host.Type("Петя 7!");
        host.Press(Key.Space);
        host.Type(" Ivanov-Smithson-Lee Longer");
        host.Press(Key.Backspace);
        host.Click(CANVAS + "Child/Picture4");
        host.Click(CANVAS + "Child/More");
        host.Click(CANVAS + "Child/More");
        Assert.Equal("15 min", TextOf("Child/MinutesValue"));
        // Still on the card: the space was a letter, not a press of Done.
        Assert.True(Active("Child"));
        Assert.Equal("Петя Ivanov-Smithson-Le", Editor.Name);

        host.Click(CANVAS + "Child/Done");

        var added = Store.Profiles[^1];
        Assert.Equal(("Петя Ivanov-Smithson-Le", "frog", 15), (added.Name, added.Picture, added.DailyMinutes));
        Assert.True(Active("Family"));
        Assert.Equal("Петя Ivanov-Smithson-Le", TextOf("Family/Child1/Name"));
        Assert.Equal(2, family.Children.Count);
    }

    /// <summary>
    /// The status line must follow the child and not the page, because one report page is reused
    /// for the whole family and an export ends on its own time.
    /// </summary>
    [Fact]
    public async Task The_export_line_belongs_to_the_child_whose_answers_were_written()
    {
        var family = OpenWithTwo();
        var parents = host.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!;
        parents.ExportFolder = files.Path;
        host.Click(CANVAS + "Family/Child1");
        host.Click(CANVAS + "Report/Export");
        await parents.PendingExport!.WaitAsync(AnswerLogHarness.Wait);
        // The finished export reaches the screen on a frame after the task ends, so the text
        // cannot be checked straight after the await.
        host.RunFrames(1);
        Assert.StartsWith("Saved: ", TextOf("Report/ExportStatus"), StringComparison.Ordinal);

        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Child0");
        Assert.Equal("", TextOf("Report/ExportStatus"));

        // Another child picked while the file is still being written: their report says nothing of it.
        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Child1");
        host.Click(CANVAS + "Report/Export");
        // Called directly because the report page is showing and the lines cannot be tapped there;
        // it changes the child right after the export has been started. The frame after the await
        // gives a late message its chance to appear.
        family.UI_ShowChild(0);
        await parents.PendingExport!.WaitAsync(AnswerLogHarness.Wait);
        host.RunFrames(1);
        Assert.Equal("", TextOf("Report/ExportStatus"));
    }

    /// <summary>A name tells no gender the game can know: the words around it need none, and a child new to the game reads as such.</summary>
    [Theory]
    [InlineData("English", "No play in the last 30 days", "Added: Маша", "Маша, removed 14.03")]
    [InlineData("Russian", "За последние 30 дней игр не было", "Добавили: Маша", "Маша, убрали 14.03")]
    public void A_new_child_reads_naturally_from_being_added_to_being_removed(string language, string played, string added, string removed)
    {
        Open(language);
        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Add");
        // The card is still for a child with no profile, so the text for no play must not depend
        // on a save file being there. The same text is checked again once the child exists.
        Assert.Equal(played, TextOf("Child/Played/Title"));
        host.Type("Маша");
        host.Click(CANVAS + "Child/Done");
        Assert.Equal(added, TextOf("Family/Status"));

        host.Click(CANVAS + "Family/Child1/Edit");
        Assert.Equal(played, TextOf("Child/Played/Title"));
        // The first two presses only ask; the third removes.
        for (var i = 0; i < 3; i++)
        {
            host.Click(CANVAS + "Child/Remove");
        }

        Assert.Equal(removed, TextOf("Family/Removed0/Text"));
    }

    [Fact]
    public void Removing_asks_twice_moves_the_child_aside_and_bringing_back_restores_them()
    {
        var family = OpenWithTwo();
        // Her report is opened first so that the removal has a shown child to replace; otherwise
        // the check on the shown child below would prove nothing.
        host.Click(CANVAS + "Family/Child1");
        host.Click(CANVAS + "Report/Children");
        host.Click(CANVAS + "Family/Child1/Edit");
        host.Click(CANVAS + "Child/Remove");
        host.Click(CANVAS + "Child/Remove");
        // After two presses both children are still listed and the note asks for one more.
        Assert.Equal(2, Store.Profiles.Count);
        Assert.Equal("Sure? The progress is kept and can be brought back. Tap once more.", TextOf("Child/Note"));

        host.Click(CANVAS + "Child/Remove");

        Assert.Equal([first.Id], Store.Profiles.Select(p => p.Id));
        // Her report was showing: it goes back to the child playing.
        Assert.Equal(first.Id, family.Shown!.Id);
        Assert.Equal(0, host.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!.Report!.Trend.Days.Sum(d => d.Answers));
        Assert.True(Active("Family/Removed0"));
        Assert.Equal("Маша, removed 14.03", TextOf("Family/Removed0/Text"));
        // The profile's folder is still on disk with its answer log inside, which is what makes
        // bringing the child back possible.
        Assert.True(File.Exists(Path.Combine(host.Platform.DataDirectory, "profiles", Store.Removed()[0].Folder, AnswerLogStore.FILE_NAME)));

        host.Click(CANVAS + "Family/Removed0/Restore");

        // The restored child has the same id and stands after the first one, as before the
        // removal.
        Assert.Equal([first.Id, masha.Id], Store.Profiles.Select(p => p.Id));
        Assert.False(Active("Family/RemovedTitle"));
        Assert.Equal("Back on the list: Маша", TextOf("Family/Status"));
    }

    [Fact]
    public void The_child_playing_now_cannot_be_removed_and_editing_them_is_taken_up_at_once()
    {
        OpenWithTwo();
        host.Click(CANVAS + "Family/Child0/Edit");
        // Three presses would remove another child, as in the test above; here the count stays at
        // two and the note says why.
        for (var i = 0; i < 3; i++)
        {
            host.Click(CANVAS + "Child/Remove");
        }

        Assert.Equal(2, Store.Profiles.Count);
        Assert.Equal("This child is playing now: their profile cannot be removed.", TextOf("Child/Note"));

        // The line shows this child by the picture's name, Fox, but the name field starts empty,
        // so these letters become the whole name.
        host.Type("Оля");
        host.Click(CANVAS + "Child/More");
        host.Click(CANVAS + "Child/Done");
        // Read from the running game's current profile with no reload in between, so Done has to
        // update the profile in use as well as the list.
        Assert.Equal(("Оля", 10), (ProfileData.Data!.Current!.Name, ProfileData.Data.Current.DailyMinutes));
    }

    [Fact]
    public void A_child_saved_to_a_file_opens_again_asking_before_it_replaces_and_the_old_one_is_kept_aside()
    {
        var family = OpenWithTwo();
        host.Click(CANVAS + "Family/Child0/Edit");
        host.Click(CANVAS + "Child/Save");
        Assert.Equal("This child has not played yet: there is nothing to save.", TextOf("Child/Note"));
        Assert.Empty(Directory.GetFiles(files.Path));

        // Gives Маша a save from a fixture, so there is something to write to a file. The card is
        // closed and opened on her afterwards, as it was showing the other child.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Profiles", "Fixtures", "old-layout", "player.data"), Path.Combine(Store.FolderOf(masha), "player.data"));
        host.Click(CANVAS + "Child/Cancel");
        host.Click(CANVAS + "Family/Child1/Edit");
        host.Click(CANVAS + "Child/Save");
        var file = Path.Combine(files.Path, "Маша-20260314.quillsum");
        Assert.Equal(file, Editor.SavedPath);
        Assert.True(File.Exists(file));
        Assert.Equal("Saved: " + file, TextOf("Child/Note"));

        File.WriteAllText(Path.Combine(files.Path, "broken.quillsum"), "not a zip");
        // Files are listed newest first. Dating the broken one a day back makes the good file
        // File0 and the broken one File1, whatever the speed of the test. The real clock is used
        // because the saved file gets its time from the system.
        File.SetLastWriteTimeUtc(Path.Combine(files.Path, "broken.quillsum"), DateTime.UtcNow.AddDays(-1));
        host.Click(CANVAS + "Child/Cancel");
        host.Click(CANVAS + "Family/Open");
        Assert.Equal([file, Path.Combine(files.Path, "broken.quillsum")], family.FilesFound);

        host.Click(CANVAS + "Files/File0");
        Assert.True(Active("Files/Ask"));
        Assert.Equal("Маша is already on this computer. Replace? The one here is kept aside.", TextOf("Files/Ask/Panel/Question"));
        host.Click(CANVAS + "Files/Ask/Panel/Replace");

        Assert.True(Active("Family"));
        Assert.Equal("Added: Маша", TextOf("Family/Status"));
        Assert.Equal([first.Id, masha.Id], Store.Profiles.Select(p => p.Id));
        // Replacing leaves the same id in two places: the opened copy in the list, in its old
        // position, and the former profile among the removed.
        Assert.Equal(masha.Id, Store.Removed().Single().Profile.Id);

        host.Click(CANVAS + "Family/Open");
        host.Click(CANVAS + "Files/File1");
        // A file that is not an archive ends in a message on the lines, and the list of children
        // is left as it was.
        Assert.StartsWith("The file was not opened: ", TextOf("Family/Status"));
        Assert.Equal(2, Store.Profiles.Count);
    }

    [Fact]
    public void A_childs_card_shows_the_minutes_they_played_each_day_read_from_their_save_without_changing_it()
    {
        OpenWithTwo();
        var model = Quillsum.Player.PlayerModel.CreateFresh(Now.AddDays(-50));
        // Played time is in seconds: 1260 is 21 minutes, yesterday. The 6000 from 40 days ago lies
        // outside the 30 days shown and must not reach the total.
        model.Stats = [new() { Since = Now.Date.AddDays(-40), PlayedTime = 6000 }, new() { Since = Now.Date.AddDays(-1), PlayedTime = 1260 }];
        var save = Path.Combine(Store.FolderOf(masha), Quillsum.Player.PlayerData.DATA_FILENAME);
        Assert.True(Quillsum.Player.PlayerDataFile.SaveData(save, model));
        var bytes = File.ReadAllBytes(save);

        host.Click(CANVAS + "Family/Child1/Edit");

        // The last entry is today, so yesterday is second from the end, which is bar 28 when 30
        // days are counted from 0.
        Assert.Equal(21, Editor.PlayedMinutes[^2]);
        Assert.Equal(21, Editor.PlayedMinutes.Sum());
        Assert.Equal("Minutes played a day, last 30 days: 21 in all, at most 21 a day", TextOf("Child/Played/Title"));
        // Bars are scaled to the busiest day: 21 of at most 21 fills the full height, and a day
        // without play has none.
        var bar = host.Engine.Find(CANVAS + "Child/Played/Bars/Day28")!.Rect.SizeDelta.Y;
        Assert.Equal((ParentsChildEditor.BAR_HEIGHT, 0f), (bar, host.Engine.Find(CANVAS + "Child/Played/Bars/Day27")!.Rect.SizeDelta.Y));
        Assert.Equal(bytes, File.ReadAllBytes(save));
        // The folder holds just the log, the save and the profile, so showing the card left no
        // additional file behind.
        Assert.Equal([AnswerLogStore.FILE_NAME, Quillsum.Player.PlayerData.DATA_FILENAME, ProfileFolders.PROFILE_FILE],
            Directory.GetFiles(Store.FolderOf(masha)).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Leading spaces go and a run of spaces becomes one, but a trailing space stays, since another
    /// word may follow while typing. A tab is dropped and not turned into a space, so "c\tд" closes
    /// up to "cд".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("  Ann  Lee ", "Ann Lee ")]
    [InlineData("Маша123_!", "Маша")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrst")]
    [InlineData("a-b c\tд", "a-b cд")]
    public void A_typed_name_keeps_only_what_a_name_may_hold(string typed, string kept)
    {
        var field = new ChildNameField();
        field.Type(typed);
        Assert.Equal(kept, field.Text);
    }
}
