/*
 * Checks the daily play limit from the play scene to the break page. The tests set a limit for the
 * current profile and a played time for today, then play on or load the scene again and see which
 * scene becomes active. Practice time from the answer log counts too, and the last test checks the
 * per-day arithmetic of PlayTime without a scene.
 */
using Quillsum.BreakTime;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Scenes.Play;

namespace Quillsum.Tests.Scenes.Play;

public sealed class BreakTimeTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Writes the limit to the profile store and refreshes the loaded profiles so the running game
    /// sees it. The limit is in minutes but the played time in seconds: 10 minutes are used up at
    /// 600.
    /// </summary>
    private void Limit(int minutes, double playedSeconds)
    {
        var profiles = ProfileData.Data!;
        profiles.Store!.SetDailyMinutes(profiles.Current!, minutes);
        profiles.Refresh();
        game.Data.Today.PlayedTime = playedSeconds;
    }

    private string? Scene => game.Host.Engine.Scenes.ActiveSceneName;

    [Fact]
    public void When_the_time_is_up_the_sum_on_screen_is_answered_then_the_puzzle_is_kept_and_the_break_page_shows()
    {
        game.Start();
        // A hundredth of a second is left, so the time runs out while the sum is on screen, yet
        // the scene must not change before it is answered.
        Limit(10, 599.99);
        Assert.Equal(PlayLocalScene.NAME, Scene);

        game.Correct();
        // An award for today's long play comes first; the break waits for it to be closed.
        game.CloseAllPopups();
        game.Host.RunUntil(() => Scene == BreakScene.NAME, 600);

        Assert.Contains("LeaveGame", game.Bus.Events);
        // The start type is back at FromMenu although a valid ticket is kept.
        Assert.Equal(SceneStartType.FromMenu, MenuData.Data!.StartType);
        var kept = game.ReadBack();
        Assert.True(kept.Ticket! is { IsValid: true, PuzzleIndex: 0 });
        var cells = kept.Ticket!.PuzzleView!.Order().ToArray();
        Assert.NotEmpty(cells);
        // Both sides are sorted, so only which cells are open matters, not the order they were
        // stored in.
        Assert.Equal(game.Data.CurrentPuzzleLevel.ViewData!.Order(), cells);
        Assert.Equal("You have played for 10 minutes today. Every cell you opened is kept: come back tomorrow!",
            game.Host.Engine.Find("Break/Canvas/Card/Text")!.GetComponentInChildren<Text>()!.Content);

        // Play again the same day: the break page again at once, the kept puzzle untouched.
        MenuData.Data!.StartType = SceneStartType.FromTicket;
        // With the limit already used up, loading the play scene must lead to the break without
        // changing the ticket.
        game.Host.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        game.Host.RunUntil(() => Scene == BreakScene.NAME, 600);
        Assert.True(game.ReadBack().Ticket! is { IsValid: true, PuzzleIndex: 0 });
        Assert.Equal(cells, game.ReadBack().Ticket!.PuzzleView!.Order());

        game.Host.Press(Key.Enter);
        game.Host.RunUntil(() => Scene == PlayFixture.MENU_STAND_IN, 60);
    }

    /// <summary>
    /// Zero minutes means no limit, however long the play; 30 minutes are 1800 seconds, so 1700
    /// leaves 100 to go.
    /// </summary>
    [Theory]
    [InlineData(0, 100_000)]
    [InlineData(30, 1700)]
    public void Without_a_limit_or_before_it_play_goes_on(int minutes, double played)
    {
        game.Start();
        Limit(minutes, played);

        game.Correct();
        game.CloseAllPopups();
        game.Correct();
        game.CloseAllPopups();
        game.Host.RunFrames(120);

        Assert.Equal(PlayLocalScene.NAME, Scene);
        Assert.Equal(Quillsum.Session.SinglePlayerMenuModeType.Playing, game.Mode);
    }

    /// <summary>
    /// The limit is 600 seconds and 500 are played: 120 of practice make 620 and bring the break,
    /// 60 make 560 and do not.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(60, false)]
    public void Todays_practice_rounds_count_toward_the_time_a_puzzle_started_later_sees(double practised, bool up)
    {
        game.Start();
        Limit(10, 500);
        var at = game.Host.Platform.Now.AddHours(-1);
        using (var store = AnswerLogStore.Open(AnswerLogData.Data!.LogPath!))
        {
            // The practice time is split evenly over four answers, 30 or 15 seconds each, and the
            // log is closed before the scene loads again.
            store.Insert([.. Enumerable.Range(0, 4).Select(i =>
                new AnswerRecordModel(at.AddMinutes(i), at.AddMinutes(i).ToUniversalTime(), -1, 2, '+', 1, 3, 3, true, practised / 4, 7, Quillsum.Practice.AnswerModeType.Practice))]);
        }

        game.Host.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        game.Host.RunFrames(300);

        Assert.Equal(up ? BreakScene.NAME : PlayLocalScene.NAME, Scene);
        if (up)
        {
            Assert.StartsWith("You have played for 10 minutes today.", game.Host.Engine.Find("Break/Canvas/Card/Text")!.GetComponentInChildren<Text>()!.Content, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Minutes_per_day_cover_the_last_thirty_days_and_leave_out_older_ones()
    {
        var today = new DateTime(2026, 3, 14, 18, 0, 0, DateTimeKind.Local);
        StatisticsModel Day(int back, double seconds) => new() { Since = today.Date.AddDays(-back), PlayedTime = seconds };

        // Seconds become whole minutes, rounded down: 61 gives 1, 1260 gives 21 and 59.9 gives 0.
        // The day 29 back fills the first slot and today the last; the sum of 22 proves that the
        // 100 minutes from 40 days back are left out.
        var minutes = PlayTime.MinutesPerDay([Day(40, 6000), Day(29, 61), Day(1, 1260), Day(0, 59.9)], today);

        Assert.Equal(PlayTime.DAYS, minutes.Length);
        Assert.Equal((1, 21, 0, 22), (minutes[0], minutes[^2], minutes[^1], minutes.Sum()));
        Assert.Equal(59.9, PlayTime.TodaySeconds([Day(1, 5), Day(0, 59.9)], today));
        // Without a row for today the answer is zero, not the latest day's time.
        Assert.Equal(0, PlayTime.TodaySeconds([Day(1, 5)], today));
    }
}
