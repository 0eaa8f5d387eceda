using System.Diagnostics;
using System.Globalization;
using Quillsum.Desktop.Diagnostics;
using Quillsum.Desktop.Loop;
using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Loop;

/// <summary>A window whose picture is still sleeps until its next refresh or timer, and builds no draw list when it wakes.</summary>
[Collection(WindowCollection.NAME)]
public class IdleWindowTests(XDisplay display)
{
    /// <summary>How long the still window is watched.</summary>
    private const double WATCHED_SECONDS = 9;

    [WindowTheory]
    [InlineData("the menu's first screen", "")]
    [InlineData("a puzzle waiting", "--level 1")]
    public void A_still_screen_wakes_now_and_then_and_builds_no_draw_list(string screen, string options)
    {
        var folder = Directory.CreateTempSubdirectory("quillsum-idle-").FullName;
        var frames = Path.Combine(folder, "frames.txt");
        using var run = DesktopRun.StartWithWindow(display.Name, new Dictionary<string, string> { [FrameStats.ENVIRONMENT_VARIABLE] = frames },
            ["--data-dir", Path.Combine(folder, "data"), "--lang", "en", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        var clock = Stopwatch.StartNew();
        while (!run.Output.Contains("Startup mark: interactive", StringComparison.Ordinal) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Assert.False(run.HasExited, run.Output);
            Thread.Sleep(50);
        }

        run.Settled(TimeSpan.FromSeconds(20));
        // From two seconds after the picture came to rest, when the window has long fallen asleep, for a while.
        var still = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() + 2000;
        var end = still + (long)(WATCHED_SECONDS * 1000);
        while (DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() < end)
        {
            Assert.False(run.HasExited, run.Output);
            Thread.Sleep(100);
        }

        var after = Built(frames, still, end);

        // Asleep, it wakes to present the unchanged picture every few seconds, and for nothing else here
        // (it used to wake five times a second, 45 frames in this time).
        var refreshes = (int)Math.Ceiling(WATCHED_SECONDS / RedrawGate.SLEEPING_REFRESH_SECONDS);
        Assert.True(after.Count >= 1, $"{screen}: the window did not wake in {WATCHED_SECONDS} s\n{run.Output}");
        Assert.True(after.Count <= refreshes + 1, $"{screen}: the window woke {after.Count} times in {WATCHED_SECONDS} s");
        Assert.True(after.All(built => !built), $"{screen}: {after.Count(b => b)} of {after.Count} frames of a still screen built a draw list");
    }

    /// <summary>Whether each frame written so far that began between <paramref name="since"/> and <paramref name="until"/> (Unix ms) built a draw list.</summary>
    private static List<bool> Built(string path, long since, long until)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        var rows = new List<bool>();
        while (reader.ReadLine() is { } line)
        {
            var fields = line.Split(' ');
            if (fields.Length >= 6 && long.Parse(fields[0], CultureInfo.InvariantCulture) is var began && began >= since && began < until)
            {
                rows.Add(int.Parse(fields[5], CultureInfo.InvariantCulture) == 1);
            }
        }

        return rows;
    }
}
