using Quillsum.Engine;

namespace Quillsum.Desktop.Audio;

/// <summary>Carries the engine's sound requests of a frame to the sound card, under the listener's volume.</summary>
public sealed class EngineAudioPump(AudioSystem engine, DesktopAudio device)
{
    public void Pump()
    {
        // Drained even when silent, so the queue never grows.
        var requests = engine.DrainRequests();
        if (!device.IsReady)
        {
            return;
        }

        device.SetMasterVolume(engine.ListenerVolume);
        foreach (var request in requests)
        {
            switch (request)
            {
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
