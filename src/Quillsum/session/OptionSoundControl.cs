using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>The sounds of a right and a wrong answer; the scene decides when they play.</summary>
public sealed class OptionSoundControl : Component
{
    public AudioSource? correctSound { get; set; }

    public AudioSource? incorrectSound { get; set; }

    public void PlayCorrect() => correctSound?.Play();

    public void PlayIncorrect() => incorrectSound?.Play();
}
