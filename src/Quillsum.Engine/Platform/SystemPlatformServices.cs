using System.Diagnostics;

namespace Quillsum.Engine;

/// <summary>The real machine: local clock, a data folder, the environment's language, the system's URL opener.</summary>
public sealed class SystemPlatformServices : IPlatformServices
{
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

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!urlPolicy.Allows(url))
        {
            Log($"Refused to open a link that is not the game's own: {url.Length} characters");
            return false;
        }

        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // An argument list, never a shell: the link cannot become a command.
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log($"Could not open a link: {e.Message}");
            return false;
        }
    }

    public void Quit() => QuitRequested = true;

    public void Log(string message) => log(message);
}
