namespace Quillsum.Player;

/// <summary>The stored progress of one reached award; the value of <see cref="PlayerModel.Achievements"/>.</summary>
public sealed class AchievementSaveModel
{
    public int Index { get; set; }
    public DateTime LastRestrictionDate { get; set; }
    public int LastCount { get; set; }
    public int Score { get; set; }
}
