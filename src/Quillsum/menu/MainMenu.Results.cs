namespace Quillsum.Menu;

/// <summary>The results screen and the lists and previews behind it.</summary>
public sealed partial class MainMenu
{
    public void Results()
    {
        if (!In(MainMenuModeType.Main))
        {
            return;
        }

        InitializeResultsSummary();
        Go(MainMenuModeType.Results, ANIMATION_RESULTS);
    }

    public void CancelResults()
    {
        if (In(MainMenuModeType.Results))
        {
            Go(MainMenuModeType.Main, ANIMATION_RESULTS_BACK);
        }
    }

    /// <summary>One of the first own pictures on the results screen, shown large.</summary>
    public void ImageShortcutPreview(int index)
    {
        if (!In(MainMenuModeType.Results) || !ShowOwnPicture(index))
        {
            return;
        }

        Go(MainMenuModeType.ResultsImagesShortcut, ANIMATION_IMAGES_SHORTCUT);
    }

    public void CancelImageShortcutPreview()
    {
        if (In(MainMenuModeType.ResultsImagesShortcut))
        {
            Go(MainMenuModeType.Results, ANIMATION_IMAGES_SHORTCUT_BACK);
        }
    }

    /// <summary>The award summary opened as a card: the award the player is working towards.</summary>
    public void AchievShortcutPreview(int index)
    {
        if (!In(MainMenuModeType.Results))
        {
            return;
        }

        ShowAchievementShortcut(index);
        Go(MainMenuModeType.ResultsAchievementsShortcut, ANIMATION_ACHIEV_SHORTCUT);
    }

    public void CancelAchievShortcutPreview()
    {
        if (In(MainMenuModeType.ResultsAchievementsShortcut))
        {
            Go(MainMenuModeType.Results, ANIMATION_ACHIEV_SHORTCUT_BACK);
        }
    }

    public void ResultsImages()
    {
        if (!In(MainMenuModeType.Results))
        {
            return;
        }

        InitializeImagesList();
        Go(MainMenuModeType.ResultsImages, ANIMATION_RESULTS_TO_IMAGES);
    }

    public void CancelResultsImages()
    {
        if (In(MainMenuModeType.ResultsImages))
        {
            Go(MainMenuModeType.Results, ImagesListOnFirstPage ? ANIMATION_RESULTS_TO_IMAGES_BACK : ANIMATION_RESULTS_TO_IMAGES_BACK2);
        }
    }

    public void ImagePreview(int index)
    {
        if (!In(MainMenuModeType.ResultsImages) || !ShowOwnPicture(ImagesListIndexAt(index)))
        {
            return;
        }

        Go(MainMenuModeType.ResultsImagesPreview, ImagesListOnFirstPage ? ANIMATION_RESULTS_TO_IMAGES12_PREVIEW : ANIMATION_RESULTS_TO_IMAGES21_PREVIEW);
    }

    public void CancelImagePreview()
    {
        if (In(MainMenuModeType.ResultsImagesPreview))
        {
            Go(MainMenuModeType.ResultsImages, ImagesListOnFirstPage ? ANIMATION_RESULTS_TO_IMAGES12_PREVIEW_BACK : ANIMATION_RESULTS_TO_IMAGES21_PREVIEW_BACK);
        }
    }

    /// <summary>The picture preview's shared back button.</summary>
    public void CancelImagePreviews()
    {
        if (In(MainMenuModeType.ResultsImagesShortcut))
        {
            CancelImageShortcutPreview();
        }
        else
        {
            CancelImagePreview();
        }
    }

    public void ResultsAchievements()
    {
        if (!In(MainMenuModeType.Results))
        {
            return;
        }

        InitializeAchievementsList();
        Go(MainMenuModeType.ResultsAchievements, ANIMATION_RESULTS_TO_ACHIEVEMENTS);
    }

    public void CancelResultsAchievements()
    {
        if (In(MainMenuModeType.ResultsAchievements))
        {
            Go(MainMenuModeType.Results, AchievementsListOnFirstPage ? ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK : ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK2);
        }
    }

    public void AchievPreview(int index)
    {
        if (!In(MainMenuModeType.ResultsAchievements) || !ShowAchievement(AchievementsListIndexAt(index)))
        {
            return;
        }

        Go(MainMenuModeType.ResultsAchievementsPreview, AchievementsListOnFirstPage ? ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW : ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW);
    }

    public void CancelAchievPreview()
    {
        if (In(MainMenuModeType.ResultsAchievementsPreview))
        {
            Go(MainMenuModeType.ResultsAchievements, AchievementsListOnFirstPage ? ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW_BACK : ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW_BACK);
        }
    }

    /// <summary>The award card's shared back button.</summary>
    public void CancelAchievPreviwes()
    {
        if (In(MainMenuModeType.ResultsAchievementsShortcut))
        {
            CancelAchievShortcutPreview();
        }
        else
        {
            CancelAchievPreview();
        }
    }

    public void ResultsStats()
    {
        if (!In(MainMenuModeType.Results))
        {
            return;
        }

        InitializeStatsList();
        Go(MainMenuModeType.ResultsStats, ANIMATION_RESULTS_TO_STATS);
    }

    public void CancelResultsStats()
    {
        if (In(MainMenuModeType.ResultsStats))
        {
            Go(MainMenuModeType.Results, StatsListOnFirstPage ? ANIMATION_RESULTS_TO_STATS_BACK : ANIMATION_RESULTS_TO_STATS_BACK2);
        }
    }
}
