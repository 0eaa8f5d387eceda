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
    /// Game seconds until the first routine waiting a number of seconds goes on, or null when none
    /// waits so; routines waiting for a frame or a condition are not counted.
    /// </summary>
    public double? SecondsToNextTimer(GameTime time)
    {
        double? next = null;
        foreach (var routine in running)
        {
            if (!routine.IsDone && routine.Owner.IsLive && routine.Waiting is WaitSeconds wait)
            {
                next = Math.Min(next ?? double.MaxValue, wait.Remaining(time));
            }
        }

        return next;
    }

    private static readonly Predicate<Routine> IsDone = r => r.IsDone;
}
