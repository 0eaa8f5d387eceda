using System.Numerics;
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>
/// The menu animator's states: each slides one screen out and the next in (or pops a panel over the
/// main screen) in <see cref="SLIDE"/> seconds, and reports its start and end to the menu state, so the
/// routines that wait for a finished transition never wait for a clip that does not report.
/// </summary>
internal static class MenuAnimations
{
    public const float SLIDE = 0.3f;
    public const string IDLE = "Idle";
    public const string START_EVENT = nameof(LoadAnimationHelper.AnimationEventStart);
    public const string STOP_EVENT = nameof(LoadAnimationHelper.AnimationEventStop);

    private const float WIDTH = 1080f;

    /// <summary>Every state: its name, the screen it leaves, the screen it shows, and how.</summary>
    public static readonly (string State, string From, string To, Move How)[] Transitions =
    [
        (MainMenu.ANIMATION_SETTINGS_SHORT, MenuScreens.MAIN, MenuScreens.SETTINGS_SHORT, Move.Forward),
        (MainMenu.ANIMATION_SETTINGS_SHORT_TO_MAIN, MenuScreens.SETTINGS_SHORT, MenuScreens.MAIN, Move.Back),
        (MainMenu.ANIMATION_PLAY, MenuScreens.MAIN, MenuScreens.PLAY, Move.Forward),
        (MainMenu.ANIMATION_PLAY_BACK, MenuScreens.PLAY, MenuScreens.MAIN, Move.Back),
        (MainMenu.ANIMATION_PLAY_NEW_SHORTCUT, MenuScreens.PLAY, MenuScreens.NEW_PREVIEW, Move.Forward),
        (MainMenu.ANIMATION_PLAY_NEW_SHORTCUT_BACK, MenuScreens.NEW_PREVIEW, MenuScreens.PLAY, Move.Back),
        (MainMenu.ANIMATION_PLAY_TO_NEW, MenuScreens.PLAY, MenuScreens.PLAY_GALLERY, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW_BACK, MenuScreens.PLAY_GALLERY, MenuScreens.PLAY, Move.Back),
        (MainMenu.ANIMATION_PLAY_TO_NEW_BACK2, MenuScreens.PLAY_GALLERY, MenuScreens.PLAY, Move.Back),
        (MainMenu.ANIMATION_PLAY_NEW_PREVIEW_WAIT, MenuScreens.NEW_PREVIEW, MenuScreens.WAIT, Move.Forward),
        // From the list to the preview; back from it to the picture choice, whose mode it returns to.
        (MainMenu.ANIMATION_PLAY_TO_NEW12_PREVIEW, MenuScreens.PLAY_GALLERY, MenuScreens.NEW_PREVIEW, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK, MenuScreens.NEW_PREVIEW, MenuScreens.PLAY, Move.Back),
        (MainMenu.ANIMATION_PLAY_TO_NEW21_PREVIEW, MenuScreens.PLAY_GALLERY, MenuScreens.NEW_PREVIEW, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK, MenuScreens.NEW_PREVIEW, MenuScreens.PLAY, Move.Back),
        (MainMenu.ANIMATION_SETTINGS, MenuScreens.MAIN, MenuScreens.SETTINGS, Move.Forward),
        (MainMenu.ANIMATION_SETTINGS_BACK, MenuScreens.SETTINGS, MenuScreens.MAIN, Move.Back),
        (MainMenu.ANIMATION_RESULTS, MenuScreens.MAIN, MenuScreens.RESULTS, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_BACK, MenuScreens.RESULTS, MenuScreens.MAIN, Move.Back),
        (MainMenu.ANIMATION_IMAGES_SHORTCUT, MenuScreens.RESULTS, MenuScreens.IMAGE_VIEW, Move.Forward),
        (MainMenu.ANIMATION_IMAGES_SHORTCUT_BACK, MenuScreens.IMAGE_VIEW, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_ACHIEV_SHORTCUT, MenuScreens.RESULTS, MenuScreens.AWARD_VIEW, Move.Forward),
        (MainMenu.ANIMATION_ACHIEV_SHORTCUT_BACK, MenuScreens.AWARD_VIEW, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES, MenuScreens.RESULTS, MenuScreens.IMAGES, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES_BACK, MenuScreens.IMAGES, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES_BACK2, MenuScreens.IMAGES, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES12_PREVIEW, MenuScreens.IMAGES, MenuScreens.IMAGE_VIEW, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES12_PREVIEW_BACK, MenuScreens.IMAGE_VIEW, MenuScreens.IMAGES, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES21_PREVIEW, MenuScreens.IMAGES, MenuScreens.IMAGE_VIEW, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_IMAGES21_PREVIEW_BACK, MenuScreens.IMAGE_VIEW, MenuScreens.IMAGES, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS, MenuScreens.RESULTS, MenuScreens.AWARDS, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK, MenuScreens.AWARDS, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK2, MenuScreens.AWARDS, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW, MenuScreens.AWARDS, MenuScreens.AWARD_VIEW, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW_BACK, MenuScreens.AWARD_VIEW, MenuScreens.AWARDS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW, MenuScreens.AWARDS, MenuScreens.AWARD_VIEW, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW_BACK, MenuScreens.AWARD_VIEW, MenuScreens.AWARDS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_STATS, MenuScreens.RESULTS, MenuScreens.STATS, Move.Forward),
        (MainMenu.ANIMATION_RESULTS_TO_STATS_BACK, MenuScreens.STATS, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RESULTS_TO_STATS_BACK2, MenuScreens.STATS, MenuScreens.RESULTS, Move.Back),
        (MainMenu.ANIMATION_RATEUS, MenuScreens.MAIN, MenuScreens.RATE_US, Move.PopIn),
        (MainMenu.ANIMATION_RATEUS_BACK, MenuScreens.RATE_US, MenuScreens.MAIN, Move.PopOut),
        (MainMenu.ANIMATION_ABOUT, MenuScreens.MAIN, MenuScreens.ABOUT, Move.Forward),
        (MainMenu.ANIMATION_ABOUT_BACK, MenuScreens.ABOUT, MenuScreens.MAIN, Move.Back),
        (MainMenu.ANIMATION_EXIT, MenuScreens.MAIN, MenuScreens.EXIT, Move.PopIn),
        (MainMenu.ANIMATION_EXIT_BACK, MenuScreens.EXIT, MenuScreens.MAIN, Move.PopOut),
        (MainMenu.ANIMATION_WAIT_EXIT, MenuScreens.EXIT, MenuScreens.SHUTDOWN, Move.Forward),
    ];

    public enum Move
    {
        /// <summary>The old screen leaves to the left, the new one comes from the right.</summary>
        Forward,
        /// <summary>The old screen leaves to the right, the new one comes from the left.</summary>
        Back,
        /// <summary>A panel grows in over the main screen, which stays.</summary>
        PopIn,
        PopOut,
    }

    /// <summary>The controller with every state, plus the page turns of each gallery at its path below the animator.</summary>
    public static AnimatorController Build(IEnumerable<(string AnimationName, string GalleryPath)> galleries)
    {
        var controller = new AnimatorController("Menu");
        controller.AddState(IDLE, new AnimationClip(IDLE, 0f));
        foreach (var (state, from, to, how) in Transitions)
        {
            controller.AddState(state, Clip(state, from, to, how));
        }

        foreach (var (name, gallery) in galleries)
        {
            MenuPages.GalleryPageBuilder.AddPageTurnStates(controller, gallery, name);
        }

        return controller;
    }

    private static AnimationClip Clip(string name, string from, string to, Move how)
    {
        var clip = Reporting(new AnimationClip(name, SLIDE));
        var f = MenuScreens.Path(from);
        var t = MenuScreens.Path(to);
        switch (how)
        {
            case Move.Forward or Move.Back:
                var dir = how == Move.Forward ? 1f : -1f;
                clip.AddActive(t, (0f, true))
                    .AddPosition(t, (0f, new Vector2(dir * WIDTH, 0)), (SLIDE, Vector2.Zero))
                    .AddPosition(f, (0f, Vector2.Zero), (SLIDE, new Vector2(-dir * WIDTH, 0)))
                    .AddActive(f, (0f, true), (SLIDE, false));
                break;
            case Move.PopIn:
                clip.AddActive(t, (0f, true))
                    .AddScale(t, (0f, new Vector2(0.6f, 0.6f)), (SLIDE, Vector2.One))
                    .AddAlpha(t, (0f, 0f), (SLIDE, 1f));
                break;
            case Move.PopOut:
                clip.AddScale(f, (0f, Vector2.One), (SLIDE, new Vector2(0.6f, 0.6f)))
                    .AddAlpha(f, (0f, 1f), (SLIDE, 0f))
                    .AddActive(f, (0f, true), (SLIDE, false));
                break;
        }

        return clip;
    }

    private static AnimationClip Reporting(AnimationClip clip) =>
        clip.AddEvent(new AnimationEvent(0f, START_EVENT)).AddEvent(new AnimationEvent(clip.Duration, STOP_EVENT));
}
