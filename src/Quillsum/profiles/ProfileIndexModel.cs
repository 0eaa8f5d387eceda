namespace Quillsum.Profiles;

/// <summary>profiles.json at the top of the data folder: the layout's version, the children in card order and the last one.</summary>
public sealed record ProfileIndexModel
{
    /// <summary>The layout this version writes; a higher one was written by a newer game.</summary>
    public const int CURRENT_LAYOUT = 1;

    public int Layout { get; init; } = CURRENT_LAYOUT;

    public List<string> Order { get; init; } = [];

    public string? Last { get; init; }
}
