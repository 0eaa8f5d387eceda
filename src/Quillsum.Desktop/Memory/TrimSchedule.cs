namespace Quillsum.Desktop.Memory;

/// <summary>
/// When to hand memory back after a burst of work (the start-up, a scene load, art drawn ahead): once the
/// window has slept for a while after the last burst began, and once per burst. Bursts leave the
/// collector's heap and the C library's heaps full of freed pages that an idle window would keep.
/// </summary>
public sealed class TrimSchedule
{
    /// <summary>Seconds of sleep after a burst before memory is handed back.</summary>
    public const double QUIET_SECONDS = 0.5;

    private int _burst;
    private double _quiet;

    /// <summary>A burst began (or ended, from another thread: art finished on the thread pool); safe from any thread.</summary>
    public void Burst() => Interlocked.Exchange(ref _burst, 1);

    /// <summary>Seconds of further sleep until memory is handed back after a burst; null when nothing waits for it.</summary>
    public double? SecondsToDue => Volatile.Read(ref _burst) == 1 ? Math.Max(0, QUIET_SECONDS - _quiet) : null;

    /// <summary>Call once a frame; true when memory should be handed back now.</summary>
    public bool Frame(bool sleeping, double seconds)
    {
        if (!sleeping)
        {
            _quiet = 0;
            return false;
        }

        _quiet += seconds;
        return _quiet >= QUIET_SECONDS && Interlocked.Exchange(ref _burst, 0) == 1;
    }
}
