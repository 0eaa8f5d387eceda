using System.Diagnostics;
using System.Text;

namespace Quillsum.Desktop.Tests.Published;

/// <summary>
/// The game as a parent downloads it: tools/publish.sh builds the Linux archive once per test run
/// (into this project's obj/, where the compiler's own caches make a second run quick), and it is
/// unpacked into a fresh folder outside the repository, whose name has characters a shell or a menu
/// entry would trip over.
/// </summary>
public sealed class PublishedBuild : IDisposable
{
    private readonly Lazy<string> folder;
    private string? unpacked;

    public PublishedBuild() => folder = new Lazy<string>(PublishAndUnpack);

    /// <summary>The unpacked Quillsum folder.</summary>
    public string Folder => folder.Value;

    public string Executable => Path.Combine(Folder, "quillsum");

    public static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Quillsum.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository");
    }

    /// <summary>Runs a program to its end with extra environment; its exit code and everything it printed.</summary>
    public static (int Code, string Output) Run(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
        process.ErrorDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within {timeout.TotalMinutes} min:\n{output}");
        }

        process.WaitForExit();
        lock (output)
        {
            return (process.ExitCode, output.ToString());
        }
    }

    public void Dispose()
    {
        if (unpacked is not null && Directory.Exists(unpacked))
        {
            Directory.Delete(unpacked, recursive: true);
        }
    }

    /// <summary>Where tools/publish.sh puts this run's builds and archives.</summary>
    public static string Output => Path.Combine(RepositoryRoot(), "tests", "Quillsum.Desktop.Tests", "obj", "published");

    /// <summary>Runs tools/publish.sh into <see cref="Output"/>; fails the test with the script's last words.</summary>
    public static void Publish(params string[] args)
    {
        // The test run's own build settings must not leak into the publish it starts.
        var environment = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(k => k.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase) || k.StartsWith("VSTEST", StringComparison.OrdinalIgnoreCase))
            .ToDictionary(k => k, _ => (string?)null);
        var (code, log) = Run("bash", [Path.Combine(RepositoryRoot(), "tools", "publish.sh"), "--out", Output, .. args], environment, TimeSpan.FromMinutes(20));
        if (code != 0)
        {
            throw new InvalidOperationException($"tools/publish.sh failed ({code}):\n{log[Math.Max(0, log.Length - 6000)..]}");
        }
    }

    private string PublishAndUnpack()
    {
        var output = Output;
        Publish("linux-x64");
        var archive = Assert.Single(Directory.GetFiles(output, "Quillsum-*-linux-x64.tar.gz"));
        unpacked = Directory.CreateTempSubdirectory("quillsum $published 100% ").FullName;
        var (tarCode, tarLog) = Run("tar", ["-C", unpacked, "-xzf", archive], new Dictionary<string, string?>(), TimeSpan.FromMinutes(2));
        if (tarCode != 0)
        {
            throw new InvalidOperationException($"The archive did not unpack: {tarLog}");
        }

        return Path.Combine(unpacked, "Quillsum");
    }
}
