/*
 * Drives the parents' screen of the headless game by clicks and keys, and checks the practice
 * settings page, the list of hardest sums and the map of sums. A test writes the child's history
 * through PracticeFixture first, then calls OpenParents, which starts the game and answers the
 * gate, and only then clicks by path below the canvas. What the screen shows is read from texts,
 * image colours and map pixels. What was saved is read back from the log file with PracticeLog, so
 * a setting counts as kept only once it is on disk.
 */
using System.Globalization;
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Practice;
using Quillsum.Scenes;

namespace Quillsum.Tests.Practice;

public sealed class ParentsPracticeTests
{
    /// <summary>
    /// The closing slash lets Click and the lookups append a child path directly; used with nothing
    /// appended, it finds the canvas object itself.
    /// </summary>
    private const string CANVAS = ParentsScene.NAME + "/Canvas/";

    /// <summary>The parents' screen of the playing child, its gate answered by keys.</summary>
    private static ParentsPracticeControl OpenParents(PracticeFixture game)
    {
        // The engine has to be running and settled on the main screen before the parents' scene
        // can be loaded over it.
        game.OnMain();
        game.Game.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        game.Host.RunFrames(2);
        var parents = game.Game.Engine.Find(CANVAS)!.GetComponent<ParentsControl>()!;
        // The gate's answer is taken from the control itself and typed digit by digit: for 42 the
        // keys are D0 + 4 and D0 + 2. The mapping works for digits only, hence the invariant text.
        foreach (var c in parents.Gate.Answer.ToString(CultureInfo.InvariantCulture))
        {
            game.Host.Press(Key.D0 + (c - '0'));
        }

        // Enter submits the typed answer, and the frame after it lets the report page open before
        // the assertion looks at it.
        game.Host.Press(Key.Enter);
        game.Host.RunFrames(1);
        Assert.True(parents.ReportPage!.Root.ActiveSelf);
        return game.Game.Engine.Find(CANVAS)!.GetComponent<ParentsPracticeControl>()!;
    }

    private static void Click(PracticeFixture game, string path)
    {
        // Paths are relative to the parents' canvas. The frame that follows lets the game act on
        // the click, so callers can assert or click again at once.
        game.Host.Click(CANVAS + path);
        game.Host.RunFrames(1);
    }

    [Fact]
    public void Done_keeps_the_chosen_sums_limit_time_and_answer_in_the_childs_log_within_what_the_child_has_met()
    {
        var player = Quillsum.Tests.Menu.MenuFixture.Player();
        // Unlocks indices 0 to 7, the same eight that Range(0, 8) passes to LargestMet below; the
        // two must stay in step.
        for (var i = 0; i < 8; i++)
        {
            player.Images![i].Locked = false;
        }

        using var game = new PracticeFixture(40, player: player);
        var control = OpenParents(game);
        Click(game, "Report/Practice Settings");
        Assert.True(control.Page!.ActiveSelf);
        Assert.False(control.Parents!.ReportPage!.Root.ActiveSelf);
        // Pictures 1 to 8 are open: their sums go no higher than this, and the limit no higher either.
        var met = PracticePool.LargestMet(Enumerable.Range(0, 8));
        // The test relies on both ends. At least 7 leaves room for two steps down without reaching
        // the lowest limit, 5, and staying under MAX_NUMBER proves that the child's progress caps
        // the value, not the general maximum.
        Assert.InRange(met, 7, PracticeSettingsModel.MAX_NUMBER - 1);
        Assert.Equal(met, control.LargestMet);
        Assert.Equal(met, control.Settings.UpTo);

        // Picks subtraction alone, as the saved settings show at the end.
        Click(game, "Practice/Sums1");
        // Already at what the child has met: + stays there.
        Click(game, "Practice/UpTo More");
        // Two steps down from the cap give met - 2. Had the earlier press on More gone past the
        // cap, the result would be one higher.
        Click(game, "Practice/UpTo Less");
        Click(game, "Practice/UpTo Less");
        // Twelve presses run into the top of the range, so the value stops at 6 seconds.
        for (var i = 0; i < 12; i++)
        {
            Click(game, "Practice/Fluency More");
        }

        Click(game, "Practice/Answer1");
        Assert.Equal($"up to {met - 2} (met so far: up to {met})", game.Game.Engine.Find(CANVAS + "Practice/UpTo Value/Text")!.GetComponent<Text>()!.Content);
        Assert.Equal("6 s", game.Game.Engine.Find(CANVAS + "Practice/Fluency Value/Text")!.GetComponent<Text>()!.Content);
        // White marks the chosen button and the others are tinted, so button 1 lit and button 2
        // not lit means subtraction only.
        Assert.Equal(Color.White, control.OperationButtons[1].Button.Color);
        Assert.NotEqual(Color.White, control.OperationButtons[2].Button.Color);

        Click(game, "Practice/Done");
        Assert.True(control.Parents.ReportPage.Root.ActiveSelf);
        // Compares the whole model with what is read from the file, so a choice lost on the way to
        // the log fails here even if the page showed it correctly.
        Assert.Equal(
            new PracticeSettingsModel { Operations = PracticeOperationType.Subtraction, UpTo = met - 2, FluencySeconds = 6, Answer = PracticeAnswerType.Typed },
            PracticeLog.Read(game.LogPath)!.Settings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_and_escape_leave_the_settings_as_they_were(bool escape)
    {
        // Four seconds is saved beforehand so that the page has a known value to open with and to
        // fall back to.
        using var game = new PracticeFixture(40, new PracticeSettingsModel { FluencySeconds = 4 });
        var control = OpenParents(game);
        Click(game, "Report/Practice Settings");
        Assert.Equal(4, control.Settings.FluencySeconds);
        // Changes two settings on the page; neither may reach the log.
        Click(game, "Practice/Fluency Less");
        Click(game, "Practice/Sums0");
        if (escape)
        {
            game.Host.Press(Key.Escape);
            game.Host.RunFrames(1);
        }
        else
        {
            Click(game, "Practice/Cancel");
        }

        Assert.False(control.Page!.ActiveSelf);
        Assert.True(control.Parents!.ReportPage!.Root.ActiveSelf);
        // Escape closes the settings page only. If the same key press also reached the report page
        // behind it, the scene could change here.
        Assert.Equal(ParentsScene.NAME, game.Game.Scene);
        Assert.Equal(new PracticeSettingsModel { FluencySeconds = 4 }, PracticeLog.Read(game.LogPath)!.Settings);
    }

    /// <summary>
    /// The two counts lie on either side of the number of answers from which practice is offered,
    /// so the same history is seen with and without the hint.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(20, false)]
    public void The_hardest_sums_say_which_practice_would_take_today_once_practice_is_offered(int logged, bool offered)
    {
        // 3 + 1 and 4 + 1 were missed; 3 + 1 was practised yesterday into box 3, so it waits two more days.
        var yesterday = DateOnly.FromDateTime(Menu.GameStart.Now).AddDays(-1);
        // Midnight of the game's day less twelve hours, which is noon yesterday.
        var noon = Menu.GameStart.Now.Date.AddHours(-12);
        void Log(string path)
        {
            using var store = AnswerLogStore.Open(path);
            // Even rows ask 3 + 1 and odd rows 4 + 1. The first six are wrong, three for each sum,
            // which makes both of them hard. Row 0 is the one practice row and carries the box for
            // 3 + 1.
            store.Insert([.. Enumerable.Range(0, logged).Select(i =>
            {
                var a = 3 + (i % 2);
                var wrong = i < 6;
                // A wrong answer is one too low: row 1 has a = 4, so 4 is chosen where 5 is right.
                return new AnswerRecordModel(noon.AddSeconds(i), noon.AddSeconds(i).ToUniversalTime(), 0, a, '+', 1, wrong ? a : a + 1, a + 1, true, 2, 1,
                    i == 0 ? AnswerModeType.Practice : AnswerModeType.Puzzle, i == 0 ? new PracticeBoxModel(new FactKeyModel('+', 3, 1), 3, yesterday, yesterday) : null);
            })]);
        }

        using var game = new PracticeFixture(logged, prepareLog: Log);
        var control = OpenParents(game);
        // Lines not in use stay in HardLines but are inactive, so they are left out before
        // counting.
        var lines = control.Parents!.ReportPage!.HardLines.Where(l => l.GameObject.ActiveSelf).Select(l => l.GameObject.GetComponent<Text>()!.Content).ToList();
        Assert.Equal(2, lines.Count);
        // 4 + 1 has no practice box, so nothing makes it wait: it is due as soon as practice is
        // offered, with 40 answers but not with 20.
        Assert.Equal(offered, lines.Single(l => l.StartsWith("4 + 1", StringComparison.Ordinal)).EndsWith("due for practice", StringComparison.Ordinal));
        Assert.DoesNotContain("due", lines.Single(l => l.StartsWith("3 + 1", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_map_switches_between_first_tries_and_practice_boxes_and_follows_the_parents_choice_of_sums()
    {
        // Puzzle answers to 1 + 1 ... 5 + 1, all right; 2 + 1 was practised yesterday into box 3. Pictures 1 to 3
        // are open: practice may use the sums up to 5, both kinds.
        var yesterday = DateOnly.FromDateTime(Menu.GameStart.Now).AddDays(-1);
        var twoPlusOne = new FactKeyModel('+', 2, 1);
        var threeMinusOne = new FactKeyModel('-', 3, 1);
        void Log(string path)
        {
            // WriteLog closes its store before this one opens the file again to add the practice
            // row. The 40 puzzle answers run through five sums, eight answers each.
            PracticeFixture.WriteLog(path, 40);
            var at = Menu.GameStart.Now.AddDays(-1);
            using var store = AnswerLogStore.Open(path);
            store.Insert([new AnswerRecordModel(at, at.ToUniversalTime(), 0, 2, '+', 1, 3, 3, true, 1, 0, AnswerModeType.Practice, new PracticeBoxModel(twoPlusOne, 3, yesterday, yesterday))]);
        }

        using var game = new PracticeFixture(40, prepareLog: Log);
        var parents = OpenParents(game).Parents!;
        var map = parents.ReportPage!.Map;
        // Samples the pixel half a cell in from the cell's origin, away from its edges.
        Color32 Cell(FactKeyModel f) => map.Texture.GetPixel(FactMapPainter.CellOrigin(f).X + (FactMapPainter.CELL / 2), FactMapPainter.CellOrigin(f).Y + (FactMapPainter.CELL / 2));
        string Shown(string path) => game.Game.Engine.Find(CANVAS + path)!.GetComponentInChildren<Text>()!.Content;
        // The two mode buttons show their state by colour: white for the mode in use, dimmed for
        // the other.
        Color Lit(string button) => game.Game.Engine.Find(CANVAS + "Report/" + button)!.GetComponent<Image>()!.Color;

        // The map opens on first tries: 2 + 1 was right every time, while 3 + 2 is not in the log
        // at all.
        Assert.Equal(ShareColors.High, Cell(twoPlusOne));
        Assert.Equal(ShareColors.NotAsked, Cell(new FactKeyModel('+', 3, 2)));
        Assert.Equal("seldom right", Shown("Report/MapPanel/Legend0"));
        Assert.Equal((Color.White, ParentsLook.Dimmed), (Lit("MapFirstTry"), Lit("MapBoxes")));

        Click(game, "Report/MapBoxes");
        Assert.Equal(ShareColors.ForBox(3), Cell(twoPlusOne));
        // 1 + 1 has puzzle answers but no box, so it counts as not practised on this map.
        Assert.Equal(ShareColors.NotPractised, Cell(new FactKeyModel('+', 1, 1)));
        // 10 + 5 is a sum of a picture still locked: practice may not use it.
        Assert.Equal(0, Cell(new FactKeyModel('+', 10, 5)).A);
        Assert.Equal(["box 1: new or missed", "box 2", "box 3", "box 4", "box 5: known", "not practised yet"],
            Enumerable.Range(0, FactMapLegend.SLOTS).Select(i => Shown("Report/MapPanel/Legend" + i)));
        Assert.Equal((ParentsLook.Dimmed, Color.White), (Lit("MapFirstTry"), Lit("MapBoxes")));
        Assert.StartsWith("Colour: practice box", Shown("Report/Detail"), StringComparison.Ordinal);

        var grid = map.Rect.CanvasRect;
        // The point lies one and a half cells from the grid's edge both ways, the middle of the
        // cell for 2 + 1. It is in canvas units, and ClickAt takes screen ones, so it is converted
        // before the click.
        var centre = new System.Numerics.Vector2(grid.X + ((1 + 0.5f) * grid.Width / FactMapPainter.Columns), grid.Y + ((2 - 0.5f) * grid.Height / FactMapPainter.Rows));
        game.Host.ClickAt(game.Host.Engine.Screen.CanvasToScreen(centre));
        game.Host.RunFrames(1);
        Assert.Equal(twoPlusOne, map.Selected);
        Assert.Equal("2 + 1 = 3: practice box 3 of 5", Shown("Report/Detail"));

        // The chosen sum says its first tries once the map shows them again.
        Click(game, "Report/MapFirstTry");
        Assert.Equal(ShareColors.High, Cell(twoPlusOne));
        Assert.StartsWith("2 + 1 = 3: right ", Shown("Report/Detail"), StringComparison.Ordinal);
        // Slot 5 was filled by the six box entries; first tries need fewer, so the slot has to be
        // hidden again when the mode changes back.
        Assert.False(game.Game.Engine.Find(CANVAS + "Report/MapPanel/Legend5")!.ActiveSelf);

        // Practice narrowed to additions: the boxes' map no longer offers the subtractions.
        Click(game, "Report/MapBoxes");
        // Turns the map to subtractions. 3 - 1 is drawn as not practised here, which shows that it
        // was on offer before the settings change.
        Click(game, "Report/" + Quillsum.Content.Operation.Subtraction.Name);
        Assert.Equal(ShareColors.NotPractised, Cell(threeMinusOne));
        Click(game, "Report/Practice Settings");
        Click(game, "Practice/Sums0");
        Click(game, "Practice/Done");
        // A fully clear pixel marks a sum that practice may not use. Done has to repaint the open
        // map with the new settings while keeping its mode and its kind of sums.
        Assert.Equal(0, Cell(threeMinusOne).A);
        Assert.Equal(FactMapModeType.Boxes, map.Mode);
    }
}
