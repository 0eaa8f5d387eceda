using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Voice;

/// <summary>
/// The big speaker on the first-start page: a child who cannot read presses it and hears the choice in
/// each language, in that language's voice ("Выбери язык. Русский", "Choose your language. English"),
/// and reading aloud is switched on from then on.
/// </summary>
public sealed class LanguageChoiceVoice : Component
{
    public const string PROMPT = "SettingsShort.Choose";

    public void UI_SayChoices()
    {
        ComfortSettingsFile.For(Host).Update(Host, s => s with { ReadAloud = true });
        Host.Audio.Voice.SayNow([.. Lines()]);
    }

    private IEnumerable<VoiceLine> Lines()
    {
        var languages = LocalizationService.Find(Host)?.Languages ?? NumberWords.Languages;
        foreach (var language in languages)
        {
            var catalog = VoiceCatalog.For(language);
            if (catalog.Clip(PROMPT) is { } prompt && catalog.Clip(VoicePhrases.OWN_NAME) is { } name)
            {
                yield return new VoiceLine([new VoiceLinePart(prompt, 0.2f), new VoiceLinePart(name, 0.5f)]);
            }
        }
    }
}
