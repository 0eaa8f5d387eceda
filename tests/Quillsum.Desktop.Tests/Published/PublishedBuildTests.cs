/*
 * Runs the published program as a separate process and judges it from outside: by its window's
 * pixels and icon, its printed output, its exit codes and the files it leaves. The PublishedBuild
 * fixture, one instance for the whole class, supplies the Linux folder and executable. Runs that
 * use settings get a fresh data directory, while the install scripts get a throwaway home whose
 * contents are compared before and after. The Windows build is not started; its files are only
 * read. IconOf, Snapshot and ExecPath turn an icon, a folder tree and a menu entry into values to
 * compare.
 */
using System.Security.Cryptography;
using System.Xml.Linq;
using Quillsum.Desktop.Scenes;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Desktop.Tests.Program;

namespace Quillsum.Desktop.Tests.Published;

/// <summary>The Linux build as a parent gets it: unpacked anywhere, started without .NET, put into the menu and taken out.</summary>
[Collection(WindowCollection.NAME)]
public class PublishedBuildTests(XDisplay display, PublishedBuild build) : IClassFixture<PublishedBuild>
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private static string FreshDataDir() => Directory.CreateTempSubdirectory("quillsum-data-").FullName;

    /// <summary>
    /// The gap between the strongest and the weakest channel stands for colour: a grey has a gap of
    /// 0 however bright it is, while (200, 180, 150) has 50 and counts.
    /// </summary>
    private static bool Colourful((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 40;

    [WindowFact]
    public void A_plain_start_of_the_unpacked_build_draws_the_games_art_with_the_logo_on_its_window()
    {
        var data = FreshDataDir();
        using var run = DesktopRun.StartProgramWithWindow(display.Name, build.Executable, "--data-dir", data, "--lang", "ru");

        // Whatever the first screen is, it is the game's painted art: most of the window in colour.
        var picture = run.CaptureUntil(p => p.Count(0, 0, p.Width, p.Height, Colourful) > p.Width * p.Height / 3, TimeSpan.FromSeconds(20));
        // Counted again on the returned picture, so that a failure can give the number beside the
        // program's output.
        var coloured = picture.Count(0, 0, picture.Width, picture.Height, Colourful);
        Assert.True(coloured > picture.Width * picture.Height / 3, $"only {coloured} coloured pixels: the art was not drawn\n{run.Output}");
        Assert.Contains($"Data directory: {data}; language: Russian", run.Output, StringComparison.Ordinal);
        // A first start has no save file yet, and says so; nothing else may be missing.
        Assert.DoesNotContain("not found", run.Output.Replace(Quillsum.Player.PlayerData.NOT_FOUND_MESSAGE, "", StringComparison.Ordinal), StringComparison.OrdinalIgnoreCase);

        var icon = IconOf(run);
        Assert.Equal((128, 128), (icon.Width, icon.Height));
        // The logo is a yellow star around a light disc.
        var yellow = icon.Count(0, 0, icon.Width, icon.Height, c => c is { R: > 220, G: > 180, B: < 120 });
        // 1500 is about 9% of the icon's 16384 pixels.
        Assert.True(yellow > 1500, $"the window's icon does not look like the logo ({yellow} yellow pixels)");
        // Checked before Close, so that a program that ended by itself is not taken for one that
        // closed when asked.
        Assert.False(run.HasExited, run.Output);

        // Closing keeps the window's place in settings.json, written by the serializer the build carries.
        Assert.Equal(0, run.Close(Minute));
        // Read only after Close has returned, when the program has finished writing.
        var settings = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json")));
        // The data directory started empty, so this width can only come from the run itself.
        Assert.Equal(540, settings.RootElement.GetProperty("WindowWidth").GetInt32());
    }

    [WindowFact]
    public void The_unpacked_build_passes_the_window_check_with_Cyrillic_text_and_knows_its_version()
    {
        var shot = Path.Combine(FreshDataDir(), "check.png");
        // A settings file from an earlier run is read at start.
        var data = FreshDataDir();
        // Valid settings in a directory of their own: the run must take them without printing the
        // complaint looked for below.
        File.WriteAllText(Path.Combine(data, "settings.json"), "{ \"LargeText\": false, \"WindowWidth\": 700, \"WindowHeight\": 900 }");
        var (code, output) = DesktopRun.RunProgramToEnd(display.Name, build.Executable, Minute,
            "--scene", HostCheckScene.NAME, "--screenshot", shot, "--frames", "10", "--data-dir", data, "--lang", "ru");

        Assert.True(code == 0, output);
        Assert.DoesNotContain("settings.json could not", output, StringComparison.Ordinal);
        HostCheckWindowTests.AssertScene(Picture.FromPng(shot));

        var props = XDocument.Load(Path.Combine(PublishedBuild.RepositoryRoot(), "Directory.Build.props"));
        // Single fails on a props file with no Version element or with several, so the expected
        // text is never ambiguous.
        var version = Assert.Single(props.Descendants("Version")).Value;
        var (versionCode, printed) = DesktopRun.RunProgramToEnd(display.Name, build.Executable, Minute, "--version");
        Assert.Equal(0, versionCode);
        Assert.Equal($"Quillsum {version}", printed.Trim());

        // The developers' showcase scenes stay out of what parents download.
        var (sceneCode, refusal) = DesktopRun.RunProgramToEnd(display.Name, build.Executable, Minute, "--scene", "Sandbox", "--data-dir", data);
        Assert.Equal(DesktopProgram.USAGE_ERROR, sceneCode);
        // Only the list of known scenes is searched, because the words before it may repeat the
        // refused name. With no such list IndexOf gives -1 and the slice throws, which fails the
        // test too.
        var known = refusal[refusal.IndexOf("(known:", StringComparison.Ordinal)..];
        Assert.Contains(HostCheckScene.NAME, known, StringComparison.Ordinal);
        Assert.DoesNotContain("Sandbox", known, StringComparison.Ordinal);
        Assert.DoesNotContain("Panels", known, StringComparison.Ordinal);
        Assert.DoesNotContain("MenuPages", known, StringComparison.Ordinal);
    }

    [ToolFact("desktop-file-validate", "tar")]
    public void Install_then_uninstall_leaves_a_home_as_it_was_and_the_menu_entry_is_valid()
    {
        // The bare home shows that uninstall removes the folders install had to create; the
        // lived-in one shows that it keeps those that were there before.
        foreach (var livedIn in new[] { false, true })
        {
            var home = Directory.CreateTempSubdirectory("quillsum-home-").FullName;
            var data = Path.Combine(home, ".local", "share");
            if (livedIn)
            {
                // Another program's entry, an empty icon folder and the child's progress: none of it is ours to touch.
                Directory.CreateDirectory(Path.Combine(data, "applications"));
                File.WriteAllText(Path.Combine(data, "applications", "other.desktop"), "[Desktop Entry]\nType=Application\nName=Other\nExec=other\n");
                // Install puts its 48 px icon into this folder, so uninstall must take out the
                // icon and still leave the folder, though it is empty again.
                Directory.CreateDirectory(Path.Combine(data, "icons", "hicolor", "48x48", "apps"));
                Directory.CreateDirectory(Path.Combine(data, "Zentrovix", "Quillsum"));
                File.WriteAllBytes(Path.Combine(data, "Zentrovix", "Quillsum", "player.data"), [0x5a, 1, 2, 3]);
            }

            // Taken after the lived-in files are made and before the first install, so any
            // difference later is the scripts' doing.
            var before = Snapshot(home);
            // HOME leads into the temporary folder, and the XDG variables are nulled so that the
            // tester's own values do not lead the scripts away from the .local/share checked here.
            var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["XDG_STATE_HOME"] = null };

            var (installed, installLog) = PublishedBuild.Run("sh", [Path.Combine(build.Folder, "install.sh")], environment, Minute);
            Assert.True(installed == 0, installLog);
            var entry = Path.Combine(data, "applications", "quillsum.desktop");
            var (valid, complaints) = PublishedBuild.Run("desktop-file-validate", [entry], environment, Minute);
            // Printed text fails the test even with exit code 0, so warnings count as well.
            Assert.True(valid == 0 && complaints.Trim().Length == 0, complaints);
            Assert.Equal(build.Executable, ExecPath(File.ReadAllLines(entry)));
            foreach (var size in new[] { 48, 128, 256 })
            {
                var png = Picture.FromPng(Path.Combine(data, "icons", "hicolor", $"{size}x{size}", "apps", "quillsum.png"));
                Assert.Equal((size, size), (png.Width, png.Height));
            }

            // A second install (an update) changes nothing that uninstall would then miss.
            Assert.Equal(0, PublishedBuild.Run("sh", [Path.Combine(build.Folder, "install.sh")], environment, Minute).Code);
            var (removed, removeLog) = PublishedBuild.Run("sh", [Path.Combine(build.Folder, "uninstall.sh")], environment, Minute);
            Assert.True(removed == 0, removeLog);

            // The lists are compared entry by entry, folders included, so a leftover, a loss or a
            // changed byte each shows.
            Assert.Equal(before, Snapshot(home));
            Assert.True(File.Exists(build.Executable), "uninstall.sh removed the program itself");
            Directory.Delete(home, recursive: true);
        }
    }

    [ToolFact("bash")]
    public void The_windows_build_publishes_self_contained_with_its_own_libraries_icon_and_no_console()
    {
        // The Linux build draws the Windows icon, as it does for a developer who publishes both.
        _ = build.Folder;
        PublishedBuild.Publish("--no-archive", "win-x64");

        var folder = Path.Combine(PublishedBuild.Output, "win-x64");
        var exe = File.ReadAllBytes(Path.Combine(folder, "Quillsum.exe"));
        // In the PE format the four bytes at 0x3c give the offset of the PE signature. The
        // subsystem field lies 4 bytes of signature, 20 of file header and 68 of optional header
        // further on: with a header at 128 it is read at 220.
        var header = BitConverter.ToInt32(exe, 0x3c);
        const int IMAGE_SUBSYSTEM_WINDOWS_GUI = 2;
        Assert.Equal(IMAGE_SUBSYSTEM_WINDOWS_GUI, BitConverter.ToUInt16(exe, header + 24 + 68));
        // Looks for the first four bytes of a PNG signature anywhere in the program; IndexOf gives
        // -1 when there are none.
        Assert.True(exe.AsSpan().IndexOf(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }) > 0, "the program carries no icon");
        // A sample of each kind: native libraries, the .NET runtime that makes the build
        // self-contained, the program's managed code, and its data.
        foreach (var file in new[] { "raylib.dll", "libSkiaSharp.dll", "coreclr.dll", "Quillsum.dll", "assets/locale/phrases.tsv", "assets/art/ui/logo.svg" })
        {
            Assert.True(File.Exists(Path.Combine(folder, file)), $"{file} is missing from the Windows build");
        }

        // Linux libraries or debug symbols among the Windows files would mean that the publish
        // mixed in what does not belong there.
        Assert.Empty(Directory.GetFiles(folder, "*.so", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(folder, "*.pdb", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Polls every 100 ms for up to 10 seconds, since a window can be up before its icon is set.
    /// The deadline is looked at only after a failed read, so at least one read takes place.
    /// </summary>
    private Picture IconOf(DesktopRun run)
    {
        var window = ulong.Parse(run.WindowId, System.Globalization.CultureInfo.InvariantCulture);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (true)
        {
            if (XWindow.Icon(display.Name, window) is { } icon)
            {
                return icon;
            }

            Assert.True(DateTime.UtcNow < deadline, "the window got no icon");
            Thread.Sleep(100);
        }
    }

    /// <summary>Every folder and file under a home, with each file's contents hashed.</summary>
    private static List<string> Snapshot(string home) =>
        Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(home, p) + (File.Exists(p) ? " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p))) : "/"))
            .Order(StringComparer.Ordinal)
            .ToList();

    /// <summary>The program an Exec line starts, read back as a menu reads it: string escapes, then the quoting.</summary>
    private static string ExecPath(string[] lines)
    {
        // Exactly one Exec line is accepted; the key is cut off and the raw value kept for the
        // failure messages.
        var exec = Assert.Single(lines, l => l.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        var unescaped = exec.Replace(@"\\", "\u0001", StringComparison.Ordinal).Replace("\u0001", @"\", StringComparison.Ordinal);
        // The whole value must be one quoted argument; a quote in the middle is refused in the
        // loop.
        Assert.StartsWith("\"", unescaped, StringComparison.Ordinal);
        Assert.EndsWith("\"", unescaped, StringComparison.Ordinal);
        var path = new System.Text.StringBuilder();
        var inner = unescaped[1..^1];
        for (var i = 0; i < inner.Length; i++)
        {
            // Second layer: inside quotes a backslash escapes only a quote, a backtick, a dollar
            // or another backslash. Stepping over it leaves the escaped character to be appended.
            if (inner[i] == '\\' && i + 1 < inner.Length && "\"`$\\".Contains(inner[i + 1], StringComparison.Ordinal))
            {
                i++;
            }
            else if (inner[i] == '%')
            {
                // A single % starts a field code the menu would replace.
                Assert.True(i + 1 < inner.Length && inner[i + 1] == '%', $"a field code in {exec}");
                // Skips the first of the two, so a%%b reads back as a%b.
                i++;
            }
            else
            {
                // A backslash gets here only when it ends the text or stands before a character it
                // cannot escape.
                Assert.False(inner[i] is '"' or '`' or '$' or '\\', $"unescaped {inner[i]} in {exec}");
            }

            path.Append(inner[i]);
        }

        return path.ToString();
    }
}
