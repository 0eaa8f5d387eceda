using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Window;

/// <summary>
/// Mesa's software rasterizer (llvmpipe: a virtual machine, a thin client, a laptop without a working
/// driver) starts a thread per core and splits each frame among them. Our frames change a few small
/// parts of a small window, where waking fifteen threads costs more than it saves: it is asked for
/// few threads before the window opens. GPU drivers never read the variable.
/// </summary>
public static partial class SoftwareRasterizer
{
    public const string THREADS_VARIABLE = "LP_NUM_THREADS";

    /// <summary>
    /// Threads for a window of up to this many pixels: two keep a full-window redraw (a slide) within a
    /// frame while a small change stays cheap; one measured slower on slides and no cheaper on sparkles.
    /// </summary>
    public const int THREADS = 2;

    /// <summary>Threads for a larger window (fullscreen on a big monitor), whose whole redraws are heavier.</summary>
    public const int LARGE_WINDOW_THREADS = 4;

    public const long LARGE_WINDOW_PIXELS = 2_000_000;

    /// <summary>
    /// The thread count to ask for, or null to leave the rasterizer as it is: the user chose one, or a
    /// hardware driver will draw (a render node is there and software is not forced).
    /// </summary>
    public static int? ThreadsFor(Func<string, string?> environment, bool hasRenderNode, long windowPixels)
    {
        if (environment(THREADS_VARIABLE) is { Length: > 0 })
        {
            return null;
        }

        var forced = environment("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } always && always != "0"
            || environment("GALLIUM_DRIVER") is "llvmpipe" or "softpipe";
        if (hasRenderNode && !forced)
        {
            return null;
        }

        return windowPixels > LARGE_WINDOW_PIXELS ? LARGE_WINDOW_THREADS : THREADS;
    }

    /// <summary>Sets the thread count in the process's environment, where Mesa reads it, before the window opens.</summary>
    public static void PrepareBeforeWindow(int width, int height, Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var threads = ThreadsFor(Environment.GetEnvironmentVariable, HasRenderNode(), (long)width * height);
        if (threads is not { } count)
        {
            return;
        }

        try
        {
            // The native environment: Environment.SetEnvironmentVariable changes only .NET's own copy.
            if (SetEnv(THREADS_VARIABLE, count.ToString(System.Globalization.CultureInfo.InvariantCulture), 1) == 0)
            {
                log($"No GPU render node: if the software rasterizer draws, it uses {count} threads.");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"The rasterizer's thread count could not be set: {e.Message}");
        }
    }

    /// <summary>Says which GL renderer draws, once the window's context is current; true when it is a software one.</summary>
    public static bool LogRenderer(Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            var renderer = Marshal.PtrToStringUTF8(GlGetString(GL_RENDERER)) ?? "unknown";
            var threads = Environment.GetEnvironmentVariable(THREADS_VARIABLE) ?? NativeVariable(THREADS_VARIABLE);
            var software = IsSoftware(renderer);
            log(renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                ? $"GL renderer: {renderer}, {threads ?? "one per core"} rasterizer threads."
                : $"GL renderer: {renderer}.");
            return software;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"The GL renderer is not known: {e.Message}");
            return false;
        }
    }

    /// <summary>Mesa's CPU renderers by the names they give themselves.</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);

    private const uint GL_RENDERER = 0x1F01;

    private static string? NativeVariable(string name) => Marshal.PtrToStringUTF8(GetEnv(name));

    private static bool HasRenderNode()
    {
        try
        {
            return Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GlGetString(uint name);

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnv(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
