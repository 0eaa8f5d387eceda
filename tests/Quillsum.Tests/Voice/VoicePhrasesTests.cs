using Quillsum.Engine;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class VoicePhrasesTests
{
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
        var table = PhraseTable.Parse("name\tRussian\tEnglish\nMenu.Play\tИграть\tPlay\nParents.Title\tДля родителей\tFor parents\n" +
            "Sandbox.Title\tПесочница\tSandbox\nMenu.Only\tТолько\t\nLanguage.Plural\tone|few|many\tone|other\n");

        var english = VoicePhrases.For(table, LocalizationService.ENGLISH);

        Assert.Contains(("Menu.Play", "Play"), english);
        Assert.DoesNotContain(english, p => p.Name is "Parents.Title" or "Sandbox.Title" or "Menu.Only" or "Language.Plural");
        Assert.Contains((SumWords.NumberClip(30), "thirty"), english);
        Assert.Contains(("Menu.Only", "Только"), VoicePhrases.For(table, LocalizationService.RUSSIAN));
    }

    [Fact]
    public void A_manifest_reads_back_what_it_wrote_and_skips_damaged_lines()
    {
        var manifest = new VoiceManifest("festival x; 22050 Hz", [new("Menu.Play", "Menu.Play.ogg", VoiceManifest.HashOf("Play"), 0.512f, -20.04f, -3.2f)]);

        var read = VoiceManifest.Parse(manifest.Format() + "Broken\tline\n\nMenu.Bad\tMenu.Bad.ogg\tab\tlong\t-20\t-3\n");

        Assert.Equal("festival x; 22050 Hz", read.Voice);
        var entry = Assert.Single(read.Entries);
        Assert.Equal(("Menu.Play", VoiceManifest.HashOf("Play"), 0.512f, -20f), (entry.Name, entry.TextHash, entry.Seconds, entry.LoudnessDb));
        Assert.NotEqual(VoiceManifest.HashOf("Play"), VoiceManifest.HashOf("Play!"));
    }
}
