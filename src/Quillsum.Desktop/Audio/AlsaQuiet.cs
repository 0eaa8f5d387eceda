using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Audio;

/// <summary>
/// The Linux sound library prints a screenful to stderr on a machine without a sound card. We say
/// it once ourselves instead, so its own messages are turned off before the device is opened.
/// </summary>
internal static partial class AlsaQuiet
{
    public static unsafe void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: nothing will print either.
        }
    }

    // The handler is variadic in C; the extra arguments are ignored, which the calling convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static unsafe partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
