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

    private const int EFD_CLOEXEC = 0x80000;
    private const int EFD_NONBLOCK = 0x800;

    private readonly int _fd;

    // Written by another thread to end the poll (art drawn, a quit signal): the poll watches it beside the connection.
    private readonly int _wake;
    private volatile bool _closed;

    private X11SocketWait(int fd, int wake)
    {
        _fd = fd;
        _wake = wake;
    }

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
                return new X11SocketWait(found[0], EventFd(0, EFD_CLOEXEC | EFD_NONBLOCK));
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
        var polls = stackalloc PollFd[2];
        polls[0] = new PollFd { Fd = _fd, Events = POLLIN };
        polls[1] = new PollFd { Fd = _wake, Events = POLLIN };
        // Rounded up to whole milliseconds: rounded down, the last one would be spun out.
        _ = Poll(polls, _wake >= 0 ? 2u : 1u, (int)Math.Ceiling(Math.Max(0, atMost.TotalMilliseconds)));
        if (_wake >= 0 && (polls[1].Revents & POLLIN) != 0)
        {
            ulong count;
            _ = Read(_wake, &count, sizeof(ulong));
        }

        Raylib.PollInputEvents();
    }

    public unsafe void Interrupt()
    {
        if (_wake >= 0 && !_closed)
        {
            ulong one = 1;
            _ = Write(_wake, &one, sizeof(ulong));
        }
    }

    public void Dispose()
    {
        _closed = true;
        if (_wake >= 0)
        {
            _ = Close(_wake);
        }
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

    [LibraryImport("libc", EntryPoint = "eventfd")]
    private static partial int EventFd(uint initial, int flags);

    [LibraryImport("libc", EntryPoint = "read")]
    private static unsafe partial nint Read(int fd, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "write")]
    private static unsafe partial nint Write(int fd, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static unsafe partial int Poll(PollFd* fds, nuint count, int timeout);
}
