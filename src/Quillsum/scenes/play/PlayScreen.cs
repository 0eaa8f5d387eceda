/*
 * Creates the objects of the play screen and connects them to the session controller. Build goes
 * from the HUD to the picture to the answers, because the heart made in the HUD is needed by the
 * answer panel. The parts return in a PlayBoard, which PlayLocalScene passes on to the controller,
 * while the keyboard returns separately to be given its controller and buttons there. Positions
 * are in canvas units, relative to the parent node.
 */
using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes.Play;

/// <summary>
/// The play screen under the menu layer, on the 1080 x 1920 canvas: the HUD row, the puzzle picture, the
/// example and the four answer buttons in a 2 x 2 grid, each with its wrong-answer overlay.
/// </summary>
internal static class PlayScreen
{
    public const float MARGIN = 30;
    public const float HUD_TOP = 40;
    public const float HUD_HEIGHT = 150;
    /// <summary>
    /// PlayLocalScene also divides this width by the mask's width to get the size of a cell for the
    /// particle effects, so changing it rescales them as well.
    /// </summary>
    public const float PICTURE_WIDTH = 750;
    public const float PICTURE_HEIGHT = 900;
    public const float PICTURE_TOP = 215;
    public const float EXAMPLE_TOP = 1130;
    public const float EXAMPLE_HEIGHT = 190;
    public const float EXAMPLE_SIZE = 130;
    public const float ANSWERS_TOP = 1340;
    /// <summary>
    /// Two rows of 240 with a gap of 30, starting at 1340, end at 1850 and leave 70 units free at
    /// the foot of the canvas.
    /// </summary>
    public const float ANSWER_HEIGHT = 240;
    public const float ANSWER_GAP = 30;
    public const float ANSWER_SIZE = 120;
    public const float HUD_TEXT_SIZE = 64;
    public const float HEART_X = 650;
    public const float BADGE_WIDTH = 96;
    public const float BADGE_HEIGHT = 80;
    public const float BADGE_TEXT_SIZE = 50;
    public const float MARK_SIZE = 100;

    public static readonly string[] Letters = ["A", "B", "C", "D"];

    private static readonly Color Ink = Palette.Ink;

    /// <summary>Builds the board; its parts the controller works with, and the keys' component.</summary>
    public static (PlayBoard Board, PlayKeyboard Keyboard) Build(SceneBuilder b, GameObject canvas, PlaySinglePlayer control)
    {
        b.Image(new GameObject("Background", canvas), ArtCatalog.BackgroundPath("play")).GameObject.Rect.Fill();
        var hud = b.Node("Hud", canvas, 0, HUD_TOP, Canvas.DefaultWidth, HUD_HEIGHT);
        var (score, correct, heart) = BuildHud(b, hud, control);
        var puzzle = BuildPicture(b, canvas);
        var (example, keyboard) = BuildAnswers(b, canvas, control, heart);
        return (new PlayBoard(score, correct, puzzle, example), keyboard);
    }

    private static (ScoreControl Score, CounterControl Correct, HeartHelper Heart) BuildHud(SceneBuilder b, GameObject hud, PlaySinglePlayer control)
    {
        var pause = b.Node("Pause", hud, MARGIN, 10, 130, 130);
        // Buttons are bound to the controller before it has its parts; it receives them only when
        // PlayLocalScene calls Assemble.
        b.Button(pause, ArtCatalog.UiPath("button-round"), sliced: false).OnClick.AddListener(control.UI_Pause);
        Icon(b, pause, ArtCatalog.UiPath("icon-menu"), 25, 100);
        Click(pause);

        var score = b.Node("Score", hud, 180, 20, 240, 110);
        // The score is only a display, so its image is kept from catching the pointer.
        b.Image(score, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        b.Label(score, "Text", "+0", HUD_TEXT_SIZE, Ink);
        var scoreControl = score.AddComponent<ScoreControl>();

        // The counter and the heart are the two help buttons: each explains what it counts.
        var counter = b.Node("Correct", hud, 440, 20, 190, 110);
        // The number selects the help to show: 1 for this counter, 2 for the heart.
        b.Button(counter, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => control.UI_ShowHelpPopup(1));
        Icon(b, counter, ArtCatalog.UiPath("icon-check"), 10, 80);
        var counterText = b.Label(counter, "Text", "0", HUD_TEXT_SIZE, Ink);
        // The first inset keeps the number clear of the check icon on the left, which spans 10 to
        // 90.
        counterText.GameObject.Rect.Fill(80, 0, 24, 0);
        var correct = counter.AddComponent<CounterControl>();
        correct.AnswerType = AnswerResultType.Correct;
        Click(counter);

        var heart = b.Node("Retries", hud, HEART_X, 5, 140, 140);
        b.Button(heart, ArtCatalog.UiPath("heart"), sliced: false).OnClick.AddListener(() => control.UI_ShowHelpPopup(2));
        // The number sits in a light badge at the heart's foot: dark on light reads whatever the heart's colours.
        var lives = Badge(b, heart, "Text", 58, 72);
        // The animation takes the same x as the node, so moving the heart through the constant
        // keeps its clips in line with its place.
        heart.AddComponent<Animator>().Controller = PlayAnimations.Heart(HEART_X);
        var heartHelper = heart.AddComponent<HeartHelper>();
        heartHelper.livesTextControl = lives;
        Click(heart);

        var difficulty = b.Node("Difficulty", hud, 805, 20, 110, 110);
        b.Image(difficulty, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        Icon(b, difficulty, ArtCatalog.StarPath(0), 4, 50);
        b.Label(difficulty, "Difficulty value", "1", 56, Ink).GameObject.Rect.Fill(52, 0, 18, 0);
        difficulty.AddComponent<DifficultyControl>();

        // Aligned to the right edge: 1080 - 30 - 130 puts it at 920, just after the difficulty
        // slot, which ends at 915.
        var card = b.Node("UserCard", hud, 1080 - MARGIN - 130, 10, 130, 130);
        b.Button(card, ArtCatalog.UiPath("button-round"), sliced: false).OnClick.AddListener(control.UI_UserCard);
        // The icon is chosen while the screen is built, from the level held at that moment;
        // without player data it is the one for level 0.
        Icon(b, card, ArtCatalog.StatusPath(Player.PlayerData.Data?.UserLevel ?? 0), 15, 100);
        Click(card);
        return (scoreControl, correct, heartHelper);
    }

    private static PuzzleControl BuildPicture(SceneBuilder b, GameObject canvas)
    {
        // The frame extends 20 units past the picture on each side: at 145, 195 with a size of 790
        // x 940, around a picture of 750 x 900 centred in it.
        var frame = b.Node("Field", canvas, (Canvas.DefaultWidth - PICTURE_WIDTH) / 2 - 20, PICTURE_TOP - 20, PICTURE_WIDTH + 40, PICTURE_HEIGHT + 40);
        b.Image(frame, ArtCatalog.UiPath("panel"), sliced: true).RaycastTarget = false;
        var picture = new GameObject("Picture", frame);
        picture.Rect.Center(PICTURE_WIDTH, PICTURE_HEIGHT);
        // The image starts without art of its own; it gets the mask shader's material here and is
        // handed to PuzzleControl as its closedImage.
        var image = b.Image(picture, null);
        image.RaycastTarget = false;
        image.Material = new Material(MaskTextureObject.SHADER);
        var puzzle = picture.AddComponent<PuzzleControl>();
        puzzle.closedImage = image;
        return puzzle;
    }

    private static (ExampleControl Example, PlayKeyboard Keyboard) BuildAnswers(SceneBuilder b, GameObject canvas, PlaySinglePlayer control, HeartHelper heart)
    {
        var grid = AnswerGrid.Build(b, canvas, control.UI_OptionPressed);
        var (options, overlays) = (grid.Options, grid.Overlays);

        // The panel after its options: a press is handled by the buttons before the panel judges it, since a
        // wrong answer is handled to its end inside the judging and makes the buttons usable again.
        var panelNode = new GameObject("Panel", grid.Answers);
        var panel = panelNode.AddComponent<ExampleControl>();
        panel.exampleTextField = grid.Example;
        panel.heartHelper = heart;
        // A delegate rather than a value, so the voice reads the panel's current example whenever
        // it asks, not the one present at build time.
        grid.Example.GameObject.AddComponent<Voice.ExampleVoice>().Shown = () => panel.CurrentExample;
        (panel.buttonA, panel.buttonB, panel.buttonC, panel.buttonD) = (options[0], options[1], options[2], options[3]);
        (panel.incorrectA, panel.incorrectB, panel.incorrectC, panel.incorrectD) = (overlays[0], overlays[1], overlays[2], overlays[3]);
        var keyboard = grid.Answers.AddComponent<PlayKeyboard>();
        // The order must stay A to D, as the keyboard pairs keys with options by index: both 3 and
        // C press options[2].
        keyboard.Options = options;
        return (panel, keyboard);
    }

    /// <summary>A number in a small light pill at (x, y) of its parent.</summary>
    private static Text Badge(SceneBuilder b, GameObject parent, string name, float x, float y)
    {
        // On the heart, 140 units square, a badge at 58, 72 reaches 154, 152 and so hangs over the
        // lower right corner by 14 and 12.
        var badge = b.Node(name + " Badge", parent, x, y, BADGE_WIDTH, BADGE_HEIGHT);
        b.Image(badge, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        return b.Label(badge, name, "1", BADGE_TEXT_SIZE, Ink);
    }

    private static void Icon(SceneBuilder b, GameObject parent, string path, float inset, float size)
    {
        // The inset sets only the horizontal place; vertically the icon is centred from the
        // parent's height, so 100 in a 130 node sits at 15. The parent must therefore have its
        // size already.
        var icon = b.Image(b.Node("Icon", parent, inset, (parent.Rect.Size.Y - size) / 2, size, size), path, keepAspect: true);
        icon.RaycastTarget = false;
    }

    /// <summary>The click sound of a HUD button.</summary>
    private static void Click(GameObject node)
    {
        node.AddComponent<AudioSource>().Clip = SoundData.Get(SoundData.CLICK);
        var sound = node.AddComponent<ButtonSoundControl>();
        // Call this after the node has been given its Button: without one, the null check skips
        // the listener and no click is heard.
        node.GetComponent<Button>()?.OnClick.AddListener(sound.PlaySource);
    }
}
