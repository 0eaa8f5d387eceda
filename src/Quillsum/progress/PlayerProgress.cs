using Quillsum.Player;

namespace Quillsum.Progress;

/// <summary>The player's current standing as the progression tables read it; nothing before the player data loads.</summary>
internal static class PlayerProgress
{
    public static double TotalScore => PlayerData.Data?.TotalScore ?? 0;

    public static int UserLevel => PlayerData.Data?.UserLevel ?? 0;
}
