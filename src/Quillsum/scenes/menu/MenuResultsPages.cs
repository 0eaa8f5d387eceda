using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;
using Quillsum.Scenes.Panels;

namespace Quillsum.Scenes;

/// <summary>
/// The results screen (the first own pictures, the award summary with the rank badge, the statistics
/// summary), the large picture view, the award card, and the frames of the three lists behind it.
/// </summary>
internal static class MenuResultsPages
{
    public const int FIRST_PICTURES = 3;
    public const int SUMMARY_LINES = 4;
    private const float SECTION_WIDTH = MenuKit.WIDTH - (2 * MenuKit.MARGIN);
    private const float PICTURES_HEIGHT = 360;
    private const float SECTION_GAP = 20;
    private static readonly Color Blue = Palette.Blue;

    public static GameObject BuildResults(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.RESULTS);
        k.Header(screen, "Menu.Results", "My progress", menu.CancelResults, Blue);
        var x = MenuKit.MARGIN;
        var y = MenuKit.BODY_TOP;

        // The first own pictures, each opening its large view; the whole gallery behind "More".
        var pictures = k.Panel(screen, "My Images", x, y, SECTION_WIDTH, PICTURES_HEIGHT);
        k.Text(pictures, "Title", 40, 10, SECTION_WIDTH - 80, 80, "Menu.MyPictures", "My pictures", MenuKit.LABEL_SIZE);
        k.Text(pictures, "Empty List", 40, 100, SECTION_WIDTH - 80, 260, "Menu.NoPictures", "Your finished pictures will appear here", MenuKit.BODY_SIZE);
        var list = new GameObject(Frame3Control.LIST, pictures);
        list.Rect.Fill();
        for (var i = 0; i < FIRST_PICTURES; i++)
        {
            var slot = b.Node("Preview " + (i + 1).ToString(CultureInfo.InvariantCulture), list, 40 + (i * 220), 100, 200, 240);
            var index = i;
            b.Button(slot, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.ImageShortcutPreview(index));
            b.Image(b.Node(GalleryItems.IMAGE, slot, 14, 14, 172, 212), null).RaycastTarget = false;
        }

        k.RoundButton(pictures, Frame3Control.MORE, SECTION_WIDTH - 40 - 180, 130, "icon-next", menu.ResultsImages, 180);
        menu.myImagesControl = pictures.AddComponent<Frame3Control>();

        // The rank badge with its name and the reached-of-total lines; the badge opens the next award's card.
        // Below the pictures with room for the summary's ribbon, which rises above its card.
        y += PICTURES_HEIGHT + SECTION_GAP + (PanelKit.RIBBON_HEIGHT / 2);
        var summaryPlace = b.Node("Awards", screen, 0, y, MenuKit.WIDTH, AwardSummaryPart.HEIGHT);
        var summary = AwardSummaryPart.Build(b, summaryPlace);
        summary.Summary.icon!.GameObject.AddComponent<Button>().OnClick.AddListener(() => menu.AchievShortcutPreview(0));
        summary.Summary.icon.RaycastTarget = true;
        k.RoundButton(summary.Root, "More", 60 + 70, AwardSummaryPart.HEIGHT - 150, "icon-next", menu.ResultsAchievements, 120);
        menu.AchievFrame3 = summary.Summary;

        // The totals over all days, and the daily list behind them.
        y += AwardSummaryPart.HEIGHT + SECTION_GAP;
        var stats = k.Panel(screen, "Stats", x, y, SECTION_WIDTH, 440);
        k.Text(stats, "Title", 40, 10, SECTION_WIDTH - 80, 80, "Menu.Stats", "Statistics", MenuKit.LABEL_SIZE);
        string[] statPhrases = ["Menu.StatAnswers", "Menu.StatCorrect", "Menu.StatDifficulty", "Menu.StatPoints"];
        string[] statFallbacks = ["Answers", "Correct", "Difficulty", "Points"];
        for (var i = 0; i < SUMMARY_LINES; i++)
        {
            var item = b.Node("Item " + (i + 1).ToString(CultureInfo.InvariantCulture), stats, 40, 96 + (i * 76), 640, 76);
            k.Text(item, "Name", 0, 0, 380, 76, statPhrases[i], statFallbacks[i], 46);
            b.Label(item, "Stat", "-", 46, MenuKit.Ink, TextAlign.MiddleRight).GameObject.Rect.Fill(380, 0, 0, 0);
        }

        k.RoundButton(stats, StatsFrameControl.MORE, SECTION_WIDTH - 40 - 180, 160, "icon-stats", menu.ResultsStats, 180);
        menu.StatsFrame3 = stats.AddComponent<StatsFrameControl>();
        return screen;
    }

    public static GameObject BuildImageView(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.IMAGE_VIEW);
        k.Header(screen, "Menu.MyPicture", "My picture", menu.CancelImagePreviews, Blue);
        k.Panel(screen, "Frame", 90, MenuKit.BODY_TOP + 60, 900, 1080);
        var image = k.B.Image(k.B.Node("Image", screen, 140, MenuKit.BODY_TOP + 110, 800, 980), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.previewImage = image;
        return screen;
    }
}
