/*
 * Keeps the platform's effects in memory so that a test can read them back: opened links and log
 * lines go to lists, and a quit only sets a flag. Time stands still until a test sets the clock or
 * advances it. The data folder alone is real, made on disk by the constructor.
 */
namespace Quillsum.Engine;

/// <summary>A platform for tests: a settable clock, a fresh temporary data folder, recorded links, logs and quits.</summary>
public sealed class FakePlatformServices : IPlatformServices
{
    private readonly List<string> openedUrls = [];
    private readonly List<string> logs = [];

    public FakePlatformServices(string? dataDirectory = null)
    {
        // The GUID gives each instance its own folder, so tests do not see each other's files.
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "quillsum-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
    }

    public DateTime Now { get; set; } = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);

    public string DataDirectory { get; }

    public string SystemLanguage { get; set; } = "English";

    public string Version { get; set; } = "1.0.0";

    public UrlPolicy UrlPolicy { get; set; } = new(["mailto:", "https://"]);

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public IReadOnlyList<string> Logs => logs;

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        // A refused link is neither recorded nor logged.
        if (!UrlPolicy.Allows(url))
        {
            return false;
        }

        openedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;

    public void Log(string message) => logs.Add(message);

    public void Advance(TimeSpan by) => Now += by;
}
