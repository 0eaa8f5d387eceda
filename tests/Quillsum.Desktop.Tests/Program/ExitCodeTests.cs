/*
 * Starts the executable with arguments, a display or a data folder it must refuse, and checks the
 * exit code and the message together. Code 2 goes with an argument value that is not accepted,
 * code 1 with a display or data folder that cannot be used.
 */
using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The executable's ways out before any window: each with its message and exit code.</summary>
public class ExitCodeTests
{
    /// <summary>
    /// An unknown scene gives 2 on the same display where a known one gives 1, so the name is
    /// judged before the window is tried.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene", "HostCheck" }, ":987", 1, "cannot open its window")]
    [InlineData(new[] { "--scene", "HostCheck" }, "", 1, "cannot open its window")]
    [InlineData(new[] { "--scene", "NoSuchScene" }, ":987", 2, "No scene named 'NoSuchScene'")]
    [InlineData(new[] { "--lang", "xx" }, ":987", 2, "--lang takes ru or en")]
    [InlineData(new[] { "--data-dir", "/proc/quillsum" }, ":987", 1, "cannot use its data folder")]
    public void Fails_with_a_clear_message(string[] args, string displayName, int code, string message)
    {
        var (exit, output) = DesktopRun.RunToEnd(displayName, TimeSpan.FromSeconds(60), args);

        Assert.Equal(code, exit);
        Assert.Contains(message, output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("5", "Puzzle 5 is locked: solve puzzle 4 first.")]
    [InlineData("19", "There is no puzzle 19")]
    public void A_puzzle_that_cannot_be_played_is_refused_before_the_window(string level, string message)
    {
        // A new folder holds no progress, which is why puzzle 5 is still locked.
        var data = Directory.CreateTempSubdirectory("quillsum-level-").FullName;
        var (exit, output) = DesktopRun.RunToEnd(":987", TimeSpan.FromSeconds(60), "--data-dir", data, "--level", level);

        Assert.Equal(2, exit);
        Assert.Contains(message, output, StringComparison.Ordinal);
    }
}
