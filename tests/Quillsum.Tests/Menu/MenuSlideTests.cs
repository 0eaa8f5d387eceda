using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

/// <summary>Which way the screens slide: on to a new screen from the right, back to the one before from the left.</summary>
public sealed class MenuSlideTests
{
    /// <summary>Where the main screen is a few frames into its slide: right of its place when it comes on, left when it is returned to.</summary>
    private static float MainScreenX(GameStart game)
    {
        game.Host.RunFrames(4);
        return game.Engine.Find("Menu/Canvas/Screens/Main")!.Rect.AnchoredPosition.X;
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("Escape")]
    public void Leaving_the_first_start_brings_the_main_screen_on_from_the_right(string how)
    {
        using var game = new GameStart("English");
        game.Start();
        game.Settle();
        Assert.Equal(MainMenuModeType.SettingsShort, game.Menu.menuMode);

        if (how == "Start")
        {
            game.Host.Click("Menu/Canvas/Screens/Settings Short/Start");
        }
        else
        {
            game.Host.Press(Engine.Key.Escape);
        }

        Assert.True(MainScreenX(game) > 0, "the main screen came in from the left, as if going back");
    }

    [Fact]
    public void Back_from_a_screen_returns_to_the_main_screen_from_the_left()
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, m => m.Settings());

        game.Menu.CancelSettings();

        Assert.True(MainScreenX(game) < 0);
    }
}
