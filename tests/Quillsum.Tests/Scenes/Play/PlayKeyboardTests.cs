/*
 * Presses keys in the running scene and checks that they act as clicks on the options and page
 * buttons, and that they are ignored while an answer is handled or a page is open. PlayFixture
 * supplies the game, and the key arrays are indexed by option, so position k is the key of option
 * k.
 */
using Quillsum.Engine;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>A desktop player's keys press what a click would, and only when a click would be taken.</summary>
public sealed class PlayKeyboardTests : IDisposable
{
    private static readonly Key[] Digits = [Key.D1, Key.D2, Key.D3, Key.D4];
    private static readonly Key[] Letters = [Key.A, Key.B, Key.C, Key.D];

    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Number_and_letter_keys_answer_through_the_click_path(bool digits)
    {
        game.Start();
        var keys = digits ? Digits : Letters;

        // WrongIndex is the option after the right one, wrapping round: if option 3 is right,
        // option 0 is wrong and D1 or A is pressed.
        game.Key(keys[game.WrongIndex]);
        Assert.Equal(LevelDataLives() - 1, game.Example.Lives);
        Assert.False(game.Host.Engine.Find("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[game.WrongIndex])!.ActiveSelf);
        game.CloseAllPopups();
        game.Key(keys[game.CorrectIndex]);
        game.CloseAllPopups();
        game.Key(keys[game.CorrectIndex]);

        // Two right answers were given but one counts: the first came after a wrong try, so it
        // only ended that example and opened no cells.
        Assert.Equal(1, game.Data.CurrentPuzzleLevel.CorrectCount);
        Assert.Equal(4, game.Puzzle.Mask.OpenedCount);
    }

    [Fact]
    public void Keys_are_blocked_while_an_answer_is_handled_and_under_a_page()
    {
        game.Start();
        game.Host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[game.CorrectIndex]);
        game.Bus.Clear();
        game.Host.Press(Digits[game.CorrectIndex]);
        // Option keys click on the following frame, so frames must pass before the absence of a
        // press means anything.
        game.Host.RunFrames(2);
        Assert.DoesNotContain("OptionPressed", game.Bus.Events);
        game.Settle();
        game.CloseAllPopups();

        game.Control.UI_Pause();
        game.Settle();
        game.Host.Press(Digits[game.CorrectIndex]);
        game.Host.RunFrames(2);
        Assert.DoesNotContain("OptionPressed", game.Bus.Events);
    }

    [Fact]
    public void Enter_and_space_press_the_obvious_button_of_a_page()
    {
        game.Start();
        game.Control.UI_Pause();
        game.Settle();
        game.Key(Key.Enter);
        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);

        game.Control.OnEvent_AchievementReached([0]);
        game.Settle();
        game.Key(Key.Space);
        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
    }

    private static int LevelDataLives() => Quillsum.Content.LevelData.Data[0].LivesCount;
}
