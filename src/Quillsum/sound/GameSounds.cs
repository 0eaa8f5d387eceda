/*
 * Wraps each sound of SoundData in a new clip on first use and then hands out those same clips;
 * Get throws for an unknown name.
 */
using Quillsum.Engine;

namespace Quillsum.Sound;

/// <summary>The synthesized sounds as the engine's clips, made once.</summary>
public static class GameSounds
{
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Clips = new(() =>
        SoundData.All.ToDictionary(kv => kv.Key, kv => new AudioClip(kv.Value.Name, kv.Value.Samples, kv.Value.SampleRate)));

    public static IReadOnlyDictionary<string, AudioClip> All => Clips.Value;

    public static AudioClip Get(string name) => All[name];
}
