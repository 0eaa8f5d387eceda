using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Window;

/// <summary>The size of the X screen, asked before the window opens, so a remembered size can be checked against it.</summary>
public static partial class ScreenSize
{
    private const string LIB = "libX11.so.6";

    /// <summary>The screen's width and height in pixels; null where it cannot be asked (not X, no libX11, no display).</summary>
    public static (int Width, int Height)? Probe()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
            {
                return null;
            }

            try
            {
                var screen = XDefaultScreen(display);
                return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(LIB, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(LIB)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(LIB)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(LIB)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(LIB)]
    private static partial int XDisplayHeight(nint display, int screen);
}
