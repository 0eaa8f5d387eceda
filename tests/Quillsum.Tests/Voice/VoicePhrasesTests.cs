/*
 * Follows a phrase from the text on screen to the clips that say it. Speakable turns shown text
 * into words, VoicePhrases.For lists the name and text of each clip a table needs, the manifest
 * stores those clips, and ReadAloud.Phrase picks and orders them for a given count. Tables,
 * manifests and catalogs are written inline, so the cases do not depend on the shipped phrases.
 */
using Quillsum.Engine;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class VoicePhrasesTests
{
    /// <summary>
    /// An empty result means there is nothing to say: "{0} — {1}" leaves only a dash once its slots
    /// are gone. Capitals are lowered after the first letter, but "OK" stays as it is, and the
    /// game's name is respelled for Russian only. The space inside "1 000" goes, so it is read as
    /// one number.
    /// </summary>
    [Theory]
    [InlineData("Картинка {0}", "Russian", "Картинка")]
    [InlineData("Тебе нравится игра?\nПоставь звёздочки!", "Russian", "Тебе нравится игра? Поставь звёздочки!")]
    [InlineData("Сохранено: {0}", "Russian", "Сохранено")]
    [InlineData("ДД.ММ", "Russian", "день, точка, месяц")]
    [InlineData("MM/DD", "English", "month slash day")]
    [InlineData("{0} — {1}", "English", "")]
    [InlineData("{0|очко|очка|очков}", "Russian", "")]
    [InlineData("Ещё {0} {0|попытка|попытки|попыток}!", "Russian", "Ещё!")]
    [InlineData("Тебе нравится «Quillsum»?", "Russian", "Тебе нравится «Квиллсум»?")]
    [InlineData("Do you like Quillsum?", "English", "Do you like Quillsum?")]
    [InlineData("ПРАВИЛЬНЫЕ ОТВЕТЫ", "Russian", "Правильные ответы")]
    [InlineData("CORRECT ANSWERS", "English", "Correct answers")]
    [InlineData("OK", "English", "OK")]
    [InlineData("Правильно решено 1 000 примеров!", "Russian", "Правильно решено 1000 примеров!")]
    public void A_shown_text_is_said_without_its_slots_and_abbreviations(string shown, string language, string said) =>
        Assert.Equal(said, VoicePhrases.Speakable(shown, language));

    [Fact]
    public void The_grown_ups_screen_and_the_showcase_are_not_read_aloud_and_the_sum_words_are()
    {
        // Columns are split by tabs and the header names the languages. Menu.Only has an empty
        // English cell, so it must be missing from the English list and present in the Russian
        // one. Family.Add and Family.Picture.fox share a prefix but are treated differently.
        var table = PhraseTable.Parse("name\tRussian\tEnglish\nMenu.Play\tИграть\tPlay\nParents.Title\tДля родителей\tFor parents\n" +
            "Sandbox.Title\tПесочница\tSandbox\nMenu.Only\tТолько\t\nLanguage.Plural\tone|few|many\tone|other\n" +
            "Family.Add\tДобавить ребёнка\tAdd a child\nFamily.Picture.fox\tЛиса\tFox\n");

        var english = VoicePhrases.For(table, LocalizationService.ENGLISH);

        Assert.Contains(("Menu.Play", "Play"), english);
        Assert.Contains(("Family.Picture.fox", "Fox"), english);
        Assert.DoesNotContain(english, p => p.Name is "Parents.Title" or "Sandbox.Title" or "Menu.Only" or "Language.Plural" or "Family.Add");
        Assert.Contains((SumWords.NumberClip(30), "thirty"), english);
        Assert.Contains(("Menu.Only", "Только"), VoicePhrases.For(table, LocalizationService.RUSSIAN));
    }

    [Fact]
    public void A_manifest_reads_back_what_it_wrote_and_skips_damaged_lines()
    {
        var manifest = new VoiceManifest("festival x; 22050 Hz", [new("Menu.Play", "Menu.Play.ogg", VoiceManifest.HashOf("Play"), 0.512f, -20.04f, -3.2f)]);

        // Three bad lines follow the good one: too few fields, an empty line, and a length that is
        // not a number. Each must be skipped without losing the entry before them.
        var read = VoiceManifest.Parse(manifest.Format() + "Broken\tline\n\nMenu.Bad\tMenu.Bad.ogg\tab\tlong\t-20\t-3\n");

        Assert.Equal("festival x; 22050 Hz", read.Voice);
        var entry = Assert.Single(read.Entries);
        // Loudness comes back rounded, -20.04 as -20, while the length keeps its three decimals.
        Assert.Equal(("Menu.Play", VoiceManifest.HashOf("Play"), 0.512f, -20f), (entry.Name, entry.TextHash, entry.Seconds, entry.LoudnessDb));
        Assert.NotEqual(VoiceManifest.HashOf("Play"), VoiceManifest.HashOf("Play!"));
    }

    [Fact]
    public void A_word_after_a_number_gets_a_clip_for_each_of_its_forms()
    {
        var table = PhraseTable.Parse("name\tRussian\tEnglish\nPoints\t{0|очко|очка|очков}\t{0|point|points}\nRetries\tЕщё {0} {0|попытка|попытки|попыток}!\tMore tries\n");

        // The suffix after # is the index of the plural form. In Retries the bare {0} is dropped
        // and the sentence is repeated once per form. The filter takes out the sum words and the
        // game's own name, which the list holds for any table.
        Assert.Equal([("Points#0", "очко"), ("Points#1", "очка"), ("Points#2", "очков"), ("Retries#0", "Ещё попытка!"), ("Retries#1", "Ещё попытки!"), ("Retries#2", "Ещё попыток!")],
            VoicePhrases.For(table, LocalizationService.RUSSIAN).Where(p => !p.Name.StartsWith("Sum.", StringComparison.Ordinal) && p.Name != VoicePhrases.OWN_NAME));
        Assert.Contains(("Points#1", "points"), VoicePhrases.For(table, LocalizationService.ENGLISH));
    }

    // The number first when the text starts with it, the word in the form its count takes; a count the voice
    // has no number for leaves only the word.
    [Theory]
    [InlineData("{0|очко|очка|очков}", "Points", 1, "Sum.N1 Points#0")]
    [InlineData("{0|очко|очка|очков}", "Points", 3, "Sum.N3 Points#1")]
    [InlineData("{0|очко|очка|очков}", "Points", 25, "Sum.N25 Points#2")]
    [InlineData("{0|очко|очка|очков}", "Points", 150, "Points#2")]
    [InlineData("Картинка {0}", "Menu.Offer", 7, "Menu.Offer Sum.N7")]
    public void A_phrase_with_a_number_says_it_where_the_screen_shows_it(string shown, string name, int count, string said)
    {
        // Number clips run from 0 to 30, so 150 has none and only its word is said.
        var clips = new[] { "Points#0", "Points#1", "Points#2", "Menu.Offer" }.Concat(Enumerable.Range(0, 31).Select(SumWords.NumberClip));
        var catalog = new VoiceCatalog("Test", new VoiceManifest("test", clips.Select(c => new VoiceManifestEntry(c, c + ".ogg", "", 0.5f, -20f, -3f))));

        // With this rule 1 takes form 0, 3 takes form 1 and 25 takes form 2. "Картинка {0}" has
        // its slot at the end, so the number follows the phrase clip.
        var line = ReadAloud.Phrase(catalog, name, [count], shown, PluralRule.OneFewMany);

        Assert.Equal(said, string.Join(' ', line!.Parts.Select(p => p.Clip.Name["Test/".Length..])));
    }
}
