using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;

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
    private static readonly Color Blue = new(0.25f, 0.5f, 0.9f);

    public static GameObject BuildResults(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.RESULTS);
        k.Header(screen, "Menu.Results", "Мои успехи", menu.CancelResults, Blue);
        var x = MenuKit.MARGIN;
        var y = MenuKit.BODY_TOP;

        // The first own pictures, each opening its large view; the whole gallery behind "More".
        var pictures = k.Panel(screen, "My Images", x, y, SECTION_WIDTH, 470);
        k.Text(pictures, "Title", 40, 20, SECTION_WIDTH - 80, 80, "Menu.MyPictures", "Мои картинки", MenuKit.LABEL_SIZE);
        k.Text(pictures, "Empty List", 40, 110, SECTION_WIDTH - 80, 320, "Menu.NoPictures", "Здесь появятся собранные картинки", MenuKit.BODY_SIZE);
        var list = new GameObject("List", pictures);
        list.Rect.Fill();
        for (var i = 0; i < FIRST_PICTURES; i++)
        {
            var slot = b.Node("Preview " + (i + 1).ToString(CultureInfo.InvariantCulture), list, 40 + (i * 230), 110, 210, 252);
            b.Button(slot, ArtCatalog.UiPath("slot"));
            var index = i;
            slot.GetComponent<Button>()!.OnClick.AddListener(() => menu.ImageShortcutPreview(index));
            b.Image(b.Node("Image", slot, 12, 12, 186, 228), null, keepAspect: true).RaycastTarget = false;
        }

        k.RoundButton(list, "More", SECTION_WIDTH - 40 - 200, 160, "icon-next", menu.ResultsImages, 200);
        menu.myImagesRoot = pictures;

        // The rank badge with its name and the reached-of-total lines; the card of the next award behind it.
        y += 500;
        var awards = k.Panel(screen, "Awards", x, y, SECTION_WIDTH, 470);
        var badge = b.Node("Icon", awards, 40, 40, 300, 300);
        b.Button(badge, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.AchievShortcutPreview(0));
        var badgeImage = b.Image(b.Node("Badge", badge, 30, 30, 240, 240), null, keepAspect: true);
        badgeImage.RaycastTarget = false;
        b.Label(b.Node("Text", awards, 20, 350, 340, 90), "Text", "", 44, MenuKit.Ink);
        var frame = awards.AddComponent<AchievementsFrameControl>();
        frame.icon = badgeImage;
        frame.iconText = awards.FindPath("Text/Text")!.GetComponent<Text>();
        frame.description = k.Text(awards, "Description", 380, 30, 560, 90, "", "", MenuKit.LABEL_SIZE).Target;
        var lines = new Text?[SUMMARY_LINES];
        string[] phrases = ["Menu.AwardsAll", "Menu.Awards1", "Menu.Awards2", "Menu.Awards3"];
        string[] fallbacks = ["Все награды", "Бронза", "Серебро", "Золото"];
        for (var i = 0; i < SUMMARY_LINES; i++)
        {
            var item = b.Node("Item " + (i + 1).ToString(CultureInfo.InvariantCulture), awards, 380, 130 + (i * 70), 420, 70);
            k.Text(item, "Name", 0, 0, 260, 70, phrases[i], fallbacks[i], 44);
            lines[i] = b.Label(b.Node("Text", item, 260, 0, 160, 70), "Text", "", 44, MenuKit.Ink, TextAlign.MiddleRight);
        }

        frame.items = lines;
        k.RoundButton(awards, "More", SECTION_WIDTH - 40 - 130, 330, "icon-next", menu.ResultsAchievements, 130);
        menu.AchievFrame3 = frame;

        // The latest day's figures and the daily list behind them.
        y += 500;
        var stats = k.Panel(screen, "Stats", x, y, SECTION_WIDTH, 560);
        k.Text(stats, "Title", 40, 20, SECTION_WIDTH - 80, 80, "Menu.Stats", "Статистика", MenuKit.LABEL_SIZE);
        string[] statPhrases = ["Menu.StatAnswers", "Menu.StatCorrect", "Menu.StatDifficulty", "Menu.StatPoints"];
        string[] statFallbacks = ["Ответов", "Верно", "Сложность", "Очки"];
        for (var i = 0; i < SUMMARY_LINES; i++)
        {
            var item = b.Node("Item " + (i + 1).ToString(CultureInfo.InvariantCulture), stats, 40, 110 + (i * 80), 700, 80);
            k.Text(item, "Name", 0, 0, 400, 80, statPhrases[i], statFallbacks[i], 48);
            b.Label(b.Node("Stat", item, 400, 0, 300, 80), "Text", "-", 48, MenuKit.Ink, TextAlign.MiddleRight);
        }

        k.RoundButton(stats, "More", SECTION_WIDTH - 40 - 200, 330, "icon-stats", menu.ResultsStats, 200);
        menu.statsRoot = stats;
        return screen;
    }

    public static GameObject BuildImageView(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.IMAGE_VIEW);
        k.Header(screen, "Menu.MyPicture", "Моя картинка", menu.CancelImagePreviews, Blue);
        k.Panel(screen, "Frame", 90, MenuKit.BODY_TOP + 60, 900, 1080);
        var image = k.B.Image(k.B.Node("Image", screen, 140, MenuKit.BODY_TOP + 110, 800, 980), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.previewImage = image;
        return screen;
    }

    /// <summary>The award card in its four layouts: reached or not, with or without an award to aim for next.</summary>
    public static GameObject BuildAwardView(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.AWARD_VIEW);
        k.Header(screen, "Menu.Award", "Награда", menu.CancelAchievPreviwes, Blue);
        var view = new GameObject("View", screen);
        view.Rect.Fill();
        var control = view.AddComponent<AchievementViewControl>();
        var names = Enum.GetNames<AchievementViewControl.AchievementViewControlType>();
        for (var i = 0; i < names.Length; i++)
        {
            var withNext = i is 0 or 2;
            control.views[i] = AwardCard(k, view, names[i], withNext, reached: i < 2);
            control.views[i]!.GameObject.SetActive(i == 0);
        }

        menu.achievementViewControl = control;
        return screen;
    }

    private static AchievementControl AwardCard(MenuKit k, GameObject parent, string name, bool withNext, bool reached)
    {
        var b = k.B;
        var card = new GameObject(name, parent);
        card.Rect.Fill();
        var top = MenuKit.BODY_TOP + 40;
        k.Panel(card, "Card", MenuKit.MARGIN, top, SECTION_WIDTH, 900);
        var control = card.AddComponent<AchievementControl>();
        control.icon = b.Image(b.Node("Icon", card, 340, top + 50, 400, 400), null, keepAspect: true);
        control.icon.RaycastTarget = false;
        if (!reached)
        {
            control.icon.Color = new Color(0.55f, 0.55f, 0.55f, 0.8f);
        }

        control.description = b.Label(b.Node("Description", card, 120, top + 480, 840, 200), "Text", "", MenuKit.LABEL_SIZE, MenuKit.Ink);
        control.score = b.Label(b.Node("Score", card, 120, top + 700, 400, 160), "Text", "", MenuKit.BODY_SIZE, MenuKit.Purple);
        control.count = b.Label(b.Node("Count", card, 560, top + 700, 400, 160), "Text", "", MenuKit.TITLE_SIZE, MenuKit.Purple);
        if (withNext)
        {
            var next = top + 940;
            k.Panel(card, "Next", MenuKit.MARGIN, next, SECTION_WIDTH, 420, dark: true);
            k.Text(card, "Next Title", 120, next + 30, 840, 80, "Menu.NextAward", "Следующая награда", MenuKit.BODY_SIZE, Color.White);
            control.iconNext = b.Image(b.Node("Next Icon", card, 120, next + 130, 240, 240), null, keepAspect: true);
            control.iconNext.RaycastTarget = false;
            control.descriptionNext = b.Label(b.Node("Next Description", card, 400, next + 130, 560, 240), "Text", "", MenuKit.BODY_SIZE, Color.White);
        }

        return control;
    }

    /// <summary>A list screen: its header and the object the list's pages go into.</summary>
    public static GameObject BuildList(MenuKit k, GameObject screens, string name, string phrase, string fallback, Action back, out GameObject listParent)
    {
        var screen = k.Screen(screens, name);
        k.Header(screen, phrase, fallback, back, Blue);
        listParent = new GameObject(MenuScreens.LIST, screen);
        listParent.Rect.Fill();
        return screen;
    }
}
