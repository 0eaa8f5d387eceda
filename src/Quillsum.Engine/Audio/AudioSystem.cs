namespace Quillsum.Engine;

/// <summary>
/// The host's sound: a global listener volume and the queue of requests from sound sources,
/// which the backend drains once a frame, and the game's one voice. The engine itself plays nothing.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>The gain of the other sounds while the voice speaks: still heard, never over the words.</summary>
    public const float DUCK_GAIN = 0.3f;

    private readonly List<AudioRequest> requests = [];
    private float listenerVolume = 1f;
    private int lastSourceId;

    /// <summary>0 mutes everything, 1 is full volume; applies to sounds already playing too. Kept across scenes.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public int PendingCount => requests.Count;

    /// <summary>What is said aloud, one line at a time.</summary>
    public VoiceQueue Voice => voice ??= new VoiceQueue(this);

    /// <summary>The gain the backend puts on every sound but the voice: lowered while the voice speaks.</summary>
    public float EffectsGain => voice is { IsSpeaking: true } ? DUCK_GAIN : 1f;

    private VoiceQueue? voice;

    /// <summary>The requests made since the last drain, oldest first.</summary>
    public IReadOnlyList<AudioRequest> DrainRequests()
    {
        if (requests.Count == 0)
        {
            return [];
        }

        var drained = requests.ToArray();
        requests.Clear();
        return drained;
    }

    internal int NewSourceId() => ++lastSourceId;

    internal void Enqueue(AudioRequest request) => requests.Add(request);
}
