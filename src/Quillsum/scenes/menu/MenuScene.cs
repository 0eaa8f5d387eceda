/*
 * Builds the menu's whole object tree in one pass and hands back its root. Build makes the canvas
 * with its controller, animator and screen holder, then has the page builders add their pages and
 * wires buttons and controls to the MainMenu. That controller is the shared meeting point:
 * controls are written into its fields, and the buttons call its methods. Order matters: BindMain
 * starts the list of version labels that AddAbout extends, the galleries are picked by position
 * afterwards, and the animation paths are read once the galleries hang in the tree.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes.MenuPages;

namespace Quillsum.Scenes;

/// <summary>
/// The "Menu" scene: every screen under one canvas, the menu's controller and its animator, which
/// slides the screens; the main screen shows first, every other screen waits hidden for its state.
/// </summary>
public static class MenuScene
{
    public const string NAME = MenuData.MENU_SCENE;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        b.Image(new GameObject("Background", canvas), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var screens = new GameObject(MenuScreens.ROOT, canvas);
        screens.Rect.Fill();
        screens.AddComponent<ScreenSet>();

        // The controller first: the screens' buttons are bound to it as they are built.
        var menu = canvas.AddComponent<MainMenu>();
        canvas.AddComponent<LoadAnimationHelper>();
        // Made before the galleries, since each gallery builder takes it; its Controller can only
        // follow at the end, when the galleries' paths are known.
        var animator = canvas.AddComponent<Animator>();
        BindMain(MenuMainPage.Build(b, screens, menu), menu);
        AddSettings(b, screens, menu);
        var choice = MenuPlayPages.BuildChoice(b, screens, menu);
        menu.offerText = choice.Offer;
        menu.offerImage = choice.Picture;
        // The order in this list is relied on below: play 0, images 1, achievements 2, stats 3.
        var galleries = new List<GalleryPage> { Gallery(b, screens, animator, GalleryKind.Play, menu.CancelPlayNew, menu.PlayNewPreview) };
        var preview = MenuPlayPages.BuildPreview(b, screens, menu);
        menu.previewNewGameImage = preview.Picture;
        menu.levelDescription = preview.Description;
        menu.previewParts = preview.Parts;
        MenuPlayPages.BuildWait(b, screens, MenuScreens.WAIT, "Menu.Loading", "Loading the picture…");
        var results = MenuResultsPages.BuildResults(b, screens, menu);
        menu.myImagesControl = results.Pictures;
        menu.AchievFrame3 = results.Awards;
        menu.StatsFrame3 = results.Stats;
        menu.previewImage = MenuResultsPages.BuildImageView(b, screens, menu).Picture;
        var award = AchievementPreviewPageBuilder.Build(b, screens);
        Screen(award.Root);
        award.OnClose(menu.CancelAchievPreviwes);
        MenuDefaultFocus.On(award.Card.Closes);
        menu.achievementViewControl = award.Card.View;
        galleries.Add(Gallery(b, screens, animator, GalleryKind.Images, menu.CancelResultsImages, menu.ImagePreview));
        galleries.Add(Gallery(b, screens, animator, GalleryKind.Achievements, menu.CancelResultsAchievements, menu.AchievPreview));
        // The statistics page gets no slot action: null goes on to Bind, where the other three
        // galleries pass a menu method that takes a number.
        galleries.Add(Gallery(b, screens, animator, GalleryKind.Stats, menu.CancelResultsStats, null));
        AddAbout(b, screens, menu);
        AddRateUs(b, screens, menu);
        MenuExitPages.BuildExit(b, screens, menu);
        menu.waitPanelText = MenuExitPages.BuildShutdown(b, screens).Message;
        // Runs once the pages are in the tree; a page added after this call would not be under the
        // holder yet when it is marked.
        MenuDefaultFocus.Mark(screens);
        // Each index is the position at which the gallery was added. Adding one in between shifts
        // the later ones and would hand over the wrong paginator without a compile error.
        menu.PlayPaginator = galleries[0].Paginator;
        menu.lockedPictureControl = galleries[0].Root.GetComponent<LockedPictureControl>();
        menu.ImagesPaginator = galleries[1].Paginator;
        menu.AchievPaginator = galleries[2].Paginator;
        menu.StatsPaginator = galleries[3].Paginator;
        menu.statUp = b.Sprite(ArtCatalog.UiPath("stat-up"));
        menu.statDown = b.Sprite(ArtCatalog.UiPath("stat-down"));
        // The paths start below the canvas, where the animator sits. Renaming or moving a gallery
        // after this would leave its tracks with the old path.
        animator.Controller = MenuAnimations.Build(galleries.Select(g => (g.AnimationName, PathBelow(canvas, g.Root))));
        menu.animator = animator;
        return scene;
    }

    /// <summary>A page of the menu's set of screens: it fades as a whole.</summary>
    private static GameObject Screen(GameObject page)
    {
        page.AddComponent<InputGroup>();
        return page;
    }

    private static GalleryPage Gallery(SceneBuilder b, GameObject screens, Animator animator, GalleryKind kind, Action back, Action<int>? slot)
    {
        var gallery = GalleryPageBuilder.Build(b, screens, kind, animator);
        Screen(gallery.Root);
        gallery.Bind(back, slot);
        // The keyboard starts on each page's first picture or award.
        for (var i = 0; i < gallery.Slots.Count; i += Math.Max(1, gallery.Paginator.PageCount))
        {
            // With 12 slots and a PageCount of 4 this marks slots 0, 4 and 8. The step is at least
            // 1, so a PageCount of 0 marks every slot instead of looping forever.
            MenuDefaultFocus.On(gallery.Slots[i]);
        }

        return gallery;
    }

    private static void BindMain(MainScreen main, MainMenu menu)
    {
        menu.practiceButton = main.Practice.Button;
        menu.practiceLabel = main.Practice.Label;
        menu.ratesButton = main.RateUs.GameObject;
        menu.practiceRowsBelow = main.RowsBelowPractice;
        menu.practiceRowStep = MenuMainPage.ROW_STEP;
        // Assigns a fresh list, so this has to run before AddAbout; the other way round the about
        // page's label would be lost.
        menu.versions = [main.Version];
    }

    private static void AddSettings(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var first = ShortSettingsPageBuilder.Build(b, screens);
        Screen(first.Root).AddComponent<LanguageButtonsRefresh>().Menu = menu;
        first.Start.OnClick.AddListener(menu.SaveShortSettings);
        MenuDefaultFocus.On(first.Start);

        var settings = SettingsPageBuilder.Build(b, screens);
        Screen(settings.Root).AddComponent<LanguageButtonsRefresh>().Menu = menu;
        settings.Back.OnClick.AddListener(menu.CancelSettings);
        settings.Save.OnClick.AddListener(menu.SaveSettings);
        settings.Parents.OnClick.AddListener(menu.UI_Parents);
        MenuDefaultFocus.On(settings.Save);
        menu.settingsSound = settings.Sound;
        menu.settingsDateFormat = settings.Date;
    }

    private static void AddAbout(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var about = AboutPageBuilder.Build(b, screens);
        Screen(about.Root);
        about.Back.OnClick.AddListener(menu.CancelAbout);
        about.Rating.Send.OnClick.AddListener(() => menu.SendFeedback(true));
        about.Write.OnClick.AddListener(() => menu.SendFeedback(false));
        about.Rating.ThanksOk.OnClick.AddListener(menu.CancelAbout);
        menu.versions = [.. menu.versions, about.Version];
        MenuDefaultFocus.On(about.Rating.Send, about.Rating.ThanksOk);
        menu.feedbackControl = about.Rating.Feedback;
        menu.starsControl = about.Rating.Stars;
        menu.ratePanelControl = about.Rating.Panel;
    }

    private static void AddRateUs(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var rateUs = RateUsPageBuilder.Build(b, screens);
        Screen(rateUs.Root);
        rateUs.Rating.Send.OnClick.AddListener(menu.UI_RateUs);
        rateUs.Later.OnClick.AddListener(menu.UI_RateLater);
        rateUs.Rating.ThanksOk.OnClick.AddListener(menu.UI_RateThanks);
        MenuDefaultFocus.On(rateUs.Rating.Send, rateUs.Rating.ThanksOk);
        // The prompt's panel and feedback control have fields of their own, apart from the about
        // page's, so building both pages overwrites nothing.
        menu.rateUsPanel = rateUs.Rating.Panel;
        menu.rateUsFeedback = rateUs.Rating.Feedback;
    }

    /// <summary>The path of <paramref name="node"/> below <paramref name="root"/>, as animation tracks address it.</summary>
    private static string PathBelow(GameObject root, GameObject node)
    {
        // Names are gathered from the node upwards, so they are reversed before joining. A page
        // Results in Screens under the canvas gives Results, then Screens, and so Screens/Results,
        // the form MenuScreens.Path makes. The root's own name is left out: the root itself gives
        // an empty string, and a node outside it gives the names up to its topmost parent.
        var names = new List<string>();
        for (var n = node; n is not null && n != root; n = n.Parent)
        {
            names.Add(n.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
