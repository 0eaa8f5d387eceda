/*
 * Checks that a LocalizedString returns the text of the asked language and what it does when that
 * text is missing or given twice. No game has to run, because GetValue is told the language.
 */
using Quillsum.Locale;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

public class LocalizedStringTests
{
    [Theory]
    [InlineData(Lang.Russian, "Новичок")]
    [InlineData(Lang.English, "Beginner")]
    public void GivesTheTextOfTheAskedLanguage(Lang lang, string expected) =>
        Assert.Equal(expected, new LocalizedString("Новичок", "Beginner").GetValue(lang));

    /// <summary>
    /// Russian asked of an English-only string gives the English text. English asked of a
    /// Russian-only string gives the Russian one, and a string with no phrases gives an empty text
    /// instead of failing.
    /// </summary>
    [Fact]
    public void AMissingLanguageFallsBackToEnglishThenToAnyText()
    {
        var englishOnly = new LocalizedString(new LocalizedPhrase(Lang.English, "Only"));
        var russianOnly = new LocalizedString(new LocalizedPhrase(Lang.Russian, "Только"));

        Assert.Equal("Only", englishOnly.GetValue(Lang.Russian));
        Assert.Equal("Только", russianOnly.GetValue(Lang.English));
        Assert.Equal(string.Empty, new LocalizedString().GetValue(Lang.English));
    }

    /// <summary>
    /// The constructor itself throws, so a duplicate shows up where the string is made and not when
    /// it is read.
    /// </summary>
    [Fact]
    public void ALanguageGivenTwiceIsRejected() =>
        Assert.Throws<ArgumentException>(() =>
            new LocalizedString(new LocalizedPhrase(Lang.English, "a"), new LocalizedPhrase(Lang.English, "b")));
}
