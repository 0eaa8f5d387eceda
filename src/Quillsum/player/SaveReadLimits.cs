namespace Quillsum.Player;

/// <summary>
/// Bounds on what a save file may make the reader do, so a damaged or hostile file costs bounded time
/// and memory. Ten years of daily play is about 230 KB and 3,800 records, far inside all of them.
/// </summary>
internal static class SaveReadLimits
{
    public const long MaxFileBytes = 4L * 1024 * 1024;

    public const int MaxRecords = 400_000;

    /// <summary>The most elements any one array may declare (the statistics list's capacity included).</summary>
    public const int MaxArrayLength = 1 << 18;
}
