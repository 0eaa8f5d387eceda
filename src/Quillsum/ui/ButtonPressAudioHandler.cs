/*
 * On start, adds an event at time zero to the press clips of the object's animator, which names
 * PlaySingleClip as the method to call. Without an animator no clip is changed, and without an
 * audio source PlaySingleClip does nothing.
 */
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Makes every press animation of its button start with the click sound, once.</summary>
public sealed class ButtonPressAudioHandler : Component
{
    public const string PLAY_SINGLE_CLIP = nameof(PlaySingleClip);
    public const string PRESSED_CLIP = "Pressed";
    public const string PRESSED_INCORRECT_PREFIX = "PressedIncorrect";

    public AudioSource? clickAudioSource { get; private set; }

    public void PlaySingleClip() => clickAudioSource?.Play();

    protected override void OnStarted()
    {
        clickAudioSource = GetComponent<AudioSource>();
        var animator = GetComponent<Animator>();
        if (animator is null)
        {
            return;
        }

        foreach (var clip in animator.Clips)
        {
            var isPress = clip.Name == PRESSED_CLIP || clip.Name.StartsWith(PRESSED_INCORRECT_PREFIX, StringComparison.Ordinal);
            // A clip that already has the event is skipped, as a second one would ask for the
            // sound twice per press.
            if (isPress && !clip.HasEvent(PLAY_SINGLE_CLIP))
            {
                clip.AddEvent(new AnimationEvent(0f, PLAY_SINGLE_CLIP));
            }
        }

        animator.Rebind();
    }
}
