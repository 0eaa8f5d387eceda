using System.Numerics;
using Raylib_cs;

namespace Quillsum.Desktop.Window;

/// <summary>The portrait, resizable window; Escape is left to the game as its Back key.</summary>
public sealed class GameWindow : IDisposable
{
    public const string TITLE = "Quillsum";

    private int _width;
    private int _height;
    private bool _focused;

    public GameWindow(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, TITLE);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);

        // We pace frames ourselves: the library's own wait spins part of every frame.
        Raylib.SetTargetFPS(0);
        _width = Raylib.GetScreenWidth();
        _height = Raylib.GetScreenHeight();
        _focused = Raylib.IsWindowFocused();
    }

    public int Width => _width;

    public int Height => _height;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>True once after the window's size or focus changed, when the picture must be drawn anew.</summary>
    public bool TakeChange()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var focused = Raylib.IsWindowFocused();
        var changed = width != _width || height != _height || focused != _focused;
        _width = width;
        _height = height;
        _focused = focused;
        return changed;
    }

    public Letterbox Fit(Vector2 canvasSize) => Letterbox.Fit(canvasSize, _width, _height);

    public void Dispose() => Raylib.CloseWindow();
}
