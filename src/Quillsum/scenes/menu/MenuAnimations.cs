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

    /// <summary>
    /// Every state the menu's rows play: its name, the screen it leaves (that of the row's first mode), the
    /// screen it shows (that of the mode it leads to), and how. A panel over the main screen pops in and out;
    /// a state that Escape plays slides back where a row leads the other way (it returns to where it came from),
    /// every other one forward: leaving the first start for the main screen goes on, whichever key does it.
    /// </summary>
    public static readonly (string State, string From, string To, Move How)[] Transitions = Derive(MainMenu.Edges);

    private static (string State, string From, string To, Move How)[] Derive(IEnumerable<MenuEdge> edges)
    {
        var moving = edges.Where(e => e.To is not null && e.Clips.Length > 0).ToArray();
        var back = moving.Where(e => e.Escape).SelectMany(e => e.Clips).ToHashSet();
        // Where the rows lead from one shown screen to another (the start shows none yet).
        var leads = moving.SelectMany(e => e.From.Where(from => from != MainMenuModeType.None)
            .Select(from => (From: MenuScreens.Of(from), To: MenuScreens.Of(e.To!.Value)))).ToHashSet();
        return moving
            .SelectMany(e => e.Clips.Select(clip => (State: clip, From: MenuScreens.Of(e.From[0]), To: MenuScreens.Of(e.To!.Value))))
            .DistinctBy(t => t.State)
            .Select(t => (t.State, t.From, t.To, How(t.State, t.From, t.To)))
            .ToArray();

        Move How(string state, string from, string to) =>
            MenuScreens.IsPanel(to) ? Move.PopIn
            : MenuScreens.IsPanel(from) && to == MenuScreens.MAIN ? Move.PopOut
            : back.Contains(state) && leads.Contains((to, from)) ? Move.Back
            : Move.Forward;
    }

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
