/*
 * Plays single answers in a real play scene and looks at the marks and the heart that tell the
 * outcome. Each test starts the game, clicks an option and steps frames by hand, because the
 * feedback lasts only until the scene moves on. The helpers look objects up by scene path on each
 * call, so they show the state of the current frame.
 */
using Quillsum.Engine;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>An answer's outcome is told by shape and movement as well as colour: a tick, a cross, a shaking heart.</summary>
public sealed class AnswerFeedbackTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    private GameObject Option(int k) => game.Host.Engine.Find("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[k])!;

    private GameObject Overlay(int k) => game.Host.Engine.Find("PlayLocal/Canvas/Answers/Incorrect" + PlayScreen.Letters[k])!;

    private GameObject Heart => game.Host.Engine.Find("PlayLocal/Canvas/Hud/Retries")!;

    /// <summary>
    /// Activity in the hierarchy is tested rather than the mark's own flag, so a mark under a
    /// hidden option does not count as shown.
    /// </summary>
    private List<int> Ticked() => [.. Enumerable.Range(0, 4).Where(k => Option(k).FindChild(ExampleControl.RIGHT_MARK)!.ActiveInHierarchy)];

    /// <summary>Clicks option k and runs one frame: the answer is judged, the next example not yet shown.</summary>
    private void Tap(int k)
    {
        game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[k]}");
        game.Host.RunFrames(1);
    }

    [Fact]
    public void A_right_first_answer_is_ticked_until_the_next_example_and_only_it()
    {
        game.Start();
        Assert.Empty(Ticked());
        var right = game.CorrectIndex;

        Tap(right);

        Assert.Equal([right], Ticked());
        // The tick is gone only after the effects have settled and any award popup is closed;
        // checking sooner could still meet the answered example.
        game.Settle();
        game.CloseAllPopups();
        Assert.Empty(Ticked());
        Assert.False(game.Example.WaitsForCorrectAnswer);
    }

    [Fact]
    public void A_wrong_answer_is_crossed_out_and_not_ticked()
    {
        game.Start();
        var wrong = game.WrongIndex;

        Tap(wrong);

        Assert.True(Overlay(wrong).FindChild(ExampleControl.WRONG_MARK)!.ActiveInHierarchy);
        Assert.Empty(Ticked());
        game.Settle();
        game.CloseAllPopups();
        // A wrong answer does not move on: the same example waits for the right one, with its
        // cross still showing.
        Assert.True(game.Example.WaitsForCorrectAnswer);
        Assert.True(Overlay(wrong).FindChild(ExampleControl.WRONG_MARK)!.ActiveInHierarchy);
    }

    [Fact]
    public void The_heart_shakes_when_a_retry_is_lost_and_comes_back_to_its_place()
    {
        game.Start();
        // Read before the click, since this is the place the heart has to return to.
        var rest = Heart.Rect.AnchoredPosition;
        var xs = new List<float>();

        // Clicks directly instead of through Tap, so that the loop also records the first frame
        // after the click.
        game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[game.WrongIndex]}");
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.RunFrames(1);
            xs.Add(Heart.Rect.AnchoredPosition.X);
        }

        // Both ways, visibly, then still where the layout put it.
        Assert.True(xs.Max() - rest.X > PlayAnimations.SHAKE / 2, $"right by {xs.Max() - rest.X}");
        // Half of SHAKE is enough on each side, as positions are sampled once a frame and may miss
        // the peak of the swing.
        Assert.True(rest.X - xs.Min() > PlayAnimations.SHAKE / 2, $"left by {rest.X - xs.Min()}");
        Assert.Equal(rest, Heart.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_right_answer_leaves_the_heart_still()
    {
        game.Start();
        var rest = Heart.Rect.AnchoredPosition;

        Tap(game.CorrectIndex);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.RunFrames(1);
            Assert.Equal(rest, Heart.Rect.AnchoredPosition);
        }
    }
}
