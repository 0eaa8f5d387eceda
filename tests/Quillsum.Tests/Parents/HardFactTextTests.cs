/*
 * Checks the one-line summary of a hard sum in Russian and English, using the game's own phrase
 * table. Each case builds the statistics, and Say picks the phrase, resolves its plural words and
 * fills in the figures, the same three steps for both languages.
 */
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Scenes;

namespace Quillsum.Tests.Parents;

public class HardFactTextTests
{
    private static readonly PhraseTable Phrases = PhraseTable.Load(AssetLocator.Find(GameSetup.PHRASES_FILE)!);

    /// <summary>
    /// The Russian word follows the count's last digits: 21 and 101 take "раза", but 11 and 111
    /// take "раз". Seconds keep at most one decimal, so 12.25 reads 12,3 and 9 stays 9.
    /// </summary>
    public static TheoryData<char, int, int, double, string, string> Cases => new()
    {
        { '+', 3, 7, 9, "7 + 8: верно 3 из 7 раз, 9 с", "7 + 8: right 3 of 7 times, 9 s" },
        { '-', 0, 1, 12.25, "12 - 4: верно 0 из 1 раза, 12,3 с", "12 - 4: right 0 of 1 time, 12.3 s" },
        { '+', 15, 21, 4, "7 + 8: верно 15 из 21 раза, 4 с", "7 + 8: right 15 of 21 times, 4 s" },
        { '+', 5, 11, 2.5, "7 + 8: верно 5 из 11 раз, 2,5 с", "7 + 8: right 5 of 11 times, 2.5 s" },
        { '+', 1, 2, 76.4, "7 + 8: верно 1 из 2 раз, 76,4 с", "7 + 8: right 1 of 2 times, 76.4 s" },
        { '+', 90, 101, 3, "7 + 8: верно 90 из 101 раза, 3 с", "7 + 8: right 90 of 101 times, 3 s" },
        { '+', 90, 111, 3, "7 + 8: верно 90 из 111 раз, 3 с", "7 + 8: right 90 of 111 times, 3 s" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hard_sum_reads_the_same_in_both_languages_with_the_right_word_for_its_count(
        char sign, int right, int asked, double seconds, string russian, string english)
    {
        var fact = sign == '+' ? new FactKeyModel('+', 7, 8) : new FactKeyModel('-', 12, 4);
        var stats = new FactStatsModel(fact, asked, right, seconds, Slow: false);

        Assert.Equal(russian, Say(stats, LocalizationService.RUSSIAN));
        Assert.Equal(english, Say(stats, LocalizationService.ENGLISH));
    }

    internal static string Say(FactStatsModel stats, string language)
    {
        // The decimal phrase goes in here because the invariant formatting below would print a
        // point; the Russian comma has to be in the arguments already.
        var (phrase, args) = HardFactText.For(stats, Phrases.Get(Quillsum.Locale.Formatter.DECIMAL_PHRASE, language)!);
        var text = PluralText.Resolve(Phrases.Get(phrase, language)!, Phrases.PluralOf(language), args);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args);
    }
}
