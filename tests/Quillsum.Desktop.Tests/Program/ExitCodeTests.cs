using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The executable's ways out before any window: each with its message and exit code.</summary>
public class ExitCodeTests
{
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
}
