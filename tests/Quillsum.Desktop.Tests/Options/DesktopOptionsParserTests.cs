/*
 * Checks how DesktopOptionsParser.Parse turns command-line arguments into options, what it fills
 * in when they are missing, and which input it refuses with an OptionsException. Parse is called
 * directly, without opening a window.
 */
using Quillsum.Desktop.Options;

namespace Quillsum.Desktop.Tests.Options;

public class DesktopOptionsParserTests
{
    [Fact]
    public void Reads_every_option()
    {
        // One command line holds the options together, which also shows that --version does not
        // stop the ones after it from being read. --frames is accepted here because --screenshot
        // is present.
        var o = DesktopOptionsParser.Parse([
            "--data-dir", "/tmp/q", "--lang", "ru", "--screenshot", "out/shot.png", "--frames", "30",
            "--scene", "Sandbox", "--font", "/f.ttf", "--size", "600x800", "--export-art", "art",
            "--export-icons", "icons", "--version",
            "--export-csv", "my answers.csv", "--level", "3",
        ]);

        Assert.Equal("/tmp/q", o.DataDirectory);
        Assert.Equal("Russian", o.Language);
        Assert.Equal("out/shot.png", o.ScreenshotPath);
        Assert.Equal(30, o.Frames);
        Assert.Equal("Sandbox", o.SceneName);
        Assert.Equal("/f.ttf", o.FontPath);
        Assert.Equal((600, 800), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("art", o.ExportArtDirectory);
        Assert.Equal("icons", o.ExportIconsDirectory);
        Assert.True(o.ShowVersion);
        Assert.Equal("my answers.csv", o.ExportCsvPath);
        Assert.Equal(3, o.Level);
    }

    [Fact]
    public void Defaults_to_a_540_by_960_window_and_the_system_language()
    {
        var o = DesktopOptionsParser.Parse([]);

        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        // Null means no language was asked for, leaving the choice to the system's language.
        Assert.Null(o.Language);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.SceneName);
    }

    /// <summary>
    /// Both the short code and the full name are accepted, in either case, and come out as the one
    /// full name.
    /// </summary>
    [Theory]
    [InlineData("en", "English")]
    [InlineData("EN", "English")]
    [InlineData("russian", "Russian")]
    public void Language_codes_become_language_names(string code, string name) =>
        Assert.Equal(name, DesktopOptionsParser.Parse(["--lang", code]).Language);

    /// <summary>
    /// An option's name is not taken as another's value, so "--data-dir --lang" fails as a missing
    /// path. Empty and blank paths are refused as well. Assert.Throws wants exactly
    /// OptionsException, so a FormatException escaping from "ten" would fail the test.
    /// </summary>
    [Theory]
    [InlineData("--lang", "de")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "540")]
    [InlineData("--size", "20x20")]
    [InlineData("--screenshot", "shot.bmp")]
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--lang")]
    [InlineData("--export-art")]
    [InlineData("--export-icons")]
    [InlineData("--export-csv")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    [InlineData("--export-csv", "")]
    public void Rejects_what_it_cannot_understand(params string[] args) =>
        Assert.Throws<OptionsException>(() => DesktopOptionsParser.Parse(args));

    /// <summary>
    /// The value 5 is valid in itself; the missing --screenshot is what makes it fail.
    /// </summary>
    [Fact]
    public void Frames_without_a_screenshot_is_a_mistake() =>
        Assert.Throws<OptionsException>(() => DesktopOptionsParser.Parse(["--frames", "5"]));
}
