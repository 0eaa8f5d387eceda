using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Desktop.Audio;

/// <summary>
/// Carries the engine's sound requests of a frame to the sound card, under the listener's volume, with the
/// other sounds ducked while the voice speaks. Every voice request is logged, also without a sound card.
/// </summary>
public sealed class EngineAudioPump(AudioSystem engine, DesktopAudio device, Action<string>? log = null)
{
    public void Pump()
    {
        // Drained even when silent, so the queue never grows.
        var requests = engine.DrainRequests();
        foreach (var request in requests)
        {
            if (request is VoicePlayRequest voice)
            {
                log?.Invoke($"Voice: {voice.Clip.Name} ({voice.Clip.Path}, {voice.Clip.Length:0.00} s)");
            }
        }

        if (!device.IsReady)
        {
            return;
        }

        device.SetMasterVolume(engine.ListenerVolume);
        device.SetEffectsGain(engine.EffectsGain);
        foreach (var request in requests)
        {
            switch (request)
            {
                case VoicePlayRequest voice:
                    device.PlayVoice(AssetLocator.Find(voice.Clip.Path));
                    break;
                case StopRequest { SourceId: VoiceQueue.SOURCE_ID }:
                    device.StopVoice();
                    break;
                case PlayRequest play:
                    device.Play(play.Clip, play.Clip.Samples, play.Clip.SampleRate, play.Volume, play.Loop, play.SourceId, play.OneShot);
                    break;
                case StopRequest stop:
                    device.Stop(stop.SourceId);
                    break;
            }
        }

        device.Update();
    }
}
