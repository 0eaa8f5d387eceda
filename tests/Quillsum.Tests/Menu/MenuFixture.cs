using Quillsum.Menu;
using Quillsum.Player;

namespace Quillsum.Tests.Menu;

/// <summary>The menu of a player who has played a little, on its main screen.</summary>
internal static class MenuFixture
{
    /// <summary>Pictures 0 and 1 solved, 2 open, the rest locked; a few days of statistics.</summary>
    public static PlayerModel Player()
    {
        var model = PlayerModel.CreateFresh(GameStart.Now.Date.AddDays(-3));
        model.Initialized = true;
        model.CountryCode = 1;
        for (var i = 0; i < 3; i++)
        {
            model.Images![i].Locked = false;
            model.Images[i].Completed = i < 2;
        }

        model.LastLevel = 1;
        for (var d = 0; d < 3; d++)
        {
            model.Stats!.Add(new StatisticsModel { Index = d, Since = GameStart.Now.Date.AddDays(d - 2), TotalCount = 10 + d, CorrectCount = 8 });
        }

        return model;
    }

    public static GameStart OnMain(PlayerModel? model = null, string system = "English")
    {
        var game = new GameStart(system, model ?? Player());
        game.Start();
        game.Settle();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        return game;
    }

    /// <summary>Runs the operations one after the other, each transition played out before the next.</summary>
    public static void Walk(GameStart game, params Action<MainMenu>[] steps)
    {
        foreach (var step in steps)
        {
            step(game.Menu);
            game.Settle();
        }
    }
}
