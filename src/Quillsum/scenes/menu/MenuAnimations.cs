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

    /// <summary>The page-turn suffixes a paginator plays after its animation name.</summary>
    public static readonly string[] PageTurns = ["Left12", "Left21", "Right12", "Right21"];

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
        (MainMenu.ANIMATION_PLAY_TO_NEW, MenuScreens.PLAY, MenuScreens.PLAY, Move.ListUp),
        (MainMenu.ANIMATION_PLAY_TO_NEW_BACK, MenuScreens.PLAY, MenuScreens.PLAY, Move.ListDown),
        (MainMenu.ANIMATION_PLAY_TO_NEW_BACK2, MenuScreens.PLAY, MenuScreens.PLAY, Move.ListDown),
        (MainMenu.ANIMATION_PLAY_NEW_PREVIEW_WAIT, MenuScreens.NEW_PREVIEW, MenuScreens.WAIT, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW12_PREVIEW, MenuScreens.PLAY, MenuScreens.NEW_PREVIEW, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK, MenuScreens.NEW_PREVIEW, MenuScreens.PLAY, Move.BackToChoice),
        (MainMenu.ANIMATION_PLAY_TO_NEW21_PREVIEW, MenuScreens.PLAY, MenuScreens.NEW_PREVIEW, Move.Forward),
        (MainMenu.ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK, MenuScreens.NEW_PREVIEW, MenuScreens.PLAY, Move.BackToChoice),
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
        /// <summary>Back to the picture choice with its offer card in place.</summary>
        BackToChoice,
        /// <summary>The picture choice's offer slides away and the list moves up.</summary>
        ListUp,
        ListDown,
        /// <summary>A panel grows in over the main screen, which stays.</summary>
        PopIn,
        PopOut,
    }

    /// <summary>The controller with every state, plus the page turns of each paged list named in <paramref name="lists"/>.</summary>
    public static AnimatorController Build(IEnumerable<(string AnimationName, string ListPath)> lists)
    {
        var controller = new AnimatorController("Menu");
        controller.AddState(IDLE, new AnimationClip(IDLE, 0f));
        foreach (var (state, from, to, how) in Transitions)
        {
            controller.AddState(state, Clip(state, from, to, how));
        }

        foreach (var (name, list) in lists)
        {
            foreach (var turn in PageTurns)
            {
                controller.AddState(name + turn, PageTurn(name + turn, list, turn));
            }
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
            case Move.Forward or Move.Back or Move.BackToChoice:
                var dir = how == Move.Forward ? 1f : -1f;
                clip.AddActive(t, (0f, true))
                    .AddPosition(t, (0f, new Vector2(dir * WIDTH, 0)), (SLIDE, Vector2.Zero))
                    .AddPosition(f, (0f, Vector2.Zero), (SLIDE, new Vector2(-dir * WIDTH, 0)))
                    .AddActive(f, (0f, true), (SLIDE, false));
                if (how == Move.BackToChoice)
                {
                    ChoiceLayout(clip, 0f, offerShown: true);
                }

                break;
            case Move.ListUp:
                ChoiceLayout(clip, SLIDE, offerShown: false);
                break;
            case Move.ListDown:
                ChoiceLayout(clip, SLIDE, offerShown: true);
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

    /// <summary>The picture choice with or without its offer card; instant when <paramref name="over"/> is 0.</summary>
    private static void ChoiceLayout(AnimationClip clip, float over, bool offerShown)
    {
        var offer = MenuScreens.Path(MenuScreens.PLAY) + "/" + MenuScreens.OFFER;
        var list = MenuScreens.Path(MenuScreens.PLAY) + "/" + MenuScreens.LIST;
        var offerFrom = offerShown ? new Vector2(-WIDTH, 0) : Vector2.Zero;
        var offerTo = offerShown ? Vector2.Zero : new Vector2(-WIDTH, 0);
        var listFrom = offerShown ? new Vector2(0, -MenuScreens.OFFER_HEIGHT) : Vector2.Zero;
        var listTo = offerShown ? Vector2.Zero : new Vector2(0, -MenuScreens.OFFER_HEIGHT);
        if (over <= 0f)
        {
            clip.AddPosition(offer, (0f, offerTo)).AddPosition(list, (0f, listTo));
            return;
        }

        clip.AddPosition(offer, (0f, offerFrom), (over, offerTo)).AddPosition(list, (0f, listFrom), (over, listTo));
    }

    /// <summary>One page of a list leaves and the other comes in: Left moves towards the next page.</summary>
    private static AnimationClip PageTurn(string name, string list, string turn)
    {
        var clip = Reporting(new AnimationClip(name, SLIDE));
        var fromFirst = turn.EndsWith("12", StringComparison.Ordinal);
        var dir = turn.StartsWith("Left", StringComparison.Ordinal) ? 1f : -1f;
        var from = list + "/" + (fromFirst ? "Page 1" : "Page 2");
        var to = list + "/" + (fromFirst ? "Page 2" : "Page 1");
        return clip.AddActive(to, (0f, true))
            .AddPosition(to, (0f, new Vector2(dir * WIDTH, 0)), (SLIDE, Vector2.Zero))
            .AddPosition(from, (0f, Vector2.Zero), (SLIDE, new Vector2(-dir * WIDTH, 0)))
            .AddActive(from, (0f, true), (SLIDE, false));
    }

    private static AnimationClip Reporting(AnimationClip clip) =>
        clip.AddEvent(new AnimationEvent(0f, START_EVENT)).AddEvent(new AnimationEvent(clip.Duration, STOP_EVENT));
}
