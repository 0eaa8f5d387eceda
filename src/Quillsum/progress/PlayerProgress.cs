namespace Quillsum.Progress;

/// <summary>The player's current standing as the progression tables read it.</summary>
internal static class PlayerProgress
{
    public static double TotalScore => Player.PlayerData.Data?.TotalScore ?? 0;

    public static int UserLevel => Player.PlayerData.Data?.UserLevel ?? 0;
}
