using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>
/// The X display the window tests use: the session's own when it answers, else an Xvfb started here
/// on a display number it picks itself, and stopped when the tests end.
/// </summary>
public sealed partial class XDisplay : IDisposable
{
    private const int SIGTERM = 15;

    private readonly Process? _xvfb;

    public XDisplay()
    {
        var own = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(own) && DisplayCheck.Problem(own, null, File.Exists, (_, _) => false) is null)
        {
            Name = own;
            return;
        }

        var start = new ProcessStartInfo(Tools.Find("Xvfb") ?? throw new InvalidOperationException("Xvfb is not installed"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // -displayfd: the server takes a free number and writes it to our end of its standard output.
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }

        _xvfb = Process.Start(start)!;
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        var line = _xvfb.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(line.Result, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not start");
        }

        Name = $":{number}";
    }

    public string Name { get; } = "";

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "window tests run on Linux under X";
        }

        var missing = new[] { "xdotool" }.Where(t => Tools.Find(t) is null).ToList();
        var own = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(own) && Tools.Find("Xvfb") is null)
        {
            missing.Add("Xvfb");
        }

        return missing.Count == 0 ? null : $"window tests need {string.Join(", ", missing)} (apt-get install xvfb xdotool; .ci/run does this)";
    }

    public void Dispose()
    {
        if (_xvfb is { HasExited: false })
        {
            // A terminated server removes its lock file and socket; a killed one leaves them behind.
            _ = kill(_xvfb.Id, SIGTERM);
            if (!_xvfb.WaitForExit(3000))
            {
                _xvfb.Kill();
                _xvfb.WaitForExit(5000);
            }
        }

        _xvfb?.Dispose();
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
