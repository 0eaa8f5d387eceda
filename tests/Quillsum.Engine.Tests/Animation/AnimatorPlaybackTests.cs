
/*
 * Tests AnimatorPlayback, which steps through a controller's states as time passes. Each test
 * builds a controller, hands it to a playback, sets parameters or calls Play, and then calls
 * Advance, which moves the clock, fires the events passed, takes transitions and applies poses.
 * The receiver gets the events and poses and records them; its OnEvent hook lets a test act from
 * inside a running Advance. Most expectations concern long frames, where one Advance crosses
 * several events, loop passes or states.
 */
namespace Quillsum.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>
    /// The test framework makes a new instance of this class for each case, so no records carry
    /// over from one to the next.
    /// </summary>
    private readonly RecordingReceiver receiver = new();

    /// <summary>
    /// Event times must lie within the duration, because AddEvent throws for later ones.
    /// </summary>
    private static AnimationClip Clip(string name, float duration, bool looping, params (float Time, string Name)[] events)
    {
        var clip = new AnimationClip(name, duration, looping);
        foreach (var (time, eventName) in events)
        {
            clip.AddEvent(new AnimationEvent(time, eventName));
        }

        return clip;
    }

    private void Run(AnimatorPlayback playback, float delta, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            playback.Advance(delta, receiver);
        }
    }

    [Fact]
    public void A_two_second_frame_fires_every_event_of_a_one_shot_clip_once_in_order()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Open", Clip("Open", 1f, false, (0f, "Start"), (0.5f, "Middle"), (1f, "Stop")));
        var playback = new AnimatorPlayback(controller);

        // The frame is twice the clip's length. The clock stops at 1 s, and the event exactly at
        // the end must still fire.
        playback.Advance(2f, receiver);
        // Half a second more at the end of the clip shows that resting there does not fire "Stop"
        // again.
        Run(playback, 1f / 60, 30);

        Assert.Equal(["Start", "Middle", "Stop"], receiver.Events);
        Assert.Equal(1f, playback.Time);
    }

    /// <summary>
    /// In each case delta times frames is 1.2 s, so the totals must agree however the time is cut
    /// up. The last two have frames longer than a whole pass.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 24)]
    [InlineData(1f / 60, 72)]
    [InlineData(0.3f, 4)]
    [InlineData(0.6f, 2)]
    [InlineData(1.2f, 1)]
    public void A_looping_clip_fires_each_event_once_per_pass_whatever_the_frame_size(float delta, int frames)
    {
        var controller = new AnimatorController("c");
        controller.AddState("Spin", Clip("Spin", 0.5f, true, (0f, "Begin"), (0.25f, "Half"), (0.5f, "End")));
        var playback = new AnimatorPlayback(controller);

        Run(playback, delta, frames);

        // 1.2 s of a 0.5 s loop: passes start at 0, 0.5 and 1.0.
        Assert.Equal(3, receiver.Count("Begin"));
        // "Half" is passed at 0.25 s and 0.75 s; the third would come at 1.25 s. "End" is passed
        // at 0.5 s and 1.0 s, which leaves 1.2 - 1.0 = 0.2 s on the clock.
        Assert.Equal(2, receiver.Count("Half"));
        Assert.Equal(2, receiver.Count("End"));
        Assert.Equal(0.2f, playback.Time, 3);
    }

    [Fact]
    public void A_long_frame_from_an_awkward_time_still_wraps_a_loop()
    {
        // Here 0.13483436f + (0.47302625f - 0.13483436f) rounds short of 0.47302625f; the pass must still end.
        const float DURATION = 0.47302625f;
        var controller = new AnimatorController("c");
        controller.AddState("Spin", Clip("Spin", DURATION, true, (DURATION, "End")));
        var playback = new AnimatorPlayback(controller);
        // This first frame only brings the clock to the awkward time; the long frame that follows
        // has to wrap from there.
        playback.Advance(0.13483436f, receiver);

        playback.Advance(1f, receiver);

        // The total of about 1.135 s passes the ends at 0.473 s and 0.946 s, leaving about 0.189 s
        // in the third pass.
        Assert.Equal(["End", "End"], receiver.Events);
        Assert.Equal(1.13483436f - (2 * DURATION), playback.Time, 4);
    }

    [Fact]
    public void A_clip_end_transition_hands_the_rest_of_a_long_frame_to_the_next_state()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Close", Clip("Close", 1f, false, (1f, "Closed")));
        controller.AddState("Wait", Clip("Wait", 0.5f, false, (0f, "WaitStart"), (0.3f, "WaitMid")));
        // Without a condition, this transition is taken as soon as the clip of "Close" ends.
        controller.AddClipEndTransition("Close", "Wait");
        var playback = new AnimatorPlayback(controller);

        // "Close" uses 1 s of the frame and "Wait" gets the other 0.4 s, enough to pass its event
        // at 0.3 s.
        playback.Advance(1.4f, receiver);

        Assert.Equal(["Closed", "WaitStart", "WaitMid"], receiver.Events);
        Assert.Equal("Wait", playback.CurrentState?.Name);
        Assert.Equal(0.4f, playback.Time, 4);
        // The state left mid-frame still shows its last pose, so a skipped fade ends where it should.
        Assert.Equal(["Close@1", "Wait@0.4"], receiver.Poses);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_then_consumed()
    {
        var controller = new AnimatorController("c").AddTrigger("Back").AddTrigger("Pause");
        controller.AddState("Playing", Clip("Playing", 1f, true));
        controller.AddState("Paused", Clip("Paused", 0.5f, false, (0f, "Event_PauseState")));
        // "Back" counts only once the clip of "Paused" has ended, so setting it early must neither
        // skip the clip nor lose the trigger.
        controller.AddClipEndTransition("Paused", "Playing", AnimatorCondition.Trigger("Back"));
        controller.AddTransition("Playing", "Paused", AnimatorCondition.Trigger("Pause"));
        var playback = new AnimatorPlayback(controller);

        playback.SetTrigger("Pause");
        playback.SetTrigger("Back");
        // One step uses up "Pause" alone. "Back" stays set because no transition has taken it yet.
        playback.Advance(0.1f, receiver);
        Assert.Equal("Paused", playback.CurrentState?.Name);
        Assert.False(playback.IsTriggerSet("Pause"));
        Assert.True(playback.IsTriggerSet("Back"));
        Assert.Equal(["Event_PauseState"], receiver.Events);

        // The clip of "Paused" lasts 0.5 s and has not ended after these four frames; the two that
        // follow carry it past its end.
        Run(playback, 0.1f, 4);
        Assert.Equal("Paused", playback.CurrentState?.Name);

        Run(playback, 0.1f, 2);
        Assert.Equal("Playing", playback.CurrentState?.Name);
        Assert.False(playback.IsTriggerSet("Back"));
    }

    [Fact]
    public void Reset_trigger_withdraws_a_trigger_before_it_is_used()
    {
        var controller = new AnimatorController("c").AddTrigger("Go");
        controller.AddState("A");
        controller.AddState("B");
        controller.AddTransition("A", "B", AnimatorCondition.Trigger("Go"));
        var playback = new AnimatorPlayback(controller);

        playback.SetTrigger("Go");
        // Transitions are taken in Advance, so a trigger can still be withdrawn at any point
        // before that call.
        playback.ResetTrigger("Go");
        playback.Advance(0.1f, receiver);

        Assert.Equal("A", playback.CurrentState?.Name);
    }

    [Fact]
    public void Booleans_drive_transitions_both_ways_and_any_state_transitions_come_first()
    {
        var controller = new AnimatorController("c").AddBool("On").AddTrigger("Normal");
        controller.AddState("Off", Clip("Off", 0.2f, false));
        controller.AddState("OnState", Clip("OnState", 0.2f, false));
        controller.AddState("Normal", Clip("Normal", 0.2f, false, (0f, "NormalEntered")));
        controller.AddTransition("Off", "OnState", AnimatorCondition.IsTrue("On"));
        controller.AddTransition("OnState", "Off", AnimatorCondition.IsFalse("On"));
        controller.AddAnyStateTransition("Normal", AnimatorCondition.Trigger("Normal"));
        var playback = new AnimatorPlayback(controller);

        playback.SetBool("On", true);
        playback.Advance(0.05f, receiver);
        Assert.Equal("OnState", playback.CurrentState?.Name);
        Assert.True(playback.GetBool("On"));

        // Now two transitions apply at once: "OnState" to "Off", because On is false, and the one
        // from any state. Ending in "Normal" shows that the latter is tried first.
        playback.SetTrigger("Normal");
        playback.SetBool("On", false);
        playback.Advance(0.05f, receiver);
        Assert.Equal("Normal", playback.CurrentState?.Name);

        // Without transition-to-self the trigger does not restart the state it already is in.
        playback.SetTrigger("Normal");
        Run(playback, 0.05f, 3);
        Assert.Equal(1, receiver.Count("NormalEntered"));
    }

    [Fact]
    public void Play_jumps_to_a_state_whose_start_events_fire_on_the_next_step()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Idle", Clip("Idle", 1f, true));
        controller.AddState("Menu", Clip("Menu", 1f, false, (0f, "Event_Menu")));
        var playback = new AnimatorPlayback(controller);
        playback.Advance(0.5f, receiver);

        // Play has no receiver to call, so it only changes the state; the start event has to wait
        // for the next Advance.
        Assert.True(playback.Play("Menu"));
        Assert.Empty(receiver.Events);
        // A step of zero length is enough to fire the events at time 0 of a newly entered state.
        playback.Advance(0f, receiver);

        Assert.Equal(["Event_Menu"], receiver.Events);
        // An unknown name is reported by the return value and leaves the current state as it was.
        Assert.False(playback.Play("Nowhere"));
        Assert.Equal("Menu", playback.CurrentState?.Name);
    }

    [Fact]
    public void Play_of_the_current_state_carries_on_unless_a_point_of_the_clip_is_given()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Normal", Clip("Normal", 1f, false, (0f, "Start"), (0.5f, "Half"), (1f, "End")));
        var playback = new AnimatorPlayback(controller);
        playback.Advance(0.75f, receiver);

        // Without a point in the clip this changes nothing, so the clock keeps its 0.75 s and no
        // event repeats.
        playback.Play("Normal");
        Assert.Equal(0.75f, playback.Time);

        // Starting at a point includes the events exactly there, so "Half" fires a second time,
        // while "Start" lies before it and does not.
        playback.Play("Normal", 0.5f);
        playback.Advance(0.1f, receiver);
        Assert.Equal(["Start", "Half", "Half"], receiver.Events);

        // An explicit 0 restarts the clip, unlike leaving the argument out, so all three events
        // fire again.
        playback.Play("Normal", 0f);
        playback.Advance(2f, receiver);
        Assert.Equal(["Start", "Half", "Half", "Start", "Half", "End"], receiver.Events);
    }

    [Fact]
    public void Play_from_inside_an_event_drops_the_rest_of_the_old_pass_and_starts_the_new_state_now()
    {
        var controller = new AnimatorController("c");
        controller.AddState("A", Clip("A", 1f, false, (0.1f, "Jump"), (0.2f, "NeverReached")));
        controller.AddState("B", Clip("B", 1f, false, (0f, "BStart"), (0.5f, "BLater")));
        var playback = new AnimatorPlayback(controller);
        // The handler runs while Advance is still working through the events of "A", so Play
        // changes the state under a running step.
        receiver.OnEvent = e =>
        {
            if (e.FunctionName == "Jump")
            {
                playback.Play("B");
            }
        };

        // The jump comes at 0.1 s, and the remaining 0.8 s is dropped. Given to "B", it would have
        // fired "BLater" at 0.5 s. This differs from a clip-end transition, which passes the rest
        // of the frame on.
        playback.Advance(0.9f, receiver);

        Assert.Equal(["Jump", "BStart"], receiver.Events);
        Assert.Equal(0f, playback.Time);
    }

    [Fact]
    public void A_trigger_fired_by_an_event_is_taken_in_the_same_frame()
    {
        var controller = new AnimatorController("c").AddTrigger("Back");
        controller.AddState("Popup", Clip("Popup", 1f, false, (1f, "PrepareNextAchievementPopup")));
        controller.AddState("Hidden", Clip("Hidden", 1f, false, (0f, "HiddenStart")));
        controller.AddTransition("Popup", "Hidden", AnimatorCondition.Trigger("Back"));
        var playback = new AnimatorPlayback(controller);
        receiver.OnEvent = e =>
        {
            if (e.FunctionName == "PrepareNextAchievementPopup")
            {
                playback.SetTrigger("Back");
            }
        };

        // Conditions are checked after the events of the step, so the trigger set by the last
        // event is seen at once, and the start event of "Hidden" follows in the same call.
        playback.Advance(1f, receiver);

        Assert.Equal(["PrepareNextAchievementPopup", "HiddenStart"], receiver.Events);
    }

    [Fact]
    public void An_event_added_while_the_clip_plays_joins_from_the_next_pass()
    {
        var clip = Clip("Pressed", 0.5f, true, (0.1f, "Tick"));
        var controller = new AnimatorController("c");
        controller.AddState("Pressed", clip);
        var playback = new AnimatorPlayback(controller);
        receiver.OnEvent = e =>
        {
            // The guard keeps the handler from adding the event again on later calls. The clip's
            // event list changes here while the playback is going through it.
            if (!clip.HasEvent("PlaySingleClip"))
            {
                clip.AddEvent(new AnimationEvent(0f, "PlaySingleClip"));
            }
        };

        // The clock has already passed 0 when the event is added there, so this pass must not go
        // back for it.
        playback.Advance(0.2f, receiver);
        Assert.Equal(["Tick"], receiver.Events);

        // From 0.2 s to 0.7 s the loop wraps at 0.5 s, and the new pass reaches 0.2 s: first the
        // added event at 0, then "Tick" at 0.1 s.
        playback.Advance(0.5f, receiver);
        Assert.Equal(["Tick", "PlaySingleClip", "Tick"], receiver.Events);
    }

    [Fact]
    public void A_pose_is_applied_only_when_state_or_time_changed()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Show", Clip("Show", 0.25f, false));
        var playback = new AnimatorPlayback(controller);

        // The clip ends after two of the five frames, so the other three change nothing and apply
        // no pose. 0.125 is exact in binary, which keeps the recorded times exact too.
        Run(playback, 0.125f, 5);

        Assert.Equal(["Show@0.125", "Show@0.25"], receiver.Poses);
    }

    [Fact]
    public void Transitions_that_chase_each_other_stay_bounded_within_one_frame()
    {
        // "Flip" starts as true and is never cleared, so both transitions always apply. Without a
        // limit on steps, a single Advance would not return.
        var controller = new AnimatorController("c").AddBool("Flip", true);
        controller.AddState("A");
        controller.AddState("B");
        controller.AddTransition("A", "B", AnimatorCondition.IsTrue("Flip"));
        controller.AddTransition("B", "A", AnimatorCondition.IsTrue("Flip"));
        var playback = new AnimatorPlayback(controller);

        playback.Advance(0.1f, receiver);

        Assert.InRange(receiver.Poses.Count, 1, AnimatorPlayback.MAX_STEPS + 1);
    }

    [Fact]
    public void Restart_returns_to_the_default_state_and_keeps_the_parameters()
    {
        var controller = new AnimatorController("c").AddBool("On");
        controller.AddState("Normal", Clip("Normal", 1f, false, (0f, "Enter")));
        controller.AddState("Other");
        var playback = new AnimatorPlayback(controller);
        // Leaving the default state first makes the return visible, and On is changed from its
        // initial value so that a reset of the parameters would show.
        playback.Play("Other");
        playback.SetBool("On", true);

        playback.Restart();
        // Restart enters the state afresh, so its event at time 0 fires on this step even though
        // no time passes.
        playback.Advance(0f, receiver);

        Assert.Equal("Normal", playback.CurrentState?.Name);
        Assert.True(playback.GetBool("On"));
        Assert.Equal(["Enter"], receiver.Events);
    }

    [Fact]
    public void Unknown_parameters_and_wrong_kinds_are_refused()
    {
        var controller = new AnimatorController("c").AddBool("On").AddTrigger("Go");
        controller.AddState("A");
        var playback = new AnimatorPlayback(controller);

        // During playback a wrong name or kind gives false, whereas the controller throws for such
        // mistakes while it is built.
        Assert.False(playback.SetBool("Missing", true));
        Assert.False(playback.SetTrigger("On"));
        Assert.False(playback.SetBool("Go", true));
        // The refused SetBool must leave no trace: writing to the trigger anyway would make it
        // look set.
        Assert.False(playback.IsTriggerSet("Go"));
        Assert.True(playback.SetTrigger("Go"));
    }
}
