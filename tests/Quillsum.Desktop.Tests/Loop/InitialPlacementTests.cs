/*
 * Checks which size and position the window opens with, given the command line, the stored
 * settings and the screen's size. Each row passes its arguments through DesktopOptionsParser
 * before DesktopLoop.InitialPlacement, so a change in how arguments are read can fail these rows
 * too.
 */
using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Options;
using Quillsum.UI;

namespace Quillsum.Desktop.Tests.Loop;

public class InitialPlacementTests
{
    /// <summary>
    /// A usable placement that rows below spoil through with expressions, which copy it and leave
    /// this shared instance unchanged.
    /// </summary>
    private static readonly ComfortSettings Stored = new() { WindowX = 30, WindowY = 40, WindowWidth = 700, WindowHeight = 1100 };

    private static readonly (int, int)? Screen = (1920, 1200);

    /// <summary>
    /// Columns: arguments, stored settings, screen, then expected width, height, x and y. A refused
    /// size drops the stored position too: width 20 gives 540 x 960 with null x and y. 8192 x 8192
    /// is refused on the 1920 x 1200 screen but kept when the screen is null.
    /// </summary>
    public static TheoryData<string[], ComfortSettings, (int, int)?, (int, int, int?, int?)> Cases => new()
    {
        { [], Stored, Screen, (700, 1100, 30, 40) },
        { [], Stored, null, (700, 1100, 30, 40) },
        { [], new ComfortSettings(), Screen, (540, 960, null, null) },
        { [], Stored with { WindowWidth = 20 }, Screen, (540, 960, null, null) },
        { ["--size", "600x800"], Stored, Screen, (600, 800, null, null) },
        { ["--screenshot", "a.png"], Stored, Screen, (540, 960, null, null) },
        // Damaged: what X refuses, what crashes it, what takes gigabytes, what is larger than the screen.
        { [], Stored with { WindowWidth = 99999, WindowHeight = 99999 }, Screen, (540, 960, null, null) },
        { [], Stored with { WindowWidth = 20000, WindowHeight = 30000 }, null, (540, 960, null, null) },
        { [], Stored with { WindowWidth = 16384, WindowHeight = 16384 }, null, (540, 960, null, null) },
        { [], Stored with { WindowWidth = 8192, WindowHeight = 8192 }, Screen, (540, 960, null, null) },
        { [], Stored with { WindowHeight = 1201 }, Screen, (540, 960, null, null) },
        { [], Stored with { WindowWidth = -700, WindowHeight = -1100 }, Screen, (540, 960, null, null) },
        // The bounds of --size when the screen is not known.
        { [], Stored with { WindowWidth = 8192, WindowHeight = 8192 }, null, (8192, 8192, 30, 40) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_as_it_was_left_unless_told_otherwise_or_the_size_is_damaged(
        string[] args, ComfortSettings stored, (int, int)? screen, (int, int, int?, int?) expected) =>
        Assert.Equal(expected, DesktopLoop.InitialPlacement(DesktopOptionsParser.Parse(args), stored, screen));
}
