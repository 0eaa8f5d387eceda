using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>The real desktop build, started as its own process on a display, driven with xdotool.</summary>
public sealed class DesktopRun : IDisposable
{
    /// <summary>
    /// Seconds a button or key is held. The window sees presses by polling once a frame, so a hold
    /// must outlast a frame; this one outlasts a few slow frames on a busy test machine too.
    /// </summary>
    private const string HOLD = "0.15";

    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly string _display;

    private DesktopRun(string display, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
        : this(display, Executable(), args, environment)
    {
    }

    private DesktopRun(string display, (string Program, string[] Prefix) executable, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        _display = display;
        var (program, prefix) = executable;
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in prefix.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }

        if (prefix.Length == 0)
        {
            // A program of its own (a published build) runs from its folder, with nothing of the source tree to lean on.
            start.WorkingDirectory = Path.GetDirectoryName(program);
            start.Environment.Remove("QUILLSUM_ART_DIR");
            start.Environment.Remove("QUILLSUM_DATA_DIR");
        }

        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, e) => Append(e.Data);
        _process.ErrorDataReceived += (_, e) => Append(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public string WindowId { get; private set; } = "";

    /// <summary>The window that has the keyboard now, as X says.</summary>
    public static string FocusedWindow(string display) => Tools.Run(display, "xdotool", "getwindowfocus").Trim();

    /// <summary>Starts the program and waits until its window is mapped and focused.</summary>
    public static DesktopRun StartWithWindow(string display, params string[] args) => WaitForWindow(new DesktopRun(display, args));

    /// <summary>Starts the program with more environment variables and waits until its window is mapped and focused.</summary>
    public static DesktopRun StartWithWindow(string display, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        WaitForWindow(new DesktopRun(display, args, environment));

    /// <summary>Starts the given executable (a published build) and waits until its window is mapped and focused.</summary>
    public static DesktopRun StartProgramWithWindow(string display, string program, params string[] args) =>
        WaitForWindow(new DesktopRun(display, (program, []), args));

    private static DesktopRun WaitForWindow(DesktopRun run)
    {
        var display = run._display;
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (run._process.HasExited)
            {
                throw new InvalidOperationException($"The desktop exited ({run._process.ExitCode}) before showing a window:\n{run.Output}");
            }

            // Its own window, by its process: another copy's may be on the display too.
            var (code, output, _) = Tools.TryRun(display, "xdotool", TimeSpan.FromSeconds(5), "search", "--all", "--onlyvisible", "--pid",
                run._process.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Quillsum$");
            var id = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (code == 0 && id is not null)
            {
                run.WindowId = id.Trim();
                Tools.Run(display, "xdotool", "windowfocus", "--sync", run.WindowId);
                return run;
            }

            Thread.Sleep(100);
        }

        run.Dispose();
        throw new TimeoutException("The desktop's window did not appear within 30 s");
    }

    /// <summary>Runs the program to its end (a screenshot run) and gives its exit code.</summary>
    public static (int Code, string Output) RunToEnd(string display, TimeSpan timeout, params string[] args) =>
        RunToEnd(new DesktopRun(display, args), timeout);

    /// <summary>Runs the given executable (a published build) to its end; its exit code and output.</summary>
    public static (int Code, string Output) RunProgramToEnd(string display, string program, TimeSpan timeout, params string[] args) =>
        RunToEnd(new DesktopRun(display, (program, []), args), timeout);

    private static (int Code, string Output) RunToEnd(DesktopRun started, TimeSpan timeout)
    {
        using var run = started;
        if (!run._process.WaitForExit(timeout))
        {
            throw new TimeoutException($"The desktop did not finish within {timeout.TotalSeconds} s:\n{run.Output}");
        }

        run._process.WaitForExit();
        return (run._process.ExitCode, run.Output);
    }

    /// <summary>Presses and releases the left button at a window point, slowly enough for a per-frame poll.</summary>
    public void Click(int x, int y) => Click(x, y, HOLD);

    /// <summary>Presses and releases the left button with the given hold in seconds ("0.01"), as a quick tap does.</summary>
    public void Click(int x, int y, string hold)
    {
        Tools.Run(_display, "xdotool", "windowfocus", "--sync", WindowId);
        Tools.Run(_display, "xdotool", "mousemove", "--window", WindowId, Num(x), Num(y), "mousedown", "1", "sleep", hold, "mouseup", "1");
    }

    /// <summary>Moves the pointer to a window point and presses the left button, leaving it down.</summary>
    public void PressDown(int x, int y)
    {
        Tools.Run(_display, "xdotool", "windowfocus", "--sync", WindowId);
        Tools.Run(_display, "xdotool", "mousemove", "--window", WindowId, Num(x), Num(y), "mousedown", "1");
    }

    /// <summary>Moves the pointer (button still down) to a window point and lets the button go there.</summary>
    public void ReleaseAt(int x, int y) =>
        Tools.Run(_display, "xdotool", "mousemove", "--window", WindowId, Num(x), Num(y), "sleep", HOLD, "mouseup", "1");

    /// <summary>Presses and releases a key (an X keysym name such as "Escape"), held for a poll or two.</summary>
    public void PressKey(string keysym)
    {
        // Through XTEST to the focused window, as a keyboard would; a key that ends the program
        // leaves no window for the release, which is not an error.
        Tools.Run(_display, "xdotool", "windowfocus", "--sync", WindowId);
        var (code, _, error) = Tools.TryRun(_display, "xdotool", TimeSpan.FromSeconds(20), "keydown", keysym, "sleep", HOLD, "keyup", keysym);
        if (code != 0 && !_process.HasExited)
        {
            throw new InvalidOperationException($"xdotool could not press {keysym}: {error}");
        }
    }

    public void Resize(int width, int height) =>
        Tools.Run(_display, "xdotool", "windowsize", "--sync", WindowId, Num(width), Num(height));

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>Waits for the program to end by itself, its output read to the end.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            return false;
        }

        _process.WaitForExit();
        return true;
    }

    /// <summary>Closes the window the way a window manager would and waits for the program to end; its exit code.</summary>
    public int Close(TimeSpan timeout)
    {
        XWindow.RequestClose(_display, ulong.Parse(WindowId, CultureInfo.InvariantCulture));
        if (!WaitForExit(timeout))
        {
            throw new TimeoutException($"The desktop did not end within {timeout.TotalSeconds} s of the close request:\n{Output}");
        }

        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM, as a system shutdown does, and waits for the program to end; its exit code.</summary>
    public int Terminate(TimeSpan timeout)
    {
        using (var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", _process.Id.ToString(CultureInfo.InvariantCulture) } })!)
        {
            kill.WaitForExit();
        }

        if (!WaitForExit(timeout))
        {
            throw new TimeoutException($"The desktop did not end within {timeout.TotalSeconds} s of SIGTERM:\n{Output}");
        }

        return _process.ExitCode;
    }

    /// <summary>What the X server shows of the window now.</summary>
    public Picture Capture() => XWindow.Window(_display, ulong.Parse(WindowId, CultureInfo.InvariantCulture));

    /// <summary>
    /// Captures until three looks in a row show the same picture (a slide has ended, even on a slow
    /// machine whose frames take longer than one look); the last one, also at the deadline.
    /// </summary>
    public Picture Settled(TimeSpan timeout)
    {
        Picture? last = null;
        var same = 0;
        return CaptureUntil(p =>
        {
            same = last is not null && p.SameAs(last) ? same + 1 : 0;
            last = p;
            return same >= 2;
        }, timeout);
    }

    /// <summary>Does something to the window, waits until its picture changes, then until it is still again.</summary>
    public Picture ChangeAndSettle(Action act, TimeSpan timeout)
    {
        var before = Capture();
        act();
        CaptureUntil(p => !p.SameAs(before), timeout);
        return Settled(timeout);
    }

    /// <summary>Captures until the condition holds, since the click's effect lands a frame or two later.</summary>
    public Picture CaptureUntil(Func<Picture, bool> condition, TimeSpan timeout)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            Picture picture;
            try
            {
                picture = Capture();
            }
            catch (InvalidOperationException) when (deadline.Elapsed < timeout)
            {
                // Caught mid-resize; look again.
                Thread.Sleep(50);
                continue;
            }

            if (condition(picture) || deadline.Elapsed > timeout)
            {
                return picture;
            }

            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }

        _process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The desktop project's own build output, of the same configuration as these tests.</summary>
    private static (string Program, string[] Prefix) Executable()
    {
        var testDir = AppContext.BaseDirectory;
        var dll = Path.Combine(testDir, "Quillsum.Desktop.dll");
        var root = new DirectoryInfo(testDir);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quillsum.slnx")))
        {
            root = root.Parent;
        }

        if (root is not null)
        {
            // .../bin/<Configuration>/net10.0/<rid>/ below the test project
            var parts = Path.TrimEndingDirectorySeparator(testDir).Split(Path.DirectorySeparatorChar);
            var bin = Array.LastIndexOf(parts, "bin");
            if (bin >= 0 && bin + 1 < parts.Length)
            {
                var own = Path.Combine([root.FullName, "src", "Quillsum.Desktop", .. parts[bin..], "Quillsum.Desktop.dll"]);
                if (File.Exists(own))
                {
                    dll = own;
                }
            }
        }

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? Tools.Find("dotnet") ?? "dotnet";
        return (dotnet, ["exec", dll]);
    }
}
