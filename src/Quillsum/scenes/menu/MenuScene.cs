using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>
/// The "Menu" scene: every screen under one canvas, the menu's controller and its animator, which
/// slides the screens; the main screen shows first, every other screen waits hidden for its state.
/// </summary>
public static class MenuScene
{
    public const string NAME = MenuData.MENU_SCENE;

    /// <summary>Twelve pictures in three rows of four, with the page buttons under them.</summary>
    public const float PICTURE_LIST_HEIGHT = 1040f;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var k = new MenuKit(b);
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
        MenuMainPage.Build(k, screens, menu);
        MenuSettingsPages.BuildShort(k, screens, menu);
        MenuPlayPages.BuildChoice(k, screens, menu);
        MenuPlayPages.BuildPreview(k, screens, menu);
        MenuPlayPages.BuildWait(k, screens, MenuScreens.WAIT, "Menu.Loading", "Загружаем картинку…", out _);
        MenuSettingsPages.BuildSettings(k, screens, menu);
        MenuResultsPages.BuildResults(k, screens, menu);
        MenuResultsPages.BuildImageView(k, screens, menu);
        MenuResultsPages.BuildAwardView(k, screens, menu);
        MenuResultsPages.BuildList(k, screens, MenuScreens.IMAGES, "Menu.MyPictures", "Мои картинки", menu.CancelResultsImages, out var images);
        MenuResultsPages.BuildList(k, screens, MenuScreens.AWARDS, "Menu.Awards", "Награды", menu.CancelResultsAchievements, out var awards);
        MenuResultsPages.BuildList(k, screens, MenuScreens.STATS, "Menu.Stats", "Статистика", menu.CancelResultsStats, out var stats);
        MenuSettingsPages.BuildAbout(k, screens, menu);
        MenuSettingsPages.BuildRateUs(k, screens, menu);
        MenuExitPages.BuildExit(k, screens, menu);
        MenuExitPages.BuildShutdown(k, screens, menu);
        MenuDefaultFocus.Mark(screens);
        var pictureTop = MenuPlayPages.LIST_TOP;
        menu.PlayPaginator = MenuListKit.Build(k, menu.PlayListParent!, "NewGame", pictureTop, PICTURE_LIST_HEIGHT, 4, MenuListKit.Picture(k, withLock: true), menu.PlayNewPreview);
        menu.ImagesPaginator = MenuListKit.Build(k, images, "Images", MenuKit.BODY_TOP, PICTURE_LIST_HEIGHT, 4, MenuListKit.Picture(k, withLock: false), menu.ImagePreview);
        menu.AchievPaginator = MenuListKit.Build(k, awards, "Achiev", MenuKit.BODY_TOP, 900, 4, MenuListKit.Award(k), menu.AchievPreview);
        menu.StatsPaginator = MenuListKit.Build(k, stats, "Stats", MenuKit.BODY_TOP, MenuKit.HEIGHT - MenuKit.BODY_TOP - 60, 1, MenuListKit.Day(k), _ => { });
        menu.statUp = b.Sprite(ArtCatalog.UiPath("stat-up"));
        menu.statDown = b.Sprite(ArtCatalog.UiPath("stat-down"));

        var animator = canvas.AddComponent<Animator>();
        var lists = new[] { menu.PlayPaginator, menu.ImagesPaginator, menu.AchievPaginator, menu.StatsPaginator };
        animator.Controller = MenuAnimations.Build(lists.Select(p => (p.AnimationName, PathBelow(canvas, p.GameObject))));
        foreach (var paginator in lists)
        {
            paginator.MeneAnimator = animator;
        }

        menu.animator = animator;
        return scene;
    }

    /// <summary>The path of <paramref name="node"/> below <paramref name="root"/>, as animation tracks address it.</summary>
    private static string PathBelow(GameObject root, GameObject node)
    {
        var names = new List<string>();
        for (var n = node; n is not null && n != root; n = n.Parent)
        {
            names.Add(n.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
