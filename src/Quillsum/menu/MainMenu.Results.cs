namespace Quillsum.Menu;

/// <summary>The results screen and the lists and previews behind it.</summary>
public sealed partial class MainMenu
{
    public void Results() => Take(InitializeResultsSummary);

    public void CancelResults() => Take();

    /// <summary>One of the first own pictures on the results screen, shown large.</summary>
    public void ImageShortcutPreview(int index) => TakeIf(() => ShowOwnPicture(index));

    public void CancelImageShortcutPreview() => Take();

    /// <summary>The award summary opened as a card: the award the player is working towards.</summary>
    public void AchievShortcutPreview(int index) => Take(() => ShowAchievementShortcut(index));

    public void CancelAchievShortcutPreview() => Take();

    public void ResultsImages() => Take(InitializeImagesList);

    public void CancelResultsImages() => Take(secondPage: !ImagesListOnFirstPage);

    public void ImagePreview(int index) => TakeIf(() => ShowOwnPicture(ImagesListIndexAt(index)), secondPage: !ImagesListOnFirstPage);

    public void CancelImagePreview() => Take(secondPage: !ImagesListOnFirstPage);

    /// <summary>The picture preview's shared back button.</summary>
    public void CancelImagePreviews() => Either(CancelImageShortcutPreview, CancelImagePreview);

    public void ResultsAchievements() => Take(InitializeAchievementsList);

    public void CancelResultsAchievements() => Take(secondPage: !AchievementsListOnFirstPage);

    public void AchievPreview(int index) => TakeIf(() => ShowAchievement(AchievementsListIndexAt(index)), secondPage: !AchievementsListOnFirstPage);

    public void CancelAchievPreview() => Take(secondPage: !AchievementsListOnFirstPage);

    /// <summary>The award card's shared back button.</summary>
    public void CancelAchievPreviwes() => Either(CancelAchievShortcutPreview, CancelAchievPreview);

    public void ResultsStats() => Take(InitializeStatsList);

    public void CancelResultsStats() => Take(secondPage: !StatsListOnFirstPage);
}
