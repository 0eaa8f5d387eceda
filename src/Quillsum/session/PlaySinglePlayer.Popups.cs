using Quillsum.Content;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Sound;

namespace Quillsum.Session;

// The popups that follow an answer or a solved puzzle: reached awards, extra retries, a new user level and
// the unlocked next puzzle, one after the other, then the end of the puzzle.
public sealed partial class PlaySinglePlayer
{
    /// <summary>Called by the menu animation once the previous popup is hidden.</summary>
    public void PrepareNextAchievementPopup()
    {
        if (!SwitchingPopup)
        {
            return;
        }

        SwitchingPopup = false;
        if (achievementQueue.Count == 0)
        {
            // Nothing left to show: the popup area is closed instead of showing an empty card.
            AfterPopups(fromPopups: true);
            return;
        }

        SetupAchievmentPopup();
        Pages.Menu.Play_Back();
    }

    public void UI_CloseAchievement()
    {
        if (!Acts() || SwitchingPopup || achievementQueue.Count == 0)
        {
            return;
        }

        CloseCurrentAchievmentPopup();
    }

    /// <summary>Builds the queue of retries, user level and unlocked puzzle popups; true when it is not empty.</summary>
    public bool CheckLivesUserNextGameLevel(bool continueAchievementsQueue)
    {
        _ = continueAchievementsQueue;
        achievementQueue.Clear();
        var data = PlayerData.Data;
        if (data is null)
        {
            return false;
        }

        var levels = LevelData.Data.Count;
        if (puzzleIsSolved && levelIndex + 1 != levels)
        {
            achievementQueue.Add((int)AchievementType.Live);
        }

        if (data.UserLevel < ScoreData.GetUserLevel(-1))
        {
            achievementQueue.Add((int)AchievementType.User);
            GameEventManager.Event_UserLevelChanged();
        }

        if (puzzleIsSolved)
        {
            if (data.CurrentLevel + 1 < levels && data.Images[data.CurrentLevel + 1].Locked)
            {
                achievementQueue.Add((int)AchievementType.Level);
            }

            if (data.CurrentLevel + 1 == levels && data.MaxLevel != levels - 1)
            {
                data.MaxLevel = levels - 1;
            }
        }

        return achievementQueue.Count > 0;
    }

    /// <summary>Shows the head of the queue: a new popup, or the next one in place of the one on screen.</summary>
    private void HandleQueue()
    {
        if (achievementQueue.Count == 0)
        {
            AfterPopups(fromPopups: true);
            return;
        }

        if (Acts(nameof(ShowAchievementPopups)))
        {
            ShowAchievementPopups();
            return;
        }

        SwitchToNextPopup();
    }

    private void ShowAchievementPopups()
    {
        Go();
        SetupAchievmentPopup();
    }

    private void SwitchToNextPopup()
    {
        SwitchingPopup = true;
        Pages.Menu.Play_Achieve();
    }

    private void SetupAchievmentPopup()
    {
        var data = PlayerData.Data;
        if (achievementQueue.Count == 0 || data is null)
        {
            return;
        }

        var head = achievementQueue[0];
        if (head < (int)AchievementType.Live)
        {
            if ((uint)head >= (uint)AchievementData.Data.Length)
            {
                return;
            }

            // Its points were booked when it was reached; the card shows them.
            double score = AwardPoints(head, data);
            Pages.Popups.ShowPanel(AchievementPanelType.Achievement);
            if (spriteManager is not null)
            {
                Pages.AwardPopup.Show(head, spriteManager, -1, score);
            }

            Play(SoundData.POPUP);
            return;
        }

        switch ((AchievementType)head)
        {
            case AchievementType.Level:
                Pages.UnlockedPopup.level = data.CurrentLevel + 1;
                Pages.UnlockedPopup.UpdateText();
                Pages.Popups.ShowPanel(AchievementPanelType.Level);
                Play(SoundData.POPUP);
                break;
            case AchievementType.User:
                Pages.Popups.ShowPanel(AchievementPanelType.UserLevel);
                Pages.UserLevelPopup.Initialize(spriteManager?.GetStatus(data.UserLevel), spriteManager?.GetStatus(data.UserLevel + 1));
                Play(SoundData.LEVEL_UP);
                break;
            case AchievementType.Live:
                var retries = RetriesForNextPuzzle();
                Pages.RetriesPopup.Lives = retries;
                Pages.Popups.ShowPanel(AchievementPanelType.Lives);
                Board.Example.Lives += retries;

                Play(SoundData.POPUP);
                break;
        }
    }

    /// <summary>The medal points of each award just reached, added to the score at once.</summary>
    private static void BookAwardPoints(int[] indexes)
    {
        if (PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return;
        }

        foreach (var index in indexes)
        {
            if ((uint)index < (uint)AchievementData.Data.Length)
            {
                GameEventManager.Event_OnScoreSchanged(AwardPoints(index, data));
            }
        }
    }

    private static int AwardPoints(int index, PlayerData data) =>
        MedalScore.GetMedalScore(AchievementData.Data[index].Level, LevelData.Data[data.CurrentLevel].DifficultyLevel);

    private int RetriesForNextPuzzle()
    {
        if (levelIndex + 1 >= LevelData.Data.Count)
        {
            return 1;
        }

        var lives = Board.Example.Lives;
        return Math.Max(0, LevelData.Data[levelIndex + 1].LivesCount - lives) + LevelData.Data[levelIndex].LivesCompleteCount;
    }

    private void CloseCurrentAchievmentPopup()
    {
        var data = PlayerData.Data;
        if (achievementQueue.Count == 0)
        {
            return;
        }

        if (achievementQueue[0] == (int)AchievementType.Level && data is not null)
        {
            var puzzle = data.CurrentPuzzleLevel;
            if (!puzzle.Completed)
            {
                puzzle.Completed = true;
            }

            if (data.CurrentLevel + 1 < data.Images.Length)
            {
                data.Images[data.CurrentLevel + 1].Locked = false;
            }

            data.MaxLevel++;
        }

        achievementQueue.RemoveAt(0);
        if (achievementQueue.Count > 0)
        {
            SwitchToNextPopup();
            return;
        }

        AfterPopups(fromPopups: true);
    }

    /// <summary>
    /// What comes after a round of popups, or after an answer that brought none (<paramref name="fromPopups"/> false),
    /// in this order: a solved picture's own awards, then its retries, level-up and next-picture popups, then its
    /// end; for a picture not yet solved a level-up popup, then the next example.
    /// </summary>
    private void AfterPopups(bool fromPopups)
    {
        if (puzzleIsSolved)
        {
            if (!puzzleAchievementsHandled)
            {
                puzzleAchievementsHandled = true;
                GameEventManager.Event_PuzzleSolved();
                return;
            }

            if (!userLevelChangedHandled && CheckLivesUserNextGameLevel(false))
            {
                userLevelChangedHandled = true;
                HandleQueue();
                return;
            }

            userLevelChangedHandled = false;
            EndOfPuzzle();
            return;
        }

        // After an answer without popups the level-up check is made afresh; after a round, once per round.
        if ((!fromPopups || !userLevelChangedHandled) && CheckLivesUserNextGameLevel(false))
        {
            userLevelChangedHandled |= fromPopups;
            HandleQueue();
            return;
        }

        if (fromPopups)
        {
            EndAchievementsQueueAndPlay();
            return;
        }

        processingUserAnswer = false;
        // The mode is Playing already; the next example may fail the puzzle, which then sets its own mode.
        GameEventManager.Event_ExampleComplete();
        GameEventManager.Event_UnBlockUI();
    }

    private void EndAchievementsQueueAndPlay()
    {
        userLevelChangedHandled = false;
        processingUserAnswer = false;
        // Mode and animation first: the next example may fail the puzzle, and that must not be undone here.
        Go();
        GameEventManager.Event_UnBlockUI();
        GameEventManager.Event_ExampleComplete();
    }

    private void EndOfPuzzle()
    {
        var data = PlayerData.Data;
        UpdateGameStats();
        processingUserAnswer = false;
        GameEventManager.Event_EndGame();
        if (data is not null)
        {
            var next = data.CurrentLevel + 1;
            var offerNext = next < data.Images.Length && !data.Images[next].Locked;
            Pages.EndPages.ShowPanel(offerNext ? GameOverPanelType.Default : GameOverPanelType.BackToMenu);
        }

        Go();
        Play(SoundData.PUZZLE_SOLVED);
    }

    private void UpdateGameStats()
    {
        if (PlayerData.Data is not { } data)
        {
            return;
        }

        var puzzle = data.CurrentPuzzleLevel;
        if (spriteManager is not null)
        {
            UI.ImageExtension.CenterSprite(Pages.EndPreview, spriteManager.GetImage(puzzle, true), keepAspect: true);
        }

        var figures = Pages.EndFigures;
        figures.TotalCount = puzzle.TotalCount;
        figures.CorrectCount = puzzle.CorrectCount;
        figures.AchievmenetCount = puzzle.AchievementCount;
        figures.ScoreCount = puzzle.Score;
        figures.TimePlayed = puzzle.PlayedTime;
    }
}
