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
        menu.ImagesListParent = images;
        menu.AchievementsListParent = awards;
        menu.StatsListParent = stats;

        var animator = canvas.AddComponent<Animator>();
        animator.Controller = MenuAnimations.Build([]);
        menu.animator = animator;
        return scene;
    }
}
