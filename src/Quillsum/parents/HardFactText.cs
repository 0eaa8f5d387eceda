using Quillsum.Locale;

namespace Quillsum.Parents;

/// <summary>
/// One hard sum in words, "7 + 8: right 3 of 7 times, 9 s": the phrase to show and its arguments. The count
/// decides the phrase, since both languages change the word after it ("1 time", "из 1 раза").
/// </summary>
public static class HardFactText
{
    public const string PHRASE_MANY = "Parents.Hard";
    public const string PHRASE_ONE = "Parents.HardOne";

    /// <summary>The phrase for <paramref name="language"/> ("Russian" or "English") and its four arguments.</summary>
    public static (string Phrase, object[] Arguments) For(FactStatsModel fact, string language) =>
        (UsesSingular(fact.Asked, language) ? PHRASE_ONE : PHRASE_MANY,
            [fact.Fact.ToString(), Formatter.ToString(fact.Right), Formatter.ToString(fact.Asked), Formatter.ToString(fact.MedianSeconds)]);

    // English: 1 time; Russian: из 1 раза, 21 раза, but из 11 раз, из 5 раз.
    private static bool UsesSingular(int count, string language) =>
        language == Engine.LocalizationService.RUSSIAN ? count % 10 == 1 && count % 100 != 11 : count == 1;
}
