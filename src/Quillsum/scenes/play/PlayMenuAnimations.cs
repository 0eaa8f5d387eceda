using System.Numerics;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Session;

namespace Quillsum.Scenes.Play;

/// <summary>
/// The in-game menu's state machine: one state per page, moved by the controller's triggers. Each page state
/// shows its page over a dimmed screen, popping or sliding in over <see cref="SHOW_SECONDS"/>, and calls the
/// helper's state operation as it enters. The popup change hides the old card and asks the controller for the
/// next one; leaving the scene draws a curtain and reports its end.
/// </summary>
internal static class PlayMenuAnimations
{
    public const float SHOW_SECONDS = 0.3f;
    public const float HIDE_SECONDS = 0.2f;
    public const float CLOSING_SECONDS = 0.6f;
    public const float DIM_ALPHA = 0.6f;

    public const string GAME = "Game";
    public const string PAUSE = "Pause";
    public const string CARD = "Card";
    public const string HELP = "Help";
    public const string ACHIEVEMENT = "Achievement";
    public const string ACHIEVEMENT_HIDE = "AchievementHide";
    public const string UNSOLVED = "Unsolved";
    public const string GAME_OVER = "GameOver";
    public const string NEXT = "Next";
    public const string CLOSING = "Closing";

    /// <summary>The state that shows each mode's page.</summary>
    public static readonly IReadOnlyDictionary<SinglePlayerMenuModeType, string> States = new Dictionary<SinglePlayerMenuModeType, string>
    {
        [SinglePlayerMenuModeType.Playing] = GAME,
        [SinglePlayerMenuModeType.Paused] = PAUSE,
        [SinglePlayerMenuModeType.Card] = CARD,
        [SinglePlayerMenuModeType.Helped] = HELP,
        [SinglePlayerMenuModeType.Achievement] = ACHIEVEMENT,
        [SinglePlayerMenuModeType.Failed] = UNSOLVED,
        [SinglePlayerMenuModeType.GameOver] = GAME_OVER,
        [SinglePlayerMenuModeType.Next] = NEXT,
        [SinglePlayerMenuModeType.Unknown] = CLOSING,
    };

    /// <summary>The page objects under the menu layer, by the state that shows each.</summary>
    public static readonly IReadOnlyDictionary<string, string> Pages = new Dictionary<string, string>
    {
        [PAUSE] = PlayMenuLayer.PAUSE,
        [CARD] = PlayMenuLayer.CARD,
        [HELP] = PlayMenuLayer.HELP,
        [ACHIEVEMENT] = PlayMenuLayer.ACHIEVEMENTS,
        [UNSOLVED] = PlayMenuLayer.FAILED,
        [GAME_OVER] = PlayMenuLayer.GAME_OVER,
        [NEXT] = PlayMenuLayer.NEXT,
    };

    public static AnimatorController Build()
    {
        var c = new AnimatorController("PlayMenu");
        foreach (var trigger in SinglePlayerMenuHelper.Triggers)
        {
            c.AddTrigger(trigger);
        }

        foreach (var flag in new SinglePlayerMenuHelper().animatorStates)
        {
            c.AddBool(flag);
        }

        c.AddState(GAME, Game());
        c.AddState(PAUSE, Show(PAUSE, nameof(SinglePlayerMenuHelper.Event_PauseState), slideFrom: new Vector2(0f, -400f)));
        c.AddState(CARD, Show(CARD, nameof(SinglePlayerMenuHelper.Event_PauseState)));
        c.AddState(HELP, Show(HELP, nameof(SinglePlayerMenuHelper.Event_HelpState)));
        c.AddState(ACHIEVEMENT, Show(ACHIEVEMENT, nameof(SinglePlayerMenuHelper.Event_AchievGameState)));
        c.AddState(ACHIEVEMENT_HIDE, HidePopup());
        c.AddState(UNSOLVED, Show(UNSOLVED, nameof(SinglePlayerMenuHelper.Event_UnsolveState)));
        c.AddState(GAME_OVER, Show(GAME_OVER, nameof(SinglePlayerMenuHelper.Event_UnknownState)));
        c.AddState(NEXT, Show(NEXT, nameof(SinglePlayerMenuHelper.Event_UnknownState), slideFrom: new Vector2(1080f, 0f)));
        c.AddState(CLOSING, Closing());

        // The page changes, from the controller's rows: a row that acts on every page is a transition from anywhere.
        var added = new HashSet<(string, string)>();
        foreach (var edge in PlaySinglePlayer.Edges)
        {
            if (edge.To is not { } to || edge.Trigger is not { } trigger)
            {
                continue;
            }

            if (edge.From.Length == Enum.GetValues<SinglePlayerMenuModeType>().Length - 1)
            {
                c.AddAnyStateTransition(States[to], AnimatorCondition.Trigger(trigger));
                continue;
            }

            foreach (var from in edge.From)
            {
                if (added.Add((States[from], trigger)))
                {
                    On(c, States[from], trigger, States[to]);
                }
            }
        }

        // Within the popup page: the card on show hides for the next one, which then shows; from the hidden card
        // the puzzle's end goes on as from the page.
        On(c, ACHIEVEMENT, SinglePlayerMenuHelper.ACHIEVE, ACHIEVEMENT_HIDE);
        On(c, ACHIEVEMENT_HIDE, SinglePlayerMenuHelper.BACK, ACHIEVEMENT);
        On(c, ACHIEVEMENT_HIDE, SinglePlayerMenuHelper.STOP, GAME_OVER);
        return c;
    }

    private static void On(AnimatorController c, string from, string trigger, string to) =>
        c.AddTransition(from, to, AnimatorCondition.Trigger(trigger));

    /// <summary>Every page and the dimmer off at once: the answers take presses again from the next frame.</summary>
    private static AnimationClip Game()
    {
        var clip = new AnimationClip(GAME, HIDE_SECONDS);
        PagesOff(clip, except: null);
        clip.AddActive(PlayMenuLayer.DIM, (0f, false));
        clip.AddActive(PlayMenuLayer.CURTAIN, (0f, false));
        clip.AddEvent(new AnimationEvent(0f, nameof(SinglePlayerMenuHelper.Event_GameState)));
        return clip;
    }

    private static AnimationClip Show(string state, string stateEvent, Vector2? slideFrom = null)
    {
        var page = Pages[state];
        var clip = new AnimationClip(state, SHOW_SECONDS);
        PagesOff(clip, except: page);
        clip.AddActive(page, (0f, true));
        clip.AddActive(PlayMenuLayer.DIM, (0f, true));
        clip.AddAlpha(PlayMenuLayer.DIM, (0f, DIM_ALPHA));
        clip.AddAlpha(page, (0f, 0f), (SHOW_SECONDS, 1f));
        if (slideFrom is { } from)
        {
            clip.AddPosition(page, (0f, from), (SHOW_SECONDS, Vector2.Zero));
        }
        else
        {
            clip.AddScale(page, (0f, new Vector2(0.85f, 0.85f)), (SHOW_SECONDS * 0.7f, new Vector2(1.04f, 1.04f)), (SHOW_SECONDS, Vector2.One));
        }

        clip.AddEvent(new AnimationEvent(0f, stateEvent));
        return clip;
    }

    /// <summary>The card on show fades out; at that moment the controller sets up the next one.</summary>
    private static AnimationClip HidePopup()
    {
        var page = Pages[ACHIEVEMENT];
        var clip = new AnimationClip(ACHIEVEMENT_HIDE, HIDE_SECONDS);
        clip.AddAlpha(page, (0f, 1f), (HIDE_SECONDS, 0f));
        clip.AddScale(page, (0f, Vector2.One), (HIDE_SECONDS, new Vector2(0.9f, 0.9f)));
        clip.AddEvent(new AnimationEvent(HIDE_SECONDS, nameof(PlaySinglePlayer.PrepareNextAchievementPopup)));
        return clip;
    }

    private static AnimationClip Closing()
    {
        var clip = new AnimationClip(CLOSING, CLOSING_SECONDS);
        clip.AddActive(PlayMenuLayer.CURTAIN, (0f, true));
        clip.AddAlpha(PlayMenuLayer.CURTAIN, (0f, 0f), (CLOSING_SECONDS, 1f));
        clip.AddEvent(new AnimationEvent(0f, nameof(SinglePlayerMenuHelper.Event_UnknownState)));
        clip.AddEvent(new AnimationEvent(CLOSING_SECONDS, nameof(LoadAnimationHelper.AnimationEventStop)));
        return clip;
    }

    private static void PagesOff(AnimationClip clip, string? except)
    {
        foreach (var page in Pages.Values)
        {
            if (page != except)
            {
                clip.AddActive(page, (0f, false));
            }
        }
    }
}
