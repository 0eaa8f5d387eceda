/*
 * Checks the queue that speaks voice lines one after another, using the requests it sends and the
 * time that passes in host frames. Said drains the audio queue, so a test sees only what was
 * requested since its previous call. The tests cover pauses, interruption by a tap, replacement,
 * ducking of other sounds, muting and the limit on waiting lines.
 */
namespace Quillsum.Engine.Tests.Audio;

public class VoiceQueueTests
{
    private readonly HeadlessHost host = new();

    // Half a second each at 60 frames a second: 30 frames.
    private static readonly VoiceClip Three = new("Sum.N3", "voice/English/Sum.N3.ogg", 0.5f);
    private static readonly VoiceClip Plus = new("Sum.Plus", "voice/English/Sum.Plus.ogg", 0.5f);
    private static readonly VoiceClip Hello = new("Menu.Welcome", "voice/English/Menu.Welcome.ogg", 0.5f);

    private VoiceQueue Voice => host.Engine.Audio.Voice;

    /// <summary>
    /// Turns requests into short names in their order. Only a stop for the voice's own source id
    /// becomes "stop"; other requests appear as their full text and so fail a comparison.
    /// </summary>
    private List<string> Said() =>
        host.Engine.Audio.DrainRequests().Select(r => r switch
        {
            VoicePlayRequest p => p.Clip.Name,
            StopRequest { SourceId: VoiceQueue.SOURCE_ID } => "stop",
            _ => r.ToString()!,
        }).ToList();

    [Fact]
    public void Lines_are_said_one_at_a_time_with_their_pauses_never_over_each_other()
    {
        Voice.Say(new VoiceLine([new VoiceLinePart(Three, 0.25f), new VoiceLinePart(Plus, 0f)]));
        Voice.Say(new VoiceLine(Hello));
        host.RunFrames(1);
        Assert.Equal(["Sum.N3"], Said());

        // The first clip and its pause: 45 frames; the second one starts only then.
        host.RunFrames(43);
        Assert.Empty(Said());
        host.RunFrames(2);
        Assert.Equal(["Sum.Plus"], Said());

        // The second clip starts around frame 45 and has no pause, so it ends around frame 75. The
        // checks fall at frames 74 and 77, on either side of the change.
        host.RunFrames(28);
        Assert.Empty(Said());
        host.RunFrames(3);
        Assert.Equal(["Menu.Welcome"], Said());
        host.RunFrames(31);
        Assert.False(Voice.IsSpeaking);
        Assert.Empty(Said());
    }

    [Fact]
    public void A_tap_silences_the_voice_and_drops_what_waits_but_what_the_tap_asks_is_said()
    {
        Voice.Say(new VoiceLine(Three, Plus));
        Voice.Say(new VoiceLine(Hello));
        host.RunFrames(5);
        // Throws away the request for the first clip, so that the next check sees only the effect
        // of the tap.
        Said();

        host.Engine.Input.PointerDown(10, 10);
        host.RunFrames(1);
        Assert.Equal(["stop"], Said());
        Assert.False(Voice.IsSpeaking);
        Assert.Equal(0, Voice.WaitingCount);

        // A press handler (a speaker button) asks again in the frame of the tap.
        host.Engine.Input.PointerDown(10, 10);
        // FrameEnded comes after the frame has handled the tap, so this line is asked for after
        // the silencing and must survive it. The handler is removed after one frame, or the line
        // would be queued again. No "stop" is expected, as nothing was being said.
        host.Engine.FrameEnded += SayOnce;
        host.RunFrames(1);
        host.Engine.FrameEnded -= SayOnce;
        host.RunFrames(1);
        Assert.Equal(["Menu.Welcome"], Said());

        void SayOnce() => Voice.Say(new VoiceLine(Hello));
    }

    [Fact]
    public void Say_now_replaces_what_is_said_and_the_other_sounds_duck_only_while_it_speaks()
    {
        Assert.Equal(1f, host.Engine.Audio.EffectsGain);
        Voice.Say(new VoiceLine(Three));
        host.RunFrames(1);
        Assert.Equal(AudioSystem.DUCK_GAIN, host.Engine.Audio.EffectsGain);

        // The first line replaces the one being said, hence the "stop" between the two names, and
        // the second waits its turn behind it.
        Voice.SayNow(new VoiceLine(Hello), new VoiceLine(Plus));
        host.RunFrames(1);
        Assert.Equal(["Sum.N3", "stop", "Menu.Welcome"], Said());
        host.RunFrames(30);
        Assert.Equal(["Sum.Plus"], Said());
        host.RunFrames(31);
        // The gain returns to full only after the last line has ended, not between the two lines.
        Assert.Equal(1f, host.Engine.Audio.EffectsGain);
    }

    /// <summary>
    /// The first case switches the voice off with the sound on; the second leaves the voice on but
    /// mutes the listener.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void Switched_off_or_with_the_sound_off_nothing_is_said_nor_kept_for_later(bool readAloud, float listenerVolume)
    {
        Voice.Say(new VoiceLine(Three));
        host.RunFrames(1);
        Said();

        Voice.Enabled = readAloud;
        host.Engine.Audio.ListenerVolume = listenerVolume;
        host.RunFrames(1);
        Assert.Equal(["stop"], Said());

        // Asked for while silent. The 60 frames after both settings are restored show that it was
        // dropped, not kept back.
        Voice.Say(new VoiceLine(Hello));
        host.RunFrames(1);
        Voice.Enabled = true;
        host.Engine.Audio.ListenerVolume = 1f;
        host.RunFrames(60);
        Assert.Empty(Said());
    }

    [Fact]
    public void A_voice_far_behind_keeps_only_the_latest_lines()
    {
        // Line0 starts speaking and does not count as waiting, so MAX_WAITING + 2 lines compete
        // for MAX_WAITING places. The oldest two, Line1 and Line2, are dropped, which is why the
        // expected range begins at 3.
        for (var i = 0; i < VoiceQueue.MAX_WAITING + 3; i++)
        {
            Voice.Say(new VoiceLine(new VoiceClip($"Line{i}", "x.ogg", 0.1f)));
        }

        host.RunUntil(() => !Voice.IsSpeaking);

        Assert.Equal(
            new[] { "Line0" }.Concat(Enumerable.Range(3, VoiceQueue.MAX_WAITING).Select(i => $"Line{i}")),
            Said());
    }
}
