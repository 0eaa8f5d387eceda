/*
 * Checks the order in which FontLocator tries its sources: the requested path, then fontconfig's
 * families, then known system paths. The file check and the fontconfig lookup are passed in as
 * delegates, so the results do not depend on the fonts installed. ParseMatch is tested apart, on
 * sample fc-match output.
 */
using Quillsum.Desktop.Fonts;

namespace Quillsum.Desktop.Tests.Fonts;

public class FontLocatorTests
{
    private readonly List<string> _log = [];

    /// <summary>
    /// Only the paths in files exist; without a fontconfig dictionary every family lookup gives
    /// null.
    /// </summary>
    private FontChoice? Find(string? requested, string[] files, Dictionary<string, string>? fontconfig = null) =>
        new FontLocator(files.Contains, family => fontconfig?.GetValueOrDefault(family)).Find(requested, _log.Add);

    [Fact]
    public void The_requested_font_comes_first()
    {
        var choice = Find("/my/font.ttf", ["/my/font.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"]);

        Assert.Equal("/my/font.ttf", choice?.Path);
    }

    [Fact]
    public void A_missing_requested_font_is_logged_and_the_chain_goes_on()
    {
        var choice = Find("/nope.ttf", ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"]);

        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", choice?.Path);
        Assert.Contains(_log, line => line.Contains("/nope.ttf"));
    }

    [Fact]
    public void Fontconfig_families_go_in_order_of_preference()
    {
        // Both files exist and DejaVu Sans is listed first, so only the locator's own preference
        // can put Nunito ahead.
        var fc = new Dictionary<string, string> { ["DejaVu Sans"] = "/fc/dejavu.ttf", ["Nunito"] = "/fc/nunito.ttf" };

        var choice = Find(null, ["/fc/dejavu.ttf", "/fc/nunito.ttf"], fc);

        Assert.Equal("/fc/nunito.ttf", choice?.Path);
    }

    [Fact]
    public void Collections_and_vanished_files_from_fontconfig_are_passed_over()
    {
        // Each entry fails for its own reason: the first exists but is a .ttc collection, the
        // second is a .ttf missing from the files.
        var fc = new Dictionary<string, string> { ["Comfortaa"] = "/fc/comfortaa.ttc", ["Nunito"] = "/fc/gone.ttf" };

        var choice = Find(null, ["/fc/comfortaa.ttc", @"C:\Windows\Fonts\arial.ttf"], fc);

        Assert.Equal(@"C:\Windows\Fonts\arial.ttf", choice?.Path);
    }

    [Fact]
    public void Nothing_found_gives_null() => Assert.Null(Find(null, []));

    /// <summary>
    /// The output is family names, a bar, then the path. Names may be a comma-separated list, and
    /// the line break after the path is dropped.
    /// </summary>
    [Theory]
    [InlineData("DejaVu Sans", "DejaVu Sans|/usr/share/fonts/d.ttf", "/usr/share/fonts/d.ttf")]
    [InlineData("DejaVu Sans", "DejaVu Sans,DejaVu Sans Condensed|/d/c.ttf\n", "/d/c.ttf")]
    [InlineData("Comfortaa", "DejaVu Sans|/usr/share/fonts/d.ttf", null)] // fc-match's fallback is not the face asked for
    [InlineData("Comfortaa", "", null)]
    public void Fontconfig_answers_count_only_for_the_family_asked(string family, string output, string? expected) =>
        Assert.Equal(expected, FontLocator.ParseMatch(family, output));
}
