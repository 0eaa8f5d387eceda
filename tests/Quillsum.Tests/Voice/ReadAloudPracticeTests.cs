/*
 * Plays two turns of a practice round with reading aloud switched on and checks that the voice
 * requests each shown sum's clips in spoken order.
 */
using Quillsum.Engine;
using Quillsum.Tests.Practice;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class ReadAloudPracticeTests
{
    [Fact]
    public void A_practice_round_says_each_sum_as_it_appears()
    {
        using var game = new PracticeFixture(40);
        Quillsum.UI.ComfortSettingsFile.For(game.Game.Engine).Update(game.Game.Engine, s => s with { ReadAloud = true });
        game.Open();

        foreach (var turn in new[] { 0, 1 })
        {
            var e = game.Control.Shown!;
            var expected = SpokenSum.ClipNames(e.A, e.OperatorType, e.B).Select(n => "English/" + n);
            game.Host.RunFrames(2);
            game.Host.RunUntil(() => !game.Game.Engine.Audio.Voice.IsSpeaking);
            var said = game.Game.Engine.Audio.DrainRequests().OfType<VoicePlayRequest>().Select(r => r.Clip.Name).ToList();
            // One sum is four clips (number, sign, number, question), so comparing the last four
            // ignores whatever was requested before them.
            Assert.Equal(expected, said.TakeLast(4));
            game.Right(turn: turn);
        }
    }
}
