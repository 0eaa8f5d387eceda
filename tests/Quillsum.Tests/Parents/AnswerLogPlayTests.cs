/*
 * Checks that presses made in the real play scene reach the answer log as they were judged.
 * PlayFixture drives the scene, the log is flushed, and its file is read back through
 * AnswerLogStore.
 */
using Quillsum.Parents;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Parents;

/// <summary>The answer log behind the real play scene: a child's presses, clicked as the pointer would.</summary>
public class AnswerLogPlayTests
{
    [Fact]
    public void Presses_in_the_play_scene_are_logged_as_they_were_judged()
    {
        using var play = new PlayFixture();
        play.Start(level: 1);
        // Kept before the press, because the scene moves on to another example after a right
        // answer.
        var first = play.Example.CurrentExample!;
        play.Correct();
        play.CloseAllPopups();
        var second = play.Example.CurrentExample!;
        play.Wrong();
        play.CloseAllPopups();
        // Still the second example: a wrong press does not replace it, so this row has the same
        // sum with FirstTry false.
        play.Correct();
        play.CloseAllPopups();

        Assert.True(AnswerLogData.Data!.Flush(AnswerLogHarness.Wait));
        using var store = AnswerLogStore.Open(AnswerLogData.DefaultPath(play.Platform));
        var rows = store.ReadAll().ToList();

        Assert.Equal(
            [
                (first.A, first.B, true, true),
                (second.A, second.B, true, false),
                (second.A, second.B, false, true),
            ],
            rows.Select(r => (r.A, r.B, r.FirstTry, r.Right)));
        // --level 1 is the first level, index 0: additions up to 5.
        Assert.All(rows, r => Assert.Equal((0, '+'), (r.Level, r.Sign)));
        Assert.Single(rows.Select(r => r.PuzzleId).Distinct());
        // The wrong press takes the option after the correct one, wrapping round: with the correct
        // one at 3, it is option 0.
        Assert.Equal(second.GetAnswer((second.CorrectAnswerIndex + 1) % 4), rows[1].Chosen);
    }
}
