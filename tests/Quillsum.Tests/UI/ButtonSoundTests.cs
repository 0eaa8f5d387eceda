/*
 * Covers the two ways a widget plays its own AudioSource: through an event in its press animation,
 * and through a direct call to PlaySource. The animation test builds a button by hand, runs a
 * frame so that the handler can prepare the clips, then plays a state and reads the requests that
 * reached the engine's audio.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public class ButtonSoundTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// 441 samples at 44100 Hz make 10 ms of silence; the tests compare the reference, not the
    /// sound.
    /// </summary>
    private readonly AudioClip click = new("click", new float[441], 44100);

    [Fact]
    public void Every_press_animation_plays_the_click_once_and_an_existing_call_is_not_doubled()
    {
        var controller = new AnimatorController("Button").AddTrigger("Pressed").AddTrigger("PressedIncorrect");
        var normal = new AnimationClip("Normal", 0.5f);
        var pressed = new AnimationClip("Pressed", 0.2f);
        // This clip already carries the call at time 0, so the handler must leave it with one
        // event, not two.
        var wrong = new AnimationClip("PressedIncorrect2", 0.2f).AddEvent(new AnimationEvent(0f, "PlaySingleClip"));
        controller.AddState("Normal", normal);
        controller.AddState("Pressed", pressed);
        controller.AddState("PressedIncorrect2", wrong);
        var node = new GameObject("Option");
        node.AddComponent<Animator>().Controller = controller;
        node.AddComponent<AudioSource>().Clip = click;
        node.AddComponent<ButtonPressAudioHandler>();
        host.Engine.AddRoot(node);
        host.RunFrames(1);

        Assert.Empty(normal.Events);
        Assert.Single(pressed.Events, e => e.FunctionName == "PlaySingleClip" && e.Time == 0f);
        Assert.Single(wrong.Events);

        // Empties the request list, so that what is counted below comes from the Pressed
        // animation.
        host.Engine.Audio.DrainRequests();
        node.GetComponent<Animator>()!.Play("Pressed");
        host.RunFrames(2);
        var plays = host.Engine.Audio.DrainRequests().OfType<PlayRequest>().ToList();
        Assert.Single(plays);
        Assert.Same(click, plays[0].Clip);
    }

    [Fact]
    public void The_sound_control_plays_its_source_and_is_silent_without_one()
    {
        var withSound = new GameObject("Popup");
        withSound.AddComponent<AudioSource>().Clip = click;
        var control = withSound.AddComponent<ButtonSoundControl>();
        var silent = new GameObject("Silent").AddComponent<ButtonSoundControl>();
        host.Engine.AddRoot(withSound);
        host.Engine.AddRoot(silent.GameObject);

        control.PlaySource();
        silent.PlaySource();

        // Both controls were called, so a single request shows that the one without an AudioSource
        // added nothing and did not throw.
        Assert.Single(host.Engine.Audio.DrainRequests());
    }
}
