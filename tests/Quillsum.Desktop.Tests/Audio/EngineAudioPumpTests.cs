using Quillsum.Desktop.Audio;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Audio;

public class EngineAudioPumpTests
{
    [Fact]
    public void Requests_are_taken_every_frame_with_or_without_a_sound_card()
    {
        var host = new HeadlessHost();
        var root = new GameObject("Speaker");
        var source = root.AddComponent<AudioSource>();
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        source.Clip = new AudioClip("beep", new float[4410], 44100);
        using var device = new DesktopAudio(_ => { });
        var pump = new EngineAudioPump(host.Engine.Audio, device);

        source.Play();
        source.PlayOneShot(source.Clip);
        source.Stop();
        Assert.Equal(3, host.Engine.Audio.PendingCount);
        pump.Pump();

        Assert.Equal(0, host.Engine.Audio.PendingCount);
    }
}
