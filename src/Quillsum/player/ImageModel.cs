namespace Quillsum.Player;

/// <summary>
/// One puzzle picture. The first five members are saved; the rest belong to the current play and are
/// absent (lists null, counters 0) after a load.
/// </summary>
public sealed class ImageModel
{
    public int Index { get; set; } = -1;
    public int BundleCode { get; set; }
    public int Code { get; set; }
    public bool Completed { get; set; }
    public bool Locked { get; set; } = true;

    public int TotalCount { get; set; }
    public int CorrectCount { get; set; }
    public int AchievementCount { get; set; }
    public List<int>? ViewData { get; set; } = [];
    public List<int>? SessionAchievements { get; set; } = [];
    public double Score { get; set; }
    public double PlayedTime { get; set; }

    /// <summary>Appends the award, even when it is already there.</summary>
    public void AddSessionAchievement(int achievementId)
    {
        SessionAchievements ??= [];
        SessionAchievements.Add(achievementId);
    }

    /// <summary>Marks a cell opened (added once) or closed (removed).</summary>
    public void UpdateViewData(int index, bool open)
    {
        ViewData ??= [];
        if (open)
        {
            if (!ViewData.Contains(index))
            {
                ViewData.Add(index);
            }
        }
        else
        {
            ViewData.Remove(index);
        }
    }
}
