using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>Watches the cell effect on its object and reports on the bus when it starts and when it stops.</summary>
public sealed class EmitterHelper : Component
{
    private ParticleEffect? effect;
    private bool playing;

    public bool IsPlaying => playing;

    protected override void OnStarted() => effect = GetComponent<ParticleEffect>();

    protected override void OnUpdate()
    {
        if (effect is null)
        {
            return;
        }

        if (playing && effect.IsStopped)
        {
            playing = false;
            GameEventManager.Event_ExampleFxComplete();
        }
        else if (!playing && effect.IsPlaying)
        {
            playing = true;
            GameEventManager.Event_ExampleFx();
        }
    }

    // A stopped effect that is switched off mid-burst must not be reported later as a fresh one.
    protected override void OnDisabled() => playing = false;
}
