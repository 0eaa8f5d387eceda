using Quillsum.BreakTime;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Practice;
using Quillsum.Profiles;
using Quillsum.Scenes.Practice;

namespace Quillsum.Tests.Practice;

/// <summary>A practice round counts toward the child's daily play time, as a puzzle does, and stops for the break like one.</summary>
public sealed class PracticeBreakTimeTests
{
    /// <summary>Ten minutes a day, of which the puzzles took <paramref name="puzzleSeconds"/> today.</summary>
    private static void Limit(PracticeFixture game, double puzzleSeconds)
    {
        var profiles = ProfileData.Data!;
        profiles.Store!.SetDailyMinutes(profiles.Current!, 10);
        profiles.Refresh();
        game.Game.Data.Today.PlayedTime = puzzleSeconds;
    }

    private static string BreakText(PracticeFixture game) => game.Game.Engine.Find("Break/Canvas/Card/Text")!.GetComponentInChildren<Text>()!.Content;

    [Fact]
    public void A_round_that_uses_up_the_time_ends_its_sum_and_shows_the_break_page_and_practice_then_opens_on_it()
    {
        using var game = new PracticeFixture(40);
        game.OnMain();
        Limit(game, 590);
        game.Open();
        Assert.True(game.Control.RoundPage!.ActiveSelf);

        // Eleven seconds on the first sum: past the ten minutes once it is answered.
        game.Host.RunFrames(11 * 60);
        game.Press(game.RightIndex);
        Assert.True(game.Control.Solving);
        game.Host.RunUntil(() => game.Game.Scene == BreakScene.NAME, 600);
        Assert.Equal(BreakScene.NAME, game.Game.Scene);
        Assert.Single(game.Rows(), r => r.Mode == AnswerModeType.Practice);
        Assert.StartsWith("You have played for 10 minutes today.", BreakText(game), StringComparison.Ordinal);

        game.Game.Engine.Scenes.LoadSceneNow(PracticeScene.NAME);
        game.Host.RunUntil(() => game.Game.Scene == BreakScene.NAME, 600);
        Assert.Equal(BreakScene.NAME, game.Game.Scene);
    }
}
