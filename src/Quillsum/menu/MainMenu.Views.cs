using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>What the menu's screens show: the large pictures, the award card, the results summary.</summary>
public sealed partial class MainMenu
{
    /// <summary>The large picture of the puzzle preview ("New Preview/Puzzle Image").</summary>
    public Image? previewNewGameImage { get; set; }

    /// <summary>The large picture of the own-picture preview ("ImageView/Image").</summary>
    public Image? previewImage { get; set; }

    public LevelDescription? levelDescription { get; set; }

    /// <summary>The preview's parts that change for a kept puzzle.</summary>
    public PreviewParts? previewParts { get; set; }

    public AchievementViewControl? achievementViewControl { get; set; }

    /// <summary>The award summary of the results screen, with the rank badge.</summary>
    public AchievementsFrameControl? AchievFrame3 { get; set; }

    public SpriteManager? sprites { get; private set; }

    /// <summary>The picture the choice screen offers, and its caption with the picture's number as argument 0.</summary>
    public Image? offerImage { get; set; }

    public LocalizedText? offerText { get; set; }

    /// <summary>The first open picture not yet solved, else the last open one: what a child most likely wants next.</summary>
    public int OfferedPuzzle
    {
        get
        {
            if (PlayerData.Data is not { } data || data.Images.Length == 0)
            {
                return 0;
            }

            var images = data.Images;
            // A puzzle left unfinished waits first.
            if (data.Ticket is { IsValid: true, PuzzleIndex: var kept } && (uint)kept < (uint)images.Length && !images[kept].Locked)
            {
                return kept;
            }

            var next = Array.FindIndex(images, i => !i.Locked && !i.Completed);
            return next >= 0 ? next : Math.Max(0, Array.FindLastIndex(images, i => !i.Locked));
        }
    }

    private SpriteManager Sprites => sprites ??= new SpriteManager(Host.Resources);

    private Texture? keptMask;

    private void ShowOffer()
    {
        if (PlayerData.Data is not { } data || data.Images.Length == 0)
        {
            return;
        }

        var index = OfferedPuzzle;
        offerImage?.CenterSprite(Sprites.GetPreviewImage(data.Images[index], data.Images[index].Completed), keepAspect: true);
        offerText?.SetArguments(index + 1);
    }

    private void ShowPuzzlePreview(int index, bool completed)
    {
        levelDescription?.Initialize(index);
        if (previewNewGameImage is not null && PlayerData.Data is { } data)
        {
            previewNewGameImage.CenterSprite(Sprites.GetImage(data.Images[index], completed), keepAspect: true);
            ShowKeptCells(previewNewGameImage, data, index);
        }
    }

    /// <summary>A kept puzzle is shown as it was left: its open cells show the picture.</summary>
    private void ShowKeptCells(Image image, PlayerData data, int index)
    {
        if (!data.Ticket.Keeps(index) || data.Ticket.PuzzleView is not { Length: > 0 } cells)
        {
            image.Material = null;
            return;
        }

        keptMask ??= MaskTextureObject.Create();
        MaskTextureObject.PaintOpen(keptMask, cells);
        var material = new Material(MaskTextureObject.SHADER);
        MaskTextureObject.Bind(material, keptMask, Sprites.GetImage(data.Images[index], true)?.Texture);
        image.Material = material;
    }

    /// <summary>An own (solved) picture shown large; false for one the player has not solved.</summary>
    private bool ShowOwnPicture(int index)
    {
        if (PlayerData.Data is not { } data || (uint)index >= (uint)data.Images.Length || index > data.MaxLevel)
        {
            return false;
        }

        previewImage?.CenterSprite(Sprites.GetImage(data.Images[index], true), keepAspect: true);
        return true;
    }

    /// <summary>The card of award <paramref name="index"/> of the display order; false outside the list.</summary>
    private bool ShowAchievement(int index)
    {
        if (PlayerData.Data is not { } data || (uint)index >= (uint)data.AchievementsResults.Length)
        {
            return false;
        }

        achievementViewControl?.Show(data.AchievementsResults[index], Sprites);
        return true;
    }

    /// <summary>
    /// The shortcut shows the first award of the display order, the next one to work for, rather than
    /// whatever card was shown last.
    /// </summary>
    private void ShowAchievementShortcut(int index)
    {
        if (!ShowAchievement(index))
        {
            ShowAchievement(0);
        }
    }

    private void InitializeResultsSummary()
    {
        InitializeOwnPicturesFrame();
        if (PlayerData.Data is { } data)
        {
            AchievFrame3?.Initialize(data.AchievmentsCount, data.AchievementsMaxCount, Sprites.GetStatus(data.UserLevel));
        }
    }
}
