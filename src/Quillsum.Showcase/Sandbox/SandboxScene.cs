/*
 * Builds the sandbox as one object tree with two branches: a canvas of widgets and a world with
 * two cameras and the burst. Register hands Build to the host's scene list under NAME. Build
 * creates the SandboxControl first, because the helpers that follow either store their pieces in
 * its properties or attach their buttons to it. From then on the control reacts to clicks and
 * animation events, while the star, the check box and the language list work without it.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Showcase;

/// <summary>
/// A showcase of every widget and effect, outside the game's flow: a localized frame header, Cyrillic and Latin
/// texts, nine-slice panels and buttons, the masked two-picture puzzle material, press animations with an event,
/// a sparkle burst, a sound toggle, a check box and a language drop-down. The window tests drive it.
/// </summary>
public static class SandboxScene
{
    public const string NAME = "Sandbox";
    public const string GREETING = "Привет! Hello! 7 + 5 = ?";
    public const int PICTURE = 0;

    private static readonly Color Ink = Palette.Ink;
    /// <summary>
    /// Shown in this order in a grid of two by two. SandboxControl.CORRECT_ANSWER, 12, has to stay
    /// among them, or no button could open a cell.
    /// </summary>
    private static readonly int[] Answers = [10, 12, 13, 11];

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var root = new GameObject("Canvas", scene);
        // Below the world, so the sparkles fly over the picture.
        root.AddComponent<Canvas>().SortOrder = -1;
        var control = root.AddComponent<SandboxControl>();
        control.Voice = root.AddComponent<AudioSource>();

        b.Image(new GameObject("Background", root), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        AddHeader(b, root);
        AddPicture(b, root, control);
        for (var i = 0; i < Answers.Length; i++)
        {
            AddAnswer(b, root, control, i);
        }

        AddSoundToggle(b, root, control);
        AddCheckBox(b, root);
        AddLanguageChoice(b, root);
        var star = b.Node("Star", root, 470, 1730, 140, 140);
        b.Image(star, ArtCatalog.StarPath(4), keepAspect: true);
        var bob = star.AddComponent<Animator>();
        bob.Controller = SandboxAnimations.Bob();
        // Each click flips the flag that both of the controller's transitions test, so one button
        // starts and stops the bobbing.
        star.AddComponent<Button>().OnClick.AddListener(() => bob.SetBool(SandboxAnimations.BOB, !bob.GetBool(SandboxAnimations.BOB)));

        AddWorld(host, scene, control);
        return scene;
    }

    private static void AddHeader(SceneBuilder b, GameObject root)
    {
        // The border is a ring tinted by the frame's colour; the panel behind keeps the header readable.
        HeaderBuilder.Build(b, root, "Frame", 140, 40, 800, 150, "Sandbox.Title", "Sandbox", Palette.Purple, 72);

        var greeting = b.Node("Greeting", root, 40, 200, 1000, 70);
        // A plain label with no phrase key, unlike the question below, so the mixed Cyrillic and
        // Latin text is not tied to a phrase.
        b.Label(greeting, "Text", GREETING, 52, Ink);
        var question = b.Node("Question", root, 40, 270, 1000, 60);
        b.Phrase(b.Label(question, "Text", "What is 7 + 5?", 44, Ink), "Sandbox.Question");
    }

    private static void AddPicture(SceneBuilder b, GameObject root, SandboxControl control)
    {
        var panel = b.Node("Panel", root, 190, 340, 700, 820);
        b.Image(panel, ArtCatalog.UiPath("panel"), sliced: true);
        var picture = new GameObject("Picture", panel);
        // Centred in the 700 by 820 panel, this leaves a margin of 50 on each side. With 10
        // columns and 12 rows a cell is 60 by 60 canvas units.
        picture.Rect.Center(600, 720);
        var image = b.Image(picture, ArtCatalog.PuzzlePath(PICTURE, opened: false, preview: false));
        image.RaycastTarget = false;
        // The mask's size need not match the picture's, since OpenCell works out its blocks from
        // the mask's own width and height.
        var mask = new Texture(512, 512, name: "Sandbox mask");
        image.Material = new Material("PuzzleMask");
        if (b.Sprite(ArtCatalog.PuzzlePath(PICTURE, opened: true, preview: false)) is { } opened)
        {
            // The image itself carries the closed picture and this texture the opened one. If the
            // opened sprite cannot be loaded, the material is left without it and the scene still
            // builds.
            image.Material.SetTexture("_AltTex", opened.Texture);
        }

        image.Material.SetTexture("_SeeTex", mask);
        control.Picture = image;
        // The same texture object goes to the material and to the control, so the pixels the
        // control paints are those the material was given.
        control.Mask = mask;

        var counts = b.Node("Counts", root, 40, 1170, 1000, 60);
        // The text is a starting value only; the control supplies the real number through
        // SetArguments. The 120 is COLUMNS times ROWS written out, so it must follow a change to
        // either.
        var openedLabel = b.Label(counts, "Opened", "0 / 120", 40, Ink, TextAlign.MiddleLeft);
        control.OpenedLabel = b.Phrase(openedLabel, "Sandbox.Opened");
        var presses = b.Label(counts, "Presses", "0", 40, Ink, TextAlign.MiddleRight);
        control.PressesLabel = b.Phrase(presses, "Sandbox.Presses");
    }

    private static void AddAnswer(SceneBuilder b, GameObject root, SandboxControl control, int index)
    {
        // The remainder picks the column and the quotient the row: index 3 gives x = 60 + 500 =
        // 560 and y = 1250 + 230 = 1480, and shows 11.
        var node = b.Node($"Answer{index}", root, 60 + (index % 2 * 500), 1250 + (index / 2 * 230), 460, 200);
        b.Button(node, ArtCatalog.UiPath("button-answer"));
        b.Label(node, "Text", Answers[index].ToString(System.Globalization.CultureInfo.InvariantCulture), 96, Ink);
        node.AddComponent<Animator>().Controller = SandboxAnimations.ButtonPress();
        node.AddComponent<AudioSource>().Clip = SoundData.Get(SoundData.CLICK);
        node.AddComponent<ButtonPressAudioHandler>();
        // Added after the button, which the component looks up in OnCreated to attach its
        // handlers. Sandbox and Value can be set afterwards because those handlers read them only
        // when pressed or clicked.
        var answer = node.AddComponent<SandboxAnswerControl>();
        answer.Sandbox = control;
        answer.Value = Answers[index];
    }

    private static void AddSoundToggle(SceneBuilder b, GameObject root, SandboxControl control)
    {
        var node = b.Node("Sound", root, 60, 1720, 160, 160);
        var button = b.Button(node, ArtCatalog.UiPath("button-round"), sliced: false);
        // The node's name matters: the toggle controller's second state fades the child called
        // "Icon".
        var icon = b.Image(b.Node("Icon", node, 30, 30, 100, 100), ArtCatalog.UiPath("sound-on"), keepAspect: true);
        icon.RaycastTarget = false;
        node.AddComponent<Animator>().Controller = SandboxAnimations.Toggle();
        node.AddComponent<ToggleHelper>();
        control.SoundIcon = icon;
        // The sprite already showing doubles as the "on" picture, which agrees with SoundIsOn
        // starting as true.
        control.SoundOn = icon.Sprite;
        control.SoundOff = b.Sprite(ArtCatalog.UiPath("sound-off"));
        button.OnClick.AddListener(control.UI_Sound);
    }

    private static void AddCheckBox(SceneBuilder b, GameObject root)
    {
        var node = b.Node("Check", root, 250, 1750, 100, 100);
        b.Image(node, ArtCatalog.UiPath("slot"), sliced: true);
        var mark = b.Image(b.Node("Mark", node, 10, 10, 80, 80), ArtCatalog.UiPath("icon-check"), keepAspect: true);
        mark.RaycastTarget = false;
        var toggle = node.AddComponent<Toggle>();
        toggle.Checkmark = mark;
        // Starts ticked without raising a change; nothing in this scene listens to the box.
        toggle.SetIsOnWithoutNotify(true);
    }

    private static void AddLanguageChoice(SceneBuilder b, GameObject root)
    {
        var node = b.Node("Language", root, 640, 1730, 380, 140);
        b.Image(node, ArtCatalog.UiPath("button-blue"), sliced: true);
        var caption = b.Label(node, "Label", "", 52, Color.White);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        // Each language named in itself, as the settings name them.
        var languages = Languages.Offered(b.Host);
        // Options keep the order of the languages list, because the change handler uses the chosen
        // index to look up the language. A name missing from the phrase table falls back to the
        // language's own Name.
        dropdown.Options = [.. languages.Select(l => GamePhrases.Table.Get("Language.Name", l.Name) ?? l.Name)];
        var localization = LocalizationService.Find(b.Host);
        // FindIndex gives -1 when there is no service or its language is not offered, and Max
        // turns that into the first entry. Setting the value silently, before the listener is
        // attached, keeps building the scene from changing the language.
        dropdown.SetValueWithoutNotify(Math.Max(0, languages.ToList().FindIndex(l => l.Name == localization?.CurrentLanguage)));
        dropdown.OnValueChanged.AddListener(v =>
        {
            if (LocalizationService.Find(b.Host) is { } service && v >= 0 && v < languages.Count)
            {
                service.CurrentLanguage = languages[v].Name;
            }
        });
    }

    private static void AddWorld(EngineHost host, GameObject scene, SandboxControl control)
    {
        var world = new GameObject("World", scene);
        // The background camera first, the game camera second, as the screen fitting expects.
        var backdrop = new GameObject("Backdrop", world);
        var background = new GameObject("Background Camera", world).AddComponent<Camera>();
        background.OrthographicSize = 9.6f;
        background.Target = backdrop;
        var game = new GameObject("Game Camera", world).AddComponent<Camera>();
        // 9.6 units of half height: one unit is a hundred canvas units on the reference screen.
        game.OrthographicSize = 9.6f;
        game.Depth = 1;
        var burst = new GameObject("Burst", world).AddComponent<ParticleEffect>();
        // The cell size follows from the picture: 600 canvas units over 10 columns is 60, which at
        // a hundred to the unit is 0.6. Resizing the picture or its grid means changing it too.
        burst.Template = EngineEffects.ToEngine(EffectTemplates.CellOpen, cellWorldSize: 0.6f, host.Resources);
        control.Burst = burst;
        // The control needs this camera to turn a cell's screen position into the world point
        // where the burst plays.
        control.GameCamera = game;
        world.AddComponent<MainCameraHelper>();
    }
}
