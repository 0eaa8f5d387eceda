/*
 * Plays a whole puzzle to its end and checks the pause between the last answer and whatever covers
 * the picture. UpToTheLastAnswer brings the game to the brink, then each test gives the final
 * answer itself. The first watches stars, sounds and time until something covers the picture; the
 * second goes on to the end card and measures its preview.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Scenes.Panels;
using Quillsum.Scenes.Play;
using Quillsum.Session;
using Quillsum.Sound;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>The finished picture gets its moment: seen whole, with stars and a chime, before anything covers it; then shown large on its card.</summary>
public sealed class FinishedPictureTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Answers until one right answer is left to fill the picture.</summary>
    private void UpToTheLastAnswer()
    {
        game.Start();
        var perAnswer = LevelData.Data[0].Factor;
        // Factor is the number of cells one right answer opens. The loop ends once the closed
        // cells are no more than that: with 120 cells and a factor of 4 it would stop at 116 open.
        while (PuzzleMaskObject.WIDTH * PuzzleMaskObject.HEIGHT - game.Data.CurrentPuzzleLevel.ViewData!.Count > perAnswer)
        {
            game.Correct();
            game.CloseAllPopups();
        }

        // Throws away the sounds of the earlier answers, so a chime found later comes from the
        // last one.
        game.Host.Engine.Audio.DrainRequests();
    }

    /// <summary>
    /// Either sign is enough: the mode has left Playing, or the menu has left its in-game state.
    /// </summary>
    private bool Covered => game.Mode != SinglePlayerMenuModeType.Playing || game.MenuState != PlayMenuAnimations.GAME;

    [Fact]
    public void The_whole_picture_is_seen_with_stars_and_a_chime_before_the_popups_come()
    {
        UpToTheLastAnswer();
        game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[game.CorrectIndex]}");
        var answered = game.Host.Engine.Time.TotalTime;
        var stars = 0;
        var sounds = new List<string>();
        // The condition doubles as a probe: each time it is evaluated it samples stars and sounds
        // before telling whether to stop.
        game.Host.RunUntil(() =>
        {
            // Keeps the highest number of bursts playing at the same moment, not the total over
            // time.
            stars = Math.Max(stars, game.Host.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<ParticleEffect>()).Count(e => e.GameObject.Name.StartsWith("PictureDone", StringComparison.Ordinal) && e.IsPlaying));
            // Draining empties the queue, so each request is collected once.
            sounds.AddRange(game.Host.Engine.Audio.DrainRequests().OfType<PlayRequest>().Select(r => r.Clip.Name));
            return Covered;
        }, 600);

        Assert.True(game.Control.PuzzleIsSolved);
        var shownFor = game.Host.Engine.Time.TotalTime - answered;
        Assert.True(shownFor >= PuzzleCelebration.SECONDS, $"the picture was covered after {shownFor:0.00} s");
        Assert.True(stars >= 3, $"{stars} bursts of stars at once");
        Assert.Contains(SoundData.PICTURE_DONE, sounds);

        // Then everything goes on as before: the awards, and the end card.
        game.CloseAllPopups();
        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
    }

    [Fact]
    public void The_picture_complete_card_shows_the_picture_large()
    {
        UpToTheLastAnswer();
        game.Correct();
        game.CloseAllPopups();
        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);

        var card = game.Host.Engine.Find("PlayLocal/MenuCanvas")!.SelfAndDescendants().First(o => o.Name == EndOfPuzzlePanel.NAME);
        var preview = card.SelfAndDescendants().First(o => o.Name == "Preview");
        Assert.True(preview.ActiveInHierarchy);
        // The preview must take up at least 60 percent of the card's width.
        Assert.True(preview.Rect.Size.X >= 0.6f * Quillsum.Scenes.LayoutKit.CARD_WIDTH, $"the picture is {preview.Rect.Size.X} wide on a card of {Quillsum.Scenes.LayoutKit.CARD_WIDTH}");
    }
}
