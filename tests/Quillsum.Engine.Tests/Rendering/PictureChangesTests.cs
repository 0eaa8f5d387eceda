/*
 * Drives a small but complete scene frame by frame and watches when TakeChangedDrawList hands out
 * a list and when it gives null. Scene builds the nodes and offers Step, for one frame, and
 * Settle, for frames until nothing is due; Busy is the game code running inside it. The tests
 * share one pattern: settle, disturb or leave alone, step, and settle again. Settling first
 * matters, because a list still due from the setup would pass for the effect of the change under
 * test.
 */
using System.Collections;
using System.Numerics;

namespace Quillsum.Engine.Tests.Rendering;

/// <summary>
/// A frame builds a draw list only when something that shows may have changed: every kind of change makes the
/// next frame draw, and a settled screen, however busy its code, builds none.
/// </summary>
public class PictureChangesTests
{
    /// <summary>
    /// Holds one of each thing that can alter the picture, exposed as properties so that a row of
    /// Changes can reach it. Each test case builds its own, so a change never leaks into the next
    /// case.
    /// </summary>
    public sealed class Scene
    {
        public HeadlessHost Host { get; } = new();

        public GameObject Ui { get; } = new("Ui");

        public GameObject Panel { get; }

        public Image Picture { get; }

        public Text Label { get; }

        public Button Button { get; }

        /// <summary>
        /// Kept apart from the sprite that shows it, so that a row can repaint the pixels while the
        /// sprite and the image stay the same objects.
        /// </summary>
        public Texture Pixels { get; } = new(4, 4, name: "pixels");

        public Material Mask { get; } = new("Mask");

        public Animator Slide { get; }

        public ParticleEffect Sparks { get; }

        public Busy Code { get; }

        public Scene()
        {
            Host.Engine.Screen.Resize(540, 960);
            Ui.AddComponent<Canvas>();
            Panel = new GameObject("Panel", Ui);
            Panel.Rect.Center(600, 600);
            Picture = Panel.AddComponent<Image>();
            Picture.Sprite = new Sprite(Pixels);
            Picture.Material = Mask;
            // The mask's texture is set before the first frame, so the later rows replace a
            // texture or region that is already in use.
            Mask.SetTexture("_SeeTex", new Texture(2, 2));
            var label = new GameObject("Label", Panel);
            Label = label.AddComponent<Text>();
            Label.Content = "Hello";
            var button = new GameObject("Button", Ui);
            button.Rect.Center(300, 120, 0, 700);
            button.AddComponent<Image>();
            Button = button.AddComponent<Button>();
            var controller = new AnimatorController("Panel");
            controller.AddState("Idle");
            // Half a second is thirty frames at sixty a second. The clip ends 200 units away from
            // its start, so a finished slide leaves a picture different from the one before it.
            controller.AddState("Slide", new AnimationClip("Slide", 0.5f).AddPosition("", (0f, Vector2.Zero), (0.5f, new Vector2(200f, 0f))));
            Slide = Panel.AddComponent<Animator>();
            Slide.Controller = controller;
            var world = new GameObject("World");
            Sparks = new GameObject("Sparks", world).AddComponent<ParticleEffect>();
            // The lifetime matches the clip's half second, which lets one frame count serve both
            // rows of the moving test. Once the sparks are gone the picture is as it was.
            Sparks.Template = new ParticleTemplate { Count = 4, Lifetime = 0.5f, Colors = [new Color(1f, 1f, 0f)], StartSize = 0.2f, EndSize = 0.2f };
            Code = Panel.AddComponent<Busy>();
            Host.Engine.AddRoot(Ui);
            Host.Engine.AddRoot(world);
        }

        public EngineHost Engine => Host.Engine;

        /// <summary>One frame as the window runs it: the engine's frame, then the list if one is due.</summary>
        public DrawList? Step()
        {
            Engine.Frame(HeadlessHost.FrameTime);
            return Engine.TakeChangedDrawList();
        }

        /// <summary>Runs frames until one builds no list; the last list built.</summary>
        public DrawList Settle()
        {
            DrawList? last = null;
            // Three hundred frames are five seconds, ten times the length of the slide or the
            // sparks. A scene that keeps asking to be drawn ends in the exception instead of an
            // endless loop.
            for (var i = 0; i < 300; i++)
            {
                if (Step() is not { } list)
                {
                    // If the very first step gave nothing there is no earlier list to return, so
                    // one is built directly.
                    return last ?? Engine.BuildDrawList();
                }

                last = list;
            }

            throw new InvalidOperationException("The scene never settled.");
        }
    }

    /// <summary>Game code that keeps busy on a still screen: it writes what is already there and polls every frame.</summary>
    public sealed class Busy : Component
    {
        /// <summary>
        /// While this is null OnUpdate writes nothing; the busy test sets it to turn the writes on.
        /// </summary>
        public Text? Label { get; set; }

        public bool Go { get; set; }

        protected override void OnStarted()
        {
            StartRoutine(Poll());
            StartRoutine(Later());
        }

        protected override void OnUpdate()
        {
            if (Label is not null)
            {
                // The setters really run, with equal values, so they have to compare before
                // marking the picture as changed.
                Label.Content = Label.Content;
                Label.Color = Label.Color;
                Rect.AnchoredPosition = Rect.AnchoredPosition;
            }
        }

        /// <summary>
        /// Never ends: it resumes frame after frame without touching anything, which must not count
        /// as a change.
        /// </summary>
        private IEnumerator Poll()
        {
            while (true)
            {
                yield return null;
            }
        }

        /// <summary>
        /// Waits first on a condition and then on the clock, so one routine covers both ways of
        /// waking after a quiet stretch. It stays at the condition until a test sets Go.
        /// </summary>
        private IEnumerator Later()
        {
            yield return new WaitUntil(() => Go);
            yield return new WaitSeconds(30f);
        }
    }

    /// <summary>
    /// The text names the case in the failure message, but "a timer fired" is also compared in the
    /// test below. Renaming it here alone would silently drop the thirty-second part of that check.
    /// </summary>
    public static TheoryData<string, Action<Scene>> Changes() => new()
    {
        { "a node moved", s => s.Panel.Rect.AnchoredPosition += new Vector2(5f, 0f) },
        { "a node grew", s => s.Panel.Rect.LocalScale = new Vector2(1.1f, 1.1f) },
        { "a label's text", s => s.Label.Content = "Goodbye" },
        { "a label's size", s => s.Label.FontSize = 60f },
        { "a colour", s => s.Picture.Color = new Color(1f, 0f, 0f) },
        { "a sprite swapped", s => s.Picture.Sprite = new Sprite(new Texture(8, 8)) },
        { "a texture's pixels", s => { s.Pixels.SetPixel(0, 0, new Color32(255, 0, 0, 255)); s.Pixels.Apply(); } },
        { "a material's texture", s => s.Mask.SetTexture("_SeeTex", new Texture(2, 2)) },
        { "a material's region", s => s.Mask.SetTextureRegion("_SeeTex", new RectF(0f, 0f, 0.5f, 0.5f)) },
        { "a node hidden", s => s.Panel.SetActive(false) },
        { "a component switched off", s => s.Label.Enabled = false },
        { "a child added", s => new GameObject("New", s.Ui).AddComponent<Image>() },
        { "a node destroyed", s => s.Label.GameObject.Destroy() },
        { "draw order", s => s.Panel.SetSiblingIndex(1) },
        { "a node moved to another parent", s => s.Label.GameObject.SetParent(s.Ui) },
        { "a button pressed by code", s => s.Button.Interactable = false },
        { "the window resized", s => s.Engine.Screen.Resize(600, 960) },
        { "large text", s => s.Engine.Comfort.LargeText = true },
        { "a pointer move", s => s.Engine.Input.PointerMove(10f, 10f) },
        { "a key", s => s.Engine.Input.KeyDown(Key.Tab) },
        { "the focus put on a widget", s => s.Engine.Focus.Focus(s.Button) },
        { "an animation started", s => s.Slide.Play("Slide") },
        { "particles burst", s => s.Sparks.Play() },
        { "a scene loaded", s => s.Engine.AddRoot(new GameObject("Loaded")) },
        { "a timer fired", s => s.Code.Go = true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_makes_the_next_frame_draw_and_the_screen_settles_again(string change, Action<Scene> apply)
    {
        var scene = new Scene();
        scene.Settle();
        // Proves the scene is quiet, so the list expected after the change can only come from the
        // change.
        Assert.Null(scene.Step());

        apply(scene);
        if (change == "a timer fired")
        {
            // The condition's frame, then thirty seconds of nothing: the frame the wait ends in draws.
            Assert.NotNull(scene.Step());
            scene.Settle();
            // Thirty seconds are 1800 frames. If Settle needed one frame, these 1798 bring the
            // count since the condition's frame to 1799, just short of the end, so no list may be
            // due yet.
            scene.Host.RunFrames(30 * 60 - 2);
            Assert.Null(scene.Engine.TakeChangedDrawList());
            // Two frames carry the clock past the thirty seconds without asking for a list; the
            // Step below is the first to ask.
            scene.Engine.Frame(HeadlessHost.FrameTime);
            scene.Engine.Frame(HeadlessHost.FrameTime);
        }

        Assert.True(scene.Step() is not null, $"{change}: the next frame built no list");
        scene.Settle();
        Assert.Null(scene.Step());
    }

    [Theory]
    [InlineData("an animation", 30)]
    [InlineData("particles", 30)]
    public void Every_frame_of_something_moving_draws_until_it_ends(string what, int frames)
    {
        var scene = new Scene();
        scene.Settle();
        // Taken before anything moves, to compare with the picture after the movement has ended.
        var before = scene.Engine.BuildDrawList();
        if (what == "particles")
        {
            scene.Sparks.Play();
        }
        else
        {
            scene.Slide.Play("Slide");
        }

        // Both movements last thirty frames, and the loop checks 28 of them, so that rounding in
        // the summed frame times cannot put the end inside the loop.
        for (var i = 0; i < frames - 2; i++)
        {
            Assert.True(scene.Step() is not null, $"{what}: frame {i} built no list while it moves");
        }

        var settled = scene.Settle();
        Assert.Null(scene.Step());
        // What it left behind is drawn: the moved panel, or the sparks gone.
        Assert.Equal(what == "particles", settled.SameAs(before));
        // A list built afresh must equal the last one handed out; otherwise some late change would
        // have gone undrawn.
        Assert.True(scene.Engine.BuildDrawList().SameAs(settled));
    }

    [Fact]
    public void A_settled_scene_builds_no_list_however_busy_its_code_and_draws_again_when_it_changes()
    {
        var scene = new Scene();
        // Must come before Settle, so that the scene settles with the repeated writes already
        // running.
        scene.Code.Label = scene.Label;
        var shown = scene.Settle();
        var built = scene.Engine.DrawListsBuilt;

        // Ten seconds of frames, with both routines waiting and three setters called in each
        // update.
        for (var i = 0; i < 600; i++)
        {
            Assert.Null(scene.Step());
        }

        Assert.Equal(built, scene.Engine.DrawListsBuilt);
        // Checked besides the count: the frames must leave no mark behind that would make a later
        // one draw.
        Assert.False(scene.Engine.PictureMarked);
        Assert.True(scene.Engine.BuildDrawList().SameAs(shown));

        // The same setter that ignored equal text for 600 frames has to react to new text at once.
        scene.Label.Content = "Changed";
        var list = scene.Step();
        Assert.NotNull(list);
        Assert.Contains(list, c => c is TextDraw { Text: "Changed" });
    }
}
