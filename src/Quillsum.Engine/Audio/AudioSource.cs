namespace Quillsum.Engine;

/// <summary>
/// Plays clips through the host's audio queue. Whether it is playing is reckoned from the clip's length in
/// game time, since the backend reports nothing back; a disabled source stops its sound.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private int sourceId;
    private AudioClip? playing;
    private bool playingLoop;
    private double playEnd;
    private double oneShotEnd;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1, multiplied by the listener volume by the backend.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    public bool IsPlaying
    {
        get
        {
            if (GameObject.Host is not { } host)
            {
                return false;
            }

            var now = host.Time.TotalTime;
            return (playing is not null && (playingLoop || now < playEnd)) || now < oneShotEnd;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what this source played before.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
        {
            return;
        }

        playing = Clip;
        playingLoop = Loop;
        playEnd = Host.Time.TotalTime + Clip.Length;
        Host.Audio.Enqueue(new PlayRequest(Clip, Volume, Loop, Id));
    }

    /// <summary>Plays a clip once beside whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsLive)
        {
            return;
        }

        oneShotEnd = Math.Max(oneShotEnd, Host.Time.TotalTime + clip.Length);
        Host.Audio.Enqueue(new PlayRequest(clip, Math.Clamp(Volume * volumeScale, 0f, 1f), false, Id, OneShot: true));
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        playing = null;
        oneShotEnd = 0;
        Host.Audio.Enqueue(new StopRequest(Id));
    }

    protected override void OnDisabled() => Stop();

    private int Id => sourceId == 0 ? sourceId = Host.Audio.NewSourceId() : sourceId;
}
