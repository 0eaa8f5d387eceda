/*
 * Checks what an AudioSource sends to the audio system's request queue and how long it counts as
 * playing. No sound device is involved: time passes through host frames, and DrainRequests hands
 * over what a backend would receive. AddSource gives the tests a live source that is not yet
 * playing.
 */
namespace Quillsum.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost host = new();

    // Half a second at 8 kHz.
    private static readonly AudioClip Click = new("Click", new float[4000], 8000);

    /// <summary>
    /// The volume is deliberately not 1, so a request that ignored the source's volume would be
    /// noticed.
    /// </summary>
    private AudioSource AddSource(bool loop = false)
    {
        var node = new GameObject("Speaker");
        var source = node.AddComponent<AudioSource>();
        source.Clip = Click;
        source.Loop = loop;
        source.Volume = 0.8f;
        host.Engine.AddRoot(node);
        return source;
    }

    [Fact]
    public void Playing_lasts_the_clip_length_in_game_time_and_goes_to_the_backend_queue()
    {
        var source = AddSource();

        source.Play();
        // The clip lasts 0.5 s, or 30 frames at 60 a second. Checking after 29 and 31 frames
        // avoids depending on rounding at the exact end.
        host.RunFrames(29);
        Assert.True(source.IsPlaying);
        host.RunFrames(2);
        Assert.False(source.IsPlaying);

        var request = Assert.IsType<PlayRequest>(Assert.Single(host.Engine.Audio.DrainRequests()));
        Assert.Equal((Click, 0.8f, false, false), (request.Clip, request.Volume, request.Loop, request.OneShot));
        // Draining empties the queue, so a second call returns nothing.
        Assert.Empty(host.Engine.Audio.DrainRequests());
    }

    [Fact]
    public void Requests_keep_their_order_and_a_looping_source_plays_until_stopped()
    {
        var source = AddSource(loop: true);

        source.Play();
        source.PlayOneShot(Click, 0.5f);
        // Two seconds is four clip lengths, so only looping can keep the source playing.
        host.RunFrames(120);
        Assert.True(source.IsPlaying);
        source.Stop();
        // The second Stop hits a source that is already silent and must not add another
        // StopRequest.
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Collection(
            host.Engine.Audio.DrainRequests(),
            r => Assert.True(r is PlayRequest { Loop: true, OneShot: false }),
            r => Assert.True(r is PlayRequest { OneShot: true, Volume: 0.4f }),
            r => Assert.IsType<StopRequest>(r));
    }

    [Fact]
    public void Deactivating_a_playing_source_stops_it()
    {
        var source = AddSource(loop: true);
        source.Play();

        source.GameObject.SetActive(false);

        var requests = host.Engine.Audio.DrainRequests();
        Assert.IsType<StopRequest>(requests[^1]);
        // The stop must carry the same id as the play request, as that id ties the two together.
        Assert.Equal(requests[0].SourceId, requests[^1].SourceId);
    }

    /// <summary>
    /// Covers values below, inside and above the range. NaN has its own case because comparisons
    /// with it are false, so plain clamping would let it through; it must end as 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(4f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void The_listener_volume_stays_between_silence_and_full(float set, float expected)
    {
        host.Engine.Audio.ListenerVolume = set;

        Assert.Equal(expected, host.Engine.Audio.ListenerVolume);
    }
}
