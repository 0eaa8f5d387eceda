namespace Quillsum.Desktop.Window;

/// <summary>
/// The sizes a window may open at: what <c>--size</c> takes, and for a remembered size also no larger than
/// the screen. A stored size outside them is damaged (an X server refuses or crashes on huge windows, and the
/// software renderer takes gigabytes for them) and the default is used instead.
/// </summary>
public static class WindowSizeBounds
{
    public const int MIN_SIDE = 100;
    public const int MAX_SIDE = 8192;

    /// <summary>A side <c>--size</c> takes.</summary>
    public static bool IsAsked(int side) => side is >= MIN_SIDE and <= MAX_SIDE;

    /// <summary>A remembered size the window can open at again: at least its minimum, within the bounds and the screen (when known).</summary>
    public static bool IsSound(int width, int height, (int Width, int Height)? screen) =>
        width >= GameWindow.MIN_WIDTH && height >= GameWindow.MIN_HEIGHT
        && IsAsked(width) && IsAsked(height)
        && (screen is not { } s || (width <= s.Width && height <= s.Height));
}
