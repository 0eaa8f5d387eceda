using System.Runtime.InteropServices;

namespace Quillsum.Desktop.Window;

/// <summary>
/// A system shutdown, a logout or Ctrl+C in a terminal ends the game the way closing its window does:
/// the frame loop stops, the scene is taken down and the puzzle and progress are saved.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    public QuitSignals(Action quit, Action<string> log)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    log($"Asked to end ({context.Signal}): saving and closing.");
                    quit();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the window's close button still saves.
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }

        registrations.Clear();
    }
}
