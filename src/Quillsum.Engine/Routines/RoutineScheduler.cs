namespace Quillsum.Engine;

/// <summary>Resumes every running routine once a frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> batch = [];

    public int Count => running.Count;

    public void Add(Routine routine) => running.Add(routine);

    public void StepAll(GameTime time)
    {
        if (running.Count == 0)
        {
            return;
        }

        // A copy, so routines may start others while they run; those wait for the next frame.
        batch.AddRange(running);
        try
        {
            foreach (var routine in batch)
            {
                if (!routine.IsDone && routine.Owner.IsLive)
                {
                    routine.Step(time);
                }
            }
        }
        finally
        {
            batch.Clear();
            running.RemoveAll(IsDone);
        }
    }

    /// <summary>
    /// Game seconds until the first routine's timed wait ends (a number of seconds, or the timeout of a wait
    /// on a condition), or null when none waits so; routines waiting for a frame are not counted.
    /// </summary>
    public double? SecondsToNextTimer(GameTime time)
    {
        double? next = null;
        foreach (var routine in running)
        {
            if (routine.IsDone || !routine.Owner.IsLive)
            {
                continue;
            }

            double? remaining = routine.Waiting switch
            {
                WaitSeconds wait => wait.Remaining(time),
                WaitUntilOrTimeout wait => wait.Remaining(time),
                _ => null,
            };
            if (remaining is { } seconds)
            {
                next = Math.Min(next ?? double.MaxValue, seconds);
            }
        }

        return next;
    }

    /// <summary>True while a routine waits until a condition holds: nothing tells when it will.</summary>
    public bool WaitsOnCondition
    {
        get
        {
            foreach (var routine in running)
            {
                if (!routine.IsDone && routine.Owner.IsLive && routine.Waiting is WaitUntil or WaitUntilOrTimeout)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static readonly Predicate<Routine> IsDone = r => r.IsDone;
}
