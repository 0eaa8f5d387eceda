using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// The phrase a plain text shows, for the voice: a text the game fills itself (an award's line, the retries a
/// puzzle adds) says its phrase and numbers like a translated text would.
/// </summary>
public sealed class SpokenPhrase : Component, ISpokenContent
{
    public string PhraseName { get; set; } = "";

    public IReadOnlyList<object?> Arguments { get; set; } = [];

    public VoiceLine? SpokenLine(VoiceCatalog catalog)
    {
        if (PhraseName.Length == 0)
        {
            return null;
        }

        var localization = LocalizationService.Find(Host);
        return ReadAloud.Phrase(catalog, PhraseName, Arguments, localization?.GetPhrase(PhraseName), localization?.Plural);
    }

    /// <summary>Sets what the text on <paramref name="node"/> says, when it has a voice.</summary>
    public static void Set(GameObject? node, string? phraseName, params object?[] arguments)
    {
        if (node?.GetComponent<SpokenPhrase>() is { } spoken)
        {
            spoken.PhraseName = phraseName ?? "";
            spoken.Arguments = arguments;
        }
    }
}
