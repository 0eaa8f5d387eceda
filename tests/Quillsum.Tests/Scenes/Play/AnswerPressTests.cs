/*
 * Drives the pointer by separate down, move and up calls to pin down which gestures count as an
 * answer. The evidence is the event bus: "OptionPressed" must be absent for a rejected gesture and
 * present for an accepted one. Screen positions come from the options' centres, and frames are run
 * after a release so the engine can handle it.
 */
using System.Numerics;
using Quillsum.Scenes.Play;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>An answer is a press and a release on the same option, both while that example is on screen.</summary>
public sealed class AnswerPressTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    private Vector2 Centre(int k) => game.Host.ScreenCenterOf(game.Host.Engine.Find($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[k]}")!);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_through_the_sparkles_does_not_answer_the_next_example(bool releasedElsewhere)
    {
        game.Start();
        // The first right answer brings an award's popup; the second is played through sparkles alone.
        game.Correct();
        game.CloseAllPopups();
        var input = game.Host.Engine.Input;
        var held = Centre(game.WrongIndex);
        // The right answer starts the sparkles, and the press below begins while that answer is
        // still being processed.
        game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[game.CorrectIndex]}");
        Assert.True(game.Control.ProcessingUserAnswer);

        input.PointerDown(held.X, held.Y);
        game.Settle();
        // An empty queue shows that no award popup stood in between, so the press was held through
        // the sparkles alone.
        Assert.Empty(game.Control.AchievementQueue);
        var next = game.Example.CurrentExample;
        // Drops the events of the answers so far, leaving only what the release may cause.
        game.Bus.Clear();
        // The modulo wraps the neighbour of option 3 round to option 0.
        var release = releasedElsewhere ? Centre((game.WrongIndex + 1) % 4) : held;
        input.PointerUp(release.X, release.Y);
        game.Host.RunFrames(3);

        Assert.DoesNotContain("OptionPressed", game.Bus.Events);
        Assert.Same(next, game.Example.CurrentExample);
        // A press begun on this example answers it.
        game.Correct();
        Assert.Contains("OptionPressed", game.Bus.Events);
    }

    [Fact]
    public void A_press_released_over_another_option_answers_nothing_and_one_slid_back_answers()
    {
        game.Start();
        var input = game.Host.Engine.Input;
        var pressed = Centre(game.CorrectIndex);
        var other = Centre(game.WrongIndex);

        input.PointerDown(pressed.X, pressed.Y);
        game.Host.RunFrames(1);
        input.PointerUp(other.X, other.Y);
        game.Host.RunFrames(3);
        Assert.DoesNotContain("OptionPressed", game.Bus.Events);

        input.PointerDown(pressed.X, pressed.Y);
        game.Host.RunFrames(1);
        // Leaving the option during the press does not cancel it; the place of the release
        // decides.
        input.PointerMove(other.X, other.Y);
        input.PointerUp(pressed.X, pressed.Y);
        game.Host.RunFrames(1);
        // The bus is not cleared between the gestures, so the exact list also proves that the
        // first one added nothing.
        Assert.Equal(["OptionPressed", "ExampleProcess:Correct"], game.Bus.Events.Where(e => e.StartsWith("Option", StringComparison.Ordinal) || e.StartsWith("ExampleProcess", StringComparison.Ordinal)));
    }
}
