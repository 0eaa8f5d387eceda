namespace Quillsum.Progress;

/// <summary>
/// The three star slots of each user level, left to right: 0 an empty slot, n the n-th picture of the star sheet.
/// Rows past 7 are never reached.
/// </summary>
public static class StarData
{
    public static int[][] Data { get; } =
    [
        [0, 0, 1], [0, 1, 1], [1, 1, 1], [5, 5, 5], [3, 3, 3],
        [0, 4, 4], [0, 3, 3], [0, 6, 6], [0, 8, 8], [0, 5, 5],
        [0, 0, 5], [0, 0, 3], [0, 0, 9], [0, 0, 10], [0, 0, 11],
    ];
}
