/*
 * Checks how a component's routines advance with the engine's frames: waits for a frame, for game
 * seconds, for a condition or for another routine, and how they are stopped. The constructor puts
 * a Runner in the scene, and the routines write to its Steps, so the list shows how far each got
 * and in what order. A default frame is a sixtieth of a second, which the exact frame counts rely
 * on.
 */
using System.Collections;

namespace Quillsum.Engine.Tests.Routines;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Steps { get; } = [];
    }

    private readonly HeadlessHost host = new();
    private readonly Runner runner;

    public RoutineTests()
    {
        var root = new GameObject("Root");
        runner = root.AddComponent<Runner>();
        host.Engine.AddRoot(root);
        // One frame brings the runner into the running scene before a test starts a routine on it.
        host.RunFrames(1);
    }

    /// <summary>
    /// Passes one frame wait and one timed wait, leaving a letter on either side, so Steps tells
    /// where it stands.
    /// </summary>
    private IEnumerator Counting()
    {
        runner.Steps.Add("a");
        yield return null;
        runner.Steps.Add("b");
        yield return new WaitSeconds(0.5f);
        runner.Steps.Add("c");
    }

    [Fact]
    public void Runs_to_the_first_wait_at_once_then_once_a_frame_and_waits_game_seconds()
    {
        var routine = runner.StartRoutine(Counting());
        Assert.Equal(["a"], runner.Steps);

        host.RunFrames(1);
        Assert.Equal(["a", "b"], runner.Steps);

        // The half-second wait began in the frame that wrote "b". It needs 30 frames, so after 29
        // nothing may have happened.
        host.RunFrames(29);
        Assert.Equal(["a", "b"], runner.Steps);
        host.RunFrames(1);
        Assert.Equal(["a", "b", "c"], runner.Steps);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_long_stall_counts_as_a_third_of_a_second_at_most()
    {
        runner.StartRoutine(Counting());
        host.RunFrames(1);

        // Five real seconds would end the wait at once. Capped at a third, the first stall reaches
        // 0.33 of the 0.5 seconds and the second 0.67, so "c" comes with the second.
        host.RunFrames(1, frameTime: 5f);
        Assert.Equal(GameTime.MaxDeltaTime, host.Engine.Time.DeltaTime);
        Assert.Equal(["a", "b"], runner.Steps);
        host.RunFrames(1, frameTime: 5f);
        Assert.Equal(["a", "b", "c"], runner.Steps);
    }

    [Fact]
    public void Waits_until_a_condition_and_for_nested_routines()
    {
        var gate = false;
        IEnumerator Inner()
        {
            yield return new WaitUntil(() => gate);
            runner.Steps.Add("inner");
        }

        IEnumerator Outer()
        {
            // The outer routine resumes after the inner one has ended, so "inner" must come before
            // "outer".
            yield return runner.StartRoutine(Inner());
            runner.Steps.Add("outer");
        }

        runner.StartRoutine(Outer());
        host.RunFrames(5);
        Assert.Empty(runner.Steps);

        gate = true;
        host.RunFrames(2);
        Assert.Equal(["inner", "outer"], runner.Steps);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_or_stopped()
    {
        IEnumerator Forever()
        {
            while (true)
            {
                runner.Steps.Add("tick");
                yield return null;
            }
        }

        var routine = runner.StartRoutine(Forever());
        host.RunFrames(2);
        runner.GameObject.SetActive(false);
        host.RunFrames(3);
        Assert.True(routine.IsDone);
        // One tick at the start and one in each of two frames make three; the frames after
        // deactivation add none.
        Assert.Equal(3, runner.Steps.Count);

        runner.GameObject.SetActive(true);
        var second = runner.StartRoutine(Forever());
        runner.StopRoutine(second);
        host.RunFrames(3);
        // Activating the object does not revive the first routine. The fourth tick is the one the
        // second routine wrote on starting, before it was stopped.
        Assert.Equal(4, runner.Steps.Count);
    }

    private static IEnumerator Waiting(float seconds)
    {
        yield return new WaitSeconds(seconds);
    }

    [Fact]
    public void The_next_timer_is_the_nearest_timed_wait_and_frame_waits_or_conditions_set_none()
    {
        Assert.Null(host.Engine.SecondsToNextTimer());
        runner.StartRoutine(Waiting(2f));
        runner.StartRoutine(Waiting(0.5f));
        runner.StartRoutine(Counting());
        // A wait of zero is over within the next frame, so it must not be reported as the nearest
        // timer.
        runner.StartRoutine(Waiting(0f));
        host.RunFrames(1);
        // Counting reaches its own half-second wait in this frame, a frame behind Waiting(0.5),
        // which is therefore the nearest with 29 frames left.
        Assert.Equal(0.5 - (1 / 60.0), host.Engine.SecondsToNextTimer()!.Value, 3);

        host.RunFrames(30);
        // By frame 31 both half-second waits have run out, so the two-second wait is next, at
        // about 1.483 seconds.
        Assert.Equal(2 - (31 / 60.0), host.Engine.SecondsToNextTimer()!.Value, 3);
        runner.StopAllRoutines();
        Assert.Null(host.Engine.SecondsToNextTimer());
    }
}
