using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>Turns what a screen shows into lines of the voice, in the current language.</summary>
public static class ReadAloud
{
    /// <summary>The pause after a phrase before the number it shows ("Картинка ... пять").</summary>
    public const float ARGUMENT_PAUSE = 0.1f;

    /// <summary>The clips of the language on show; none before the phrases are loaded.</summary>
    public static VoiceCatalog? Catalog(EngineHost host) =>
        LocalizationService.Find(host) is { } localization ? VoiceCatalog.For(localization.CurrentLanguage) : null;

    /// <summary>
    /// A phrase with its numbered arguments that are numbers the voice can say: after it ("Картинка ... пять"),
    /// or before it when the text starts with its number ("пять ... очков", the word in the form the count
    /// takes). Null when the phrase has no clip.
    /// </summary>
    public static VoiceLine? Phrase(VoiceCatalog catalog, string phraseName, IReadOnlyList<object?>? arguments = null, string? shown = null, PluralRule? rule = null)
    {
        arguments ??= [];
        var clip = catalog.Clip(phraseName);
        if (clip is null && catalog.Clip(VoicePhrases.FormClip(phraseName, 0)) is not null && shown is not null && rule is not null)
        {
            var choice = PluralText.Choices(shown).FirstOrDefault();
            var count = choice.Argument < arguments.Count ? PluralText.Count(arguments[choice.Argument]) : null;
            var form = count is { } c ? rule.FormOf(c) : choice.Forms.Length - 1;
            clip = catalog.Clip(VoicePhrases.FormClip(phraseName, form));
        }

        if (clip is null)
        {
            return null;
        }

        var numbers = arguments.Select(Number).OfType<int>().Select(n => catalog.Clip(SumWords.NumberClip(n))).OfType<VoiceClip>()
            .Select(n => new VoiceLinePart(n, ARGUMENT_PAUSE)).ToList();
        var phrase = new VoiceLinePart(clip, ARGUMENT_PAUSE);
        List<VoiceLinePart> parts = shown?.StartsWith('{') == true ? [.. numbers, phrase] : [phrase, .. numbers];
        parts[^1] = parts[^1] with { PauseAfter = 0f };
        return new VoiceLine(parts);
    }

    /// <summary>What a shown text says: its phrase and arguments, when it shows a phrase and can be seen.</summary>
    public static VoiceLine? Of(VoiceCatalog catalog, LocalizedText text)
    {
        if (!text.IsActiveAndEnabled || text.PhraseName.Length == 0 || !Visible(text.GameObject))
        {
            return null;
        }

        var localization = text.GameObject.Host is { } host ? LocalizationService.Find(host) : null;
        return Phrase(catalog, text.PhraseName, text.Arguments, localization?.GetPhrase(text.PhraseName), localization?.Plural);
    }

    /// <summary>The number a widget shows as its only text (an answer option), said from the number clips.</summary>
    public static VoiceLine? NumberShown(VoiceCatalog catalog, GameObject node)
    {
        var text = node.GetComponentsInChildren<Text>(includeInactive: false).FirstOrDefault(t => t.Content.Length > 0);
        return text is not null && Number(text.Content.Trim()) is { } n && catalog.Clip(SumWords.NumberClip(n)) is { } clip
            ? new VoiceLine(clip)
            : null;
    }

    /// <summary>Active, not faded out and inside the window.</summary>
    public static bool Visible(GameObject node)
    {
        if (!node.ActiveInHierarchy || InputGroup.EffectiveAlpha(node) <= 0.01f || node.Host is not { } host)
        {
            return false;
        }

        var centre = host.Screen.CanvasToScreen(node.Rect.CanvasRect.Center);
        return centre.X >= 0f && centre.Y >= 0f && centre.X < host.Screen.Width && centre.Y < host.Screen.Height;
    }

    /// <summary>Everything the screen shows that has a voice, in tree order, each once.</summary>
    public static IReadOnlyList<VoiceLine> Screen(EngineHost host, VoiceCatalog catalog)
    {
        var lines = new List<VoiceLine>();
        var said = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in host.Roots)
        {
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: false))
            {
                var line = component switch
                {
                    LocalizedText text => Of(catalog, text),
                    ISpokenContent content when component.IsActiveAndEnabled && Visible(component.GameObject) => content.SpokenLine(catalog),
                    _ => null,
                };
                if (line is not null && said.Add(line.ToString()))
                {
                    lines.Add(line);
                }
            }
        }

        return lines;
    }

    private static int? Number(object? argument) => argument switch
    {
        int n => n,
        string s when int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) => n,
        _ => null,
    };
}
