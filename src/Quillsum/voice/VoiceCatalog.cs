using System.Collections.Concurrent;
using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Voice;

/// <summary>
/// A language's clips by phrase name, from its manifest. The manifest is read when the language is first
/// spoken (never at start-up); the sound files themselves are loaded by the backend when first said.
/// </summary>
public sealed class VoiceCatalog
{
    private static readonly ConcurrentDictionary<string, VoiceCatalog> Loaded = new(StringComparer.Ordinal);

    private readonly Dictionary<string, VoiceClip> clips;

    public VoiceCatalog(string language, VoiceManifest manifest)
    {
        Language = language;
        clips = manifest.Entries.ToDictionary(
            e => e.Name,
            e => new VoiceClip($"{language}/{e.Name}", $"voice/{language}/{e.File}", e.Seconds),
            StringComparer.Ordinal);
    }

    public string Language { get; }

    public int Count => clips.Count;

    /// <summary>The shipped clips of a language (none when it has no voice folder), read once.</summary>
    public static VoiceCatalog For(string language) => Loaded.GetOrAdd(language, Read);

    public VoiceClip? Clip(string phraseName) => clips.GetValueOrDefault(phraseName);

    private static VoiceCatalog Read(string language)
    {
        var path = AssetLocator.Find($"voice/{language}/{VoiceManifest.FILE_NAME}");
        var manifest = path is null ? new VoiceManifest("", []) : VoiceManifest.Parse(File.ReadAllText(path));
        return new VoiceCatalog(language, manifest);
    }
}
