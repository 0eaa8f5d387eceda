/*
 * Maps a language to its synthesizers: For gives the one used for shipped clips, Candidates those
 * that compare tries.
 */
using Quillsum.Engine;

namespace Quillsum.Voices;

/// <summary>The voice chosen per language, and the candidates `compare` weighs.</summary>
internal static class Voices
{
    public static Synthesizer For(string language) => language switch
    {
        LocalizationService.RUSSIAN => Synthesizer.RussianFestival,
        LocalizationService.ENGLISH => Synthesizer.EnglishFestival,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "No voice for this language."),
    };

    /// <summary>
    /// An unknown language yields an empty list, so compare passes over it, whereas For throws.
    /// </summary>
    public static IEnumerable<Synthesizer> Candidates(string language) => language switch
    {
        LocalizationService.RUSSIAN => [Synthesizer.RussianFestival, Synthesizer.RussianEspeak],
        LocalizationService.ENGLISH => [Synthesizer.EnglishFestival, Synthesizer.EnglishEspeak],
        _ => [],
    };
}
