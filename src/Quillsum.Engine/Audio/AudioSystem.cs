namespace Quillsum.Engine;

/// <summary>
/// The host's sound: a global listener volume and the queue of requests from sound sources,
/// which the backend drains once a frame. The engine itself plays nothing.
/// </summary>
public sealed class AudioSystem
{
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
