namespace Quillsum.UI;

public static class MiscExtensions
{
    /// <summary>The last <paramref name="n"/> elements, or all of them when there are fewer.</summary>
    public static IEnumerable<T> TakeLast<T>(this IEnumerable<T> source, int n)
    {
        var all = source as IReadOnlyList<T> ?? source.ToList();
        var skip = Math.Max(0, all.Count - Math.Max(0, n));
        for (var i = skip; i < all.Count; i++)
        {
            yield return all[i];
        }
    }
}
