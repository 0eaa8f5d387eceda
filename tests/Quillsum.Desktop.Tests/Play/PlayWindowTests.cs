using Quillsum.Desktop.Tests.Harness;
using Quillsum.Parents;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Play;

/// <summary>
/// The first puzzle in the real window, answered like a child would: by clicking the answers, then by their keys.
/// The test cannot see which option is right, so it tries them in turn; a resume ticket with many retries lets it.
/// </summary>
[Collection(WindowCollection.NAME)]
public class PlayWindowTests(XDisplay display)
{
    // At 540 x 960 the window shows the 1080 x 1920 canvas at half size.
    private const float PICTURE_X = 82.5f, PICTURE_Y = 107.5f, CELL = 37.5f;
    private static readonly (int X, int Y)[] Options = [(139, 730), (401, 730), (139, 865), (401, 865)];
    private static readonly string[] Keys = ["1", "2", "c", "d"];

    [WindowFact]
    public void The_first_puzzle_is_answered_by_clicks_and_by_keys_and_closing_it_leaves_a_ticket()
    {
        using var run = StartOnTicket("quillsum-play-", out var data);
        var closed = run.CaptureUntil(p => Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(15));
        Assert.Equal(0, OpenCells(closed, closed));

        var corrects = 0;
        for (var round = 0; round < 6; round++)
        {
            var byKey = round >= 3;
            Answer(run, closed, byKey, ref corrects);
            var shot = run.Capture();
            shot.SavePng(Path.Combine(data, $"after-{round}.png"));
            Assert.Equal(4 * corrects, OpenCells(closed, shot));
        }

        Assert.Equal(6, corrects);
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        var ticket = PlayerDataFile.LoadData(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), PlayerData.DATA_FILENAME))!.Ticket!;
        Assert.True(ticket.IsValid, run.Output);
        Assert.Equal(0, ticket.PuzzleIndex);
        Assert.Equal(24, ticket.PuzzleView!.Length);
        Assert.Equal(6, ticket.Correct);
    }

    [WindowFact]
    public void A_system_shutdown_mid_puzzle_saves_the_answers_and_the_ticket_like_closing_the_window()
    {
        using var run = StartOnTicket("quillsum-term-", out var data);
        var closed = run.CaptureUntil(p => Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(15));
        var corrects = 0;
        Answer(run, closed, byKey: true, ref corrects);

        Assert.Equal(0, run.Terminate(TimeSpan.FromSeconds(20)));
        var saved = PlayerDataFile.LoadData(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), PlayerData.DATA_FILENAME))!;
        Assert.True(saved.Ticket!.IsValid, run.Output);
        Assert.Equal(4, saved.Ticket.PuzzleView!.Length);
        Assert.Equal(1, saved.Ticket.Correct);
    }

    [WindowFact]
    public void A_press_held_through_the_sparkles_or_let_go_off_its_answer_answers_nothing()
    {
        using var run = StartOnTicket("quillsum-held-", out var data);
        var wait = TimeSpan.FromSeconds(15);
        run.CaptureUntil(p => Options.All(o => Yellow(p, o)), wait);

        // The first try at each example is clicked, and at once another answer is pressed and held until the
        // answer's handling is over: let go over it when the right answer brought a new example, off every answer
        // when it was wrong and the same example is still there. Later tries are plain clicks. The test cannot see
        // which answer is right, so it plays examples until a first try was right (three in four are wrong).
        int clicks = 0, heldThroughSparkles = 0, letGoOff = 0;
        for (var example = 0; example < 40 && (heldThroughSparkles == 0 || letGoOff == 0); example++)
        {
            for (var k = 0; k < 4; k++)
            {
                var shot = run.Capture();
                if (!Yellow(shot, Options[k]))
                {
                    continue;
                }

                var firstTry = Options.All(o => Yellow(shot, o));
                var held = (k + 1) % 4;
                run.Click(Options[k].X, Options[k].Y);
                if (firstTry)
                {
                    run.PressDown(Options[held].X, Options[held].Y);
                }

                var right = Judged(run, k, firstTry, wait);
                if (right)
                {
                    NextExample(run, Options[k], wait);
                }
                else
                {
                    run.Settled(wait);
                }

                if (firstTry)
                {
                    var (x, y) = right ? Options[held] : (30, 610);
                    run.ReleaseAt(x, y);
                    heldThroughSparkles += right ? 1 : 0;
                    letGoOff += right ? 0 : 1;
                }

                clicks++;
                if (right)
                {
                    break;
                }
            }
        }

        Assert.True(heldThroughSparkles > 0 && letGoOff > 0, "no first try was right, or none was wrong, in 40 examples");
        // One more answer, taken after whatever the last release did.
        var now = run.Capture();
        var last = Enumerable.Range(0, 4).First(k => Yellow(now, Options[k]));
        run.Click(Options[last].X, Options[last].Y);
        Judged(run, last, Options.All(o => Yellow(now, o)), wait);
        clicks++;
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        // Every answer given is logged, first tries or not: only the clicks were answers.
        using var log = AnswerLogStore.Open(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), AnswerLogStore.FILE_NAME), create: false);
        Assert.Equal(clicks, log.Count());
    }

    /// <summary>The first puzzle resumed from a ticket a minute old with 99 retries, so any answer may be tried.</summary>
    private DesktopRun StartOnTicket(string folderPrefix, out string data)
    {
        data = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        model.Ticket = new SaveTicketModel { IsValid = true, Since = DateTime.Now.AddMinutes(-1), PuzzleIndex = 0, Lives = 99 };
        Assert.True(PlayerDataFile.SaveData(Path.Combine(data, PlayerData.DATA_FILENAME), model));
        return DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--scene", "PlayLocal", "--lang", "en");
    }

    /// <summary>Waits until a clicked answer shows whether it was right.</summary>
    private static bool Judged(DesktopRun run, int k, bool firstTry, TimeSpan wait)
    {
        // A late right answer shows its tick only for a moment before the next example comes.
        bool NewExample(Picture p) => !firstTry && Options.All(o => Yellow(p, o));
        var shot = run.CaptureUntil(p => Marked(p, Options[k], Red) || Marked(p, Options[k], Green) || NewExample(p), wait);
        Assert.True(Marked(shot, Options[k], Red) || Marked(shot, Options[k], Green) || NewExample(shot), "the answer was not judged");
        return Marked(shot, Options[k], Green) || NewExample(shot);
    }

    /// <summary>Waits for the example after a right answer (its tick gone, every answer yellow), closing popups with Enter.</summary>
    private static Picture NextExample(DesktopRun run, (int X, int Y) answered, TimeSpan wait)
    {
        var deadline = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var shot = run.Capture();
            if (Playing(shot) && !Marked(shot, answered, Green) && Options.All(o => Yellow(shot, o)))
            {
                return shot;
            }

            Assert.True(deadline.Elapsed < wait, "the next example did not come");
            if (!Playing(shot))
            {
                run.ChangeAndSettle(() => run.PressKey("Return"), wait);
            }
        }
    }

    /// <summary>The round mark in an answer's top right corner shows in the given colour (a green tick, a red cross).</summary>
    private static bool Marked(Picture p, (int X, int Y) o, Func<(byte R, byte G, byte B), bool> colour) =>
        p.Count(o.X + 76, o.Y - 42, o.X + 106, o.Y - 12, colour) > 60;

    private static bool Red((byte R, byte G, byte B) c) => c.R > 180 && c.G < 140 && c.B < 140;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 140 && c.R < 150 && c.B < 150;

    [WindowFact]
    public void A_puzzle_left_to_the_menu_from_the_pause_page_goes_on_from_its_preview_with_its_open_cells()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-keep-").FullName;
        var save = Path.Combine(data, PlayerData.DATA_FILENAME);
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        model.Initialized = true;
        model.CountryCode = 1;
        model.Ticket = new SaveTicketModel { IsValid = true, Since = DateTime.Now.AddMinutes(-1), PuzzleIndex = 0, Lives = 99 };
        Assert.True(PlayerDataFile.SaveData(save, model));
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--scene", "PlayLocal", "--lang", "en");
        var closed = run.CaptureUntil(p => Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(15));
        var corrects = 0;
        Answer(run, closed, byKey: false, ref corrects);
        Assert.Equal(4, OpenCells(closed, run.Capture()));

        run.PressKey("Escape");
        run.CaptureUntil(p => !Playing(p), TimeSpan.FromSeconds(10));
        run.Settled(TimeSpan.FromSeconds(10));
        // "Menu" on the pause card.
        run.Click(270, 645);
        // The file still holds the ticket the start resumed until the leave's save puts the puzzle's state in it.
        // The start moved the save into the child's folder.
        PlayerModel? Saved() => PlayerDataFile.LoadData(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), PlayerData.DATA_FILENAME));
        run.CaptureUntil(_ => Saved()?.Ticket is { IsValid: true, PuzzleView.Length: > 0 }, TimeSpan.FromSeconds(20));
        Assert.Equal(4, Saved()!.Ticket!.PuzzleView?.Length);
        // The menu's main screen, then Enter on Play, on the offered (kept) picture and on "Go on".
        run.CaptureUntil(_ => run.Output.Contains("Scene: Menu.", StringComparison.Ordinal), TimeSpan.FromSeconds(20));
        run.Settled(TimeSpan.FromSeconds(10));
        foreach (var step in new[] { "Play", "offered picture", "Go on" })
        {
            var shot = run.ChangeAndSettle(() => run.PressKey("Return"), TimeSpan.FromSeconds(10));
            shot.SavePng(Path.Combine(data, $"after-{step}.png"));
        }

        run.CaptureUntil(p => Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(20));
        var back = run.Settled(TimeSpan.FromSeconds(10));
        back.SavePng(Path.Combine(data, "back.png"));
        Assert.Equal(4, OpenCells(closed, back));
        Answer(run, closed, byKey: false, ref corrects);
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        var ticket = Saved()!.Ticket!;
        Assert.True(ticket.IsValid, run.Output);
        Assert.Equal((8, 2), (ticket.PuzzleView!.Length, ticket.Correct));
    }

    /// <summary>Tries the options in turn until one opens cells; a wrong one shows its overlay, a late right one a new example.</summary>
    private static void Answer(DesktopRun run, Picture closed, bool byKey, ref int corrects)
    {
        var before = OpenCells(closed, run.Capture());
        for (var k = 0; k < 4; k++)
        {
            if (!Yellow(run.Capture(), Options[k]))
            {
                continue;
            }

            if (byKey)
            {
                run.PressKey(Keys[k]);
            }
            else
            {
                run.Click(Options[k].X, Options[k].Y);
            }

            Thread.Sleep(1200);
            var after = CloseAnyPopup(run);
            if (OpenCells(closed, after) == before + 4)
            {
                corrects++;
                return;
            }

            if (k > 0 && Options.All(o => Yellow(after, o)))
            {
                // The late right answer: a new example, nothing opened; answer it too.
                Answer(run, closed, byKey, ref corrects);
                return;
            }
        }

        throw new InvalidOperationException("no option of the example opened the picture");
    }

    /// <summary>Presses Enter while a popup dims the answers, as a player would to close each one.</summary>
    private static Picture CloseAnyPopup(DesktopRun run)
    {
        var shot = run.Capture();
        for (var i = 0; i < 12 && !Playing(shot); i++)
        {
            run.PressKey("Return");
            Thread.Sleep(700);
            shot = run.Capture();
        }

        return shot;
    }

    // The corner of the sky is never under a popup's card, and dimmed whenever one is shown.
    private static bool Playing(Picture p) => p[10, 10] is { R: > 150, G: > 150, B: > 150 };

    private static bool Yellow(Picture p, (int X, int Y) o) => p[o.X - 90, o.Y - 30] is { R: > 200, G: > 160, B: < 150 };

    /// <summary>Cells whose middle differs clearly from the closed picture.</summary>
    private static int OpenCells(Picture closed, Picture now)
    {
        var open = 0;
        for (var cell = 0; cell < 120; cell++)
        {
            var x0 = (int)(PICTURE_X + (cell % 10 * CELL) + 8);
            var y0 = (int)(PICTURE_Y + ((11 - (cell / 10)) * CELL) + 8);
            var differing = now.Count(x0, y0, x0 + 21, y0 + 21, _ => true) - Same(closed, now, x0, y0);
            open += differing > 150 ? 1 : 0;
        }

        return open;
    }

    private static int Same(Picture a, Picture b, int x0, int y0)
    {
        var same = 0;
        for (var y = y0; y < y0 + 21; y++)
        {
            for (var x = x0; x < x0 + 21; x++)
            {
                same += Picture.Near(a[x, y], b[x, y], 30) ? 1 : 0;
            }
        }

        return same;
    }
}
