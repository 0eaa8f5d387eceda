using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>Phrases of the localization package as the code's own texts need them.</summary>
public static class Phrase
{
    /// <summary>The phrase in the language shown now; the phrase's name when there is no text for it, so a gap shows up rather than vanishes.</summary>
    public static string Translate(Component component, string name) =>
        (component.GameObject.Host is { } host ? LocalizationService.Find(host)?.GetPhrase(name) : null) ?? name;
}
