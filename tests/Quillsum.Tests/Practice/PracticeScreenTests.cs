/*
 * Plays practice through the whole headless game: the menu button, the round by clicks, keys or
 * typed digits, and the result page. PracticeFixture writes a log before the game starts, and its
 * Open, Right and Wrong do most of the playing. The tests then compare the screen with the round
 * behind it and with the rows and boxes in the log. Rows waits for queued answers to be written,
 * so it comes before a direct look at the file.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Parents;
using Quillsum.Practice;
using Quillsum.Scenes.Practice;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Practice;

public sealed class PracticeScreenTests
{
    /// <summary>
    /// The three states of the log that the menu tells apart: one answer too few, just enough, and
    /// a file it cannot use.
    /// </summary>
    public enum LogKind
    {
        Short,
        Enough,
        Newer,
    }

    [Theory]
    [InlineData(LogKind.Short, PracticeOfferType.Hidden)]
    [InlineData(LogKind.Enough, PracticeOfferType.Offered)]
    [InlineData(LogKind.Newer, PracticeOfferType.Unavailable)]
    public void The_menu_button_waits_for_thirty_answers_and_says_so_when_the_log_cannot_be_used(LogKind kind, PracticeOfferType expected)
    {
        // Short is one answer below SHOWN_AFTER and Enough exactly on it, so an error of one at
        // the limit shows. For Newer the count has no effect, as prepareLog makes the file
        // instead.
        using var game = new PracticeFixture(kind == LogKind.Short ? PracticeStateModel.SHOWN_AFTER - 1 : PracticeStateModel.SHOWN_AFTER, prepareLog: kind == LogKind.Newer ? Newer : null);

        var menu = game.OnMain();
        Assert.Equal(expected, menu.PracticeOffered);
        var button = menu.practiceButton!;
        Assert.Equal(expected != PracticeOfferType.Hidden, button.GameObject.ActiveInHierarchy);
        Assert.Equal(expected == PracticeOfferType.Offered, button.IsInteractable);
        Assert.Equal(expected == PracticeOfferType.Unavailable ? MainMenu.PHRASE_PRACTICE_OFF : MainMenu.PHRASE_PRACTICE, menu.practiceLabel!.PhraseName);
        // The rows below close up while the button is hidden, so the screen has no hole.
        var results = game.Game.Engine.Find("Menu/Canvas/Screens/Main/Results") ?? FindByName(game.Game.Engine, "Results");
        // Y grows downward: with the button hidden, the row below starts above the button's lower
        // edge, so it has moved up into its place.
        Assert.Equal(expected == PracticeOfferType.Hidden, results!.Rect.CanvasRect.Y < button.GameObject.Rect.CanvasRect.Bottom);

        // Calls the handler directly, since a hidden or disabled button cannot be clicked; the
        // handler itself must refuse. The 120 frames leave time for a scene change, so staying on
        // the menu is a real result.
        menu.Practice();
        game.Host.RunFrames(120);
        Assert.Equal(expected == PracticeOfferType.Offered ? PracticeScene.NAME : MenuData.MENU_SCENE, game.Game.Scene);
        if (expected == PracticeOfferType.Unavailable)
        {
            // Opened anyway (from the command line): it says it cannot, and the menu is one press away.
            game.Game.Engine.Scenes.LoadSceneNow(PracticeScene.NAME);
            game.Host.RunFrames(2);
            Assert.True(game.Control.UnavailablePage!.ActiveSelf);
            // No round may exist without a usable log, since its answers could not be stored; code
            // on this page has to cope with the null.
            Assert.Null(game.Control.Round);
            game.Host.Press(Key.Escape);
            game.Host.RunUntil(() => game.Game.Scene == MenuData.MENU_SCENE, 120);
        }
    }

    [Fact]
    public void A_round_played_by_clicks_and_keys_ends_on_its_result_page_logged_and_leaves_the_player_data_alone()
    {
        using var game = new PracticeFixture(40);
        game.Open();
        // Taken after the round has opened and compared again at the end: practice must change
        // neither the totals in memory nor the statistics in the save.
        var before = (game.Game.Data.TotalCount, game.Game.Data.TotalScore, game.Game.ReadSave().Stats!.Count);
        var bus = new BusRecorder();
        Assert.Equal(PracticeRoundPlanner.ROUND_LENGTH, game.Round.Count);
        Assert.Equal("Sum 1 of 12", Shown(game, "Round/Progress/Text"));

        for (var turn = 0; turn < PracticeRoundPlanner.ROUND_LENGTH; turn++)
        {
            Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"Sum {turn + 1} of 12"), Shown(game, "Round/Progress/Text"));
            // The first six turns are clicks and the last six keys. Turns 6, 8 and 10 use the
            // digits and turns 7, 9 and 11 the letters, so both sets of keys are tried.
            game.Right(byKey: turn >= 6, turn);
        }

        Assert.True(game.Control.OnResultPage);
        Assert.False(game.Control.RoundPage!.ActiveSelf);
        Assert.Equal("Right first time: 12 of 12", Shown(game, "Result/Panel/Right First/Text"));
        Assert.Equal(3, game.Control.ResultView!.ShownStars);
        // One right answer lifts a new sum to box 2 at most, so even a perfect first round leaves
        // none known.
        Assert.StartsWith("Sums you know: 0 of ", Shown(game, "Result/Panel/Known/Text"), StringComparison.Ordinal);

        // The log also holds the 40 puzzle answers written beforehand, so only practice rows are
        // counted.
        var practice = game.Rows().Where(r => r.Mode == AnswerModeType.Practice).ToList();
        Assert.Equal(12, practice.Count);
        Assert.All(practice, r => Assert.True(r.Right && r.FirstTry && r.Level == -1));
        var boxes = PracticeLog.Read(game.LogPath)!.Boxes;
        Assert.All(practice, r => Assert.True(boxes[new FactKeyModel(r.Sign, r.A, r.B)].Box >= 1));
        // The recorder has listened since the round opened, and a whole round must send it
        // nothing.
        Assert.Empty(bus.Events);
        Assert.Equal(before, (game.Game.Data.TotalCount, game.Game.Data.TotalScore, game.Game.ReadSave().Stats!.Count));

        // Enter presses the page's one button: back to the menu.
        game.Host.Press(Key.Enter);
        game.Host.RunUntil(() => game.Game.Scene == MenuData.MENU_SCENE, 120);
        Assert.Equal(MenuData.MENU_SCENE, game.Game.Scene);
    }

    [Fact]
    public void A_missed_sum_is_crossed_out_waits_for_its_right_answer_and_comes_back_two_examples_later()
    {
        using var game = new PracticeFixture(40);
        game.Open();
        var missed = game.Round.Current;
        // The same option that Wrong presses, worked out beforehand so that its parts on the
        // screen can be checked.
        var wrong = (game.RightIndex + 1) % 4;
        game.Wrong();
        // The chosen option disappears and its overlay takes its place, while the sum stays
        // current and the comeback makes the round 13 long.
        Assert.False(game.Control.View!.Options[wrong].ActiveSelf);
        Assert.True(game.Control.View.Overlays[wrong].ActiveSelf);
        Assert.Equal(0, game.Round.Index);
        Assert.Equal(PracticeRoundPlanner.ROUND_LENGTH + 1, game.Round.Count);

        // The first call answers the missed sum itself, and the next two are the examples in
        // between, after which it is current again.
        game.Right();
        game.Right();
        game.Right();
        Assert.Equal(missed, game.Round.Current);
        Assert.True(game.Round.CurrentIsComeback);
        // The crossed-out option has to be restored for later sums, or an answer could be missing
        // from the screen.
        Assert.True(game.Control.View.Options[wrong].ActiveSelf);

        var rows = game.Rows().Where(r => r.Mode == AnswerModeType.Practice).ToList();
        // The missed sum gives two rows: wrong at the first try, then right but no longer a first
        // try.
        Assert.Equal([(false, true), (true, false)], rows.Take(2).Select(r => (r.Right, r.FirstTry)));
        // The miss puts the sum in box 1, and the right second try does not raise it.
        Assert.Equal(1, PracticeLog.Read(game.LogPath)!.Boxes[missed].Box);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_half_way_by_escape_or_by_closing_the_window_keeps_every_answer_given(bool closeWindow)
    {
        using var game = new PracticeFixture(40);
        game.Open();
        var answered = new List<FactKeyModel>();
        for (var i = 0; i < 3; i++)
        {
            answered.Add(game.Round.Current);
            game.Right();
        }

        if (closeWindow)
        {
            // Ends the engine in the middle of the round, with no way back through the menu, so
            // answers still queued must be written during shutdown.
            game.Game.Engine.Shutdown();
        }
        else
        {
            game.Host.Press(Key.Escape);
            game.Host.RunUntil(() => game.Game.Scene == MenuData.MENU_SCENE, 120);
            Assert.Equal(MenuData.MENU_SCENE, game.Game.Scene);
        }

        var practice = game.Rows().Where(r => r.Mode == AnswerModeType.Practice).ToList();
        // Compares the order as well as the sums, so a lost, doubled or swapped answer fails.
        Assert.Equal(answered, practice.Select(r => new FactKeyModel(r.Sign, r.A, r.B)));
        var boxes = PracticeLog.Read(game.LogPath)!.Boxes;
        Assert.All(answered, fact => Assert.True(boxes.ContainsKey(fact)));
    }

    [Fact]
    public void Type_the_answer_takes_digits_backspace_and_enter_and_judges_like_an_option()
    {
        using var game = new PracticeFixture(40, new PracticeSettingsModel { Answer = PracticeAnswerType.Typed });
        game.Open();
        var view = game.Control.View!;
        // In typed mode the four options are hidden and the typing panel takes their place.
        Assert.False(view.Answers.ActiveSelf);
        Assert.True(view.TypedPanel!.ActiveSelf);

        Type(game, "12");
        // The underscore is the cursor after the digits, and it stays when nothing is typed.
        Assert.Equal("12_", view.TypedText!.Content);
        game.Host.Press(Key.Backspace);
        game.Host.Press(Key.Backspace);
        game.Host.RunFrames(1);
        Assert.Equal("_", view.TypedText.Content);
        // Enter on nothing typed judges nothing.
        game.Host.Press(Key.Enter);
        game.Host.RunFrames(1);
        // Rows waits for queued answers first, so finding none means that nothing was judged, not
        // that the write is still pending.
        Assert.DoesNotContain(game.Rows(), r => r.Mode == AnswerModeType.Practice);

        var fact = game.Round.Current;
        Type(game, (fact.Answer + 1).ToString(CultureInfo.InvariantCulture));
        game.Host.Press(Key.Enter);
        game.Host.RunFrames(1);
        Assert.True(view.TypedWrong!.ActiveSelf);
        Assert.Equal(0, game.Round.Index);

        // Typed without any Backspace, so the wrong answer must have cleared the field. If it had
        // not, a 5 followed by a 4 would read as 54.
        Type(game, fact.Answer.ToString(CultureInfo.InvariantCulture));
        game.Host.Press(Key.Enter);
        game.Host.RunFrames(1);
        Assert.True(view.TypedRight!.ActiveSelf);
        // The right mark shows while Solving is true; the index moves on only after that.
        game.Host.RunUntil(() => !game.Control.Solving, 120);
        Assert.Equal(1, game.Round.Index);

        var rows = game.Rows().Where(r => r.Mode == AnswerModeType.Practice).ToList();
        // Typed answers are logged as options are: the wrong number as the first try, the right
        // one as a later try.
        Assert.Equal([(fact.Answer + 1, true), (fact.Answer, false)], rows.Select(r => (r.Chosen, r.FirstTry)));
    }

    /// <summary>A log a newer game wrote: this one must not touch it, so it cannot be used.</summary>
    private static void Newer(string path)
    {
        using var newer = new SqliteConnection($"Data Source={path};Pooling=False");
        newer.Open();
        using var command = newer.CreateCommand();
        // A schema number of 99 marks the file as newer than this game knows, and the table has
        // none of the columns it would read.
        command.CommandText = "CREATE TABLE answers (id INTEGER PRIMARY KEY); PRAGMA user_version = 99;";
        command.ExecuteNonQuery();
    }

    private static void Type(PracticeFixture game, string digits)
    {
        // Turns each character into its digit key, so only 0 to 9 may be passed. All the presses
        // fall before a single frame, and the screen has to take them in order.
        foreach (var c in digits)
        {
            game.Host.Press(Key.D0 + (c - '0'));
        }

        game.Host.RunFrames(1);
    }

    private static string Shown(PracticeFixture game, string path) =>
        game.Game.Engine.Find($"{PracticeScene.NAME}/Canvas/{path}")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Searches below each root in turn and returns the first match, or null if there is none; used
    /// when the full path to the object finds nothing.
    /// </summary>
    private static GameObject? FindByName(EngineHost engine, string name) =>
        engine.Roots.Select(r => r.FindChild(name)).FirstOrDefault(g => g is not null);
}
