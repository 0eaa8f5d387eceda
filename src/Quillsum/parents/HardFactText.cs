using Quillsum.Locale;

namespace Quillsum.Parents;

/// <summary>
/// One hard sum in words, "7 + 8: right 3 of 7 times, 9 s": the phrase to show and its arguments. The phrase
/// itself makes "time" agree with the count ("1 time", "из 1 раза"), by its language's plural rule.
/// </summary>
public static class HardFactText
{
    public const string PHRASE = "Parents.Hard";

    /// <summary>The same, and that practice would take the sum now.</summary>
    public const string PHRASE_DUE = "Parents.HardDue";

    /// <summary>The phrase and its four arguments, the seconds written with <paramref name="decimalSeparator"/>.</summary>
    public static (string Phrase, object[] Arguments) For(FactStatsModel fact, string decimalSeparator, bool due = false) =>
        (due ? PHRASE_DUE : PHRASE, [fact.Fact.ToString(), Formatter.ToString(fact.Right), Formatter.ToString(fact.Asked), Formatter.ToString(fact.MedianSeconds, decimalSeparator)]);
}
