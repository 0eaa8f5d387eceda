using System.Diagnostics;

namespace Quillsum.Desktop.Loop;

/// <summary>
/// Milliseconds from the process's start to the window, its first picture and the first picture of the
/// menu, each logged once: bench/startup.sh reads them.
/// </summary>
public sealed class StartupMarks(Action<string> log, string interactiveScene)
{
    private bool window;
    private bool picture;
    private bool interactive;

    public static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public void WindowOpen() => Mark(ref window, "window");

    /// <summary>After a picture was presented; the menu's first one marks it taking clicks.</summary>
    public void Presented(string? activeScene)
    {
        Mark(ref picture, "picture");
        if (activeScene == interactiveScene)
        {
            Mark(ref interactive, "interactive");
        }
    }

    private void Mark(ref bool done, string what)
    {
        if (done)
        {
            return;
        }

        done = true;
        log($"Startup mark: {what} {SinceProcessStart():F0} ms");
    }
}
