using Quillsum.Engine;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class VoicePhrasesTests
{
    [Theory]
    [InlineData("Картинка {0}", "Картинка")]
    [InlineData("Тебе нравится игра?\nПоставь звёздочки!", "Тебе нравится игра? Поставь звёздочки!")]
    [InlineData("Сохранено: {0}", "Сохранено")]
    [InlineData("ДД.ММ", "день, точка, месяц")]
    [InlineData("MM/DD", "month slash day")]
    [InlineData("{0} — {1}", "")]
    public void A_shown_text_is_said_without_its_slots_and_abbreviations(string shown, string said) =>
        Assert.Equal(said, VoicePhrases.Speakable(shown));

    [Fact]
    public void The_grown_ups_screen_and_the_showcase_are_not_read_aloud_and_the_sum_words_are()
    {
        var table = PhraseTable.Parse("name\tRussian\tEnglish\nMenu.Play\tИграть\tPlay\nParents.Title\tДля родителей\tFor parents\n" +
            "Sandbox.Title\tПесочница\tSandbox\nMenu.Only\tТолько\t\n");

        var english = VoicePhrases.For(table, LocalizationService.ENGLISH);

        Assert.Contains(("Menu.Play", "Play"), english);
        Assert.DoesNotContain(english, p => p.Name is "Parents.Title" or "Sandbox.Title" or "Menu.Only");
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
