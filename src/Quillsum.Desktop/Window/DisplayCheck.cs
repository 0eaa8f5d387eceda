using System.Globalization;
using System.Net.Sockets;

namespace Quillsum.Desktop.Window;

/// <summary>
/// Opening a window without a reachable X server ends the process on the spot, so we look first
/// and turn that into a message the user can act on.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can be opened, else the reason it cannot.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), File.Exists, CanConnectTcp)
            : null;

    public static string? Problem(string? display, string? waylandDisplay, Func<string, bool> socketExists, Func<string, int, bool> canConnectTcp)
    {
        if (string.IsNullOrWhiteSpace(display))
        {
            return string.IsNullOrWhiteSpace(waylandDisplay)
                ? "No display: DISPLAY is not set. Run the game inside a desktop session, or under Xvfb (xvfb-run)."
                : "Only a Wayland display was found; the game needs X (XWayland). Set DISPLAY to the XWayland display.";
        }

        if (!TryParse(display, out var host, out var number))
        {
            return $"DISPLAY '{display}' is not a display name like ':0'.";
        }

        if (host.Length == 0 || host == "unix")
        {
            // The abstract socket is tried by Xlib too, but every X server we meet also makes the file.
            return socketExists($"/tmp/.X11-unix/X{number}")
                ? null
                : $"No X server answers on display {display} (no /tmp/.X11-unix/X{number}). Start one, e.g. 'Xvfb :{number} &'.";
        }

        return canConnectTcp(host, 6000 + number) ? null : $"No X server answers on display {display}.";
    }

    /// <summary>Splits "host:N.S" into host and N.</summary>
    public static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = 0;
        var colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return false;
        }

        host = display[..colon];
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.');
        if (dot >= 0)
        {
            rest = rest[..dot];
        }

        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    private static bool CanConnectTcp(string host, int port)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host, port).Wait(TimeSpan.FromSeconds(2)) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException)
        {
            return false;
        }
    }
}
