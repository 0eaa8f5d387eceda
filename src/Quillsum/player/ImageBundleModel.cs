namespace Quillsum.Player;

/// <summary>A contiguous run of picture codes.</summary>
public sealed class ImageBundleModel
{
    public int Code { get; set; }
    public string? Name { get; set; }
    public int Count { get; set; }
    public int From { get; set; }
    public int To { get; set; }
}
