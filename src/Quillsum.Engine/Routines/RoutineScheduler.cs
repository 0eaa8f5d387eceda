namespace Quillsum.Engine;

/// <summary>Resumes every running routine once a frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public int Count => running.Count;

    public void Add(Routine routine) => running.Add(routine);

    public void StepAll(GameTime time)
    {
        var batch = running.ToArray();
        foreach (var routine in batch)
        {
            if (!routine.IsDone && routine.Owner.IsLive)
            {
                routine.Step(time);
            }
        }

        running.RemoveAll(r => r.IsDone);
    }
}
