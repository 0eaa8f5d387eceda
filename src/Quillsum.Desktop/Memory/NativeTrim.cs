using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Memory;

/// <summary>
/// Hands freed memory back to the system: the collector's free regions (a full, compacting, decommitting
/// collection) and then the C library's free pages in every heap it keeps (glibc's malloc_trim), where
/// the rasterizer, the art drawing and the fonts left them after their bursts.
/// </summary>
public static partial class NativeTrim
{
    private static bool _unavailable;

    /// <summary>Runs on the thread pool, so the window's frame is not held up by it.</summary>
    public static Task RunAsync(Action<string> log) => Task.Run(() => Run(log));

    public static void Run(Action<string> log)
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (_unavailable || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc (musl, say): nothing more to hand back this way.
            _unavailable = true;
            log("The C library cannot trim its heaps; memory it freed stays with the game.");
        }
    }

    /// <summary>glibc's M_ARENA_MAX: how many heaps its allocator keeps for threads that contend.</summary>
    private const int ARENA_MAX = -8;

    /// <summary>
    /// Heaps the C library may keep: two instead of eight per core. Each heap keeps its own freed pages, and
    /// the art drawing on every core and the rasterizer's threads would each fill one. Call before threads start.
    /// </summary>
    public const int ARENAS = 2;

    public static void LimitArenas(Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            MallOpt(ARENA_MAX, ARENAS);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _unavailable = true;
            log("The C library's heaps cannot be limited; it keeps as many as it likes.");
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
