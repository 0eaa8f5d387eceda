/*
 * Guards the shipped phrase file: PhraseTable must parse it without problems, and its texts must
 * keep the rules on languages, the game's name and the tone used towards adults. Each test finds
 * the file through AssetLocator and loads a table of its own, so the tests share no state.
 */
using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Tests.Scenes;

public class PhraseFileTests
{
    [Fact]
    public void The_phrase_file_reads_cleanly_with_both_languages_for_every_phrase()
    {
        var path = AssetLocator.Find(GameSetup.PHRASES_FILE);
        Assert.NotNull(path);

        var table = PhraseTable.Load(path);

        Assert.Empty(table.Problems);
        Assert.Equal(["Russian", "English"], table.Languages);
        Assert.All(table.Names, name =>
        {
            Assert.False(string.IsNullOrWhiteSpace(table.Get(name, "Russian")), $"{name} has no Russian text");
            Assert.False(string.IsNullOrWhiteSpace(table.Get(name, "English")), $"{name} has no English text");
        });
    }

    [Fact]
    public void The_game_is_called_Quillsum_in_every_language()
    {
        var table = PhraseTable.Load(AssetLocator.Find(GameSetup.PHRASES_FILE)!);

        Assert.All(table.Languages, language =>
        {
            // A missing phrase passes the wording check below as an empty string; the first test
            // is what catches missing texts.
            Assert.Equal("Quillsum", table.Get("About.Name", language));
            // The support mail's subject and body keep their agreed wording.
            Assert.All(table.Names.Where(n => !n.StartsWith("Feedback.Support", StringComparison.Ordinal)),
                name => Assert.DoesNotContain("Квиллсум", table.Get(name, language) ?? ""));
        });
    }

    [Theory]
    [InlineData("Feedback.MailFailed")]
    [InlineData("Parents.")]
    public void Texts_for_a_grown_up_speak_to_them_politely(string prefix)
    {
        var table = PhraseTable.Load(AssetLocator.Find(GameSetup.PHRASES_FILE)!);
        // Compared as whole lower-case words, so "сам" is caught in "Сам!" but not inside a longer
        // word such as "самолёт".
        string[] childish = ["ты", "тебя", "тебе", "твой", "сам", "напиши", "нажми", "подожди", "попробуй"];

        var phrases = table.Names.Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a mistyped or renamed prefix has to fail here.
        Assert.NotEmpty(phrases);
        Assert.All(phrases, name =>
        {
            var words = table.Get(name, "Russian")!.ToLowerInvariant().Split([' ', ',', '.', ':', '!', '?', '—'], StringSplitOptions.RemoveEmptyEntries);
            Assert.Empty(words.Intersect(childish));
        });
    }
}
