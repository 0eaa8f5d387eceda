/*
 * Checks that pumping empties the engine's audio queue and logs voice clips. Each test queues
 * requests on a headless host's engine, calls Pump by hand, then reads PendingCount or the log. No
 * assertion looks at sound output, so the tests hold on a machine without a sound card.
 */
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
        // Stop does not cancel the two requests before it; all three wait in the queue.
        Assert.Equal(3, host.Engine.Audio.PendingCount);
        pump.Pump();

        Assert.Equal(0, host.Engine.Audio.PendingCount);
    }

    [Fact]
    public void Every_voice_request_is_logged_with_or_without_a_sound_card()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        using var device = new DesktopAudio(_ => { });
        var pump = new EngineAudioPump(host.Engine.Audio, device, log.Add);
        var three = new VoiceClip("English/Sum.N3", "voice/English/Sum.N3.ogg", 0.5f);
        var plus = new VoiceClip("English/Sum.Plus", "voice/English/Sum.Plus.ogg", 0.5f);

        host.Engine.Audio.Voice.Say(new VoiceLine(three, plus));
        host.RunFrames(1);
        pump.Pump();
        // The first clip lasts 0.5 s, so frames must pass before the second comes due for the next
        // pump.
        host.RunFrames(31);
        pump.Pump();

        Assert.Equal(["Voice: English/Sum.N3 (voice/English/Sum.N3.ogg, 0.50 s)", "Voice: English/Sum.Plus (voice/English/Sum.Plus.ogg, 0.50 s)"], log);
        Assert.Equal(0, host.Engine.Audio.PendingCount);
    }
}
