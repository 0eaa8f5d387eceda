namespace Quillsum.Art;

/// <summary>
/// What a resource path stands for: an SVG file under the art folder, the pixel size to draw it at,
/// its nine-slice border (in pixels of that size) and whether it is shown in the greyed "not yet" look.
/// </summary>
public sealed record ArtResource(string Path, string File, int Width, int Height, SliceBorder Border = default, bool Greyed = false)
{
    public string Family => Path.Split('/')[0] switch
    {
        "Puzzle" when Path.Contains("/Preview/", StringComparison.Ordinal) => "Previews",
        var head => head,
    };
}
