/*
 * Drives the sandbox scene in a headless host by clicking objects at their scene paths, then reads
 * the control, the mask pixels, the texts, the audio requests and the draw list. The constructor
 * sets the screen size, registers the scenes, loads the sandbox and runs two frames before it
 * looks up the control. Event handlers live in static lists, so they are cleared both before the
 * scene loads and on disposal. A mask pixel of 0 means an opened part of the picture and 255 a
 * covered one.
 */
using Quillsum.Engine;
using Quillsum.Scenes;
using Quillsum.Session;
using Quillsum.Showcase;

namespace Quillsum.Tests.Scenes;

public sealed class SandboxSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SandboxControl control;

    public SandboxSceneTests()
        : this(540, 960)
    {
    }

    /// <summary>
    /// Lets a test build a second scene at another screen size; the public constructor uses 540 by
    /// 960.
    /// </summary>
    private SandboxSceneTests(int width, int height)
    {
        GameEventManager.ClearAll();
        // The size is set before the scene loads, so the cameras and canvas start out with it.
        host.Engine.Screen.Resize(width, height);
        GameSetup.Register(host.Engine);
        ShowcaseScenes.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(SandboxScene.NAME);
        host.RunFrames(2);
        control = host.Engine.Find("Sandbox/Canvas")!.GetComponent<SandboxControl>()!;
    }

    public void Dispose() => GameEventManager.ClearAll();

    private Text TextAt(string path) => host.Engine.Find(path)!.GetComponent<Text>()!;

    [Fact]
    public void The_right_answer_opens_a_cell_with_a_sparkle_and_the_press_animation_counts_the_press()
    {
        // Empties the audio queue left by loading, so the sounds read later come from this click.
        host.Engine.Audio.DrainRequests();
        host.Click("Sandbox/Canvas/Answer1");

        Assert.Equal(1, control.Opened);
        var mask = control.Mask!;
        // Each pixel takes four bytes, so i * 4 is the first channel of pixel i.
        var black = Enumerable.Range(0, mask.Width * mask.Height).Count(i => mask.Pixels[i * 4] == 0);
        // One cell is a 120th of the mask. The tolerance of one pixel row's worth allows for cell
        // edges that don't divide evenly.
        Assert.Equal(mask.Width * mask.Height / 120, black, tolerance: mask.Width);
        Assert.True(host.Engine.Find("Sandbox/World/Burst")!.GetComponent<ParticleEffect>()!.IsPlaying);
        Assert.Equal("Cells opened: 1 of 120", TextAt("Sandbox/Canvas/Counts/Opened").Content);

        // The cell is open straight after the click, but the press is counted only once its
        // animation has had frames to run.
        host.RunFrames(10);
        Assert.Equal(1, control.Presses);
        var sounds = host.Engine.Audio.DrainRequests().OfType<PlayRequest>().Select(r => r.Clip.Name).ToList();
        Assert.Contains("correct", sounds);
        Assert.Contains("click", sounds);
        host.RunUntil(() => !host.Engine.Find("Sandbox/World/Burst")!.GetComponent<ParticleEffect>()!.IsPlaying, 120);
    }

    [Theory]
    [InlineData(540, 960, 9.6f, 9.6f)]
    [InlineData(1080, 2340, 5.1f, 6.5f)]
    public void The_cameras_fit_the_screen_and_the_sparkle_still_lands_on_its_cell(int width, int height, float background, float game)
    {
        // This builds a second host beside the one the test class already has; everything below
        // must go through tall, because its constructor cleared the shared event lists.
        using var tall = new SandboxSceneTests(width, height);
        var world = tall.host.Engine.Find("Sandbox/World")!;
        Assert.Equal(background, world.FindChild("Background Camera")!.GetComponent<Camera>()!.OrthographicSize);
        Assert.Equal(game, world.FindChild("Game Camera")!.GetComponent<Camera>()!.OrthographicSize);

        tall.host.Click("Sandbox/Canvas/Answer1");

        var burst = world.FindChild("Burst")!.GetComponent<ParticleEffect>()!;
        // The burst's own sprite picks its particles out of everything drawn in the frame.
        var shown = tall.host.Engine.BuildDrawList().OfType<SpriteDraw>().Where(d => d.Sprite == burst.Template.Sprite).ToList();
        Assert.NotEmpty(shown);
        var picture = tall.host.Engine.Screen.CanvasScale * 600f;
        // The picture is 600 canvas units wide, scaled to screen pixels. The same cell size serves
        // rows and columns, so cells are taken as square.
        var cell = picture / SandboxControl.COLUMNS;
        // Particles spread around the cell, so their average centre stands for the point where the
        // burst landed.
        var opened = shown.Select(d => d.Dest.Center).Aggregate((a, b) => a + b) / shown.Count;
        var rect = tall.control.Picture!.GameObject.Rect.CanvasRect;
        var origin = tall.host.Engine.Screen.CanvasToScreen(new System.Numerics.Vector2(rect.X, rect.Y));
        // The offset from the picture's corner, divided by the cell size, is cut to a whole index:
        // 2.6 cells across is column 2.
        var column = (int)((opened.X - origin.X) / cell);
        var row = (int)((opened.Y - origin.Y) / cell);
        Assert.InRange(column, 0, SandboxControl.COLUMNS - 1);
        Assert.InRange(row, 0, SandboxControl.ROWS - 1);
        var mask = tall.control.Mask!;
        // Maps the cell back to its corner in the mask, multiplying before dividing to limit
        // rounding, and steps two pixels inside to stay off the edge.
        Assert.Equal(0, mask.GetPixel(((column * mask.Width) / SandboxControl.COLUMNS) + 2, ((row * mask.Height) / SandboxControl.ROWS) + 2).R);
    }

    [Fact]
    public void A_wrong_answer_opens_nothing_and_escape_closes_the_picture_again()
    {
        host.Click("Sandbox/Canvas/Answer0");
        Assert.Equal(0, control.Opened);
        // Two cells are opened first, so the zero after Escape proves a reset.
        host.Click("Sandbox/Canvas/Answer1");
        host.Click("Sandbox/Canvas/Answer1");
        Assert.Equal(2, control.Opened);

        host.Press(Key.Escape);

        Assert.Equal(0, control.Opened);
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(255, control.Mask!.Pixels[i * 4]));
    }

    [Fact]
    public void The_language_choice_and_the_sound_toggle_reach_the_services()
    {
        // Picks the first dropdown item, which is Russian, as the texts below show.
        host.Click("Sandbox/Canvas/Language");
        host.Click("Sandbox/Canvas/Dropdown List/Item 0");
        host.RunFrames(1);
        Assert.Equal("Сколько будет 7 + 5?", TextAt("Sandbox/Canvas/Question/Text").Content);
        Assert.Equal("Песочница", TextAt("Sandbox/Canvas/Frame/Header").Content);

        host.Click("Sandbox/Canvas/Sound");
        Assert.Equal(0f, host.Engine.Audio.ListenerVolume);
        host.Click("Sandbox/Canvas/Sound");
        Assert.Equal(1f, host.Engine.Audio.ListenerVolume);
    }
}
