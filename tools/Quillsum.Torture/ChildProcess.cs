using System.Diagnostics;

namespace Quillsum.Torture;

/// <summary>This tool started again as a child in another mode, its standard output collected line by line.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Task reader;

    public ChildProcess(params string[] args)
    {
        var start = new ProcessStartInfo(Dotnet())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        process = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        reader = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        });
    }

    public string[] Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits until a line passes the test; false when the child ends or the time runs out first.</summary>
    public bool WaitForLine(Func<string, bool> test, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (Lines.Any(test))
            {
                return true;
            }
            if (reader.IsCompleted)
            {
                return Lines.Any(test);
            }
            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>SIGKILL: the child gets no chance to finish what it is doing.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
        process.WaitForExit();
        reader.Wait();
    }

    /// <summary>Waits for the child to end by itself and for its output to be read.</summary>
    public int WaitForExit()
    {
        process.WaitForExit();
        reader.Wait();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }
        process.Dispose();
    }

    private static string Dotnet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
        : "dotnet";
}
