using System.Diagnostics;
using System.Globalization;
using Quillsum.Desktop.Diagnostics;
using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Loop;

/// <summary>A window whose picture is still keeps waking for its timers, but builds no draw list.</summary>
[Collection(WindowCollection.NAME)]
public class IdleWindowTests(XDisplay display)
{
    [WindowFact]
    public void A_still_screen_wakes_now_and_then_and_builds_no_draw_list()
    {
        var folder = Directory.CreateTempSubdirectory("quillsum-idle-").FullName;
        var frames = Path.Combine(folder, "frames.txt");
        using var run = DesktopRun.StartWithWindow(display.Name, new Dictionary<string, string> { [FrameStats.ENVIRONMENT_VARIABLE] = frames },
            "--data-dir", Path.Combine(folder, "data"), "--lang", "en");
        var clock = Stopwatch.StartNew();
        while (!run.Output.Contains("Startup mark: interactive", StringComparison.Ordinal) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Assert.False(run.HasExited, run.Output);
            Thread.Sleep(50);
        }

        run.Settled(TimeSpan.FromSeconds(20));
        // From a second after the picture came to rest; the figures reach the file thirty frames at a time then.
        var still = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() + 1000;
        List<bool> after = [];
        clock.Restart();
        while (after.Count < 40 && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Assert.False(run.HasExited, run.Output);
            Thread.Sleep(100);
            after = Built(frames, still);
        }

        Assert.True(after.Count >= 30, $"the window woke only {after.Count} times\n{run.Output}");
        Assert.True(after.All(built => !built), $"{after.Count(b => b)} of {after.Count} frames of a still screen built a draw list");
    }

    /// <summary>Whether each frame written so far that began after <paramref name="since"/> (Unix ms) built a draw list.</summary>
    private static List<bool> Built(string path, long since)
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
            if (fields.Length >= 6 && long.Parse(fields[0], CultureInfo.InvariantCulture) >= since)
            {
                rows.Add(int.Parse(fields[5], CultureInfo.InvariantCulture) == 1);
            }
        }

        return rows;
    }
}
