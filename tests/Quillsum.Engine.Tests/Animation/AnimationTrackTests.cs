
/*
 * Tests the data that animations are made of: tracks that give a value for a time, and clips that
 * keep their events sorted by time.
 */
namespace Quillsum.Engine.Tests.Animation;

public class AnimationTrackTests
{
    /// <summary>
    /// The sorted keys are 10 at 0 s, 20 at 1 s and 0 at 2 s. PositionX at 1.5 s is halfway from 20
    /// to 0, so 10; Active at 1.99 s still holds the 20 of the last key passed.
    /// </summary>
    [Theory]
    [InlineData(AnimatedProperty.PositionX, -1f, 10f)]
    [InlineData(AnimatedProperty.PositionX, 0.5f, 15f)]
    [InlineData(AnimatedProperty.PositionX, 1.5f, 10f)]
    [InlineData(AnimatedProperty.PositionX, 3f, 0f)]
    [InlineData(AnimatedProperty.Active, 0.5f, 10f)]
    [InlineData(AnimatedProperty.Active, 1f, 20f)]
    [InlineData(AnimatedProperty.Active, 1.99f, 20f)]
    public void Keys_are_linear_between_and_held_outside_and_the_active_flag_steps(AnimatedProperty property, float time, float expected)
    {
        // Keys given out of order on purpose: the track sorts them.
        var track = new AnimationTrack("Panel", property, new Keyframe(2f, 0f), new Keyframe(0f, 10f), new Keyframe(1f, 20f));

        Assert.Equal(expected, track.Evaluate(time), 4);
    }

    [Fact]
    public void Clip_events_keep_time_order_and_addition_order_at_equal_times()
    {
        var clip = new AnimationClip("Pressed", 1f)
            .AddEvent(new AnimationEvent(0.5f, "Late"))
            .AddEvent(new AnimationEvent(0f, "First"))
            .AddEvent(new AnimationEvent(0f, "Second", 3));

        Assert.Equal(["First", "Second", "Late"], clip.Events.Select(e => e.FunctionName));
        Assert.Equal(3, clip.Events[1].Argument);
        Assert.True(clip.HasEvent("Late"));
        Assert.False(clip.HasEvent("PlaySingleClip"));
        // The clip lasts 1 s, so an event at 1.5 s could never be reached and is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddEvent(new AnimationEvent(1.5f, "TooLate")));
    }
}
