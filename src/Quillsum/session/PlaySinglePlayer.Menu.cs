using Quillsum.Content;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;

namespace Quillsum.Session;

// The in-game menu's operations. Each acts only in the modes where it makes sense: a button that is on
// screen for a moment longer than its page, or a key, must not start something the mode cannot finish.
public sealed partial class PlaySinglePlayer
{
    private bool CanOpenMenu => menuMode == SinglePlayerMenuModeType.Playing && !processingUserAnswer && !puzzleIsSolved;

    public void UI_Pause()
    {
        if (!CanOpenMenu)
        {
            return;
        }

        GameEventManager.Event_PauseGame();
        menuMode = SinglePlayerMenuModeType.Paused;
        menuAnimatorHelper?.Play_Back();
    }

    public void UI_Continue()
    {
        if (menuMode is not (SinglePlayerMenuModeType.Paused or SinglePlayerMenuModeType.Card or SinglePlayerMenuModeType.Helped))
        {
            return;
        }

        GameEventManager.Event_ResumeGame();
        menuMode = SinglePlayerMenuModeType.Playing;
        menuAnimatorHelper?.Play_Back();
    }

    public void UI_Play() => ContinueFromMenu();

    public void UI_MenuBack() => ContinueFromMenu();

    public void UI_Replay()
    {
        if (menuMode is not (SinglePlayerMenuModeType.Paused or SinglePlayerMenuModeType.Failed or SinglePlayerMenuModeType.GameOver))
        {
            return;
        }

        var data = PlayerData.Data;
        if (data is null)
        {
            return;
        }

        // The end page may have prepared the next puzzle already: the replay is of the puzzle just played.
        SetupLevel(levelIndex, LevelData.Data[levelIndex].LivesCount);
        ContinuePlay(true);
    }

    public void UI_Next()
    {
        var data = PlayerData.Data;
        if (menuMode != SinglePlayerMenuModeType.GameOver || data is null || levelIndex + 1 >= LevelData.Data.Count
            || data.Images[levelIndex + 1].Locked)
        {
            return;
        }

        var next = levelIndex + 1;
        data.CurrentLevel = next;
        SetupLevel(next, exampleControl?.Lives ?? LevelData.Data[next].LivesCount);
        levelDescription?.Initialize(next);
        if (unlockedImage is not null && spriteManager is not null)
        {
            var image = data.Images[next];
            SetImage(unlockedImage, spriteManager.GetImage(image, image.Completed));
        }

        NextPlay();
    }

    public void UI_NextLevel()
    {
        if (menuMode != SinglePlayerMenuModeType.Next)
        {
            return;
        }

        menuMode = SinglePlayerMenuModeType.Playing;
        levelIndex += 1;
        menuAnimatorHelper?.Play_Next();
        GameEventManager.Event_StartGame();
    }

    public void UI_CancelNext() => BackToGameOver();

    public void UI_CancelNextLevel() => BackToGameOver();

    public void UI_BackToGameOver() => BackToGameOver();

    public void UI_BackToMainMenu()
    {
        if (!CanLeave)
        {
            return;
        }

        if (!puzzleIsSolved)
        {
            GameEventManager.Event_LeaveGame();
        }

        KeepPausedPuzzle();
        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromMenu;
        }

        StopPlay();
    }

    public void UI_CreateNewGame()
    {
        if (!CanLeave)
        {
            return;
        }

        GameEventManager.Event_LeaveGame();
        KeepPausedPuzzle();
        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromPlayMenu;
        }

        StopPlay();
    }

    public void UI_UserCard()
    {
        if (!CanOpenMenu)
        {
            return;
        }

        menuMode = SinglePlayerMenuModeType.Card;
        GameEventManager.Event_PauseGame();
        if (PlayerData.Data is { } data && spriteManager is not null)
        {
            userCardControl?.Initialize(spriteManager.GetStatus(data.UserLevel));
        }

        menuAnimatorHelper?.Play_User();
    }

    public void UI_ShowHelpPopup(int popupIndex)
    {
        if (!CanOpenMenu)
        {
            return;
        }

        GameEventManager.Event_PauseGame();
        switch (popupIndex)
        {
            case 2:
                helpPopupControl?.Initialize(headerRetryCount, msgRetryCount + Formatter.ToString(exampleControl?.Lives ?? 0), null, null);
                break;
            case 1:
                var correct = PlayerData.Data is { CurrentLevel: >= 0 } data ? data.CurrentPuzzleLevel.CorrectCount : 0;
                helpPopupControl?.Initialize(headerCorrectAnswers, msgCorrectAnswers + Formatter.ToString(correct), null, null);
                break;
        }

        menuMode = SinglePlayerMenuModeType.Helped;
        menuAnimatorHelper?.Play_Help();
    }

    /// <summary>The Back key: the back action of the current mode.</summary>
    public void OnBackKey()
    {
        switch (menuMode)
        {
            case SinglePlayerMenuModeType.Playing:
                UI_Pause();
                break;
            case SinglePlayerMenuModeType.Paused or SinglePlayerMenuModeType.Failed:
                ContinueFromMenu();
                break;
            case SinglePlayerMenuModeType.Card or SinglePlayerMenuModeType.Helped:
                UI_Continue();
                break;
            case SinglePlayerMenuModeType.Achievement:
                UI_CloseAchievement();
                break;
            case SinglePlayerMenuModeType.GameOver:
                UI_BackToMainMenu();
                break;
            case SinglePlayerMenuModeType.Next:
                UI_CancelNext();
                break;
        }
    }

    private bool CanLeave => !leaving && menuMode is SinglePlayerMenuModeType.Paused or SinglePlayerMenuModeType.Failed
        or SinglePlayerMenuModeType.GameOver or SinglePlayerMenuModeType.Next;

    private void ContinueFromMenu()
    {
        if (menuMode == SinglePlayerMenuModeType.Failed && (exampleControl?.Lives ?? 0) <= 0)
        {
            // Without retries going on would only fail the puzzle again: the failed page stays.
            return;
        }

        if (menuMode is SinglePlayerMenuModeType.Paused or SinglePlayerMenuModeType.Failed)
        {
            ContinuePlay(false);
        }
    }

    private void ContinuePlay(bool levelIsFailed)
    {
        var restart = menuMode == SinglePlayerMenuModeType.Failed || levelIsFailed;
        // Mode and animation first: a restart with no retries fails again, and that must stand.
        menuMode = SinglePlayerMenuModeType.Playing;
        menuAnimatorHelper?.Play_Back();
        if (restart)
        {
            GameEventManager.Event_StartGame();
        }
        else
        {
            GameEventManager.Event_ResumeGame();
        }
    }

    private void BackToGameOver()
    {
        if (menuMode != SinglePlayerMenuModeType.Next)
        {
            return;
        }

        menuMode = SinglePlayerMenuModeType.GameOver;
        menuAnimatorHelper?.Play_Back();
    }

    private void NextPlay()
    {
        menuMode = SinglePlayerMenuModeType.Next;
        menuAnimatorHelper?.Play_Next();
    }

    private void SetupLevel(int level, int liveCount)
    {
        var data = PlayerData.Data;
        if (data is null)
        {
            return;
        }

        data.CurrentLevel = level;
        if (exampleControl is not null)
        {
            exampleControl.Level = level;
            exampleControl.Reset();
        }

        if (puzzleControl is not null)
        {
            puzzleControl.FxCount = LevelData.Data[level].Factor;
            puzzleControl.Reset();
        }

        puzzleAchievementsHandled = false;
        puzzleIsSolved = false;
        endGameRaised = false;
        userLevelChangedHandled = false;
        processingUserAnswer = false;
        SwitchingPopup = false;
        achievementQueue.Clear();
        var puzzle = data.CurrentPuzzleLevel;
        puzzle.TotalCount = 0;
        puzzle.CorrectCount = 0;
        puzzle.AchievementCount = 0;
        puzzle.PlayedTime = 0;
        puzzle.Score = 0;
        puzzle.ViewData = [];
        puzzle.SessionAchievements = [];
        scoreControl?.Initialize(0);
        if (correctCountControl is not null)
        {
            correctCountControl.Counter = 0;
        }

        if (exampleControl is not null)
        {
            exampleControl.Lives = liveCount;
        }

        achievementManager?.Initialize(GameType.Singleplayer, null);
    }

    private static void SetImage(Engine.Image localImage, Engine.Sprite? sprite)
    {
        localImage.Sprite = sprite;
        localImage.Type = Engine.ImageType.Sliced;
    }

    /// <summary>
    /// The child's play time for today is up: a puzzle being played waits as when left to the menu, and
    /// <paramref name="scene"/> opens. False (nothing done) while no puzzle is being played.
    /// </summary>
    public bool LeaveForBreak(string scene)
    {
        if (!started || leaving || puzzleIsSolved || menuMode != SinglePlayerMenuModeType.Playing || PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return false;
        }

        Host.Platform.Log("Play: today's play time is up; the puzzle waits.");
        GameEventManager.Event_LeaveGame();
        puzzleControl?.FinishOpening();
        KeepPuzzle(data);
        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromMenu;
        }

        StopPlay(scene);
        return true;
    }

    private void StopPlay(string? scene = null)
    {
        leaving = true;
        menuMode = SinglePlayerMenuModeType.Unknown;
        MenuData.Data?.ResetAnimation();
        menuAnimatorHelper?.Play_Stop();
        LoadSceneAsync(scene);
    }

    private void LoadSceneAsync(string? scene)
    {
        PlayerData.Data?.SavePlayerData();
        var name = scene ?? MenuData.Data?.MainMenuScene ?? MenuData.MENU_SCENE;
        if (!Host.Scenes.Contains(name))
        {
            // A build without the menu: the game ends rather than leaving the child on a dead screen.
            Host.Platform.Log($"Play: there is no scene \"{name}\" to go to; the game closes.");
            StartRoutine(SceneLeaving.Quit(Host, SceneLeaving.SCENE_HOLD));
            return;
        }

        StartRoutine(SceneLeaving.Leave(Host, name, SceneLeaving.SCENE_HOLD));
    }

    /// <summary>
    /// Left to the menu from the pause page: the puzzle waits as the resume ticket, which the leave's save writes
    /// with the rest, so the picture's preview can go on with it and a start within the ticket's time resumes it.
    /// A failed or solved puzzle keeps nothing.
    /// </summary>
    private void KeepPausedPuzzle()
    {
        if (menuMode == SinglePlayerMenuModeType.Paused && !puzzleIsSolved && PlayerData.Data is { CurrentLevel: >= 0 } data)
        {
            KeepPuzzle(data);
        }
    }

    private void KeepPuzzle(PlayerData data)
    {
        data.Ticket.NewTicket(exampleControl?.Lives ?? 0);
        Host.Platform.Log($"Play: puzzle {data.CurrentLevel + 1} kept for going on ({data.CurrentPuzzleLevel.ViewData?.Count ?? 0} cells open).");
    }

    /// <summary>
    /// The window closed (or the game quit) with the puzzle on screen. The answer whose sparkles are still flying
    /// is booked first, with what it reaches. An unsolved puzzle is then kept as the resume ticket and saved, so
    /// the next start takes it up again; a solved one is booked as solved, with its awards. A failed or left
    /// puzzle writes nothing here.
    /// </summary>
    private void KeepOnClose()
    {
        if (!started || leaving || PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return;
        }

        puzzleControl?.FinishOpening();
        if (puzzleIsSolved)
        {
            if (!endGameRaised)
            {
                KeepSolvedPuzzle(data);
            }

            return;
        }

        if (menuMode is not (SinglePlayerMenuModeType.Playing or SinglePlayerMenuModeType.Paused
            or SinglePlayerMenuModeType.Card or SinglePlayerMenuModeType.Helped or SinglePlayerMenuModeType.Achievement))
        {
            return;
        }

        KeepPuzzle(data);
        data.SavePlayerData();
    }

    /// <summary>
    /// Closed among the popups of a solved puzzle: the solved-puzzle awards are reached now if their turn had not
    /// come, the picture is booked as solved and the next one opened.
    /// </summary>
    private void KeepSolvedPuzzle(PlayerData data)
    {
        if (!puzzleAchievementsHandled)
        {
            puzzleAchievementsHandled = true;
            GameEventManager.Event_PuzzleSolved();
        }

        var next = data.CurrentLevel + 1;
        if (next < data.Images.Length && data.Images[next].Locked)
        {
            data.Images[next].Locked = false;
            data.MaxLevel++;
        }
        else if (next == data.Images.Length)
        {
            data.MaxLevel = data.Images.Length - 1;
        }

        endGameRaised = true;
        GameEventManager.Event_EndGame();
        Host.Platform.Log($"Play: closed after solving puzzle {next}; it is kept as solved.");
    }
}
