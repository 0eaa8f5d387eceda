/*
 * Calls libX11 directly to turn a window's pixels or icon into a Picture and to post a close
 * request to it. Each public method opens its own connection from the display name and closes it
 * in a finally block, so no connection outlives a call. Window gets the size, fetches the image
 * and hands it to Read, which uses Channel to pull out each colour. The shared state is the error
 * handler, which Window installs before its first request. The private structs mirror Xlib's C
 * layouts with 64-bit longs, so field order and widths must stay as they are.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>
/// Talks to the X server through libX11, so that no extra tool has to be installed: reads a
/// window's pixels (what a person sees, after the frame was presented) and asks it to close.
/// </summary>
public static partial class XWindow
{
    private const string LIB = "libX11.so.6";
    /// <summary>
    /// Xlib's ZPixmap format: the bits of one pixel lie together, which Read relies on.
    /// </summary>
    private const int Z_PIXMAP = 2;

    /// <summary>
    /// Takes the window's current size and then its pixels over one connection. Throws when the
    /// display, the window or the image cannot be had, so a caller can try again.
    /// </summary>
    public static Picture Window(string display, ulong window)
    {
        // Has to come before the requests below, since Xlib's default handler would end the
        // process on a bad window or a size that no longer fits.
        IgnoreErrors();
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"Cannot open X display {display}");
        }

        try
        {
            if (XGetGeometry(connection, window, out _, out _, out _, out var width, out var height, out _, out _) == 0)
            {
                throw new InvalidOperationException($"No window {window} on {display}");
            }

            // The all-ones mask asks for every bit plane. The size is the one just read, so a
            // window that shrinks in between makes this call fail and return 0.
            var image = XGetImage(connection, window, 0, 0, width, height, ulong.MaxValue, Z_PIXMAP);
            if (image == 0)
            {
                throw new InvalidOperationException($"X would not give the pixels of window {window}");
            }

            try
            {
                // Read copies the pixels into a managed array, so the Picture stays valid after
                // the native image is destroyed.
                return Read(Marshal.PtrToStructure<XImage>(image));
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>The window's own icon (_NET_WM_ICON, its first image) as RGB, or null while it has none.</summary>
    public static Picture? Icon(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"Cannot open X display {display}");
        }

        try
        {
            var atom = XInternAtom(connection, "_NET_WM_ICON", 0);
            const ulong XA_CARDINAL = 6;
            // Zero means success here, and a null data pointer means there is nothing to read. The
            // length counts 32-bit units, so up to 4 MiB is fetched, and the 0 after it leaves the
            // property in place.
            if (XGetWindowProperty(connection, window, atom, 0, 1 << 20, 0, XA_CARDINAL, out _, out var format, out var count, out _, out var data) != 0 || data == 0)
            {
                return null;
            }

            try
            {
                // Two items are the least that can hold the width and height read below.
                if (format != 32 || count < 2)
                {
                    return null;
                }

                // Format 32 comes as one C long per item: width, height, then width x height ARGB pixels.
                var items = new long[count];
                Marshal.Copy(data, items, 0, (int)count);
                int width = (int)items[0], height = (int)items[1];
                // The product is taken in 64 bits so that large sizes cannot wrap around. A 32 x
                // 32 icon needs 32 * 32 + 2 = 1026 items; a shorter property counts as no icon.
                if (width <= 0 || height <= 0 || (ulong)width * (ulong)height + 2 > count)
                {
                    return null;
                }

                var pixels = new (byte, byte, byte)[width * height];
                for (var i = 0; i < pixels.Length; i++)
                {
                    // Only the low 32 bits of each long hold the pixel. 0xFF336699 becomes (0x33,
                    // 0x66, 0x99), and the alpha byte is dropped.
                    var argb = (uint)items[i + 2];
                    pixels[i] = ((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb);
                }

                return new Picture(width, height, pixels);
            }
            finally
            {
                // Xlib allocated this buffer, so it is freed here on the early null returns too.
                XFree(data);
            }
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>Asks the window to close, as a window manager's close button does (WM_DELETE_WINDOW).</summary>
    public static void RequestClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"Cannot open X display {display}");
        }

        try
        {
            var message = new XClientMessageEvent
            {
                Type = CLIENT_MESSAGE,
                Display = connection,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", 0),
                Format = 32,
            };
            // For a WM_PROTOCOLS message the first data item names the protocol. The second, a
            // timestamp, stays 0, which X reads as the current time.
            message.Data0 = (long)XInternAtom(connection, "WM_DELETE_WINDOW", 0);
            // With an empty event mask the server delivers the event to the client that created
            // the window.
            if (XSendEvent(connection, window, 0, 0, ref message) == 0)
            {
                throw new InvalidOperationException("X refused the close request");
            }

            // Pushes the buffered request to the server. Nothing here waits for the window to
            // close, so a caller has to watch for that itself.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// A window resized between the look at its size and the read of its pixels makes X report an
    /// error, which by default ends this process; the read then just fails and is tried again.
    /// </summary>
    private static unsafe void IgnoreErrors()
    {
        // The handler belongs to the whole process, not to one connection, so installing it once
        // is enough.
        if (!errorsIgnored)
        {
            errorsIgnored = true;
            XSetErrorHandler(&OnXError);
        }
    }

    private static bool errorsIgnored;

    /// <summary>
    /// Returning at all is what keeps the process alive; Xlib ignores the value. The failed call
    /// then reports 0 to its caller. As an unmanaged static entry point it needs no delegate kept
    /// from the garbage collector.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnXError(nint display, nint error) => 0;

    [LibraryImport(LIB)]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>
    /// Converts a 32-bit image to RGB, row by row. The struct's data pointer must still be valid,
    /// so this runs before XDestroyImage.
    /// </summary>
    private static Picture Read(XImage image)
    {
        if (image.BitsPerPixel != 32)
        {
            throw new InvalidDataException($"Unsupported X image of {image.BitsPerPixel} bits per pixel");
        }

        var pixels = new (byte, byte, byte)[image.Width * image.Height];
        var row = new byte[image.BytesPerLine];
        for (var y = 0; y < image.Height; y++)
        {
            // Rows are found by BytesPerLine, not by width * 4, because a row may end in padding.
            Marshal.Copy(image.Data + y * image.BytesPerLine, row, 0, row.Length);
            for (var x = 0; x < image.Width; x++)
            {
                // The server's byte order is little-endian on every machine these tests run on.
                var value = BitConverter.ToUInt32(row, x * 4);
                pixels[y * image.Width + x] = (Channel(value, image.RedMask), Channel(value, image.GreenMask), Channel(value, image.BlueMask));
            }
        }

        return new Picture(image.Width, image.Height, pixels);
    }

    /// <summary>
    /// Isolates one channel and shifts it down to bit 0: value 0x00336699 with mask 0x00FF0000
    /// gives 0x330000, then 0x33. The cast keeps 8 bits, so masks are expected to be no wider than
    /// that.
    /// </summary>
    private static byte Channel(uint value, nuint mask) =>
        mask == 0 ? (byte)0 : (byte)((value & (uint)mask) >> BitOperations.TrailingZeroCount((uint)mask));

    private const int CLIENT_MESSAGE = 33;

    // XClientMessageEvent padded to the 192 bytes of an XEvent.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        /// <summary>
        /// Serial and SendEvent are left at zero by the sender, as they are filled in on delivery.
        /// </summary>
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public long Data0;
        public long Data1;
        public long Data2;
        public long Data3;
        public long Data4;
    }

    /// <summary>
    /// The leading fields of Xlib's XImage, in its order. Marshalling copies just this much, so
    /// fields can be left off the end but not out of the middle.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    /// <summary>
    /// Returns 0 when the display cannot be opened, which each caller checks before using the
    /// connection.
    /// </summary>
    [LibraryImport(LIB, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(LIB)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(LIB)]
    private static partial int XGetGeometry(nint display, ulong drawable, out ulong root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(LIB)]
    private static partial nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport(LIB)]
    private static partial int XDestroyImage(nint image);

    /// <summary>
    /// Passing 0 for onlyIfExists creates a missing atom, so the callers get a usable one even if
    /// no program has named it yet.
    /// </summary>
    [LibraryImport(LIB, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(LIB)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long eventMask, ref XClientMessageEvent e);

    [LibraryImport(LIB)]
    private static partial int XFlush(nint display);

    [LibraryImport(LIB)]
    private static partial int XGetWindowProperty(nint display, ulong window, ulong property, long offset, long length, int delete, ulong requestedType,
        out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);

    [LibraryImport(LIB)]
    private static partial int XFree(nint data);
}
