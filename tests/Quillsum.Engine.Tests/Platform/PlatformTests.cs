/*
 * Checks what the engine asks of the operating system: language names, links, data folders, the
 * version number and the opening of a URL. The first tests call small helpers directly, while the
 * last two build a SystemPlatformServices and look at its results. Some tests touch the real disk,
 * and two return early on systems where their premise does not hold.
 */
namespace Quillsum.Engine.Tests.Platform;

public class PlatformTests
{
    [Theory]
    [InlineData("uk_UA.UTF-8", "Ukrainian")]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("en_GB", "English")]
    [InlineData("de-DE", "German")]
    [InlineData("xx_YY", "Unknown")]
    [InlineData("", "Unknown")]
    public void Locale_codes_map_to_language_names(string code, string expected) =>
        Assert.Equal(expected, SystemLanguageNames.FromLocaleCode(code));

    /// <summary>
    /// A matching prefix is not enough: the rows with a space and a semicolon, or with a line
    /// break, begin with an allowed address and are still refused. The http row fails on its scheme
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("mailto:support@example.org?subject=Hi", true)]
    [InlineData("https://store.example.org/app", true)]
    [InlineData("http://store.example.org/app", false)]
    [InlineData("https://evil.example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://store.example.org/app; rm -rf ~", false)]
    [InlineData("mailto:support@example.org\n--help", false)]
    public void Only_the_games_own_links_may_be_opened(string url, bool allowed)
    {
        var policy = new UrlPolicy(["mailto:support@example.org", "https://store.example.org/"]);
        Assert.Equal(allowed, policy.Allows(url));
    }

    [Fact]
    public void The_data_directory_prefers_the_explicit_folder_and_creates_it()
    {
        // The last part, "nested", has a parent that does not exist yet, so Resolve has to create
        // both levels.
        var dir = Path.Combine(Path.GetTempPath(), "quillsum-dd-" + Guid.NewGuid().ToString("N"), "nested");
        Assert.Equal(dir, DataDirectory.Resolve(dir, "Zentrovix", "Quillsum"));
        Assert.True(Directory.Exists(dir));
    }

    [Theory]
    [InlineData("/home/kid/data", "/home/kid/data")]
    [InlineData("relative/data", null)]
    [InlineData("./data", null)]
    [InlineData("", null)]
    public void The_user_data_folder_takes_xdg_data_home_only_when_it_is_absolute(string xdg, string? expected)
    {
        // On other systems the rows pass without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        // A null expectation stands for the fallback, ~/.local/share, which relative and empty
        // values must give.
        Assert.Equal(expected ?? home, DataDirectory.UserDataHome(xdg));
    }

    [Fact]
    public void The_real_platform_reports_the_one_version_the_build_sets()
    {
        // The test binaries sit some levels below the repository root, so the search climbs until
        // it meets the props file, and throws once there is no parent left.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.props")))
        {
            root = root.Parent ?? throw new InvalidOperationException("Directory.Build.props not found above the tests");
        }

        var props = System.Xml.Linq.XDocument.Load(Path.Combine(root.FullName, "Directory.Build.props"));
        // Single also fails the test if a second Version element appears in the props file.
        var set = Assert.Single(props.Descendants("Version")).Value;
        var platform = new SystemPlatformServices(Path.GetTempPath(), "English", new UrlPolicy([]));

        Assert.Matches(@"^\d+\.\d+\.\d+$", set);
        Assert.Equal(set, platform.Version);
    }

    /// <summary>
    /// The script takes the place of the system's opener. Code 3 is a failure, code 0 a success,
    /// and one that runs on for five seconds counts as opened; for null no file is written, so
    /// there is nothing to start.
    /// </summary>
    [Theory]
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    [InlineData("sleep 5", true)]
    [InlineData(null, false)]
    public void A_link_counts_as_opened_only_when_the_opener_did_not_fail(string? script, bool opened)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var folder = Directory.CreateTempSubdirectory("quillsum-opener-").FullName;
        var opener = Path.Combine(folder, "opener");
        if (script is not null)
        {
            File.WriteAllText(opener, "#!/bin/sh\n" + script + "\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.UserWrite);
        }

        var logs = new List<string>();
        // The policy allows this address, so a false result comes from the opener and not from a
        // refused link.
        var platform = new SystemPlatformServices(folder, "English", new UrlPolicy(["mailto:support@example.org"]), logs.Add) { Opener = opener };

        Assert.Equal(opened, platform.OpenUrl("mailto:support@example.org?subject=Hi"));
        // A failure must leave something in the log, and a success must leave it empty.
        Assert.Equal(!opened, logs.Count > 0);
    }
}
