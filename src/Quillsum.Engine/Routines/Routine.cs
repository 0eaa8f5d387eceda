using System.Collections;

namespace Quillsum.Engine;

/// <summary>
/// A running iterator owned by a component. Yield null to wait a frame, an <see cref="IWaitInstruction"/> to wait for it,
/// another <see cref="Routine"/> to wait for its end, or an <see cref="IEnumerator"/> to run it inline.
/// </summary>
public sealed class Routine : IWaitInstruction
{
    private readonly Stack<IEnumerator> stack = new();
    private IWaitInstruction? waiting;
    private long steppedFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    /// <summary>What the routine waits for now, if anything.</summary>
    internal IWaitInstruction? Waiting => waiting;

    void IWaitInstruction.Begin(GameTime time)
    {
    }

    bool IWaitInstruction.IsReady(GameTime time) => IsDone;

    internal void Stop()
    {
        IsDone = true;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Resumes at most once per frame; the frame it was started in counts as its first step.</summary>
    internal void Step(GameTime time)
    {
        if (IsDone || steppedFrame == time.FrameCount)
        {
            return;
        }

        steppedFrame = time.FrameCount;
        try
        {
            Resume(time);
        }
        catch (Exception e)
        {
            // A failing routine ends alone; its owner and the other routines go on.
            Stop();
            Owner.Forget(this);
            Owner.Fail("routine", e);
        }
    }

    private void Resume(GameTime time)
    {
        if (waiting is not null)
        {
            if (!waiting.IsReady(time))
            {
                return;
            }

            // A timer fired or a condition came true: what the routine does next is likely to show.
            waiting = null;
            Owner.GameObject.Host?.MarkPictureChanged();
        }

        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            if (IsDone)
            {
                // The body stopped its own routine.
                return;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case IWaitInstruction wait:
                    if (wait is Routine { IsDone: true })
                    {
                        continue;
                    }

                    wait.Begin(time);

                    waiting = wait;
                    return;
                default:
                    return;
            }
        }

        IsDone = true;
        Owner.Forget(this);
    }
}
