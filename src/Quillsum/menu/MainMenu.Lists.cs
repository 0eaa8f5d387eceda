/*
 * Connects the menu's paged lists and result frames to the handlers that fill their items, and
 * sizes them from the player's data. StartLists creates the shared GalleryItems, subscribes its
 * handlers and does a first fill; the screens' operations later rerun the Initialize methods on
 * opening, so counts follow the player's progress. The page and index helpers translate a tapped
 * slot into an item and tell Go which page's state to play.
 */
using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.Menu;

/// <summary>The paged lists and frames of the menu's screens, drawn by <see cref="GalleryItems"/>.</summary>
public sealed partial class MainMenu
{
    /// <summary>Pictures to start, own pictures, awards and days.</summary>
    public PaginatorControl? PlayPaginator { get; set; }

    public PaginatorControl? ImagesPaginator { get; set; }

    public PaginatorControl? AchievPaginator { get; set; }

    public PaginatorControl? StatsPaginator { get; set; }

    /// <summary>The first own pictures of the results screen.</summary>
    public Frame3Control? myImagesControl { get; set; }

    public StatsFrameControl? StatsFrame3 { get; set; }

    public GalleryItems? Items { get; private set; }

    /// <summary>The rising and falling marks of the daily list.</summary>
    public Sprite? statUp { get; set; }

    public Sprite? statDown { get; set; }

    /// <summary>
    /// True without a paginator, so secondPage stays false and Go plays the row's first clip.
    /// </summary>
    private bool PlayListOnFirstPage => PlayPaginator?.MainPage ?? true;

    private bool ImagesListOnFirstPage => ImagesPaginator?.MainPage ?? true;

    private bool AchievementsListOnFirstPage => AchievPaginator?.MainPage ?? true;

    private bool StatsListOnFirstPage => StatsPaginator?.MainPage ?? true;

    /// <summary>
    /// OfType drops the paginators that are not set, so CancelPageTurns needs no null check.
    /// </summary>
    private IEnumerable<PaginatorControl> Paginators => new[] { PlayPaginator, ImagesPaginator, AchievPaginator, StatsPaginator }.OfType<PaginatorControl>();

    /// <summary>
    /// Turns a slot on the current page into a picture index; without a paginator the slot itself
    /// is the index.
    /// </summary>
    private int PlayListIndexAt(int slot) => PlayPaginator?.GetIndexAt(slot) ?? slot;

    private int ImagesListIndexAt(int slot) => ImagesPaginator?.GetIndexAt(slot) ?? slot;

    private int AchievementsListIndexAt(int slot) => AchievPaginator?.GetIndexAt(slot) ?? slot;

    /// <summary>A page turn still waiting for a transition must not outlive its screen, nor take the report a scene change waits for.</summary>
    private void CancelPageTurns()
    {
        foreach (var paginator in Paginators)
        {
            paginator.CancelTurn();
        }
    }

    private void StartLists()
    {
        // Without player data nothing is subscribed and Items stays null.
        if (PlayerData.Data is not { } data)
        {
            return;
        }

        // The marks are read here, so statUp and statDown must be set before this runs. The
        // handlers below are added with +=, so a second run would subscribe another set.
        Items = new GalleryItems(data, Sprites) { statUp = statUp, statDown = statDown };
        if (PlayPaginator is not null)
        {
            PlayPaginator.ItemUpdate += Items.NewGameItem;
        }

        if (ImagesPaginator is not null)
        {
            ImagesPaginator.ItemUpdate += Items.OwnPictureItem;
        }

        if (AchievPaginator is not null)
        {
            AchievPaginator.ItemUpdate += Items.AchievementItem;
        }

        if (StatsPaginator is not null)
        {
            StatsPaginator.ItemUpdate += Items.DayItem;
        }

        if (myImagesControl is not null)
        {
            myImagesControl.ItemUpdate += Items.OwnPictureItem;
        }

        InitializePlayList();
        InitializeImagesList();
        data.InvalidateAchievements();
        InitializeOwnPicturesFrame();
        InitializeAchievementsList();
        StatsFrame3?.Initialize(data.StatsText, data.Stats.Count > 0);
        InitializeStatsList();
        data.InvalidateStatistics();
    }

    /// <summary>
    /// Counts locked pictures too; they are listed, and ShowNewPreview refuses them.
    /// </summary>
    private void InitializePlayList() => PlayPaginator?.Initialize(PlayerData.Data?.Images.Length ?? 0);

    /// <summary>
    /// MaxLevel is the index of the last own picture, so the count is one more: 4 gives 5 pictures,
    /// and missing data gives -1 + 1 = 0.
    /// </summary>
    private void InitializeImagesList() => ImagesPaginator?.Initialize((PlayerData.Data?.MaxLevel ?? -1) + 1);

    private void InitializeAchievementsList() => AchievPaginator?.Initialize(PlayerData.Data?.AchievementsResults.Length ?? 0);

    private void InitializeStatsList() => StatsPaginator?.Initialize(PlayerData.Data?.Stats.Count ?? 0);

    private void InitializeOwnPicturesFrame()
    {
        if (PlayerData.Data is { } data)
        {
            myImagesControl?.Initialize(data.MyPicturesCount);
            StatsFrame3?.Initialize(data.StatsText, data.Stats.Count > 0);
        }
    }
}
