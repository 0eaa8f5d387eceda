using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Quillsum.Desktop.Input;

/// <summary>
/// Sleeps on the window's own connection to the X server until something arrives or the next frame
/// is due, then lets the library take it in: the window wakes the moment a button or key moves and
/// costs nothing in between, with no thread of our own. After each poll of the library the events
/// it had read are all handled, so whatever comes next is still on the connection.
/// </summary>
public sealed partial class X11SocketWait : IInputWait
{
    private const short POLLIN = 1;
    private const ushort AF_UNIX = 1;

    private readonly int _fd;

    private X11SocketWait(int fd) => _fd = fd;

    /// <summary>The wait on this process's one X connection, or null where there is not exactly one (then it is polled).</summary>
    public static X11SocketWait? TryCreate(Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var found = new List<int>();
            foreach (var entry in Directory.EnumerateFileSystemEntries("/proc/self/fd"))
            {
                if (int.TryParse(Path.GetFileName(entry), out var fd) && IsXConnection(fd))
                {
                    found.Add(fd);
                }
            }

            if (found.Count == 1)
            {
                return new X11SocketWait(found[0]);
            }

            log($"Waiting for input by polling: {found.Count} connections to the X server, not one.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            log($"Waiting for input by polling: {e.Message}");
            return null;
        }
    }

    public unsafe void Wait(TimeSpan atMost)
    {
        var poll = new PollFd { Fd = _fd, Events = POLLIN };
        // Rounded up to whole milliseconds: rounded down, the last one would be spun out.
        _ = Poll(&poll, 1, (int)Math.Ceiling(Math.Max(0, atMost.TotalMilliseconds)));
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
    }

    /// <summary>A local socket whose other end is the X server's ("/tmp/.X11-unix/X0", abstract or not).</summary>
    private static unsafe bool IsXConnection(int fd)
    {
        var address = stackalloc byte[110];
        var length = 110u;
        if (GetPeerName(fd, address, &length) != 0 || length <= 2 || *(ushort*)address != AF_UNIX)
        {
            return false;
        }

        var path = new ReadOnlySpan<byte>(address + 2, (int)length - 2);
        return path.IndexOf("/tmp/.X11-unix/X"u8) >= 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    [LibraryImport("libc", EntryPoint = "getpeername")]
    private static unsafe partial int GetPeerName(int fd, byte* address, uint* length);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static unsafe partial int Poll(PollFd* fds, nuint count, int timeout);
}
