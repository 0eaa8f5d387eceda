using System.Diagnostics;

namespace Quillsum.Engine;

/// <summary>The real machine: local clock, a data folder, the environment's language, the system's URL opener.</summary>
public sealed class SystemPlatformServices : IPlatformServices
{
    /// <summary>How long a link opener may take to say it found no program before the link counts as opened.</summary>
    internal static readonly TimeSpan OpenerVerdictWait = TimeSpan.FromSeconds(1.5);

    private readonly UrlPolicy urlPolicy;
    private readonly Action<string> log;

    public SystemPlatformServices(string dataDirectory, string systemLanguage, UrlPolicy urlPolicy, Action<string>? log = null)
    {
        DataDirectory = dataDirectory;
        SystemLanguage = systemLanguage;
        this.urlPolicy = urlPolicy;
        this.log = log ?? (m => Console.Error.WriteLine(m));
    }

    public DateTime Now => DateTime.Now;

    public string DataDirectory { get; }

    public string SystemLanguage { get; }

    public string Version => ApplicationVersion.Current;

    // Set by a signal handler on another thread, read by the frame loop.
    private volatile bool quitRequested;

    public bool QuitRequested => quitRequested;

    /// <summary>The program that opens links; replaced by tests.</summary>
    internal string Opener { get; init; } = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool OpenUrl(string url)
    {
        if (!urlPolicy.Allows(url))
        {
            Log($"Refused to open a link that is not the game's own: {url.Length} characters");
            return false;
        }

        try
        {
            // An argument list, never a shell: the link cannot become a command.
            var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            if (process is null)
            {
                return false;
            }

            // xdg-open and open end at once with an error when no program takes the link; one that is
            // still running, or ended well, has handed it on. Explorer's exit code says nothing.
            if (!OperatingSystem.IsWindows() && process.WaitForExit(OpenerVerdictWait) && process.ExitCode != 0)
            {
                Log($"No program opened the link ({Opener} ended with {process.ExitCode}).");
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log($"Could not open a link: {e.Message}");
            return false;
        }
    }

    public void Quit() => quitRequested = true;

    public void Log(string message) => log(message);
}
