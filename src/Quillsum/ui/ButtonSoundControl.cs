using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Plays its object's sound when a button asks for it.</summary>
public sealed class ButtonSoundControl : Component
{
    public AudioSource? clip { get; private set; }

    public void PlaySource() => clip?.Play();

    protected override void OnCreated() => clip = GetComponent<AudioSource>();
}
