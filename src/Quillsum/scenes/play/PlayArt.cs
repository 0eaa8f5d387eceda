using Quillsum.Art;
using Quillsum.Player;

namespace Quillsum.Scenes.Play;

/// <summary>
/// The art the play scene shows after its first picture: the sparkles and the finished picture's stars,
/// the level stars and the rank badges of the end panels and the level-up, the award cards. Drawn off
/// the main thread while the screen before waits, so the first sparkle or popup draws no art.
/// </summary>
public static class PlayArt
{
    /// <summary>What the scene's effects and end panels draw: drawn ahead and uploaded ahead of their first use.</summary>
    public static IReadOnlyList<string> Effects(PlayerData? data)
    {
        var paths = new List<string>(EffectTemplates.All.Select(t => t.Sprite).Distinct());
        paths.AddRange(ArtCatalog.StarSheet);
        var level = Math.Clamp(data?.UserLevel ?? 0, 0, ArtCatalog.STATUS_COUNT - 1);
        paths.Add(ArtCatalog.StatusPath(level));
        if (level + 1 < ArtCatalog.STATUS_COUNT)
        {
            paths.Add(ArtCatalog.StatusPath(level + 1));
        }

        return paths;
    }

    /// <summary>
    /// The award cards a popup can show (any award may be reached or offered next): drawn ahead, but
    /// uploaded only when shown, since most of them are not shown in one puzzle.
    /// </summary>
    public static IReadOnlyList<string> Awards() => [.. ArtCatalog.AwardSprites.Select(s => ArtCatalog.AwardPath(s))];
}
