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
    public const string DIM = "Dim";
    public const string PAUSE = "Pause";
    public const string CARD = "Card";
    public const string HELP = "HelpPopup";
    public const string ACHIEVEMENTS = "Achievements";
    public const string FAILED = "FailedPage";
    public const string GAME_OVER = "GameOver";
    public const string NEXT = "Next";
    public const string CURTAIN = "Curtain";

    public static PlaySinglePlayer Build(SceneBuilder b, GameObject canvas, out PlayButtons buttons)
    {
        var layer = new GameObject(NAME, canvas);
        layer.Rect.Fill();
        var animator = layer.AddComponent<Animator>();
        animator.Controller = PlayMenuAnimations.Build();
        layer.AddComponent<SinglePlayerMenuHelper>();
        layer.AddComponent<LoadAnimationHelper>();
        var control = layer.AddComponent<PlaySinglePlayer>();
        control.voice = layer.AddComponent<AudioSource>();
        layer.AddComponent<BreakTime.BreakWatch>().Play = control;

        var dim = b.Image(new GameObject(DIM, layer), null);
        dim.GameObject.Rect.Fill();
        dim.Color = Palette.Night;
        dim.GameObject.AddComponent<InputGroup>().Alpha = 0f;
        dim.GameObject.SetActive(false);

        buttons = new PlayButtons();
        BuildPause(b, Container(layer, PAUSE), control, buttons);
        BuildCard(b, Container(layer, CARD), control, buttons);
        BuildHelp(b, Container(layer, HELP), control, buttons);
        BuildPopups(b, Container(layer, ACHIEVEMENTS), control, buttons);
        BuildFailed(b, Container(layer, FAILED), control, buttons);
        BuildEnd(b, Container(layer, GAME_OVER), control, buttons);
        BuildNext(b, Container(layer, NEXT), control, buttons);
        buttons.MarkDefaultFocus();

        var curtain = b.Image(new GameObject(CURTAIN, layer), null);
        curtain.GameObject.Rect.Fill();
        curtain.Color = Palette.Curtain;
        curtain.GameObject.AddComponent<InputGroup>().Alpha = 0f;
        curtain.GameObject.SetActive(false);
        return control;
    }

    /// <summary>A page of the layer: hidden until its state shows it, fading as a whole.</summary>
    private static GameObject Container(GameObject layer, string name)
    {
        var page = new GameObject(name, layer);
        page.Rect.Fill();
        page.AddComponent<InputGroup>();
        page.SetActive(false);
        return page;
    }

    private static void BuildPause(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        const float top = 120;
        const float text = 160;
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
        buttons.Main[SinglePlayerMenuModeType.Paused] = play;
    }

    private static void BuildCard(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var card = UserCardPage.Build(b, page);
        control.userCardControl = card.Card;
        card.Continue.OnClick.AddListener(control.UI_Continue);
        buttons.Main[SinglePlayerMenuModeType.Card] = card.Continue;
    }

    private static void BuildHelp(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var help = HelpPage.Build(b, page);
        control.helpPopupControl = help.Help;
        help.Continue.OnClick.AddListener(control.UI_Continue);
        buttons.Main[SinglePlayerMenuModeType.Helped] = help.Continue;
    }

    private static void BuildPopups(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var award = AwardPopupPage.Build(b, page);
        var retries = RetriesPage.Build(b, page);
        var userLevel = UserLevelPage.Build(b, page);
        var unlocked = LevelUnlockedPage.Build(b, page);
        var panel = page.AddComponent<WaitablePanelControl>();
        // Indexed by the popup kind.
        panel.panels = [award.Root, retries.Root, userLevel.Root, unlocked.Root];
        for (var i = 1; i < panel.panels.Length; i++)
        {
            panel.panels[i].SetActive(false);
        }

        panel.currentPanelId = (int)AchievementPanelType.Achievement;
        control.achievementsPanel = panel;
        control.achievementPopupControl = award.Award;
        control.retriesAddedControl = retries.Retries;
        control.userLevelPopupControl = userLevel.Status;
        control.unlockedLevelControl = unlocked.Unlocked;
        foreach (var close in new[] { award.Close, retries.Close, userLevel.Close, unlocked.Close })
        {
            close.OnClick.AddListener(control.UI_CloseAchievement);
            buttons.Popups.Add(close);
        }
    }

    private static void BuildFailed(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var failed = FailedPage.Build(b, page);
        failed.Replay.OnClick.AddListener(control.UI_Replay);
        failed.Menu.OnClick.AddListener(control.UI_BackToMainMenu);
        buttons.Main[SinglePlayerMenuModeType.Failed] = failed.Replay;
    }

    private static void BuildEnd(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var end = EndOfPuzzlePanel.Build(b, page);
        control.gameOverPanel = end.Pages;
        control.endGameStatistics = end.Statistics;
        control.puzzleOpenedPreview = end.Preview;
        end.Next.OnClick.AddListener(control.UI_Next);
        end.Replay.OnClick.AddListener(control.UI_Replay);
        end.Menu.OnClick.AddListener(control.UI_BackToMainMenu);
        end.ReplayLast.OnClick.AddListener(control.UI_Replay);
        end.MenuLast.OnClick.AddListener(control.UI_BackToMainMenu);
        buttons.EndDefault = end.Next;
        buttons.EndLast = end.MenuLast;
    }

    private static void BuildNext(SceneBuilder b, GameObject page, PlaySinglePlayer control, PlayButtons buttons)
    {
        var next = NextPuzzlePage.Build(b, page);
        control.levelDescription = next.Description;
        control.unlockedImage = next.Preview;
        next.Play.OnClick.AddListener(control.UI_NextLevel);
        next.Back.OnClick.AddListener(control.UI_CancelNextLevel);
        buttons.Main[SinglePlayerMenuModeType.Next] = next.Play;
    }
}
