using Raylib_cs;

namespace Quillsum.Desktop.Window;

/// <summary>The portrait, resizable window; Escape is left to the game as its Back key.</summary>
public sealed class GameWindow : IDisposable
{
    public const string TITLE = "Quillsum";
    /// <summary>
    /// The smallest window: a third of the 1080 x 1920 canvas, where the smallest texts are still about 12 pixels
    /// high and every button a finger's width. Smaller sizes are taken back to it, since without a window manager
    /// (or with one that ignores size hints) the window can be made as small as anything.
    /// </summary>
    public const int MIN_WIDTH = 360;
    public const int MIN_HEIGHT = 640;

    private int _width;
    private int _height;
    private bool _focused;

    public GameWindow(int width, int height, int? x = null, int? y = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        (width, height) = AtLeastMinimum(width, height);
        Raylib.InitWindow(width, height, TITLE);
        Raylib.SetWindowMinSize(MIN_WIDTH, MIN_HEIGHT);
        Raylib.SetExitKey(KeyboardKey.Null);

        // We pace frames ourselves: the library's own wait spins part of every frame.
        Raylib.SetTargetFPS(0);
        if (x is { } left && y is { } top && OnSomeMonitor(left, top, width, height))
        {
            Raylib.SetWindowPosition(left, top);
        }

        _width = Raylib.GetScreenWidth();
        _height = Raylib.GetScreenHeight();
        _focused = Raylib.IsWindowFocused();
    }

    public int Width => _width;

    public int Height => _height;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The window's size and place before it went fullscreen, or now.</summary>
    public (int X, int Y, int Width, int Height) Placement => IsFullscreen ? _windowed : Current();

    private (int X, int Y, int Width, int Height) _windowed;

    /// <summary>Fullscreen (borderless, over the whole monitor) and back to the same size and place.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowed = Current();
        }

        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Shown again if minimized, raised over the other windows and given the keyboard.</summary>
    public void BringToFront()
    {
        if (Raylib.IsWindowMinimized())
        {
            Raylib.RestoreWindow();
        }

        Raylib.SetWindowFocused();
    }

    private static (int X, int Y, int Width, int Height) Current()
    {
        var position = Raylib.GetWindowPosition();
        return ((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>A stored place is used only when a good part of the window would be on a monitor.</summary>
    private static bool OnSomeMonitor(int x, int y, int width, int height)
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            var right = Math.Min(x + width, (int)at.X + Raylib.GetMonitorWidth(i));
            var bottom = Math.Min(y + height, (int)at.Y + Raylib.GetMonitorHeight(i));
            if (right - Math.Max(x, (int)at.X) >= 100 && bottom - Math.Max(y, (int)at.Y) >= 100)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The size a window of <paramref name="width"/> x <paramref name="height"/> is given, no smaller than the minimum.</summary>
    public static (int Width, int Height) AtLeastMinimum(int width, int height) => (Math.Max(width, MIN_WIDTH), Math.Max(height, MIN_HEIGHT));

    /// <summary>True once after the window's size or focus changed, when the picture must be drawn anew.</summary>
    public bool TakeChange()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (!IsFullscreen && AtLeastMinimum(width, height) is var least && least != (width, height))
        {
            Raylib.SetWindowSize(least.Width, least.Height);
            (width, height) = least;
        }

        var focused = Raylib.IsWindowFocused();
        var changed = width != _width || height != _height || focused != _focused;
        _width = width;
        _height = height;
        _focused = focused;
        return changed;
    }

    public void Dispose() => Raylib.CloseWindow();
}
