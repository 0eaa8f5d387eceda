using Quillsum.Art;
using Quillsum.Player;

namespace Quillsum.Scenes;

/// <summary>
/// The pictures the menu shows when it opens, for this player: the first page of each gallery, the first
/// own pictures, the rank badge, and the menu's own art. Drawn behind the start-up screen; what the
/// menu can show next (<see cref="NextScreens"/>) is drawn after it, while the menu waits for a click.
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

    /// <summary>
    /// What the menu can show after its first screens: the later pages of the galleries and the
    /// offered puzzle's own pictures, so that a page turn or the start of a puzzle finds its art drawn
    /// instead of drawing it on the main thread.
    /// </summary>
    public static IReadOnlyList<string> NextScreens(PlayerData? data)
    {
        if (data is null)
        {
            return [];
        }

        var paths = new List<string>();
        var images = data.Images;
        for (var i = PAGE; i < images.Length; i++)
        {
            paths.Add(ArtCatalog.PuzzlePath(images[i].Code, images[i].Completed, preview: true));
        }

        var offered = Array.FindIndex(images, i => !i.Locked && !i.Completed);
        if (offered >= 0)
        {
            paths.Add(ArtCatalog.PuzzlePath(images[offered].Code, opened: false, preview: false));
            paths.Add(ArtCatalog.PuzzlePath(images[offered].Code, opened: true, preview: false));
        }

        foreach (var award in data.AchievementsResults.Skip(PAGE))
        {
            if ((uint)award < (uint)Progress.AchievementData.Data.Length)
            {
                paths.Add(ArtCatalog.AwardPath(Progress.AchievementData.Data[award].Sprite));
            }
        }

        return paths;
    }
}
