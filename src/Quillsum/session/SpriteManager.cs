/*
 * Finds sprites by building a resource path with ArtCatalog and loading it through the given
 * loader. Previews and award icons are kept in dictionaries filled on first request, while full
 * pictures and status icons go to the loader on each call.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;

namespace Quillsum.Session;

/// <summary>Pictures, their previews, award icons and status icons by resource path; previews and icons are kept once found.</summary>
public sealed class SpriteManager(ResourceLoader resources)
{
    /// <summary>
    /// A null result is stored as well, so a sprite that was not found is not asked for again.
    /// </summary>
    private readonly Dictionary<int, Sprite?> imageOpened = [];
    private readonly Dictionary<int, Sprite?> imageClosed = [];
    private readonly Dictionary<int, Sprite?> achievements = [];

    public Sprite? GetImage(ImageModel image, bool opened) =>
        resources.LoadSprite(ArtCatalog.PuzzlePath(image.Code, opened, preview: false));

    public Sprite? GetPreviewImage(ImageModel image, bool opened)
    {
        // Open and closed previews of one picture have the same key, so they need separate
        // dictionaries.
        var cache = opened ? imageOpened : imageClosed;
        var key = image.BundleCode + image.Code;
        if (!cache.TryGetValue(key, out var sprite))
        {
            sprite = resources.LoadSprite(ArtCatalog.PuzzlePath(image.Code, opened, preview: true));
            cache[key] = sprite;
        }

        return sprite;
    }

    /// <summary>The icon of catalogue row <paramref name="index"/>; nothing for an index outside the catalogue.</summary>
    public Sprite? GetAchievementImage(int index)
    {
        // As uint, a negative index becomes huge (-1 turns into 4294967295), so one comparison
        // rejects both ends.
        if ((uint)index >= (uint)AchievementData.Data.Length)
        {
            return null;
        }

        if (!achievements.TryGetValue(index, out var sprite))
        {
            sprite = resources.LoadSprite(ArtCatalog.AwardPath(AchievementData.Data[index].Sprite));
            achievements[index] = sprite;
        }

        return sprite;
    }

    public Sprite? GetStatus(int statusIndex) => resources.LoadSprite(ArtCatalog.StatusPath(statusIndex));

    public static string CodeToString(int code) => ArtCatalog.CodeToString(code);
}
