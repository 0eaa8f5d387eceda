/*
 * Tests DisplayCheck.Problem, which returns null for a usable display and an explanation
 * otherwise. Both probes, for a socket path and for a TCP port, are passed in as functions, so no
 * case needs a display server.
 */
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Window;

public class DisplayCheckTests
{
    /// <summary>
    /// The socket probe accepts just the one given path, so a wrongly built path fails the case,
    /// and a null socket means that none exists.
    /// </summary>
    private static string? Check(string? display, string? wayland = null, string? socket = null, bool tcp = false) =>
        DisplayCheck.Problem(display, wayland, path => path == socket, (_, _) => tcp);

    [Theory]
    [InlineData(":0", "/tmp/.X11-unix/X0")]
    [InlineData(":99.0", "/tmp/.X11-unix/X99")]
    [InlineData("unix:5", "/tmp/.X11-unix/X5")]
    public void A_local_display_with_its_socket_is_usable(string display, string socket) =>
        Assert.Null(Check(display, socket: socket));

    [Fact]
    public void A_local_display_without_a_server_is_refused_with_the_display_named()
    {
        // Socket X0 exists, but display :7 needs X7, so another display's server must not count.
        var problem = Check(":7", socket: "/tmp/.X11-unix/X0");

        Assert.NotNull(problem);
        Assert.Contains(":7", problem);
    }

    [Theory]
    [InlineData(null, null, "DISPLAY is not set")]
    [InlineData("", "wayland-0", "Wayland")]
    [InlineData("nonsense", null, "not a display name")]
    public void Missing_or_odd_displays_are_explained(string? display, string? wayland, string expected) =>
        Assert.Contains(expected, Check(display, wayland));

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_remote_display_is_usable_when_its_port_answers(bool answers, bool usable) =>
        Assert.Equal(usable, Check("otherhost:1", tcp: answers) is null);
}
