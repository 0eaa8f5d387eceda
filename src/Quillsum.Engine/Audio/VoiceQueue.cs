namespace Quillsum.Engine;

/// <summary>
/// The one voice of the game: lines are said one at a time, in the order asked, never over each other;
/// a pointer press (a tap) silences it and drops what was waiting. While it speaks the other sounds are
/// ducked (<see cref="AudioSystem.EffectsGain"/>). Timing is the game clock's: a clip is done when its
/// known length has passed.
/// </summary>
public sealed class VoiceQueue
{
    /// <summary>The source id of the voice's requests; sound sources get ids from 1 up.</summary>
    public const int SOURCE_ID = -1;

    /// <summary>Lines waiting beyond this are dropped, oldest first: a voice far behind the screen helps nobody.</summary>
    public const int MAX_WAITING = 4;

    private readonly AudioSystem audio;
    private readonly LinkedList<VoiceLine> waiting = new();
    private VoiceLine? current;
    private int part;
    private double partEnd;
    private bool clipSounding;
    private double now;

    internal VoiceQueue(AudioSystem audio) => this.audio = audio;

    /// <summary>Off: nothing is said and what was being said stops (the "Read aloud" switch).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (!value)
            {
                Interrupt();
            }
        }
    }

    private bool enabled = true;

    /// <summary>A clip is sounding now (pauses between a line's clips count as speaking too).</summary>
    public bool IsSpeaking => current is not null;

    public VoiceLine? Current => current;

    public int WaitingCount => waiting.Count;

    /// <summary>Says the line after what is being said and what waits before it.</summary>
    public void Say(VoiceLine line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (!CanSpeak || line.IsEmpty)
        {
            return;
        }

        waiting.AddLast(line);
        while (waiting.Count > MAX_WAITING)
        {
            waiting.RemoveFirst();
        }

        if (current is null)
        {
            Next();
        }
    }

    /// <summary>Stops what is being said, forgets what waits, and says these lines in order (a repeat, a focus move).</summary>
    public void SayNow(params VoiceLine[] lines)
    {
        Interrupt();
        foreach (var line in lines)
        {
            Say(line);
        }
    }

    /// <summary>Silence at once; nothing waits any more.</summary>
    public void Interrupt()
    {
        waiting.Clear();
        if (current is null)
        {
            return;
        }

        current = null;
        if (clipSounding)
        {
            audio.Enqueue(new StopRequest(SOURCE_ID));
        }

        clipSounding = false;
    }

    /// <summary>Before pointer events reach the widgets: a tap silences the voice (what the tap itself asks is said after).</summary>
    internal void BeginFrame(double totalTime, IReadOnlyList<PointerEvent> pointer)
    {
        now = totalTime;
        foreach (var e in pointer)
        {
            if (e.Kind == PointerEventKind.Down)
            {
                Interrupt();
                return;
            }
        }
    }

    /// <summary>After the frame's work: the next clip starts once the one before and its pause are over.</summary>
    internal void Advance(double totalTime)
    {
        now = totalTime;
        if (current is not null && !CanSpeak)
        {
            Interrupt();
        }

        while (current is not null && now >= partEnd)
        {
            clipSounding = false;
            part++;
            if (part < current.Parts.Count)
            {
                StartPart();
            }
            else
            {
                Next();
            }
        }
    }

    // Sound off mutes the voice too: a line asked while muted is not kept for later.
    private bool CanSpeak => enabled && audio.ListenerVolume > 0f;

    private void Next()
    {
        current = waiting.First?.Value;
        if (current is null)
        {
            return;
        }

        waiting.RemoveFirst();
        part = 0;
        StartPart();
    }

    private void StartPart()
    {
        var p = current!.Parts[part];
        audio.Enqueue(new VoicePlayRequest(p.Clip));
        clipSounding = true;
        partEnd = now + p.Clip.Length + p.PauseAfter;
    }
}
