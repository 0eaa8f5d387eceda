namespace Quillsum.Player;

// The award bookkeeping of the service. The steps are placeholders until the bookkeeping is added here.
public sealed partial class PlayerData
{
    /// <summary>Brings the award lists up to date with the loaded model; runs once, after loading.</summary>
    public void UpdateAchievements()
    {
    }

    /// <summary>Recomputes the award lists after a puzzle ends or is left.</summary>
    public void InvalidateAchievements()
    {
    }

    /// <summary>Marks the reached awards; the bookkeeping's handler of the bus.</summary>
    public void Event_OnAchievementReached(int[] currentAchievements)
    {
        _ = currentAchievements;
    }
}
