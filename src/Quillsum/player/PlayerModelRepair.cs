using System.Globalization;

namespace Quillsum.Player;

/// <summary>
/// Mends what only a damaged file can hold, so a model that decodes is one every screen can show:
/// levels outside the tables the menus index with them, a picture list of the wrong length or with
/// holes, and pictures numbered off their place. Progress that is there is kept.
/// </summary>
internal static class PlayerModelRepair
{
    public static void Mend(PlayerModel m, int levelCount, int userLevelCount, Action<string> log)
    {
        if (m.LastLevel < -1 || m.LastLevel >= levelCount)
        {
            log($"Player data: the last solved level {m.LastLevel} names no level; it is read as {Math.Clamp(m.LastLevel, -1, levelCount - 1)}.");
            m.LastLevel = Math.Clamp(m.LastLevel, -1, levelCount - 1);
        }
        if (m.UserLevel < 0 || m.UserLevel >= userLevelCount)
        {
            log($"Player data: the user level {m.UserLevel} is off the table; it is read as {Math.Clamp(m.UserLevel, 0, userLevelCount - 1)}.");
            m.UserLevel = Math.Clamp(m.UserLevel, 0, userLevelCount - 1);
        }

        var images = m.Images;
        if (images is null || images.Length != levelCount || Array.Exists(images, image => image is null))
        {
            log($"Player data: the picture list was damaged ({images?.Length.ToString(CultureInfo.InvariantCulture) ?? "none"}); it is rebuilt.");
            m.Images = images = Rebuilt(m, images, levelCount);
        }
        for (int i = 0; i < images.Length; i++)
        {
            images[i].Index = i;
            if (images[i].Code < 0 || images[i].Code >= levelCount)
            {
                images[i].Code = i;
            }
        }
    }

    /// <summary>The pictures up to the last solved level solved, the next one open, and whatever the old list still says.</summary>
    private static ImageModel[] Rebuilt(PlayerModel m, ImageModel?[]? old, int levelCount)
    {
        var fresh = PlayerModel.CreateFresh(m.Since).Images!;
        for (int i = 0; i < Math.Min(levelCount, fresh.Length); i++)
        {
            var image = fresh[i];
            image.Completed = i <= m.LastLevel;
            image.Locked = i > m.LastLevel + 1;
            if (old is not null && i < old.Length && old[i] is { } kept)
            {
                image.Completed |= kept.Completed;
                image.Locked &= kept.Locked;
            }
        }
        return fresh;
    }
}
