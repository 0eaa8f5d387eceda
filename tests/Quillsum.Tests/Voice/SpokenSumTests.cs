/*
 * Checks how a sum becomes speech, from single number words through the whole written sentence to
 * the line of clips that is played. The text tests need only a language and numbers, while the
 * last test builds a catalog in memory, so no sound files are read. Wherever something cannot be
 * said, the expected answer is null.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class SpokenSumTests
{
    private const string RU = LocalizationService.RUSSIAN;
    private const string EN = LocalizationService.ENGLISH;

    // The counting form: masculine nominative, never the feminine of a counted noun.
    [Theory]
    [InlineData(0, "ноль")]
    [InlineData(1, "один")]
    [InlineData(2, "два")]
    [InlineData(4, "четыре")]
    [InlineData(11, "одиннадцать")]
    [InlineData(14, "четырнадцать")]
    [InlineData(19, "девятнадцать")]
    [InlineData(20, "двадцать")]
    [InlineData(21, "двадцать один")]
    [InlineData(22, "двадцать два")]
    [InlineData(25, "двадцать пять")]
    [InlineData(30, "тридцать")]
    public void Russian_numbers_take_the_form_a_spoken_sum_needs(int n, string words) =>
        Assert.Equal(words, NumberWords.Say(RU, n));

    [Theory]
    [InlineData(RU, 3, SimpleMathSetType.Addition, 2, "Три плюс два — сколько будет?")]
    [InlineData(RU, 1, SimpleMathSetType.Addition, 21, "Один плюс двадцать один — сколько будет?")]
    [InlineData(RU, 5, SimpleMathSetType.Substraction, 0, "Пять минус ноль — сколько будет?")]
    [InlineData(EN, 3, SimpleMathSetType.Addition, 2, "Three plus two equals?")]
    [InlineData(EN, 30, SimpleMathSetType.Substraction, 12, "Thirty minus twelve equals?")]
    [InlineData(EN, 23, SimpleMathSetType.Addition, 7, "Twenty-three plus seven equals?")]
    public void A_sum_is_said_as_a_grown_up_reads_it(string language, int a, SimpleMathSetType type, int b, string said) =>
        Assert.Equal(said, SpokenSum.Text(language, a, type, b));

    /// <summary>
    /// The numbers sit just outside the range that can be said: 30 still has words in the test
    /// above, 31 and -1 have none. An unknown language gives null too, not an exception.
    /// </summary>
    [Theory]
    [InlineData(RU, -1)]
    [InlineData(RU, 31)]
    [InlineData("Klingon", 3)]
    public void Numbers_and_languages_the_voice_cannot_say_give_nothing(string language, int n) =>
        Assert.Null(NumberWords.Say(language, n));

    [Fact]
    public void A_line_with_a_missing_clip_is_not_said_at_all()
    {
        // Holds each English sum word except seven, so one catalog serves both a sum that can be
        // said and one that cannot.
        var manifest = new VoiceManifest("test", SumWords.All(EN).Where(w => w.Name != SumWords.NumberClip(7))
            .Select(w => new VoiceManifestEntry(w.Name, w.Name + ".ogg", VoiceManifest.HashOf(w.Text), 0.5f, -20f, -3f)));
        var catalog = new VoiceCatalog(EN, manifest);

        var line = SpokenSum.Line(catalog, 3, SimpleMathSetType.Addition, 2);
        Assert.Equal(["English/Sum.N3", "English/Sum.Plus", "English/Sum.N2", "English/Sum.Ask"], line!.Parts.Select(p => p.Clip.Name));
        // A pause belongs to the part before it: the longer thinking gap comes ahead of the
        // question, and nothing follows the last clip.
        Assert.Equal([SpokenSum.WORD_PAUSE, SpokenSum.WORD_PAUSE, SpokenSum.QUESTION_PAUSE, 0f], line.Parts.Select(p => p.PauseAfter));
        Assert.Equal("voice/English/Sum.N3.ogg", line.Parts[0].Clip.Path);
        // 7 + 2 lacks only its first clip, yet the whole line is null, so a child never hears half
        // a sum.
        Assert.Null(SpokenSum.Line(catalog, 7, SimpleMathSetType.Addition, 2));
    }
}
