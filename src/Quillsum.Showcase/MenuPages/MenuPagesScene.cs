/*
 * Registers the showcase under its plain name and once per page number, and builds its object tree
 * on demand. Build creates each page under one canvas and hands it to PanelsShowcase with a fill
 * action; that component hides the page until its turn, then runs the action. Filling therefore
 * happens after building, so whatever needs the player's data is created lazily or read inside
 * those actions. The order of the Add calls decides the page numbers: the galleries come first,
 * then the pages of AddOtherPages.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Showcase;

/// <summary>
/// Every menu page on the menu's background, one at a time, to look at them ("MenuPages"; "MenuPages:N" opens
/// on page N, 1-based, for screenshots). Right, Space or Enter shows the next page, Left the one before. Pages
/// turn and stars light, but nothing is stored: it is not part of the game's flow.
/// </summary>
public static class MenuPagesScene
{
    public const string NAME = "MenuPages";
    public const string CANVAS = "Canvas";

    public static readonly GalleryKind[] Galleries = [GalleryKind.Play, GalleryKind.Images, GalleryKind.Achievements, GalleryKind.Stats];

    /// <summary>
    /// The 5 stands for the pages AddOtherPages adds, giving 4 + 5 = 9. It has to follow any page
    /// added or removed there, since Register makes names only up to this count.
    /// </summary>
    public static int PageCount => Galleries.Length + 5;

    public static void Register(EngineHost host)
    {
        host.Scenes.Register(NAME, h => Build(h, 0));
        for (var i = 1; i <= PageCount; i++)
        {
            // A for loop's variable is shared by all lambdas made in it, so each needs its own
            // copy; with i they would all see the final value, 10. "MenuPages:3" opens index 2.
            var page = i - 1;
            host.Scenes.Register(NAME + ":" + i, h => Build(h, page));
        }
    }

    public static GameObject Build(EngineHost host, int startPage)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        // First in the tree, so the made-up progress is gone before the player data saves on leaving.
        new GameObject("Demo", scene).AddComponent<MenuPagesControl>();
        // Count, the gallery items and the settings page use PlayerData.Data without a null check,
        // so the scene brings a PlayerData when none is there and otherwise keeps the existing
        // one.
        if (PlayerData.Data is null)
        {
            new GameObject("Player Data", scene).AddComponent<PlayerData>();
        }

        if (MenuData.Data is null)
        {
            new GameObject("Menu Data", scene).AddComponent<MenuData>();
        }

        var root = new GameObject(CANVAS, scene);
        root.AddComponent<Canvas>();
        b.Image(new GameObject("Background", root), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var animator = root.AddComponent<Animator>();
        root.AddComponent<LoadAnimationHelper>();
        var show = root.AddComponent<PanelsShowcase>();
        // Zero-based, and read when the component starts, so it has to be set while building.
        show.StartPage = startPage;
        var sprites = new SpriteManager(host.Resources);
        var controller = new AnimatorController("MenuPages");
        controller.AddState("Idle", new AnimationClip("Idle", 0.1f));

        foreach (var kind in Galleries)
        {
            var gallery = GalleryPageBuilder.Build(b, root, kind, animator);
            GalleryPageBuilder.AddPageTurnStates(controller, gallery.Root.Name, gallery.AnimationName);
            // Show wraps round, so stepping on needs no check for the last page.
            gallery.Bind(() => show.Show(show.Current + 1), null);
            // Made when the first item is drawn, because PlayerData.Data may not be set yet during
            // building. Each gallery then keeps its one instance.
            var items = new Lazy<GalleryItems>(() => new GalleryItems(PlayerData.Data!, sprites)
            {
                statUp = b.Sprite(LayoutKit.Ui("stat-up")),
                statDown = b.Sprite(LayoutKit.Ui("stat-down")),
            });
            gallery.Paginator.ItemUpdate += (index, item) => Draw(items.Value, kind, index, item);
            // The count is taken on every fill, not at build time, so it follows the data as it
            // stands when the page is shown. PanelsShowcase fills a page again on the second
            // update after showing it, so these actions must bear repeating.
            show.Add(GalleryPageBuilder.PageName(kind), gallery.Root, () => gallery.Paginator.Initialize(Count(kind)));
        }

        // Assigned after the loop, once every gallery has added its page-turn states.
        animator.Controller = controller.SetDefaultState("Idle");
        AddOtherPages(b, root, show, sprites);
        return scene;
    }

    private static void AddOtherPages(SceneBuilder b, GameObject root, PanelsShowcase show, SpriteManager sprites)
    {
        var preview = AchievementPreviewPageBuilder.Build(b, root);
        preview.OnClose(() => show.Show(show.Current + 1));
        show.Add(AchievementPreviewPageBuilder.NAME, preview.Root, () =>
        {
            // Takes the first entry of the results order, or row 0 when there is no player data or
            // the order is null or empty.
            var shown = PlayerData.Data?.AchievementsResults is { Length: > 0 } order ? order[0] : 0;
            preview.Card.View.Show(shown, sprites);
        });

        var settings = SettingsPageBuilder.Build(b, root);
        // Created by the first fill or the first sound change, whichever comes first; both need
        // PlayerData.Data by then.
        var menuSettings = new Lazy<MenuSettings>(() => new MenuSettings(PlayerData.Data!, settings.Sound, settings.Date));
        settings.Sound.OnValueChanged.AddListener(() => menuSettings.Value.ChangeSound());
        show.Add(SettingsPageBuilder.NAME, settings.Root, () =>
        {
            menuSettings.Value.InitializeFromData();
            // The id comes from LocaleInfo.Get, so the event repeats the language in use and does
            // not pick another.
            GameEventManager.Event_OnLocaleSelected((int)LocaleInfo.Get());
        });

        var first = ShortSettingsPageBuilder.Build(b, root);
        show.Add(ShortSettingsPageBuilder.NAME, first.Root, () => GameEventManager.Event_OnLocaleSelected((int)LocaleInfo.Get()));

        var about = AboutPageBuilder.Build(b, root);
        show.Add(AboutPageBuilder.NAME, about.Root, () =>
        {
            about.Version.SetArguments(about.Root.Host!.Platform.Version);
            about.Rating.Feedback.Reset();
        });

        var rateUs = RateUsPageBuilder.Build(b, root);
        // This is the last page, index 8, so Show(9) wraps to the first gallery.
        rateUs.Later.OnClick.AddListener(() => show.Show(show.Current + 1));
        show.Add(RateUsPageBuilder.NAME, rateUs.Root, rateUs.Rating.Feedback.Reset);
    }

    /// <summary>
    /// MaxLevel is an index, hence the + 1: -1 gives no pictures, and the made-up 13 gives 14.
    /// Statistics are the fallback case, as in Draw, so a new kind needs a case in both.
    /// </summary>
    private static int Count(GalleryKind kind)
    {
        var data = PlayerData.Data!;
        return kind switch
        {
            GalleryKind.Play => data.Images.Length,
            GalleryKind.Images => data.MaxLevel + 1,
            GalleryKind.Achievements => data.Achievements.Length,
            _ => data.Stats.Count,
        };
    }

    private static void Draw(GalleryItems items, GalleryKind kind, int index, GameObject item)
    {
        switch (kind)
        {
            case GalleryKind.Play:
                items.NewGameItem(index, item);
                break;
            case GalleryKind.Images:
                items.OwnPictureItem(index, item);
                break;
            case GalleryKind.Achievements:
                items.AchievementItem(index, item);
                break;
            default:
                items.DayItem(index, item);
                break;
        }
    }
}
