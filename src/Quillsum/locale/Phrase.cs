using Quillsum.Engine;

namespace Quillsum.Locale;

/// <summary>Phrases of the localization package as the code's own texts need them.</summary>
public static class Phrase
{
    /// <summary>The phrase in the language shown now; the phrase's name when there is no text for it, so a gap shows up rather than vanishes.</summary>
    public static string Translate(Component component, string name) =>
        (component.GameObject.Host is { } host ? LocalizationService.Find(host)?.GetPhrase(name) : null) ?? name;

    /// <summary>
    /// The phrase with its arguments filled in and each word after a number agreeing with it ("1 очко", "5 очков");
    /// a phrase that does not take the arguments is shown as written.
    /// </summary>
    public static string Translate(Component component, string name, params object?[] arguments)
    {
        var service = component.GameObject.Host is { } host ? LocalizationService.Find(host) : null;
        if (service?.GetPhrase(name) is not { } translation)
        {
            return name;
        }

        try
        {
            return service.Format(translation, arguments);
        }
        catch (FormatException)
        {
            return translation;
        }
    }
}
