/*
 * Builds the object tree that the in-game menu's state machine drives: one layer object with the
 * dimmer, the page containers and the curtain as its children. Build puts the animator, its
 * helpers and the controller on the layer, then lets one method per page fill a container and bind
 * its buttons to the controller's UI methods. Those methods share one PlayButtons, where they
 * record the button that the Enter and Space keys press on their page. The parts the controller
 * works with go back in PlayPages, and PlayLocalScene hands them over through Assemble once the
 * rest of the scene exists.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;
using Quillsum.Session;
using Quillsum.UI;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Play;

/// <summary>
/// The menu layer over the play: a dimmer, one page per mode of the in-game menu, the popup area with one
/// page per kind of popup, and the curtain drawn when the scene is left. The session controller sits here,
/// on the object the menu's state machine animates.
/// </summary>
internal static class PlayMenuLayer
{
    public const string NAME = "MenuLayer";
    /// <summary>
    /// The clips in PlayMenuAnimations find the layer's children by this name and those below, so
    /// the objects must be created under the same constants. State names are a separate set: the
    /// state "Help" shows the page "HelpPopup", and the Pages table there links the two.
    /// </summary>
    public const string DIM = "Dim";
    public const string PAUSE = "Pause";
    public const string CARD = "Card";
    public const string HELP = "HelpPopup";
    public const string ACHIEVEMENTS = "Achievements";
    public const string FAILED = "FailedPage";
    public const string GAME_OVER = "GameOver";
    public const string NEXT = "Next";
    public const string CURTAIN = "Curtain";

    /// <summary>Builds the layer with its controller; the pages' parts the controller works with, and the buttons the keys press.</summary>
    public static (PlaySinglePlayer Control, PlayPages Pages, PlayButtons Buttons) Build(SceneBuilder b, GameObject canvas)
    {
        var layer = new GameObject(NAME, canvas);
        layer.Rect.Fill();
        var animator = layer.AddComponent<Animator>();
        // The clips call methods by name on SinglePlayerMenuHelper, LoadAnimationHelper and
        // PlaySinglePlayer, which is why all three are added to the animator's own object.
        animator.Controller = PlayMenuAnimations.Build();
        var menu = layer.AddComponent<SinglePlayerMenuHelper>();
        layer.AddComponent<LoadAnimationHelper>();
        var control = layer.AddComponent<PlaySinglePlayer>();
        var voice = layer.AddComponent<AudioSource>();
        layer.AddComponent<BreakTime.BreakWatch>().Play = control;

        // The order of creation is dimmer, pages, curtain, so that the pages lie over the dimmer
        // and the curtain lies over them all.
        var dim = b.Image(new GameObject(DIM, layer), null);
        dim.GameObject.Rect.Fill();
        dim.Color = Palette.Night;
        // The group's alpha is what the clips set: a page state switches the dimmer on and puts it
        // at 0.6 at once, without a fade, and the Game state switches it off.
        dim.GameObject.AddComponent<InputGroup>().Alpha = 0f;
        dim.GameObject.SetActive(false);

        var buttons = new PlayButtons();
        BuildPause(b, Container(layer, PAUSE), control, buttons);
        var card = BuildCard(b, Container(layer, CARD), control, buttons);
        var help = BuildHelp(b, Container(layer, HELP), control, buttons);
        var popups = BuildPopups(b, Container(layer, ACHIEVEMENTS), control, buttons);
        BuildFailed(b, Container(layer, FAILED), control, buttons);
        var end = BuildEnd(b, Container(layer, GAME_OVER), control, buttons);
        var next = BuildNext(b, Container(layer, NEXT), control, buttons);
        // Comes after the page builders because it takes no arguments and depends on the buttons
        // they have registered.
        buttons.MarkDefaultFocus();

        var curtain = b.Image(new GameObject(CURTAIN, layer), null);
        curtain.GameObject.Rect.Fill();
        curtain.Color = Palette.Curtain;
        // Starts clear and inactive; the Closing state switches it on and raises this alpha from 0
        // to 1 over 0.6 seconds.
        curtain.GameObject.AddComponent<InputGroup>().Alpha = 0f;
        curtain.GameObject.SetActive(false);
        // The parts are passed by position, so a change to the order in PlayPages must be made
        // here too.
        var pages = new PlayPages(menu, voice, card.Card, help.Help, popups.Panel, popups.Award.Award, popups.Retries.Retries,
            popups.UserLevel.Status, popups.Unlocked.Unlocked, end.Pages, end.Statistics, end.Preview, next.Description, next.Preview);
        return (control, pages, buttons);
    }

    /// <summary>A page of the layer: hidden until its state shows it, fading as a whole.</summary>
    private static GameObject Container(GameObject layer, string name)
    {
        var page = new GameObject(name, layer);
        page.Rect.Fill();
        // The group gives the page the alpha that its Show clip runs from 0 to 1 over 0.3 seconds.
        page.AddComponent<InputGroup>();
        page.SetActive(false);
        return page;
    }

    private static void BuildPause(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        const float top = 120;
        const float text = 160;
        // The sum counts a gap after each of the three buttons, then takes the last one back and
        // ends with the padding: 280 + 3 button heights + 3 gaps + PAD. A fourth button needs the
        // 3 raised to 4.
        var card = Card(b, page, top + text + GAP + (3 * (BUTTON_HEIGHT + GAP)) + PAD - GAP);
        Ribbon(b, card, "Play.Pause", "Pause", BLUE);
        PhraseLabel(b, card, "Text", "Play.PauseText", "The picture waits for you.", PAD, top, INNER_WIDTH, text, BODY_SIZE, Ink);
        var y = top + text + GAP;
        var play = ActionButton(b, card, "Continue", PAD, y, INNER_WIDTH, GREEN, "icon-play", "Panels.Continue", "Play on", WIDE_LABEL_SIZE);
        y += BUTTON_HEIGHT + GAP;
        var replay = ActionButton(b, card, "Replay", PAD, y, INNER_WIDTH, ORANGE, "icon-replay", "Panels.Replay", "Again", WIDE_LABEL_SIZE);
        y += BUTTON_HEIGHT + GAP;
        var menu = ActionButton(b, card, "Menu", PAD, y, INNER_WIDTH, BLUE, "icon-home", "Panels.Menu", "Menu", WIDE_LABEL_SIZE);
        play.OnClick.AddListener(control.UI_Continue);
        replay.OnClick.AddListener(control.UI_Replay);
        menu.OnClick.AddListener(control.UI_BackToMainMenu);
        // PlayKeyboard looks the button up by the controller's current mode, so Enter or Space on
        // the pause page plays on rather than restarting or leaving.
        buttons.Main[SinglePlayerMenuModeType.Paused] = play;
    }

    private static UserCardPage BuildCard(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var card = UserCardPage.Build(b, page);
        card.Continue.OnClick.AddListener(control.UI_Continue);
        buttons.Main[SinglePlayerMenuModeType.Card] = card.Continue;
        return card;
    }

    private static HelpPage BuildHelp(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var help = HelpPage.Build(b, page);
        help.Continue.OnClick.AddListener(control.UI_Continue);
        buttons.Main[SinglePlayerMenuModeType.Helped] = help.Continue;
        return help;
    }

    /// <summary>
    /// The four popup kinds share one page and one menu state; the panel control chooses which card
    /// is visible inside it.
    /// </summary>
    private static PopupPages BuildPopups(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var award = AwardPopupPage.Build(b, page);
        var retries = RetriesPage.Build(b, page);
        var userLevel = UserLevelPage.Build(b, page);
        var unlocked = LevelUnlockedPage.Build(b, page);
        var panel = page.AddComponent<WaitablePanelControl>();
        // Indexed by the popup kind.
        panel.panels = [award.Root, retries.Root, userLevel.Root, unlocked.Root];
        // Starts at 1 so that the award card at index 0 stays active, in step with the current
        // panel id set below.
        for (var i = 1; i < panel.panels.Length; i++)
        {
            panel.panels[i].SetActive(false);
        }

        panel.currentPanelId = (int)AchievementPanelType.Achievement;
        // The close buttons are registered in the same order as the cards in panels; keep the two
        // lists aligned when adding a kind.
        foreach (var close in new[] { award.Close, retries.Close, userLevel.Close, unlocked.Close })
        {
            close.OnClick.AddListener(control.UI_CloseAchievement);
            buttons.Popups.Add(close);
        }

        return new PopupPages(panel, award, retries, userLevel, unlocked);
    }

    private static void BuildFailed(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var failed = FailedPage.Build(b, page);
        failed.Replay.OnClick.AddListener(control.UI_Replay);
        failed.Menu.OnClick.AddListener(control.UI_BackToMainMenu);
        // Replay, not Menu, is the key default here, so Enter tries the puzzle again.
        buttons.Main[SinglePlayerMenuModeType.Failed] = failed.Replay;
    }

    private static EndOfPuzzlePanel BuildEnd(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var end = EndOfPuzzlePanel.Build(b, page);
        end.Next.OnClick.AddListener(control.UI_Next);
        end.Replay.OnClick.AddListener(control.UI_Replay);
        end.Menu.OnClick.AddListener(control.UI_BackToMainMenu);
        end.ReplayLast.OnClick.AddListener(control.UI_Replay);
        end.MenuLast.OnClick.AddListener(control.UI_BackToMainMenu);
        // This page has two sets of buttons, so it records two candidates, Next and MenuLast,
        // instead of one Main entry for its mode.
        buttons.EndDefault = end.Next;
        buttons.EndLast = end.MenuLast;
        return end;
    }

    private static NextPuzzlePage BuildNext(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var next = NextPuzzlePage.Build(b, page);
        next.Play.OnClick.AddListener(control.UI_NextLevel);
        // Back cancels the move to the next level through its own handler, unlike the Menu buttons
        // of other pages, which leave for the main menu.
        next.Back.OnClick.AddListener(control.UI_CancelNextLevel);
        buttons.Main[SinglePlayerMenuModeType.Next] = next.Play;
        return next;
    }

    /// <summary>The popup area's panel, indexed by the popup kind, and its four cards.</summary>
    private sealed record PopupPages(WaitablePanelControl Panel, AwardPopupPage Award, RetriesPage Retries, UserLevelPage UserLevel, LevelUnlockedPage Unlocked);
}
