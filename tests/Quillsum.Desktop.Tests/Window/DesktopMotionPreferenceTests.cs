/*
 * Checks how DesktopMotionPreference.ReducesMotion turns the settings tool's reply into a yes or
 * no, using a throwaway shell script in a temporary folder as the tool. Only a printed "false"
 * with exit code 0 means reduced motion; a failing or absent tool means full motion.
 */
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Window;

// A shell script stands in for the tool.
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DesktopMotionPreferenceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillsum-gsettings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A stand-in for the desktop's settings tool that answers as told, and checks it was asked the right thing.</summary>
    private string Tool(string answer, int exitCode)
    {
        var path = Path.Combine(folder, "gsettings");
        // A wrong query exits with 9 and looks like a failed tool, so only the case that expects
        // true can catch it. The answer stands in single quotes and must not contain one.
        File.WriteAllText(path, $"#!/bin/sh\n[ \"$1 $2 $3\" = \"get org.gnome.desktop.interface enable-animations\" ] || exit 9\necho '{answer}'\nexit {exitCode}\n");
        // A newly written file has no execute bit, and the script could not be started without it.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    [Theory]
    [InlineData("false", 0, true)]
    [InlineData("true", 0, false)]
    [InlineData("false", 1, false)]
    [InlineData("No such schema", 1, false)]
    public void Animations_turned_off_on_the_desktop_mean_reduced_motion(string answer, int exitCode, bool reduces)
    {
        Assert.Equal(reduces, DesktopMotionPreference.ReducesMotion(_ => { }, Tool(answer, exitCode)));
    }

    [Fact]
    public void A_desktop_without_the_tool_means_full_motion() =>
        Assert.False(DesktopMotionPreference.ReducesMotion(_ => { }, Path.Combine(folder, "no-such-tool")));
}
