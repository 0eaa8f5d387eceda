/*
 * Tests the parents' screen for a single player from the outside: passing the gate, reading the
 * report, exporting answers and leaving. Open writes any given answers into the log before loading
 * the scene, so the report finds them on disk, and it stops at the shut gate. Most tests then
 * answer the gate with the on-screen keys and compare the visible texts. An export runs in the
 * background, so those tests await it and run a frame before looking at the result.
 */
using System.Numerics;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Scenes;
using Quillsum.Session;
using Quillsum.Showcase;

namespace Quillsum.Tests.Parents;

public sealed class ParentsSceneTests : IDisposable
{
    private const string PANEL = "Parents/Canvas/Gate/Panel/";
    private readonly HeadlessHost host;

    public ParentsSceneTests()
    {
        // Static events are shared between tests, so they start empty here and are cleared again
        // once the scene has been destroyed.
        GameEventManager.ClearAll();
        host = new HeadlessHost(new FakePlatformServices { Now = new DateTime(2026, 3, 14, 18, 0, 0, DateTimeKind.Local) });
        host.Engine.Screen.Resize(540, 960);
    }

    public void Dispose()
    {
        // Walks a copy, as destroying a root alters the host's own list.
        foreach (var root in host.Engine.Roots.ToArray())
        {
            root.Destroy();
        }

        host.RunFrames(1);
        GameEventManager.ClearAll();
    }

    private ParentsControl Open(string language = "English", params AnswerRecordModel[] rows)
    {
        // Language and answers have to be in place before the registration and load below, which
        // read them.
        host.Platform.SystemLanguage = language;
        if (rows.Length > 0)
        {
            // Disposed at the end of this block, so the rows are written and the file is released
            // before the game opens the same log.
            using var store = AnswerLogStore.Open(AnswerLogData.DefaultPath(host.Platform));
            store.Insert(rows);
        }

        GameSetup.Register(host.Engine);
        ShowcaseScenes.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        host.RunFrames(2);
        return host.Engine.Find("Parents/Canvas")!.GetComponent<ParentsControl>()!;
    }

    /// <summary>
    /// Enters a number by clicking the panel's keys and then Ok, so it submits as well; the gate
    /// must be showing. The keyboard has its own test.
    /// </summary>
    private void Type(int number)
    {
        foreach (var c in number.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            host.Click(PANEL + "Key" + c);
        }

        host.Click(PANEL + "Ok");
    }

    private string TextOf(string path) => host.Engine.Find(path)!.GetComponentInChildren<Text>()!.Content;

    /// <summary>
    /// Three first tries at 7 + 8 take 9, 8 and 10 seconds and one is right, hence "1 of 3" and a
    /// usual 9 s. The one-second retry is right too, but is marked as not a first try; if it
    /// counted, the figures would read 2 of 4. The small sums are right and quick, so they do not
    /// join the hard ones.
    /// </summary>
    private static AnswerRecordModel[] SevenPlusEight()
    {
        var at = new DateTime(2026, 3, 13, 17, 0, 0, DateTimeKind.Local);
        return
        [
            AnswerLogTests.Row(7, '+', 8, 15, 9, at),
            AnswerLogTests.Row(7, '+', 8, 14, 8, at.AddMinutes(1)),
            AnswerLogTests.Row(7, '+', 8, 15, 1, at.AddMinutes(1), firstTry: false),
            AnswerLogTests.Row(7, '+', 8, 16, 10, at.AddMinutes(2)),
            AnswerLogTests.Row(1, '+', 1, 2, 2, at.AddMinutes(3)),
            AnswerLogTests.Row(1, '+', 2, 3, 2, at.AddMinutes(4)),
            AnswerLogTests.Row(2, '+', 1, 3, 3, at.AddMinutes(5)),
        ];
    }

    [Fact]
    public void The_gate_stays_shut_for_a_sum_and_opens_for_the_product()
    {
        var control = Open();
        Assert.True(host.Engine.Find("Parents/Canvas/Gate")!.ActiveInHierarchy);
        Assert.False(host.Engine.Find("Parents/Canvas/Report")!.ActiveInHierarchy);
        Assert.Equal($"What is {control.Gate.A} × {control.Gate.B}?", TextOf(PANEL + "Question"));

        // The sum of the factors is a wrong answer for any question the gate asks, so this shows
        // the refusal.
        Type(control.Gate.A + control.Gate.B);
        Assert.False(host.Engine.Find("Parents/Canvas/Report")!.ActiveInHierarchy);
        Assert.True(host.Engine.Find(PANEL + "Wrong")!.ActiveInHierarchy);

        Type(control.Gate.Answer);
        Assert.True(host.Engine.Find("Parents/Canvas/Report")!.ActiveInHierarchy);
        Assert.False(host.Engine.Find("Parents/Canvas/Gate")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_keyboard_answers_the_gate_too()
    {
        var control = Open();
        foreach (var c in control.Gate.Answer.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            host.Press(Key.D0 + (c - '0'));
        }

        host.Press(Key.Enter);

        Assert.True(control.Gate.IsOpen);
    }

    [Theory]
    [InlineData("English", "7 + 8 = 15: right 1 of 3, usually 9 s (slow)", "7 + 8: right 1 of 3 times, 9 s")]
    [InlineData("Russian", "7 + 8 = 15: верно 1 из 3, обычно 9 с (медленно)", "7 + 8: верно 1 из 3 раз, 9 с")]
    public void A_tapped_cell_shows_its_figures_and_the_hardest_sums_are_listed(string language, string cell, string hardest)
    {
        var control = Open(language, SevenPlusEight());
        Type(control.Gate.Answer);

        var grid = control.ReportPage!.Map.Rect.CanvasRect;
        // Finds the middle of the cell for 7 + 8. Columns start at 0, so 8 is column index 8 and
        // its middle is at 8.5; rows start at 1, so 7 is row index 6 and its middle is at 6.5. The
        // point is in canvas units and has to be converted to screen units for the click.
        var centre = new Vector2(grid.X + ((8 + 0.5f) * grid.Width / FactMapPainter.Columns), grid.Y + ((7 - 0.5f) * grid.Height / FactMapPainter.Rows));
        host.ClickAt(host.Engine.Screen.CanvasToScreen(centre));

        Assert.Equal(new FactKeyModel('+', 7, 8), control.ReportPage.Map.Selected);
        Assert.Equal(cell, TextOf("Parents/Canvas/Report/Detail"));
        Assert.Equal(hardest, TextOf("Parents/Canvas/Report/Hard0"));
        // One sum is hard enough to list, so the second line's text is switched off.
        Assert.False(host.Engine.Find("Parents/Canvas/Report/Hard1/Text")!.ActiveSelf);
    }

    [Theory]
    [InlineData("Russian", "7 + 8: верно 0 из 1 раза, 7,5 с")]
    [InlineData("English", "7 + 8: right 0 of 1 time, 7.5 s")]
    public void The_hardest_sums_write_decimals_and_counts_as_the_language_does(string language, string hardest)
    {
        var at = new DateTime(2026, 3, 13, 17, 0, 0, DateTimeKind.Local);
        // One wrong answer of 7.5 seconds tests the singular count and the decimal mark together:
        // "1 раза" with a comma, "1 time" with a point.
        var control = Open(language, AnswerLogTests.Row(7, '+', 8, 14, 7.5, at));
        Type(control.Gate.Answer);

        Assert.Equal(hardest, TextOf("Parents/Canvas/Report/Hard0"));
    }

    [Fact]
    public async Task Export_writes_the_csv_and_shows_where()
    {
        using var folder = new Player.TempDirectory();
        var control = Open("English", SevenPlusEight());
        control.ExportFolder = folder.Path;
        Type(control.Gate.Answer);

        host.Click("Parents/Canvas/Report/Export");
        // The file is written on a worker; the screen shows it on the first frame after.
        await control.PendingExport!.WaitAsync(AnswerLogHarness.Wait);
        host.RunFrames(1);

        // The date in the name comes from the fixed platform clock.
        var file = Path.Combine(folder.Path, "quillsum-answers-20260314.csv");
        Assert.Equal(file, control.ExportedPath);
        // A heading line and seven answers: the export includes the retry that the report's
        // figures leave out.
        Assert.Equal(8, File.ReadAllLines(file).Length);
        Assert.Equal($"Saved: {file}", TextOf("Parents/Canvas/Report/ExportStatus"));
    }

    [Theory]
    [InlineData("English", "1 entry of the log could not be read and is left out.", "({0} unreadable {0|entry|entries} left out)")]
    [InlineData("Russian", "Не удалось прочитать 1 запись журнала; она не учтена.", "(пропущено нечитаемых записей: {0})")]
    public async Task Rows_that_cannot_be_read_are_counted_on_the_screen_and_after_the_export(string language, string notice, string exportTail)
    {
        using var folder = new Player.TempDirectory();
        using (var dir = new Player.TempDirectory())
        {
            // Puts a log with an impossible time in one row where the game will look for it. The
            // folder it was made in can go at once, as the game uses the copy.
            File.Copy(UnreadableRowsTests.LogWithOneOddRow(dir, "local_time", "'yesterday'"), AnswerLogData.DefaultPath(host.Platform));
        }

        var control = Open(language);
        control.ExportFolder = folder.Path;
        Type(control.Gate.Answer);

        Assert.Equal(notice, TextOf("Parents/Canvas/Report/ExportStatus"));
        host.Click("Parents/Canvas/Report/Export");
        await control.PendingExport!.WaitAsync(AnswerLogHarness.Wait);
        host.RunFrames(1);

        // The expected tail is written as the phrase template. For a count of 1 the English plural
        // choice becomes "entry" and the number is filled in; the Russian phrase has no such
        // choice, so the first replacement changes nothing there.
        Assert.EndsWith(exportTail.Replace("{0|entry|entries}", "entry", StringComparison.Ordinal).Replace("{0}", "1", StringComparison.Ordinal),
            TextOf("Parents/Canvas/Report/ExportStatus"), StringComparison.Ordinal);
        // A heading and the two readable rows; the odd one is left out of the file.
        Assert.Equal(3, File.ReadAllLines(control.ExportedPath!).Length);
    }

    [Fact]
    public void A_log_the_game_cannot_use_is_said_on_the_screen()
    {
        // Opening the store creates a valid log, and the second connection then marks it as
        // version 99, which the game does not accept. Pooling is off so that closing the
        // connection really releases the file before the scene opens it.
        using (var store = AnswerLogStore.Open(AnswerLogData.DefaultPath(host.Platform)))
        using (var newer = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={store.Path};Pooling=False"))
        {
            newer.Open();
            AnswerLogSchema.Scalar(newer, "PRAGMA user_version = 99");
        }

        var control = Open();
        Type(control.Gate.Answer);

        // The report still opens: the notice takes the place of the cell details, the hard sums
        // read as empty, and the version goes to the platform's log.
        Assert.Equal("The answer log cannot be used: answers are not being kept.", TextOf("Parents/Canvas/Report/Detail"));
        Assert.Contains(host.Platform.Logs, l => l.Contains("version 99", StringComparison.Ordinal));
        Assert.Equal("No hard sums this week.", TextOf("Parents/Canvas/Report/Hard0"));
    }

    [Fact]
    public void Back_leaves_for_the_scene_it_came_from()
    {
        Open();
        // The return scene is a static value read when leaving, so it can be set after the screen
        // has opened. The gate is still shut here: going back needs no answer.
        ParentsControl.ReturnScene = SandboxScene.NAME;

        host.Press(Key.Escape);
        host.RunFrames(3);

        Assert.Equal(SandboxScene.NAME, host.Engine.Scenes.ActiveSceneName);
    }
}
