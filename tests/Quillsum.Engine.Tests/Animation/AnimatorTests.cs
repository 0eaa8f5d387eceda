/*
 * Checks how an Animator plays states, fires clip events, drives object properties and handles bad
 * names, with a real engine run through HeadlessHost. Build puts two receivers and an animator on
 * one object, and both receivers write to the same calls list, so that list is the evidence for
 * what fired and in which order. Tests finish the object tree and assign the controller before
 * AddRoot, then either run whole frames through the host or step the animator directly with
 * Advance. The test framework makes a new instance for each test case, so host and calls start
 * fresh.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Shared by both receivers, so the order of entries also shows the order in which components
    /// on one object were reached.
    /// </summary>
    private readonly List<string> calls = [];

    private sealed class Receiver : Component
    {
        public List<string> Calls { get; set; } = [];

        public Action? OnStop { get; set; }

        public void AnimationEventStart() => Calls.Add("start");

        /// <summary>
        /// Private, while Event_GameState is internal and AnimationEventStart is public, so the
        /// event tests cover lookup by name at three access levels. The entry is added before
        /// OnStop runs, so "stop" is on the list even when the callback deactivates the object.
        /// </summary>
        private void AnimationEventStop()
        {
            Calls.Add("stop");
            OnStop?.Invoke();
        }

        internal void Event_GameState(int value) => Calls.Add($"state {value}");
    }

    /// <summary>
    /// Has only the start method: a start event must reach two components, while the other events
    /// reach one and must not be reported as unhandled here.
    /// </summary>
    private sealed class SecondReceiver : Component
    {
        public List<string> Calls { get; set; } = [];

        public void AnimationEventStart() => Calls.Add("second start");
    }

    /// <summary>
    /// Sets the trigger from inside the update pass, the point in the frame at which ordinary game
    /// code would do it.
    /// </summary>
    private sealed class TriggerInUpdate : Component
    {
        public Animator? Target { get; set; }

        protected override void OnUpdate() => Target?.SetTrigger("Open");
    }

    /// <summary>
    /// Receiver is added before SecondReceiver, and the expected lists rely on that: "start" comes
    /// before "second start". The object is returned outside the engine so that a test can still
    /// add children and components before AddRoot.
    /// </summary>
    private (GameObject Node, Animator Animator) Build(AnimatorController controller)
    {
        var node = new GameObject("Panel");
        node.AddComponent(new Receiver { Calls = calls });
        node.AddComponent(new SecondReceiver { Calls = calls });
        var animator = node.AddComponent<Animator>();
        animator.Controller = controller;
        return (node, animator);
    }

    /// <summary>
    /// Idle is added first and has no clip, and no transition leads to Close, so nothing fires
    /// until a test calls Play("Close"). The events sit at the very start, the middle and exactly
    /// the end of the 0.3 s clip, which covers both boundaries.
    /// </summary>
    private static AnimatorController Transition()
    {
        var clip = new AnimationClip("Close", 0.3f)
            .AddEvent(new AnimationEvent(0f, "AnimationEventStart"))
            .AddEvent(new AnimationEvent(0.15f, "Event_GameState", 4))
            .AddEvent(new AnimationEvent(0.3f, "AnimationEventStop"));
        var controller = new AnimatorController("Panel");
        controller.AddState("Idle");
        controller.AddState("Close", clip);
        return controller;
    }

    [Fact]
    public void Over_a_two_second_frame_each_event_reaches_every_component_that_has_it_once()
    {
        var (node, animator) = Build(Transition());
        host.Engine.AddRoot(node);
        animator.Play("Close");

        // The 2 s step reaches far past the 0.3 s clip, so the events cannot depend on a frame
        // landing near their times. The 30 frames after it would reveal an event that fires again.
        host.Engine.Frame(2f);
        host.RunFrames(30);

        Assert.Equal(["start", "second start", "state 4", "stop"], calls);
    }

    [Fact]
    public void An_event_that_deactivates_its_object_ends_the_pass_there()
    {
        var (node, animator) = Build(Transition());
        node.GetComponent<Receiver>()!.OnStop = () => node.SetActive(false);
        var controller = animator.Controller!;
        // Shares the time 0.3 with the stop event and is added after it, so it would be next in
        // the pass. Since OnStop deactivates the object, a second "start" pair in the list would
        // mean the pass went on.
        controller.FindState("Close")!.Clip!.AddEvent(new AnimationEvent(0.3f, "AnimationEventStart"));
        host.Engine.AddRoot(node);
        animator.Play("Close");

        host.RunFrames(30);

        Assert.Equal(["start", "second start", "state 4", "stop"], calls);
    }

    [Fact]
    public void A_trigger_set_during_updates_moves_the_state_in_the_same_frame()
    {
        var controller = new AnimatorController("Menu").AddTrigger("Open");
        controller.AddState("Idle");
        controller.AddState("Opened");
        controller.AddTransition("Idle", "Opened", AnimatorCondition.Trigger("Open"));
        var (node, animator) = Build(controller);
        // Added after the animator, so the trigger is set later in component order than the
        // animator itself. With just one frame run, "Opened" can only be reached if states are
        // evaluated after the updates.
        node.AddComponent(new TriggerInUpdate { Target = animator });
        host.Engine.AddRoot(node);

        host.RunFrames(1);

        Assert.Equal("Opened", animator.CurrentStateName);
    }

    [Fact]
    public void Tracks_drive_position_scale_colour_alpha_and_active_flags_of_objects_by_path()
    {
        // Paths start at the animator's object: "Box/Badge" is the Badge child of the Box child of
        // node.
        var clip = new AnimationClip("Show", 1f)
            .AddPosition("Box", (0f, Vector2.Zero), (1f, new Vector2(100f, -50f)))
            .AddScale("Box", (0f, Vector2.One), (1f, new Vector2(2f, 3f)))
            .AddColor("Box", (0f, Color.White), (1f, new Color(1f, 0f, 0f, 0.5f)))
            .AddAlpha("Faded", (0f, 1f), (1f, 0f))
            .AddActive("Box/Badge", (0f, false), (0.5f, true));
        var controller = new AnimatorController("c");
        controller.AddState("Show", clip);
        var (node, animator) = Build(controller);
        var box = new GameObject("Box", node);
        var image = box.AddComponent<Image>();
        var badge = new GameObject("Badge", box);
        var faded = new GameObject("Faded", node);
        var group = faded.AddComponent<InputGroup>();
        var fadedImage = faded.AddComponent<Image>();
        host.Engine.AddRoot(node);

        // A quarter of the 1 s clip gives linear values: X is 0.25 * 100 = 25, scale Y is 1 + 0.25
        // * 2 = 1.5, green falls from 1 to 0.75 and colour alpha from 1 to 0.875. The active flag
        // does not blend, so Badge stays off until its key at 0.5 s. No Play call is needed,
        // because the first state added is the one that runs.
        animator.Advance(0.25f);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(new Vector2(25f, -12.5f), box.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(1.25f, 1.5f), box.Rect.LocalScale);
        Assert.Equal(new Color(1f, 0.75f, 0.75f, 0.875f), image.Color);
        Assert.Equal(0.75f, group.Alpha);

        // Runs well past the end of a clip that does not loop, so the values must hold at their
        // last keys instead of wrapping or extrapolating.
        animator.Advance(5f);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(new Vector2(100f, -50f), box.Rect.AnchoredPosition);
        Assert.Equal(0f, group.Alpha);
        // With an input group the alpha fades the subtree and leaves the graphic's own colour alone.
        Assert.Equal(Color.White, fadedImage.Color);
    }

    [Fact]
    public void Advancing_a_playing_clip_allocates_nothing()
    {
        var clip = new AnimationClip("Pulse", 0.5f, looping: true)
            .AddScale("", (0f, Vector2.One), (0.25f, new Vector2(1.2f, 1.2f)), (0.5f, Vector2.One))
            .AddAlpha("", (0f, 1f), (0.5f, 0.5f));
        var controller = new AnimatorController("c");
        controller.AddState("Pulse", clip);
        var (node, animator) = Build(controller);
        node.AddComponent<Image>();
        host.Engine.AddRoot(node);
        // One step is taken before the measurement so that one-time work on the first advance is
        // not counted.
        animator.Advance(0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 200 steps of 1/60 s are about 3.3 s, more than six rounds of the 0.5 s loop, so wrapping
        // round is measured as well. The counter covers the current thread only, which is the one
        // that calls Advance.
        for (var i = 0; i < 200; i++)
        {
            animator.Advance(1f / 60);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Coming_back_active_starts_from_the_default_state_with_the_parameters_kept()
    {
        var controller = new AnimatorController("Toggle").AddBool("On");
        // An event at time 0 fires on entry to the state, so counting "start" counts how often
        // Normal was entered.
        controller.AddState("Normal", new AnimationClip("Normal", 0.5f).AddEvent(new AnimationEvent(0f, "AnimationEventStart")));
        controller.AddState("Pressed");
        var (node, animator) = Build(controller);
        host.Engine.AddRoot(node);
        host.RunFrames(1);
        animator.SetBool("On", true);
        // Leaves the default state first; otherwise ending up in Normal would prove nothing about
        // the restart.
        animator.Play("Pressed");
        host.RunFrames(1);

        node.SetActive(false);
        node.SetActive(true);
        host.RunFrames(1);

        Assert.Equal("Normal", animator.CurrentStateName);
        Assert.True(animator.GetBool("On"));
        // One entry is from the first frame and one from the reactivation. The exact match leaves
        // out the "second start" entries written by the other receiver.
        Assert.Equal(2, calls.Count(c => c == "start"));
    }

    [Fact]
    public void Unknown_names_and_events_without_a_receiver_are_logged_once()
    {
        var controller = Transition();
        // Close is played twice below, so this event finds no receiver twice but may be logged
        // only once.
        controller.FindState("Close")!.Clip!.AddEvent(new AnimationEvent(0.1f, "Nobody"));
        var (node, animator) = Build(controller);
        host.Engine.AddRoot(node);

        animator.Play("Missing");
        animator.Play("Missing");
        animator.SetTrigger("Nope");
        animator.Play("Close");
        host.RunFrames(30);
        animator.Play("Close");
        host.RunFrames(30);

        // Comparing the whole log fixes the wording, the order and the absence of repeats, and
        // also shows that the other events raised no message.
        Assert.Equal(
            [
                "Animator of Panel: controller 'Panel' has no state 'Missing'",
                "Animator of Panel: controller 'Panel' has no trigger 'Nope'",
                "Animator of Panel: event 'Nobody' has no receiver",
            ],
            host.Platform.Logs);
    }

    [Fact]
    public void Clips_can_be_listed_and_given_an_event_at_run_time()
    {
        var (node, animator) = Build(Transition());
        host.Engine.AddRoot(node);

        // Idle has no clip, so the list holds just the one from Close.
        var clip = Assert.Single(animator.Clips);
        clip.AddEvent(new AnimationEvent(0.05f, "AnimationEventStart"));
        // Called after the clip has changed and before it is played, so that playback includes the
        // new event. The start events at 0 and 0.05 s then give a count of 2.
        animator.Rebind();
        animator.Play("Close");
        host.RunFrames(30);

        Assert.Equal(2, calls.Count(c => c == "start"));
        Assert.Same(clip, animator.FindClip("Close"));
    }

    [Fact]
    public void A_clip_whose_last_pose_hides_its_own_object_fires_nothing_of_the_next_state()
    {
        // The last key hides the animator's own object at 0.2 s, the same moment at which the
        // clip-end transition would enter Next. The start event at time 0 of Next would show up in
        // calls if the animator carried on after that pose.
        var hide = new AnimationClip("Hide", 0.2f).AddActive("", (0f, true), (0.2f, false));
        var next = new AnimationClip("Next", 0.5f).AddEvent(new AnimationEvent(0f, "AnimationEventStart"));
        var controller = new AnimatorController("Panel");
        controller.AddState("Hide", hide);
        controller.AddState("Next", next);
        controller.AddClipEndTransition("Hide", "Next");
        var (node, _) = Build(controller);
        var parent = new GameObject("Root");
        node.SetParent(parent);
        host.Engine.AddRoot(parent);

        host.RunFrames(30);

        Assert.False(node.ActiveSelf);
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(false, 25f, 1f)]
    [InlineData(true, 100f, 4f)]
    public void With_reduced_motion_moves_and_scales_land_at_their_end_while_fades_play(bool reduced, float x, float scale)
    {
        // At 0.25 s normal playback gives X = 25 and scale 4 * 0.25 = 1. With reduced motion both
        // tracks are already at their end values, 100 and 4, while alpha is 0.25 in both cases.
        var clip = new AnimationClip("Open", 1f)
            .AddTrack("", AnimatedProperty.PositionX, new Keyframe(0f, 0f), new Keyframe(1f, 100f))
            .AddTrack("", AnimatedProperty.ScaleX, new Keyframe(0f, 0f), new Keyframe(1f, 4f))
            .AddAlpha("", (0f, 0f), (1f, 1f));
        var controller = new AnimatorController("Panel");
        controller.AddState("Open", clip);
        var (node, _) = Build(controller);
        var group = node.AddComponent<InputGroup>();
        host.Engine.Comfort.ReducedMotion = reduced;
        host.Engine.AddRoot(node);

        host.RunFrames(1, 0.25f);

        Assert.Equal(x, node.Rect.AnchoredPosition.X, 3);
        Assert.Equal(scale, node.Rect.LocalScale.X, 3);
        Assert.Equal(0.25f, group.Alpha, 3);
    }
}
