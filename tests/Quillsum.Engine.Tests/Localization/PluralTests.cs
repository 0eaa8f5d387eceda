/*
 * Tests how a phrase picks the word form that fits a number. A table may name a plural rule per
 * language in its Language.Plural row, and a choice such as {0|point|points} lists one form for
 * each category of that rule. Most tests go through Say, which formats a phrase with a real
 * service, while others call PluralText.Resolve directly with a rule from the table. Counts feeds
 * the expected words for whole numbers from two handwritten lists.
 */
namespace Quillsum.Engine.Tests.Localization;

public class PluralTests
{
    /// <summary>
    /// The number before the first bar says which argument is counted. Times counts by argument 1,
    /// the total, and prints argument 0 without letting it affect the word.
    /// </summary>
    private const string PHRASES =
        "name\tRussian\tEnglish\n" +
        "Language.Plural\tone|few|many\tone|other\n" +
        "Points\t{0} {0|очко|очка|очков}\t{0} {0|point|points}\n" +
        "Times\tверно {0} из {1} {1|раза|раз|раз}\tright {0} of {1} {1|time|times}\n";

    // The forms written out for each count, not computed: 0-25 and 101-125 hold every ending that differs.
    private static readonly string[] RussianFrom0 =
    [
        "очков", "очко", "очка", "очка", "очка", "очков", "очков", "очков", "очков", "очков",
        "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков",
        "очков", "очко", "очка", "очка", "очка", "очков",
    ];

    /// <summary>
    /// Starts at 101, so the index is the count less 101: 111 is entry 10, "очков", and 121 is
    /// entry 20, "очко".
    /// </summary>
    private static readonly string[] RussianFrom101 =
    [
        "очко", "очка", "очка", "очка", "очков", "очков", "очков", "очков", "очков", "очков",
        "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков", "очков",
        "очко", "очка", "очка", "очка", "очков",
    ];

    public static TheoryData<int, string, string> Counts()
    {
        var cases = new TheoryData<int, string, string>();
        for (var n = 0; n <= 25; n++)
        {
            // In English only 1 takes the singular, while Russian also uses its first form for 21,
            // 101 and 121.
            cases.Add(n, RussianFrom0[n], n == 1 ? "point" : "points");
        }

        for (var n = 101; n <= 125; n++)
        {
            cases.Add(n, RussianFrom101[n - 101], "points");
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_word_after_a_count_takes_the_form_each_language_needs(int count, string russian, string english)
    {
        var table = PhraseTable.Parse(PHRASES);

        Assert.Equal($"{count} {russian}", Say(table, "Russian", "Points", count));
        Assert.Equal($"{count} {english}", Say(table, "English", "Points", count));
    }

    /// <summary>
    /// The shown text is printed unchanged and only read to choose the form. Spaces may group
    /// digits, and a dot or a comma may mark decimals. A fraction takes the second form in Russian
    /// and the plural in English, and text that is no number takes the last form.
    /// </summary>
    [Theory]
    [InlineData("1 500", "Russian", "1 500 очков")]
    [InlineData("1 501", "Russian", "1 501 очко")]
    [InlineData("12.5", "Russian", "12.5 очка")]
    [InlineData("76,4", "Russian", "76,4 очка")]
    [InlineData("1.5", "English", "1.5 points")]
    [InlineData("1", "English", "1 point")]
    [InlineData("many", "English", "many points")]
    public void A_count_given_as_the_text_shown_is_read_as_the_game_writes_numbers(string shown, string language, string expected)
    {
        Assert.Equal(expected, Say(PhraseTable.Parse(PHRASES), language, "Points", shown));
    }

    [Fact]
    public void A_choice_counts_by_its_own_argument_and_takes_the_last_form_without_one()
    {
        var table = PhraseTable.Parse(PHRASES);

        Assert.Equal("верно 1 из 21 раза", Say(table, "Russian", "Times", 1, 21));
        Assert.Equal("right 1 of 1 time", Say(table, "English", "Times", 1, 1));
        // The choice asks for argument 1 but only argument 0 is given, so the last form is used.
        Assert.Equal("раз", PluralText.Resolve("{1|раза|раз|раз}", table.PluralOf("Russian"), [1]));
    }

    [Fact]
    public void A_choice_with_the_wrong_number_of_forms_or_an_unknown_rule_is_a_problem()
    {
        var table = PhraseTable.Parse(
            "name\tRussian\tEnglish\tKlingon\n" +
            "Language.Plural\tone|few|many\tone|other\tdual|other\n" +
            "Points\t{0|очко|очков}\t{0|point|points}\tx\n");

        // Sorted so that the test does not depend on the order in which the two problems are
        // found.
        Assert.Collection(
            table.Problems.Order(),
            p => Assert.Contains("'Points' in Russian gives 2 forms", p),
            p => Assert.Contains("'dual|other' for Klingon", p));
        // A language with an unknown rule still gets a usable one, the same as a language that
        // names none.
        Assert.Same(PluralRule.OneOther, table.PluralOf("Klingon"));
    }

    [Fact]
    public void A_language_that_names_no_rule_counts_one_and_other()
    {
        var table = PhraseTable.Parse("name\tRussian\tEnglish\nPoints\tочков\t{0|point|points}\n");

        Assert.Empty(table.Problems);
        Assert.Same(PluralRule.OneOther, table.PluralOf("English"));
        Assert.Equal("point", PluralText.Resolve(table.Get("Points", "English")!, table.PluralOf("English"), [1]));
    }

    /// <summary>
    /// Formats a phrase through a service that belongs to no engine. The table is set before the
    /// language because the setter refuses a language the table lacks. The phrase must exist in
    /// that language, as its text is used without a null check.
    /// </summary>
    private static string Say(PhraseTable table, string language, string phrase, params object[] arguments)
    {
        var service = new GameObject("Localization").AddComponent<LocalizationService>();
        service.Phrases = table;
        service.CurrentLanguage = language;
        return service.Format(table.Get(phrase, language)!, arguments);
    }
}
