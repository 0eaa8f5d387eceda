using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillsum.Desktop.Input;

/// <summary>
/// Sleeps in the library's own event wait, so the window wakes the moment a button or key moves and
/// costs nothing in between; a timer ends the wait when the next frame is due by sending the window
/// an empty message over a connection of our own (the library offers no wake-up of its wait). The
/// timer is a thread of its own blocked on a kernel wait: a pool timer's worker spins after each call,
/// which costs more than the idle window does.
/// </summary>
public sealed partial class X11InputWait : IInputWait
{
    private const string LIB = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;

    private readonly nint _display;
    private readonly ulong _window;
    private readonly ulong _messageType;
    private readonly Thread _timer;
    private readonly AutoResetEvent _armed = new(false);
    private readonly object _gate = new();
    private long _deadline;
    private volatile bool _disposed;

    private X11InputWait(nint display, ulong window)
    {
        _display = display;
        _window = window;
        _messageType = XInternAtom(display, "QUILLSUM_WAKE", 0);
        _timer = new Thread(WakeAtDeadlines) { IsBackground = true, Name = "Input wake-up" };
        _timer.Start();
    }

    /// <summary>The wait for this window, or null where it cannot be had (not X11, no libX11, no window id).</summary>
    public static X11InputWait? TryCreate(Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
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

            var window = OwnWindow(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", 1), (uint)Environment.ProcessId);
            if (window == 0)
            {
                XCloseDisplay(display);
                log("Waiting for input by polling: the window was not found on the display.");
                return null;
            }

            return new X11InputWait(display, window);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"Waiting for input by polling: {e.Message}");
            return null;
        }
    }

    /// <summary>This process's window among the top-level ones: the one whose _NET_WM_PID is ours.</summary>
    private static ulong OwnWindow(nint display, ulong root, ulong pidAtom, uint pid)
    {
        if (pidAtom == 0 || XQueryTree(display, root, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = (ulong)Marshal.ReadInt64(children, i * sizeof(long));
                if (PidOf(display, window, pidAtom) == pid)
                {
                    return window;
                }
            }

            return 0;
        }
        finally
        {
            if (children != 0)
            {
                XFree(children);
            }
        }
    }

    private static uint? PidOf(nint display, ulong window, ulong pidAtom)
    {
        const ulong CARDINAL = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, CARDINAL, out _, out var format, out var items, out _, out var data) != 0 || data == 0)
        {
            return null;
        }

        try
        {
            return format == 32 && items == 1 ? (uint)Marshal.ReadInt64(data) : null;
        }
        finally
        {
            XFree(data);
        }
    }

    public void Wait(TimeSpan atMost)
    {
        Interlocked.Exchange(ref _deadline, Stopwatch.GetTimestamp() + (long)(atMost.TotalSeconds * Stopwatch.Frequency));
        _armed.Set();
        Raylib.EnableEventWaiting();
        try
        {
            Raylib.PollInputEvents();
        }
        finally
        {
            Raylib.DisableEventWaiting();
        }
    }

    public void Interrupt() => Wake();

    public void Dispose()
    {
        _disposed = true;
        _armed.Set();
        _timer.Join();
        _armed.Dispose();
        XCloseDisplay(_display);
    }

    private void WakeAtDeadlines()
    {
        while (!_disposed)
        {
            var deadline = Interlocked.Read(ref _deadline);
            if (deadline == 0)
            {
                _armed.WaitOne();
                continue;
            }

            var remaining = deadline - Stopwatch.GetTimestamp();
            if (remaining > 0)
            {
                // Rounded up to whole milliseconds: a wait rounded down to none would spin out the last one.
                _armed.WaitOne((int)Math.Ceiling(remaining * 1000.0 / Stopwatch.Frequency));
                continue;
            }

            Interlocked.CompareExchange(ref _deadline, 0, deadline);
            Wake();
        }
    }

    private void Wake()
    {
        lock (_gate)
        {
            var message = new XClientMessageEvent
            {
                Type = CLIENT_MESSAGE,
                Display = _display,
                Window = _window,
                MessageType = _messageType,
                Format = 32,
            };
            _ = XSendEvent(_display, _window, 0, 0, ref message);
            _ = XFlush(_display);
        }
    }

    // XClientMessageEvent padded to the 192 bytes of an XEvent.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public long Data0;
    }

    [LibraryImport(LIB, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(LIB)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(LIB, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(LIB)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long eventMask, ref XClientMessageEvent e);

    [LibraryImport(LIB)]
    private static partial int XFlush(nint display);

    [LibraryImport(LIB)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(LIB)]
    private static partial int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);

    [LibraryImport(LIB)]
    private static partial int XGetWindowProperty(nint display, ulong window, ulong property, long offset, long length, int delete, ulong type,
        out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);

    [LibraryImport(LIB)]
    private static partial int XFree(nint data);
}
