using System.Runtime.CompilerServices;
using Quillsum.Content;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;

namespace Quillsum.Session;

// The in-game menu's operations. Each acts only in its row's modes (see the edges): a button that is on screen
// for a moment longer than its page, or a key, must not start something the mode cannot finish.
public sealed partial class PlaySinglePlayer
{
    // Pause, the card and help open only on an example waiting for its answer.
    private bool CanOpenMenu([CallerMemberName] string operation = "") => Acts(operation) && !processingUserAnswer && !puzzleIsSolved;

    public void UI_Pause()
    {
        if (!CanOpenMenu())
        {
            return;
        }

        GameEventManager.Event_PauseGame();
        Go();
    }

    public void UI_Continue()
    {
        if (!Acts())
        {
            return;
        }

        GameEventManager.Event_ResumeGame();
        Go();
    }

    public void UI_Play() => ContinueFromMenu();

    public void UI_MenuBack() => ContinueFromMenu();

    public void UI_Replay()
    {
        if (!Acts() || PlayerData.Data is null)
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
        if (!Acts() || data is null || levelIndex + 1 >= LevelData.Data.Count || data.Images[levelIndex + 1].Locked)
        {
            return;
        }

        var next = levelIndex + 1;
        data.CurrentLevel = next;
        SetupLevel(next, Board.Example.Lives);
        Pages.NextDescription.Initialize(next);
        if (spriteManager is not null)
        {
            var image = data.Images[next];
            SetImage(Pages.NextPreview, spriteManager.GetImage(image, image.Completed));
        }

        Go();
    }

    public void UI_NextLevel()
    {
        if (!Acts())
        {
            return;
        }

        levelIndex += 1;
        Go();
        GameEventManager.Event_StartGame();
    }

    public void UI_CancelNext() => Take();

    public void UI_CancelNextLevel() => Take();

    public void UI_BackToGameOver() => Take();

    public void UI_BackToMainMenu()
    {
        if (!CanLeave())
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
        if (!CanLeave())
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
        if (!CanOpenMenu())
        {
            return;
        }

        GameEventManager.Event_PauseGame();
        if (PlayerData.Data is { } data && spriteManager is not null)
        {
            Pages.UserCard.Initialize(spriteManager.GetStatus(data.UserLevel));
        }

        Go();
    }

    public void UI_ShowHelpPopup(int popupIndex)
    {
        if (!CanOpenMenu())
        {
            return;
        }

        GameEventManager.Event_PauseGame();
        switch (popupIndex)
        {
            case 2:
                Pages.Help.Initialize(headerRetryCount, msgRetryCount + Formatter.ToString(Board.Example.Lives), null, null);
                break;
            case 1:
                var correct = PlayerData.Data is { CurrentLevel: >= 0 } data ? data.CurrentPuzzleLevel.CorrectCount : 0;
                Pages.Help.Initialize(headerCorrectAnswers, msgCorrectAnswers + Formatter.ToString(correct), null, null);
                break;
        }

        Go();
    }

    private bool CanLeave([CallerMemberName] string operation = "") => !IsLeaving && Acts(operation);

    private void ContinueFromMenu([CallerMemberName] string operation = "")
    {
        if (!Acts(operation) || (menuMode == SinglePlayerMenuModeType.Failed && Board.Example.Lives <= 0))
        {
            // Without retries going on would only fail the puzzle again: the failed page stays.
            return;
        }

        ContinuePlay(false, operation);
    }

    private void ContinuePlay(bool levelIsFailed, [CallerMemberName] string operation = "")
    {
        var restart = menuMode == SinglePlayerMenuModeType.Failed || levelIsFailed;
        // Mode and animation first: a restart with no retries fails again, and that must stand.
        Go(operation);
        if (restart)
        {
            GameEventManager.Event_StartGame();
        }
        else
        {
            GameEventManager.Event_ResumeGame();
        }
    }

    private void SetupLevel(int level, int liveCount)
    {
        var data = PlayerData.Data;
        if (data is null)
        {
            return;
        }

        data.CurrentLevel = level;
        Board.Example.Level = level;
        Board.Example.Reset();
        Board.Puzzle.FxCount = LevelData.Data[level].Factor;
        Board.Puzzle.Reset();

        puzzleAchievementsHandled = false;
        puzzleIsSolved = false;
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
        Board.Score.Initialize(0);
        Board.Correct.Counter = 0;
        Board.Example.Lives = liveCount;
        Parts.Awards.Initialize(GameType.Singleplayer, null);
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
        if (!started || IsLeaving || puzzleIsSolved || !Acts() || PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return false;
        }

        Host.Platform.Log("Play: today's play time is up; the puzzle waits.");
        GameEventManager.Event_LeaveGame();
        Board.Puzzle.FinishOpening();
        KeepPuzzle(data);
        if (MenuData.Data is { } menu)
        {
            menu.StartType = SceneStartType.FromMenu;
        }

        StopPlay(scene);
        return true;
    }

    private void StopPlay(string? scene = null, [CallerMemberName] string operation = "")
    {
        MenuData.Data?.ResetAnimation();
        Go(operation);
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
        data.Ticket.NewTicket(Board.Example.Lives);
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
        if (!started || IsLeaving || PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return;
        }

        Board.Puzzle.FinishOpening();
        if (puzzleIsSolved)
        {
            // The end card shows once the end was raised: after it, the solved puzzle is booked already.
            if (menuMode != SinglePlayerMenuModeType.GameOver)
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

        GameEventManager.Event_EndGame();
        Host.Platform.Log($"Play: closed after solving puzzle {next}; it is kept as solved.");
    }
}
