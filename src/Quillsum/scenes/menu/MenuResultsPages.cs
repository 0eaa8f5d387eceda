using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes.Panels;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>
/// The results screen (the first own pictures, the award summary with the rank badge, the statistics
/// summary), the large picture view, the award card, and the frames of the three lists behind it.
/// </summary>
internal static class MenuResultsPages
{
    public const int FIRST_PICTURES = 3;
    public const int SUMMARY_LINES = 4;
    private const float SECTION_WIDTH = LayoutKit.WIDTH - (2 * LayoutKit.MARGIN);
    private const float SECTION_GAP = 20;
    private static readonly Color Blue = Palette.Blue;

    // Inside a section: its title line, and the room at its sides.
    private const float INSET = 40;
    private const float TITLE_TOP = 10;
    private const float TITLE_HEIGHT = 80;
    private const float INNER_WIDTH = SECTION_WIDTH - (2 * INSET);

    // The first own pictures: a row of slots with a picture each, and the round button to the whole gallery.
    private const float PICTURES_HEIGHT = 360;
    private const float SLOTS_TOP = 100;
    private const float SLOT_WIDTH = 200;
    private const float SLOT_HEIGHT = 240;
    private const float SLOT_STEP = 220;
    private const float SLOT_INSET = 14;
    private const float EMPTY_HEIGHT = 260;
    private const float MORE_SIZE = 180;
    private const float PICTURES_MORE_TOP = 130;

    // The award summary's round button to the award list, at the foot of its badge.
    private const float AWARDS_MORE_X = 130;
    private const float AWARDS_MORE_SIZE = 120;
    private const float AWARDS_MORE_RAISE = 150;

    // The totals: four lines of a name and a figure, and the round button to the daily list.
    private const float STATS_HEIGHT = 440;
    private const float LINES_TOP = 96;
    private const float LINE_HEIGHT = 76;
    private const float LINE_WIDTH = 640;
    private const float NAME_WIDTH = 380;
    private const float LINE_FONT = TypeScale.ROW;
    private const float STATS_MORE_TOP = 160;

    // The large picture view: a panel and the picture inside it.
    private const float VIEW_X = (LayoutKit.WIDTH - VIEW_WIDTH) / 2;
    private const float VIEW_TOP = 60;
    private const float VIEW_WIDTH = 900;
    private const float VIEW_HEIGHT = 1080;
    private const float VIEW_INSET = 50;

    public static ResultsScreen BuildResults(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.RESULTS);
        LayoutKit.Header(b, screen, "Menu.Results", "My progress", menu.CancelResults, Blue);
        var x = LayoutKit.MARGIN;
        var y = LayoutKit.BODY_TOP;

        // The first own pictures, each opening its large view; the whole gallery behind "More".
        var pictures = LayoutKit.Panel(b, screen, "My Images", x, y, SECTION_WIDTH, PICTURES_HEIGHT);
        LayoutKit.TextBox(b, pictures, "Title", INSET, TITLE_TOP, INNER_WIDTH, TITLE_HEIGHT, "Menu.MyPictures", "My pictures", LayoutKit.MENU_LABEL_SIZE);
        LayoutKit.TextBox(b, pictures, "Empty List", INSET, SLOTS_TOP, INNER_WIDTH, EMPTY_HEIGHT, "Menu.NoPictures", "Your finished pictures will appear here", LayoutKit.MENU_TEXT_SIZE);
        var list = new GameObject(Frame3Control.LIST, pictures);
        list.Rect.Fill();
        for (var i = 0; i < FIRST_PICTURES; i++)
        {
            var slot = b.Node("Preview " + (i + 1).ToString(CultureInfo.InvariantCulture), list, INSET + (i * SLOT_STEP), SLOTS_TOP, SLOT_WIDTH, SLOT_HEIGHT);
            var index = i;
            b.Button(slot, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.ImageShortcutPreview(index));
            b.Image(b.Node(GalleryItems.IMAGE, slot, SLOT_INSET, SLOT_INSET, SLOT_WIDTH - (2 * SLOT_INSET), SLOT_HEIGHT - (2 * SLOT_INSET)), null).RaycastTarget = false;
        }

        LayoutKit.RoundButton(b, pictures, Frame3Control.MORE, SECTION_WIDTH - INSET - MORE_SIZE, PICTURES_MORE_TOP, "icon-next", menu.ResultsImages, MORE_SIZE);
        var picturesControl = pictures.AddComponent<Frame3Control>();

        // The rank badge with its name and the reached-of-total lines; the badge opens the next award's card.
        // Below the pictures with room for the summary's ribbon, which rises above its card.
        y += PICTURES_HEIGHT + SECTION_GAP + (LayoutKit.RIBBON_HEIGHT / 2);
        var summaryPlace = b.Node("Awards", screen, 0, y, LayoutKit.WIDTH, AwardSummaryPart.HEIGHT);
        var summary = AwardSummaryPart.Build(b, summaryPlace);
        summary.Summary.icon!.GameObject.AddComponent<Button>().OnClick.AddListener(() => menu.AchievShortcutPreview(0));
        summary.Summary.icon.RaycastTarget = true;
        LayoutKit.RoundButton(b, summary.Root, "More", AWARDS_MORE_X, AwardSummaryPart.HEIGHT - AWARDS_MORE_RAISE, "icon-next", menu.ResultsAchievements, AWARDS_MORE_SIZE);

        // The totals over all days, and the daily list behind them.
        y += AwardSummaryPart.HEIGHT + SECTION_GAP;
        var stats = LayoutKit.Panel(b, screen, "Stats", x, y, SECTION_WIDTH, STATS_HEIGHT);
        LayoutKit.TextBox(b, stats, "Title", INSET, TITLE_TOP, INNER_WIDTH, TITLE_HEIGHT, "Menu.Stats", "Statistics", LayoutKit.MENU_LABEL_SIZE);
        string[] statPhrases = ["Menu.StatAnswers", "Menu.StatCorrect", "Menu.StatDifficulty", "Menu.StatPoints"];
        string[] statFallbacks = ["Answers", "Correct", "Difficulty", "Points"];
        for (var i = 0; i < SUMMARY_LINES; i++)
        {
            var item = b.Node("Item " + (i + 1).ToString(CultureInfo.InvariantCulture), stats, INSET, LINES_TOP + (i * LINE_HEIGHT), LINE_WIDTH, LINE_HEIGHT);
            LayoutKit.TextBox(b, item, "Name", 0, 0, NAME_WIDTH, LINE_HEIGHT, statPhrases[i], statFallbacks[i], LINE_FONT);
            b.Label(item, "Stat", "-", LINE_FONT, Palette.Ink, TextAlign.MiddleRight).GameObject.Rect.Fill(NAME_WIDTH, 0, 0, 0);
        }

        LayoutKit.RoundButton(b, stats, StatsFrameControl.MORE, SECTION_WIDTH - INSET - MORE_SIZE, STATS_MORE_TOP, "icon-stats", menu.ResultsStats, MORE_SIZE);
        return new ResultsScreen(screen, picturesControl, summary.Summary, stats.AddComponent<StatsFrameControl>());
    }

    public static ImageViewScreen BuildImageView(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.IMAGE_VIEW);
        LayoutKit.Header(b, screen, "Menu.MyPicture", "My picture", menu.CancelImagePreviews, Blue);
        LayoutKit.Panel(b, screen, "Frame", VIEW_X, LayoutKit.BODY_TOP + VIEW_TOP, VIEW_WIDTH, VIEW_HEIGHT);
        var image = LayoutKit.Picture(b, screen, "Image", null, VIEW_X + VIEW_INSET, LayoutKit.BODY_TOP + VIEW_TOP + VIEW_INSET, VIEW_WIDTH - (2 * VIEW_INSET), VIEW_HEIGHT - (2 * VIEW_INSET));
        return new ImageViewScreen(screen, image);
    }
}
