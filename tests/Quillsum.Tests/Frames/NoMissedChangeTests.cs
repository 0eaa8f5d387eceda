using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Frames;

/// <summary>
/// The game's screens, frame by frame, as the window draws them: whatever moves or changes on any of them marks
/// the picture, so no frame that builds no list shows something stale; and a screen at rest builds none.
/// </summary>
public sealed class NoMissedChangeTests
{
    [Theory]
    [MemberData(nameof(MenuModeTests.Transitions), MemberType = typeof(MenuModeTests))]
    public void Every_menu_transition_marks_each_change_it_shows_and_rests_after(
        string name, Action<MainMenu>[] steps, MainMenuModeType mode, string state, string screen)
    {
        _ = (mode, state, screen);
        using var game = new GameStart("English", MenuFixture.Player());
        using var audit = new PictureAudit(game.Engine);
        game.Start();
        game.Settle();
        MenuFixture.Walk(game, steps);

        Assert.True(audit.Missed.Count == 0, $"{name}: {string.Join("\n", audit.Missed)}");
        AssertRests(game.Host, audit, name);
    }

    [Fact]
    public void A_puzzle_played_through_answers_popups_the_pause_page_and_its_finished_picture_marks_each_change()
    {
        using var play = new PlayFixture();
        using var audit = new PictureAudit(play.Host.Engine);
        play.Start();
        play.Host.RunFrames(120);
        AssertRests(play.Host, audit, "the first example");

        play.Wrong();
        play.Correct();
        play.CloseAllPopups();
        play.Key(Key.Escape);
        play.Host.RunFrames(60);
        AssertRests(play.Host, audit, "the pause page");
        play.Key(Key.Escape);
        play.Host.RunFrames(60);
        play.SolvePuzzle();
        play.Host.RunFrames(600);

        Assert.True(audit.Missed.Count == 0, string.Join("\n", audit.Missed));
    }

    /// <summary>Once what a step started has played out, the screen builds no list for a few seconds.</summary>
    private static void AssertRests(HeadlessHost host, PictureAudit audit, string where)
    {
        host.RunFrames(120);
        var drawn = audit.Frames.Drawn;
        host.RunFrames(180);
        Assert.True(audit.Frames.Drawn == drawn, $"{where}: {audit.Frames.Drawn - drawn} of 180 frames at rest built a list");
    }
}
