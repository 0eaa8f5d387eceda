/*
 * Follows the text of the sum through one answer: question, completed sum, next question. The
 * tests compare the Text component's content with the numbers of the current example while
 * stepping frames, and read the engine's draw list to check what is painted in front.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>The sum on show: asked with "= ?", completed by the right answer while its cells open, in front of their sparkles.</summary>
public sealed class ExampleTextTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    private string Shown => game.Host.Engine.Find("PlayLocal/Canvas/Example/Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Levels count from 1 and images from 0, so level 2 unlocks Images[1]; the unlocking comes
    /// before the game starts on that level.
    /// </summary>
    private void Start(int level)
    {
        game.Model.Images![level - 1].Locked = false;
        game.Start(level);
    }

    private void Tap(int k)
    {
        game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[k]}");
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// Subtraction is shown with the minus sign U+2212, not the keyboard hyphen, so a hyphen in the
    /// text would fail.
    /// </summary>
    [Theory]
    [InlineData(1, '+')]
    [InlineData(2, '\u2212')]
    public void The_right_answer_completes_the_sum_until_the_next_one_is_asked(int level, char sign)
    {
        Start(level);
        var example = game.Example.CurrentExample!;
        Assert.Equal($"{example.A} {sign} {example.B} = ?", Shown);

        Tap(game.CorrectIndex);

        var solved = $"{example.A} {sign} {example.B} = {example.CorrectAnswer}";
        Assert.Equal(solved, Shown);
        Assert.True(game.Puzzle.CorrectEffects.Any(e => e.IsPlaying), "the cells are still opening");
        // Waits for the last effect to stop, so the completed sum is proved to stay for the whole
        // opening.
        game.Host.RunUntil(() => game.Puzzle.CorrectEffects.All(e => e.IsStopped), 300);
        Assert.Equal(solved, Shown);

        game.Settle();
        game.CloseAllPopups();
        // Compares references, because a new example may happen to have the same numbers.
        Assert.NotSame(example, game.Example.CurrentExample);
        Assert.EndsWith(" = ?", Shown, StringComparison.Ordinal);
    }

    [Fact]
    public void The_sparkles_of_opening_cells_are_drawn_behind_the_sum()
    {
        Start(1);
        Tap(game.CorrectIndex);
        game.Host.RunFrames(8);

        var list = game.Host.Engine.BuildDrawList().ToList();
        // Later entries are painted over earlier ones. If the sum is not found the index is -1,
        // which is below any sparkle's index and fails the last check.
        var sum = list.FindIndex(c => c is TextDraw t && t.Text == Shown);
        var sparkles = list.Select((c, i) => (c, i)).Where(p => p.c is SpriteDraw s && s.Sprite.Name == ArtCatalog.EffectPath("sparkle")).Select(p => p.i).ToList();
        Assert.NotEmpty(sparkles);
        Assert.True(sum > sparkles.Max(), $"the sum is drawn at {sum}, a sparkle at {sparkles.Max()}");
    }
}
