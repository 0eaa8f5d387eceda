using Quillsum.Art;
using Quillsum.Player;

namespace Quillsum.Scenes;

/// <summary>
/// The pictures the menu shows when it opens, for this player: the first page of each gallery, the first
/// own pictures, the rank badge, and the menu's own art. Drawn behind the start-up screen; the rest of
/// the art is drawn when a page turn or a preview asks for it.
/// </summary>
public static class MenuArt
{
    /// <summary>Slots of a gallery page.</summary>
    public const int PAGE = 12;

    public static IReadOnlyList<string> FirstScreens(PlayerData? data)
    {
        var paths = new List<string>();
        if (data is not null)
        {
            var images = data.Images;
            for (var i = 0; i < images.Length && i < PAGE; i++)
            {
                // Opened once solved: as the picture choice and the own pictures both show it.
                paths.Add(ArtCatalog.PuzzlePath(images[i].Code, images[i].Completed, preview: true));
            }

            var offered = Array.FindIndex(images, i => !i.Locked && !i.Completed);
            if (offered >= PAGE)
            {
                paths.Add(ArtCatalog.PuzzlePath(images[offered].Code, opened: false, preview: true));
            }

            foreach (var award in data.AchievementsResults.Take(PAGE))
            {
                if ((uint)award < (uint)Progress.AchievementData.Data.Length)
                {
                    paths.Add(ArtCatalog.AwardPath(Progress.AchievementData.Data[award].Sprite));
                }
            }

            paths.Add(ArtCatalog.StatusPath(Math.Clamp(data.UserLevel, 0, ArtCatalog.STATUS_COUNT - 1)));
        }
        else
        {
            paths.AddRange(ArtCatalog.MenuPaths.Where(p => p.StartsWith("Puzzle/", StringComparison.Ordinal)).Take(PAGE));
        }

        paths.Add(ArtCatalog.StarPath(0));
        paths.AddRange(ArtCatalog.UiNames.Select(ArtCatalog.UiPath));
        paths.Add(ArtCatalog.BackgroundPath("menu"));
        return paths;
    }
}
