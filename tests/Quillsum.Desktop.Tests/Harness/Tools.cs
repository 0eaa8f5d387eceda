/*
 * Locates command-line programs on the PATH and runs them against a given X display with their
 * output captured. Run is a strict wrapper over TryRun: it turns any non-zero code, a timeout
 * included, into an exception.
 */
using System.Diagnostics;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>Runs the X tools the window tests drive the desktop with.</summary>
internal static class Tools
{
    /// <summary>
    /// Gives the first match in PATH order, or null. Only the file's existence is tested, and the
    /// default directories apply only when PATH is unset.
    /// </summary>
    public static string? Find(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':'))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>Runs a tool to its end and gives its standard output; fails the test on a non-zero exit.</summary>
    public static string Run(string display, string tool, params string[] args)
    {
        var (code, output, error) = TryRun(display, tool, TimeSpan.FromSeconds(20), args);
        if (code != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed ({code}): {error}");
        }

        return output;
    }

    public static (int Code, string Output, string Error) TryRun(string display, string tool, TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start");
        // Both reads start before the wait, because a child that fills an unread pipe would block
        // and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Killing the whole tree also closes the pipe ends held by its children, which lets
            // the pending read of the output finish.
            process.Kill(entireProcessTree: true);
            return (-1, output.Result, $"timed out after {timeout.TotalSeconds} s");
        }

        return (process.ExitCode, output.Result, error.Result);
    }
}
