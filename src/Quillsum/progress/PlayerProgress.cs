namespace Quillsum.Progress;

/// <summary>The player's current standing as the progression tables read it.</summary>
internal static class PlayerProgress
{
    public static double TotalScore => 0;

    public static int UserLevel => 0;
}
