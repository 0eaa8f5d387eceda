using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// An example said aloud from its parts: "Three plus two equals?", «Три плюс два — сколько будет?».
/// The pauses are short, as a grown-up reading a sum to a child pauses; the longest one before the question.
/// </summary>
public static class SpokenSum
{
    public const float WORD_PAUSE = 0.08f;
    public const float QUESTION_PAUSE = 0.25f;

    /// <summary>The clip names in the order said.</summary>
    public static IReadOnlyList<string> ClipNames(int a, SimpleMathSetType type, int b) =>
        [SumWords.NumberClip(a), SumWords.OperatorClip(type), SumWords.NumberClip(b), SumWords.ASK];

    /// <summary>The sentence as it sounds, for the log and for tests.</summary>
    public static string Text(string language, int a, SimpleMathSetType type, int b)
    {
        var words = SumWords.All(language).ToDictionary(w => w.Name, w => w.Text);
        var names = ClipNames(a, type, b);
        var sentence = $"{words[names[0]]} {words[names[1]]} {words[names[2]]}";
        sentence = char.ToUpperInvariant(sentence[0]) + sentence[1..];
        return language == LocalizationService.RUSSIAN ? $"{sentence} — {words[names[3]]}" : $"{sentence} {words[names[3]]}";
    }

    /// <summary>The line to say, or null when a clip is missing (the voice then stays silent rather than saying half a sum).</summary>
    public static VoiceLine? Line(VoiceCatalog catalog, int a, SimpleMathSetType type, int b)
    {
        var names = ClipNames(a, type, b);
        var parts = new VoiceLinePart[names.Count];
        for (var i = 0; i < names.Count; i++)
        {
            if (catalog.Clip(names[i]) is not { } clip)
            {
                return null;
            }

            var pause = i == names.Count - 1 ? 0f : i == names.Count - 2 ? QUESTION_PAUSE : WORD_PAUSE;
            parts[i] = new VoiceLinePart(clip, pause);
        }

        return new VoiceLine(parts);
    }
}
