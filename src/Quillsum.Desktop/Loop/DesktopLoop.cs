using Quillsum.Desktop.Audio;
using Quillsum.Desktop.Capture;
using Quillsum.Desktop.Fonts;
using Quillsum.Desktop.Input;
using Quillsum.Desktop.Options;
using Quillsum.Desktop.Rendering;
using Quillsum.Desktop.Window;
using Quillsum.Engine;
using Raylib_cs;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// The window's frame loop: input into the engine, one engine frame, its sounds, and a picture only
/// when the frame differs from the one on screen.
/// </summary>
public sealed class DesktopLoop(EngineHost host, DesktopOptions options, Action<string> log, Func<bool> quitRequested)
{
    public const int FRAMES_PER_SECOND = 60;

    /// <summary>Runs until the window is closed, the game quits, or the screenshot is taken; the exit code.</summary>
    public int Run()
    {
        using var window = new GameWindow(options.WindowWidth, options.WindowHeight);
        using var fonts = new FontCache(FontLocator.ForThisMachine().Find(options.FontPath, log), new CodepointSet(), log);
        using var renderer = new DrawListRenderer(fonts, log);
        using var audio = new DesktopAudio(log);
        var buffer = new InputBuffer();
        var sampler = new RaylibInputSampler(buffer);
        var feeder = new EngineInputFeeder(host.Input);
        var pacer = new FramePacer(FRAMES_PER_SECOND);
        var gate = new RedrawGate();
        DrawList? shown = null;
        var frame = 0;

        while (!window.CloseRequested && !quitRequested())
        {
            var dt = pacer.BeginFrame();
            sampler.Sample();
            var resized = window.TakeChange();
            host.Screen.Resize(window.Width, window.Height);
            var inputArrived = buffer.HasActivity;
            feeder.Feed(buffer);
            buffer.Clear();

            host.Frame((float)dt);

            var list = host.BuildDrawList();
            var changed = shown is null || !list.SameAs(shown);
            shown = list;
            frame++;
            var screenshot = options.ScreenshotPath is not null && frame >= options.Frames;
            if (gate.ShouldDraw(changed, inputArrived, resized, screenshot))
            {
                Raylib.BeginDrawing();
                renderer.Draw(list);
                if (screenshot && !ScreenCapture.SavePng(options.ScreenshotPath!, log))
                {
                    Raylib.EndDrawing();
                    return 1;
                }

                // Presents the frame and polls the window's events.
                Raylib.EndDrawing();
            }
            else
            {
                sampler.Poll();
            }

            if (screenshot)
            {
                return 0;
            }

            pacer.WaitForNextFrame();
        }

        return 0;
    }
}
