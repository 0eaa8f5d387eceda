/*
 * Pins down what an idle host is told about its next frame: the seconds until something is due,
 * whether a condition must be polled, and the wake raised by finished background work. The
 * constructor puts a root with a Runner into a headless engine and runs one frame. Each test then
 * starts its waits, clips, effects or loads, steps the engine and reads SecondsToNextTimer,
 * WaitsOnCondition, Time or the count of wakes. Runner hosts the routines, while Deadline reports
 * a fixed wake time of its own.
 */
using System.Collections;

namespace Quillsum.Engine.Tests.Core;

/// <summary>When a host with nothing moving must run its next frame: the timers it is told of, and wakes from other threads.</summary>
public class WakeTests
{
    /// <summary>
    /// Length in seconds of one headless frame. A wait that has lived through one frame has this
    /// much less to go, so 2 s becomes about 1.983 s.
    /// </summary>
    private const double FRAME = 1 / 60.0;

    private sealed class Runner : Component
    {
        /// <summary>
        /// Stays null until the wait in WaitFor is over, and also afterwards if the instruction was
        /// not a WaitUntilOrTimeout.
        /// </summary>
        public bool? TimedOut { get; private set; }

        public IEnumerator WaitFor(IWaitInstruction wait)
        {
            yield return wait;
            TimedOut = (wait as WaitUntilOrTimeout)?.TimedOut;
        }

        /// <summary>
        /// Resumes on each frame and never ends, so it is a routine that is active without having
        /// any time at which it is due.
        /// </summary>
        public IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    private sealed class Deadline : Component, IWakeSource
    {
        public double? Seconds { get; set; }

        /// <summary>
        /// Ignores the clock, so the answer does not count down. That is why its row expects 5.0
        /// and not 5 - FRAME.
        /// </summary>
        public double? SecondsToWake(GameTime time) => Seconds;
    }

    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("Root");
    private readonly Runner runner;

    public WakeTests()
    {
        // The runner must be part of a running engine before a test starts routines on it. xUnit
        // builds a new instance for each case, so no timer carries over from one row to the next.
        runner = root.AddComponent<Runner>();
        host.Engine.AddRoot(root);
        host.RunFrames(1);
    }

    /// <summary>
    /// A null in the second column means no timer at all, while 0.0 means a frame is wanted at
    /// once. The last column is true where a routine polls a predicate, with or without a timeout.
    /// </summary>
    [Theory]
    [InlineData("nothing", null, false)]
    [InlineData("frame waits", null, false)]
    [InlineData("seconds", 2 - FRAME, false)]
    [InlineData("condition with a timeout", 3 - FRAME, true)]
    [InlineData("condition alone", null, true)]
    [InlineData("the nearest of two", 0.5 - FRAME, true)]
    [InlineData("a component's deadline", 5.0, false)]
    [InlineData("an inactive component's deadline", null, false)]
    [InlineData("a clip's next event", 0.4 - FRAME, false)]
    [InlineData("a clip's end", 1 - FRAME, false)]
    [InlineData("a clip that ended", null, false)]
    [InlineData("an effect playing", 0.0, false)]
    [InlineData("a scene loading", 0.0, false)]
    [InlineData("a scene held back", null, false)]
    public void The_next_timer_is_the_nearest_thing_due_and_conditions_are_flagged(string wait, double? seconds, bool condition)
    {
        switch (wait)
        {
            case "frame waits":
                runner.StartRoutine(runner.EveryFrame());
                break;
            case "seconds":
                runner.StartRoutine(runner.WaitFor(new WaitSeconds(2f)));
                break;
            case "condition with a timeout":
                runner.StartRoutine(runner.WaitFor(new WaitUntilOrTimeout(() => false, 3f)));
                break;
            case "condition alone":
                runner.StartRoutine(runner.WaitFor(new WaitUntil(() => false)));
                break;
            case "the nearest of two":
                // Both waits run together and the shorter one decides: 0.5 - 1/60 is about 0.483
                // s, well before the 2 s wait.
                runner.StartRoutine(runner.WaitFor(new WaitSeconds(2f)));
                runner.StartRoutine(runner.WaitFor(new WaitUntilOrTimeout(() => false, 0.5f)));
                break;
            case "a component's deadline":
                root.AddComponent<Deadline>().Seconds = 5;
                break;
            case "an inactive component's deadline":
                var hidden = new GameObject("Hidden", root);
                hidden.AddComponent<Deadline>().Seconds = 5;
                // Deactivating the object takes its 5 s deadline out of the reckoning, so the row
                // expects null.
                hidden.SetActive(false);
                break;
            case "a clip's next event":
                // The event at 0.4 s comes before the clip's end at 1 s, so the event is the next
                // thing due.
                Animate(new AnimationClip("Hold", 1f).AddEvent(new AnimationEvent(0.4f, "Nothing")));
                break;
            case "a clip's end":
                Animate(new AnimationClip("Hold", 1f));
                break;
            case "a clip that ended":
                Animate(new AnimationClip("Hold", 1f));
                // Seventy frames are about 1.17 s, enough to take the 1 s clip past its end.
                host.RunFrames(70);
                break;
            case "an effect playing":
                var effect = new GameObject("Fx", root).AddComponent<ParticleEffect>();
                effect.Template = new ParticleTemplate { Count = 4, Lifetime = 2f };
                host.RunFrames(1);
                effect.Play();
                break;
            case "a scene loading":
                host.Engine.Scenes.Register("Next", _ => new GameObject("Next"));
                host.Engine.Scenes.LoadSceneAsync("Next").AllowSceneActivation = false;
                break;
            case "a scene held back":
                host.Engine.Scenes.Register("Next", _ => new GameObject("Next"));
                host.Engine.Scenes.LoadSceneAsync("Next").AllowSceneActivation = false;
                // Five extra frames let the load get as far as it can without activation. From
                // then on it asks for no frames, unlike the row above, which is measured while the
                // load is still under way.
                host.RunFrames(5);
                break;
        }

        // Gives the engine one frame to take up what the case started, which is where the "-
        // FRAME" in the expected values comes from.
        host.RunFrames(1);

        if (seconds is { } expected)
        {
            Assert.Equal(expected, host.Engine.SecondsToNextTimer()!.Value, 3);
        }
        else
        {
            Assert.Null(host.Engine.SecondsToNextTimer());
        }

        Assert.Equal(condition, host.Engine.WaitsOnCondition);
    }

    [Fact]
    public void A_condition_wait_with_a_timeout_is_woken_by_its_deadline_in_one_long_frame()
    {
        runner.StartRoutine(runner.WaitFor(new WaitUntilOrTimeout(() => false, 3f)));
        host.RunFrames(1);
        // About 2.983 s, the 3 s timeout less the one frame already run.
        var sleep = host.Engine.SecondsToNextTimer()!.Value;

        // A sleeping window's next frame comes when it was told, and its time counts in full.
        host.Engine.Frame((float)sleep, (float)sleep);

        Assert.True(runner.TimedOut);
        Assert.False(host.Engine.WaitsOnCondition);
        Assert.Null(host.Engine.SecondsToNextTimer());
    }

    /// <summary>
    /// The rows agree with counted = min(delta, planned + 1/3). A 9 s frame after a planned 4 s
    /// wait counts as 4.333 s, while 3 s out of a planned 4 s is counted unchanged.
    /// </summary>
    [Theory]
    [InlineData(5.0, 0.0, 1 / 3.0)]
    [InlineData(3.0, 4.0, 3.0)]
    [InlineData(4.0, 4.0, 4.0)]
    [InlineData(9.0, 4.0, 4 + (1 / 3.0))]
    public void Only_a_stall_beyond_the_planned_wait_is_clamped(double delta, double planned, double counted)
    {
        host.Engine.Frame((float)delta, (float)planned);

        Assert.Equal(counted, host.Engine.Time.DeltaTime, 5);
    }

    [Fact]
    public void Work_finished_on_another_thread_wakes_the_host()
    {
        var wakes = 0;
        // Wakes may be raised from other threads, so the count is incremented atomically.
        host.Engine.WakeRequested += () => Interlocked.Increment(ref wakes);
        var done = new TaskCompletionSource();
        host.Engine.WakeWhenDone(done.Task);
        Assert.Equal(0, wakes);

        // The source is created without asynchronous continuations, so the wake can be raised
        // inside SetResult. The assertion that follows relies on this, as nothing waits in
        // between.
        done.SetResult();
        Assert.Equal(1, wakes);

        host.Engine.Resources.Register("Art/", path => new Sprite(new Texture(4, 4, name: path), path));
        Assert.False(host.Engine.Resources.HasPrepared);
        // What the thread pool runs for each picture drawn ahead.
        host.Engine.Resources.PrepareNow("Art/a");
        host.Engine.Resources.PrepareNow("Art/b");
        // One wake from the task plus one for each of the two prepared pictures.
        Assert.Equal(3, wakes);
        Assert.True(host.Engine.Resources.HasPrepared);
    }

    /// <summary>
    /// Hangs an animator with a single state under the live root. Nothing here starts the state,
    /// yet the expected times show it playing from the next frame.
    /// </summary>
    private void Animate(AnimationClip clip)
    {
        var controller = new AnimatorController("c");
        controller.AddState("Hold", clip);
        new GameObject("Animated", root).AddComponent<Animator>().Controller = controller;
    }
}
