using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>The words a spoken sum is made of besides its numbers, and the names of their clips.</summary>
public static class SumWords
{
    public const string PLUS = "Sum.Plus";
    public const string MINUS = "Sum.Minus";

    /// <summary>The question at the end: "equals?", «сколько будет?».</summary>
    public const string ASK = "Sum.Ask";

    public static string NumberClip(int n) => $"Sum.N{n}";

    public static string OperatorClip(SimpleMathSetType type) => type switch
    {
        SimpleMathSetType.Addition => PLUS,
        SimpleMathSetType.Substraction => MINUS,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A sum adds or takes away."),
    };

    /// <summary>Every clip name of a spoken sum with its text, or nothing for a language without number words.</summary>
    public static IEnumerable<(string Name, string Text)> All(string language)
    {
        if (NumberWords.Say(language, 0) is null)
        {
            yield break;
        }

        for (var n = 0; n <= NumberWords.MAX; n++)
        {
            yield return (NumberClip(n), NumberWords.Say(language, n)!);
        }

        var russian = language == LocalizationService.RUSSIAN;
        yield return (PLUS, russian ? "плюс" : "plus");
        yield return (MINUS, russian ? "минус" : "minus");
        yield return (ASK, russian ? "сколько будет?" : "equals?");
    }
}
