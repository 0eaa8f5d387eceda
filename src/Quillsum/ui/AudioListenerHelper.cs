using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.UI;

/// <summary>Mutes and unmutes all sound by the bus's sound events; the volume is the host's, so it outlives scenes.</summary>
public sealed class AudioListenerHelper : Component
{
    public void Event_OnMute() => Host.Audio.ListenerVolume = 0f;

    public void Event_OnUnMute() => Host.Audio.ListenerVolume = 1f;

    protected override void OnEnabled()
    {
        GameEventManager.OnSoundOff.Subscribe(Event_OnMute);
        GameEventManager.OnSoundOn.Subscribe(Event_OnUnMute);
    }

    protected override void OnDisabled()
    {
        GameEventManager.OnSoundOff.Unsubscribe(Event_OnMute);
        GameEventManager.OnSoundOn.Unsubscribe(Event_OnUnMute);
    }
}
