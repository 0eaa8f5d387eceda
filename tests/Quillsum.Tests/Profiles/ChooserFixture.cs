using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Session;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Profiles;

/// <summary>
/// A data folder shared by children, each with a save file of their own, and the game started on it as the
/// window starts it. Steps read like the family's afternoon: pick a card, play a little, go back to the cards.
/// </summary>
internal sealed class ChooserFixture : IDisposable
{
    private readonly Player.TempDirectory folder = new();

    public ChooserFixture(params (string Picture, string Name, PlayerModel Save)[] children)
    {
        var store = new ProfileStore(folder.Path, () => GameStart.Now, _ => { });
        store.Open();
        foreach (var (picture, name, save) in children)
        {
            var child = store.Add(picture, name);
            Assert.True(PlayerDataFile.SaveData(Path.Combine(store.FolderOf(child), PlayerData.DATA_FILENAME), save));
            Children.Add(child);
        }
    }

    public List<ProfileModel> Children { get; } = [];

    public GameStart Game { get; private set; } = null!;

    public string DataDirectory => folder.Path;

    public ChooserControl Chooser => Game.Engine.Find(ChooserScene.NAME + "/Canvas")!.GetComponent<ChooserControl>()!;

    public ProfileModel? Current => ProfileData.Data?.Current;

    /// <summary>A child who has chosen their language and played the first two pictures, at <paramref name="userLevel"/>.</summary>
    public static PlayerModel Save(int country, int userLevel = 0, int sinceDays = 3)
    {
        var model = MenuFixture.Player();
        model.CountryCode = country;
        model.UserLevel = userLevel;
        model.Since = GameStart.Now.Date.AddDays(-sinceDays);
        return model;
    }

    public GameStart Start(bool realPlay = false)
    {
        Game = new GameStart("English", dataDirectory: folder.Path, realPlay: realPlay);
        Game.Start();
        return Game;
    }

    public string SaveOf(ProfileModel child) => Path.Combine(DataDirectory, ProfileFolders.FOLDER, child.Id, PlayerData.DATA_FILENAME);

    public string LogOf(ProfileModel child) => Path.Combine(DataDirectory, ProfileFolders.FOLDER, child.Id, Quillsum.Parents.AnswerLogStore.FILE_NAME);

    /// <summary>Clicks card <paramref name="index"/> and runs until the chooser is left.</summary>
    public void Pick(int index)
    {
        Assert.Equal(ChooserScene.NAME, Game.Scene);
        Game.Host.Click(ChooserScene.CardPath(index));
        LeaveChooser();
    }

    public void LeaveChooser()
    {
        Game.Host.RunUntil(() => Game.Scene != ChooserScene.NAME, 400);
        Game.Settle();
    }

    /// <summary>The menu's picture of the child, clicked: back to the cards.</summary>
    public void BackToCards()
    {
        Game.Host.Click("Menu/Canvas/Screens/Main/" + MenuMainPage.CHILD_BUTTON);
        Game.Host.RunUntil(() => Game.Scene == ChooserScene.NAME, 400);
        Game.Host.RunFrames(2);
    }

    /// <summary>From the main screen: the offered picture's preview, Play, <paramref name="answers"/> right answers, then pause and "To the menu".</summary>
    public PlaySinglePlayer PlayAndLeave(int answers)
    {
        MenuFixture.Walk(Game, m => m.Play(), m => m.PlayShortcutNew(m.OfferedPuzzle));
        Game.Host.Click("Menu/Canvas/Screens/New Preview/Play Button");
        Game.Host.RunUntil(() => Game.Scene == MenuData.PLAY_SCENE, 400);
        Game.Host.RunFrames(60);
        var play = Game.Engine.Find(MenuData.PLAY_SCENE)!.GetComponentInChildren<PlaySinglePlayer>()!;
        for (var i = 0; i < answers; i++)
        {
            var correct = play.Parts.Board.Example.CurrentExample!.CorrectAnswerIndex;
            Game.Host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[correct]);
            for (var guard = 0; guard < 20; guard++)
            {
                Game.Host.RunUntil(() => !play.SwitchingPopup && (play.MenuMode == SinglePlayerMenuModeType.Achievement || !play.ProcessingUserAnswer), 600);
                if (play.MenuMode != SinglePlayerMenuModeType.Achievement)
                {
                    break;
                }

                Game.Host.RunFrames(40);
                play.UI_CloseAchievement();
            }

            Game.Host.RunFrames(30);
        }

        Game.Host.Press(Key.Escape);
        Game.Host.RunUntil(() => play.MenuMode == SinglePlayerMenuModeType.Paused, 60);
        Game.Host.RunFrames(40);
        Game.Host.Click("PlayLocal/MenuCanvas/MenuLayer/Pause/Card/Menu");
        Game.Host.RunUntil(() => Game.Scene == MenuData.MENU_SCENE, 400);
        Game.Settle();
        return play;
    }

    public void Dispose()
    {
        Game?.Dispose();
        folder.Dispose();
    }
}
