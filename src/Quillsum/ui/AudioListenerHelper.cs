using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.UI;

/// <summary>Mutes and unmutes all sound by the bus's sound events; the volume is the host's, so it outlives scenes.</summary>
public sealed class AudioListenerHelper : Component
{
    public void Event_OnMute() => Host.Audio.ListenerVolume = 0f;

    public void Event_OnUnMute() => Host.Audio.ListenerVolume = 1f;

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnSoundOff, Event_OnMute)
        .On(GameEventManager.OnSoundOn, Event_OnUnMute);

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();
}
