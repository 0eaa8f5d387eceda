/*
 * Reads a started player's data through many of its properties and throws the values away, so what
 * matters is whether a read fails: an exception passes straight to the caller. Exercise moves
 * CurrentLevel as it goes.
 */
using Quillsum.Content;
using Quillsum.Player;
using Quillsum.Progress;

namespace Quillsum.Torture;

/// <summary>What the game's screens read of the player data just after a start, all of it at once.</summary>
internal static class GameUse
{
    public static void Exercise(PlayerData data)
    {
        _ = data.StatsText;
        _ = data.Today.CorrectPercent;
        _ = data.IsToday;
        _ = data.MyPicturesCount;
        _ = data.TotalCorrectPercent;
        data.InvalidateStatistics();
        data.InvalidateAchievements();
        _ = RankData.Name(-1);
        _ = RankData.Fullrank(-1);
        _ = ScoreData.GetNextScore(-1);
        _ = ScoreData.GetUserLevel(-1);
        for (int level = 0; level < LevelData.Data.Count; level++)
        {
            data.CurrentLevel = level;
            var puzzle = data.CurrentPuzzleLevel;
            // Completed is read only when Locked is false, because the "or" stops at the first
            // true.
            _ = puzzle.Locked || puzzle.Completed;
            puzzle.UpdateViewData(3, open: true);
        }
        for (int shown = 0; shown < data.MyPicturesCount; shown++)
        {
            _ = data.Images[shown].Code;
        }
        if (data.Ticket.IsValid)
        {
            data.CurrentLevel = data.Ticket.PuzzleIndex;
            _ = data.CurrentPuzzleLevel;
        }
        // The level held on entry is not restored; callers get the data back with -1.
        data.CurrentLevel = -1;
    }
}
