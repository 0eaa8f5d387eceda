using Quillsum.Desktop.Audio;
using Quillsum.Desktop.Capture;
using Quillsum.Desktop.Diagnostics;
using Quillsum.Desktop.Fonts;
using Quillsum.Desktop.Input;
using Quillsum.Desktop.Memory;
using Quillsum.Desktop.Options;
using Quillsum.Desktop.Rendering;
using Quillsum.Desktop.Window;
using Quillsum.Engine;
using Quillsum.UI;
using Raylib_cs;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// The window's frame loop: input into the engine, one engine frame, its sounds, and a picture only
/// when the frame differs from the one on screen.
/// </summary>
public sealed class DesktopLoop(EngineHost host, DesktopOptions options, Action<string> log, Func<bool> quitRequested, ComfortSettingsFile? settings = null)
{
    public const int FRAMES_PER_SECOND = 60;

    /// <summary>Runs once the window is open, before its first frame: the first scene is built behind it.</summary>
    public Action? WindowOpened { get; init; }

    public StartupMarks? Marks { get; init; }

    /// <summary>The logo for the window's title bar and task list, set as soon as it is drawn.</summary>
    public WindowIcon? Icon { get; init; }

    /// <summary>Told of bursts of work (start-up, scene loads, art drawn ahead); memory is handed back once the window sleeps after one.</summary>
    public TrimSchedule Trim { get; init; } = new();

    /// <summary>Asked each frame whether a second copy wants this window in front; true brings it there.</summary>
    public Func<bool>? RaiseRequested { get; init; }

    /// <summary>Runs until the window is closed, the game quits, or the screenshot is taken; the exit code.</summary>
    public int Run()
    {
        // Asking fontconfig starts a process: let it run while the window opens.
        var fontChoice = Task.Run(() => FontLocator.ForThisMachine().Find(options.FontPath, log));
        var stored = settings?.Load() ?? new ComfortSettings();
        var (width, height, x, y) = InitialPlacement(options, stored, ScreenSize.Probe(), log);
        SoftwareRasterizer.PrepareBeforeWindow(width, height, log);
        using var window = new GameWindow(width, height, x, y);
        var software = SoftwareRasterizer.LogRenderer(log);
        var cap = new SlideFrameCap(software);
        host.EffectStepSeconds = EffectSteps.SecondsFor(software);
        if (stored.Fullscreen && options.ScreenshotPath is null)
        {
            window.ToggleFullscreen();
        }

        Marks?.WindowOpen();
        WindowOpened?.Invoke();
        using var fonts = new FontCache(fontChoice.GetAwaiter().GetResult(), new CodepointSet(), log);
        using var renderer = new DrawListRenderer(fonts, log, host.Resources.Sharper);
        using var audio = new DesktopAudio(log);
        var buffer = new InputBuffer();
        var sampler = new RaylibInputSampler(buffer);
        // A move of the pointer too: hover looks show at once, not at the next timer of a sleeping window.
        Func<bool> sample = () =>
        {
            sampler.Sample();
            return buffer.HasActivity;
        };
        using var wait = (IInputWait?)X11SocketWait.TryCreate(log) ?? (IInputWait?)X11InputWait.TryCreate(log) ?? new SlicedInputWait();
        var feeder = new EngineInputFeeder(host.Input);
        var sounds = new EngineAudioPump(host.Audio, audio, log);
        var pacer = new FramePacer(FRAMES_PER_SECOND);
        Action woken = () =>
        {
            pacer.WakeFromAnyThread();
            wait.Interrupt();
        };
        host.WakeRequested += woken;
        if (Icon is not null)
        {
            host.WakeWhenDone(Icon.Drawn);
        }
        var gate = new RedrawGate();
        var damage = new DamageTracker();
        var probe = new BackBufferProbe();
        IReadOnlyList<RectF>? lastDamage = null;
        var heldBack = false;
        var presented = false;
        DrawList? list = null;
        var frame = 0;
        var result = 0;
        host.Scenes.SceneLoaded += _ => renderer.SceneChanged();
        host.Scenes.SceneLoaded += _ => Trim.Burst();
        Trim.Burst();
        // A screen's clips are loaded when first said and let go when the scene changes.
        host.Scenes.SceneLoaded += _ => audio.ForgetVoices();
        using var stats = FrameStats.FromEnvironment(log);
        var drawWhole = WholeFrames.Asked();

        try
        {
            while (!buffer.CloseRequested && !window.CloseRequested && !quitRequested())
            {
                var dt = pacer.BeginFrame();
                stats?.BeginFrame();
                var drawn = false;
                var presentedBefore = presented;
                presented = false;
                var damaged = 0f;
                var painted = 0d;
                Icon?.SetWhenReady(log);
                sampler.Sample();
                if (RaiseRequested?.Invoke() == true)
                {
                    window.BringToFront();
                    log("A second copy was started on this data folder: the window is brought to the front.");
                }

                var resized = window.TakeChange();
                host.Screen.Resize(window.Width, window.Height);
                var inputArrived = buffer.HasActivity;
                foreach (var e in buffer.Events)
                {
                    if (e.Kind == InputEventKind.KeyDown && KeyMap.IsFullscreenToggle(e.Key, e.Alt))
                    {
                        window.ToggleFullscreen();
                    }
                }

                feeder.Feed(buffer);
                buffer.Clear();

                host.Frame((float)dt, (float)pacer.PlannedSeconds);
                sounds.Pump();

                // A frame in which nothing that shows changed builds no list: the one on screen stays right.
                var fresh = host.TakeChangedDrawList();
                list = fresh ?? list!;
                var everything = new RectF(0, 0, window.Width, window.Height);
                var sharpened = renderer.TakeSharpened();
                var invalidated = resized || sharpened;
                if (invalidated)
                {
                    damage.Invalidate();
                }

                // A frame held back by the cap still differs from the screen, though the engine may not say so again.
                var compared = fresh is not null || invalidated || heldBack;
                var changed = compared ? damage.Changed(list, renderer.Bounds, everything) : null;
                frame++;
                var screenshot = options.ScreenshotPath is not null && frame >= options.Frames;
                var share = changed is null ? 0f : DamageRects.Area(changed) / (everything.Width * everything.Height);
                heldBack = cap.Skip(share, screenshot || resized || probe.Age is null || drawWhole);
                if (heldBack)
                {
                    sampler.Poll();
                }
                else if (gate.ShouldDraw(changed is not null, inputArrived, resized, screenshot || probe.Age is null, dt)
                    && !SamePictureAgain(probe.Age is null || screenshot || drawWhole ? null : Clip(probe.Age, changed, lastDamage, everything, whole: false), presentedBefore))
                {
                    if (!compared)
                    {
                        // Drawn again unchanged (settling both buffers, a refresh): the still layers are all of it.
                        damage.Changed(list, renderer.Bounds, everything);
                    }

                    // The probe's marks are gone only once a frame has been drawn whole after it decided.
                    var whole = probe.BeforeDraw(log) || screenshot || drawWhole;
                    Raylib.BeginDrawing();
                    var clip = Clip(probe.Age, changed, lastDamage, everything, whole);
                    if (clip is not { Count: 0 })
                    {
                        renderer.Draw(list, clip, drawWhole ? null : damage.Still);
                    }

                    drawn = true;
                    presented = true;
                    damaged = clip is null ? everything.Width * everything.Height : DamageRects.Area(clip);
                    painted = damaged > 0 ? renderer.LastPainted : 0;

                    var saved = !screenshot || ScreenCapture.SavePng(options.ScreenshotPath!, log);
                    probe.AfterDraw();

                    // Presents the frame and polls the window's events.
                    Raylib.EndDrawing();
                    // Before anything polls again: that poll's edges would be lost.
                    sampler.Sample();
                    probe.Presented();
                    Marks?.Presented(host.Scenes.ActiveSceneName);
                    damage.MarkShown(list);
                    lastDamage = Remembered(changed, whole, everything);
                    if (screenshot)
                    {
                        result = saved ? 0 : 1;
                        break;
                    }
                }
                else
                {
                    sampler.Poll();
                }

                renderer.UploadAhead(host.Resources);
                renderer.EndFrame();
                stats?.EndFrame(drawn, damaged, painted, fresh is not null);
                if (Trim.Frame(gate.IsSleeping, dt))
                {
                    _ = NativeTrim.RunAsync(log);
                }

                // The voice's clips follow one another on the game clock: no resting while it speaks.
                var speaking = host.Audio.Voice.IsSpeaking;
                pacer.Resting = gate.IsResting && !speaking;
                pacer.Sleeping = gate.IsSleeping && !speaking;
                pacer.SleepSeconds = NextWake.Seconds(host.SecondsToNextTimer(), host.WaitsOnCondition, gate.SecondsToRefresh, Trim.SecondsToDue, host.Resources.HasPrepared);
                pacer.WaitForNextFrame(wait, sample);
            }
        }
        finally
        {
            host.WakeRequested -= woken;
            // Also when something below the game failed: the components still get to save.
            TearDown();
            RememberPlacement(window);
        }

        return result;
    }

    /// <summary>
    /// The window's first size and place: as it was last time (settings.json), unless this is a
    /// screenshot run, a size was asked for on the command line, or the stored size is damaged (out of
    /// <see cref="WindowSizeBounds"/> or larger than the <paramref name="screen"/>, when known).
    /// </summary>
    public static (int Width, int Height, int? X, int? Y) InitialPlacement(
        DesktopOptions options, ComfortSettings stored, (int Width, int Height)? screen = null, Action<string>? log = null)
    {
        if (options.ScreenshotPath is not null || options.SizeGiven || stored.WindowWidth == 0 && stored.WindowHeight == 0)
        {
            return (options.WindowWidth, options.WindowHeight, null, null);
        }

        if (!WindowSizeBounds.IsSound(stored.WindowWidth, stored.WindowHeight, screen))
        {
            log?.Invoke($"{ComfortSettingsFile.FILE_NAME}: the window size {stored.WindowWidth}x{stored.WindowHeight} cannot be used; the default size is.");
            return (options.WindowWidth, options.WindowHeight, null, null);
        }

        return (stored.WindowWidth, stored.WindowHeight, stored.WindowX, stored.WindowY);
    }

    private void RememberPlacement(GameWindow window)
    {
        if (settings is null || options.ScreenshotPath is not null)
        {
            return;
        }

        // Read again: the settings screen may have changed the other choices meanwhile.
        var (x, y, width, height) = window.Placement;
        settings.Save(settings.Load() with { WindowX = x, WindowY = y, WindowWidth = width, WindowHeight = height, Fullscreen = window.IsFullscreen });
    }

    /// <summary>
    /// Takes the scene tree down, so that every component is disabled and destroyed (and can save)
    /// before the window goes, as when the application is closed on a phone.
    /// </summary>
    private void TearDown()
    {
        log("Closing: the scene is taken down.");
        host.Shutdown();
    }

    /// <summary>
    /// What a drawn frame changed, for the frame after it to redraw from a swapped back buffer: what
    /// differed from the frame before (all of it when that was unknown, as after a resize), or the
    /// whole window when the frame had to be drawn whole, since the other buffer lacks the same.
    /// </summary>
    public static IReadOnlyList<RectF>? Remembered(IReadOnlyList<RectF>? changed, bool whole, RectF everything) =>
        whole ? [everything] : changed is null ? null : [.. changed];

    /// <summary>
    /// A frame that would redraw nothing right after one was presented (a frame settling after a change,
    /// each other frame of sparkles stepping at 30 a second) shows the picture already on screen: it is
    /// not presented. An idle window's refresh, long after the last present, still is.
    /// </summary>
    public static bool SamePictureAgain(IReadOnlyList<RectF>? clip, bool presentedLastFrame) =>
        presentedLastFrame && clip is { Count: 0 };

    /// <summary>
    /// The parts of the back buffer to draw: null for all of it, an empty list for none. A kept back
    /// buffer (age 1) needs what changed since the last frame, a swapped one (age 2) also what changed
    /// the frame before; an unknown one, or a screenshot, the whole window.
    /// </summary>
    public static IReadOnlyList<RectF>? Clip(int? backBufferAge, IReadOnlyList<RectF>? changed, IReadOnlyList<RectF>? changedBefore, RectF everything, bool whole)
    {
        if (whole || backBufferAge is not (1 or 2))
        {
            return null;
        }

        var damage = new List<RectF>(changed ?? []);
        if (backBufferAge == 2 && changedBefore is not null)
        {
            damage.AddRange(changedBefore);
            DamageRects.Merge(damage, everything);
        }

        return damage.Contains(everything) ? null : damage;
    }
}
