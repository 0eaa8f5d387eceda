/*
 * Plays a click through an animation event that is added to a clip after its animator is already
 * live in the engine. A trigger moves Normal to Pressed, the event at time 0 calls ClickSound, and
 * the end of the clip leads back to Normal. The audio queue is drained once after both presses, so
 * the count covers the whole run.
 */
namespace Quillsum.Engine.Tests.Animation;

/// <summary>A click sound hung on a press animation at run time plays once per press, through the host's frames.</summary>
public class PressSoundTests
{
    private sealed class ClickSound : Component
    {
        /// <summary>
        /// Reached by name from the clip event although it is private; without an AudioSource on
        /// the object it does nothing.
        /// </summary>
        private void PlaySingleClip() => GetComponent<AudioSource>()?.Play();
    }

    [Fact]
    public void An_event_added_to_a_shared_clip_plays_the_sound_once_per_press()
    {
        var host = new HeadlessHost();
        var pressed = new AnimationClip("Pressed", 0.2f);
        var controller = new AnimatorController("Button").AddTrigger("Pressed");
        controller.AddState("Normal", new AnimationClip("Normal", 1f, looping: true));
        controller.AddState("Pressed", pressed);
        controller.AddTransition("Normal", "Pressed", AnimatorCondition.Trigger("Pressed"));
        controller.AddClipEndTransition("Pressed", "Normal");
        var node = new GameObject("Button");
        node.AddComponent<AudioSource>().Clip = new AudioClip("click", new float[800], 8000);
        node.AddComponent<ClickSound>();
        var animator = node.AddComponent<Animator>();
        animator.Controller = controller;
        host.Engine.AddRoot(node);

        foreach (var clip in animator.Clips.Where(c => c.Name == "Pressed"))
        {
            // Keeps a clip that already has the event from getting it twice, which would double
            // the sound on a press.
            if (!clip.HasEvent("PlaySingleClip"))
            {
                clip.AddEvent(new AnimationEvent(0f, "PlaySingleClip"));
            }
        }

        animator.Rebind();
        for (var press = 0; press < 2; press++)
        {
            animator.SetTrigger("Pressed");
            // Right after SetTrigger the state is still Normal, so waiting only for Normal would
            // return at once and run the presses together.
            host.RunUntil(() => animator.CurrentStateName == "Pressed");
            host.RunUntil(() => animator.CurrentStateName == "Normal");
        }

        var requests = host.Engine.Audio.DrainRequests();
        Assert.Equal(2, requests.OfType<PlayRequest>().Count(r => r.Clip.Name == "click"));
    }
}
