using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Quillsum.Parents;

/// <summary>
/// Takes rows from the frame loop and writes them on a worker of its own, so no frame waits on the disk.
/// The worker opens the log itself; a damaged log is set aside and a fresh one started, a log that cannot
/// be used at all turns the writer off, and either is reported once through <see cref="Problem"/>.
/// </summary>
public sealed class AnswerLogWriter : IDisposable
{
    private static readonly TimeSpan DrainBound = TimeSpan.FromSeconds(3);

    private readonly Channel<AnswerRecordModel> queue = Channel.CreateUnbounded<AnswerRecordModel>(
        new UnboundedChannelOptions { SingleReader = true, SingleWriter = false });
    private readonly string path;
    private readonly Func<DateTime> clock;
    private readonly int busySeconds;
    private readonly Task worker;
    private readonly object progress = new();
    private readonly ManualResetEventSlim opened = new();
    private long queued;
    private long done;
    private volatile AnswerLogProblem? problem;
    private AnswerLogStore? store;

    public AnswerLogWriter(string path, Func<DateTime> clock, int busySeconds = 1)
    {
        this.path = path;
        this.clock = clock;
        this.busySeconds = busySeconds;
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
    /// Waits until the log has been opened (so <see cref="Problem"/> is known) and every row queued before the
    /// call has been written or dropped; false on time-out.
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
        var batch = new List<AnswerRecordModel>();
        var reader = queue.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var row))
            {
                batch.Add(row);
            }

            Write(batch);
            Finished(batch.Count);
            batch.Clear();
        }

        store?.Dispose();
        store = null;
    }

    private void Write(List<AnswerRecordModel> batch)
    {
        if (store is null)
        {
            return;
        }

        try
        {
            store.Insert(batch);
        }
        catch (SqliteException e) when (AnswerLogStore.IsDamage(e))
        {
            store.Dispose();
            store = SetAsideAndStartFresh();
            TryInsert(batch);
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
        {
            TurnOff(e.Message);
        }
    }

    private void TryInsert(List<AnswerRecordModel> batch)
    {
        try
        {
            store?.Insert(batch);
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
        {
            TurnOff(e.Message);
        }
    }

    private AnswerLogStore? OpenOrSetAside()
    {
        try
        {
            return AnswerLogStore.Open(path, busySeconds);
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
