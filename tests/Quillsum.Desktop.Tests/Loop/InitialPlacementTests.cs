using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Options;
using Quillsum.UI;

namespace Quillsum.Desktop.Tests.Loop;

public class InitialPlacementTests
{
    private static readonly ComfortSettings Stored = new() { WindowX = 30, WindowY = 40, WindowWidth = 700, WindowHeight = 1100 };

    public static TheoryData<string[], ComfortSettings, (int, int, int?, int?)> Cases => new()
    {
        { [], Stored, (700, 1100, 30, 40) },
        { [], new ComfortSettings(), (540, 960, null, null) },
        { [], Stored with { WindowWidth = 20 }, (540, 960, null, null) },
        { ["--size", "600x800"], Stored, (600, 800, null, null) },
        { ["--screenshot", "a.png"], Stored, (540, 960, null, null) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_as_it_was_left_unless_told_otherwise(string[] args, ComfortSettings stored, (int, int, int?, int?) expected) =>
        Assert.Equal(expected, DesktopLoop.InitialPlacement(DesktopOptionsParser.Parse(args), stored));
}
