using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Quillsum.Parents;

/// <summary>
/// Takes rows from the frame loop and writes them on a worker of its own, so no frame waits on the disk.
/// The worker opens the log itself. A log that is busy (another program holds it, a backup tool say) is
/// waited for up to the busy timeout, and if it is still busy the rows are kept and tried again later, with
/// the pause growing; a damaged log is set aside and a fresh one started; only a log that cannot be used at
/// all turns the writer off. Setting aside and turning off are reported once through <see cref="Problem"/>.
/// </summary>
public sealed class AnswerLogWriter : IDisposable
{
    private static readonly TimeSpan DrainBound = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(1);

    // Rows kept while the log is busy; a child gives a few thousand answers a day, so this is days of play.
    private const int MAX_KEPT = 100_000;

    private readonly Channel<AnswerRecordModel> queue = Channel.CreateUnbounded<AnswerRecordModel>(
        new UnboundedChannelOptions { SingleReader = true, SingleWriter = false });
    private readonly string path;
    private readonly Func<DateTime> clock;
    private readonly int busySeconds;
    private readonly TimeSpan firstPause;
    private readonly Task worker;
    private readonly object progress = new();
    private readonly ManualResetEventSlim opened = new();
    private readonly List<AnswerRecordModel> kept = [];
    private TimeSpan pause;
    private long queued;
    private long done;
    private volatile AnswerLogProblem? problem;
    private AnswerLogStore? store;
    private Task<bool>? waiting;

    /// <param name="busySeconds">How long one attempt waits for a busy log.</param>
    /// <param name="retryAfter">The first pause before a busy log is tried again (2 s when not given); each busy attempt doubles it, up to a minute.</param>
    public AnswerLogWriter(string path, Func<DateTime> clock, int busySeconds = 1, TimeSpan? retryAfter = null)
    {
        this.path = path;
        this.clock = clock;
        this.busySeconds = busySeconds;
        firstPause = pause = retryAfter ?? TimeSpan.FromSeconds(2);
        worker = Task.Factory.StartNew(Run, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public string Path => path;

    /// <summary>Set once, from the worker, when the log had to be set aside or turned off.</summary>
    public AnswerLogProblem? Problem => problem;

    /// <summary>False once the log could not be used; rows are then dropped.</summary>
    public bool IsWriting => problem is not { Type: AnswerLogProblemType.Off };

    /// <summary>Queues a row; never blocks.</summary>
    public void Enqueue(AnswerRecordModel row)
    {
        Interlocked.Increment(ref queued);
        if (!queue.Writer.TryWrite(row))
        {
            Finished(1);
        }
    }

    /// <summary>
    /// Waits until the log has been tried (so <see cref="Problem"/> is known) and every row queued before the
    /// call has been written or dropped; false on time-out (also while a busy log keeps rows waiting).
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        var target = Interlocked.Read(ref queued);
        var deadline = DateTime.UtcNow + timeout;
        if (!opened.Wait(timeout))
        {
            return false;
        }

        lock (progress)
        {
            while (done < target)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(progress, left))
                {
                    return done >= target;
                }
            }
        }

        return true;
    }

    /// <summary>Writes what is queued (within a bound) and closes the log.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        worker.Wait(DrainBound);
    }

    private void Run()
    {
        store = OpenOrSetAside();
        opened.Set();
        var reader = queue.Reader;
        while (WaitForRows(reader))
        {
            while (reader.TryRead(out var row))
            {
                Keep(row);
            }

            WriteKept();
        }

        // Closing: the rows of a log still busy are lost with the run, as little as the bound allows.
        WriteKept();
        Finished(kept.Count);
        kept.Clear();
        store?.Dispose();
        store = null;
    }

    /// <summary>True when rows arrived or kept rows are due to be tried again; false once the queue is closed.</summary>
    private bool WaitForRows(ChannelReader<AnswerRecordModel> reader)
    {
        // One wait at a time: a wait that outlasted the pause is taken up again, not started anew.
        var wait = waiting ?? reader.WaitToReadAsync().AsTask();
        if (kept.Count > 0 && !wait.Wait(pause))
        {
            waiting = wait;
            return true;
        }

        waiting = null;
        return wait.GetAwaiter().GetResult();
    }

    private void Keep(AnswerRecordModel row)
    {
        if (kept.Count < MAX_KEPT)
        {
            kept.Add(row);
        }
        else
        {
            Finished(1);
        }
    }

    private void WriteKept()
    {
        if (kept.Count == 0)
        {
            return;
        }

        if (problem is { Type: AnswerLogProblemType.Off })
        {
            Drop();
            return;
        }

        store ??= OpenOrSetAside();
        if (store is null)
        {
            if (problem is { Type: AnswerLogProblemType.Off })
            {
                Drop();
            }
            else
            {
                Later();
            }

            return;
        }

        try
        {
            store.Insert(kept);
            Written();
        }
        catch (SqliteException e) when (AnswerLogStore.IsBusy(e))
        {
            Later();
        }
        catch (SqliteException e) when (AnswerLogStore.IsDamage(e))
        {
            store.Dispose();
            store = SetAsideAndStartFresh();
            TryInsertFresh();
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
        {
            TurnOff(e.Message);
            Drop();
        }
    }

    private void TryInsertFresh()
    {
        try
        {
            if (store is null)
            {
                Drop();
                return;
            }

            store.Insert(kept);
            Written();
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
        {
            TurnOff(e.Message);
            Drop();
        }
    }

    private void Written()
    {
        Finished(kept.Count);
        kept.Clear();
        pause = firstPause;
    }

    private void Drop()
    {
        Finished(kept.Count);
        kept.Clear();
    }

    // The rows stay; the pause before the next attempt doubles, so a log held for hours costs next to nothing.
    private void Later() => pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));

    /// <summary>The log, or null: busy (tried again later), or set aside and not renewed, or not usable (off).</summary>
    private AnswerLogStore? OpenOrSetAside()
    {
        try
        {
            return AnswerLogStore.Open(path, busySeconds);
        }
        catch (SqliteException e) when (AnswerLogStore.IsBusy(e))
        {
            return null;
        }
        catch (SqliteException e) when (AnswerLogStore.IsDamage(e))
        {
            return SetAsideAndStartFresh();
        }
        catch (Exception e) when (e is SqliteException or NewerLogException or IOException or UnauthorizedAccessException)
        {
            TurnOff(e.Message);
            return null;
        }
    }

    private AnswerLogStore? SetAsideAndStartFresh()
    {
        string aside;
        try
        {
            aside = LogFileAside.Move(path, clock());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TurnOff(e.Message);
            return null;
        }

        try
        {
            var fresh = AnswerLogStore.Open(path, busySeconds);
            problem ??= new AnswerLogProblem(AnswerLogProblemType.SetAside, System.IO.Path.GetFileName(aside));
            return fresh;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            TurnOff(e.Message);
            return null;
        }
    }

    private void TurnOff(string reason)
    {
        store?.Dispose();
        store = null;
        problem = new AnswerLogProblem(AnswerLogProblemType.Off, reason);
    }

    private void Finished(int count)
    {
        lock (progress)
        {
            done += count;
            Monitor.PulseAll(progress);
        }
    }
}
