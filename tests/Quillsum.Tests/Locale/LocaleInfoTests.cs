/*
 * Covers the choice of language from the stored country number and the device's language. The pure
 * overload takes both as arguments. The other test puts them into a started game and checks that
 * LocaleInfo, LocalizedString and LocalizationService agree on the result.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Tests.Player;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

public class LocaleInfoTests
{
    /// <summary>
    /// A stored 0 means Russian and 1 means English, whatever the device says. With -1 the device
    /// decides: four of the listed languages lead to Russian, and the others, "Unknown" included,
    /// to English.
    /// </summary>
    [Theory]
    [InlineData(-1, "Ukrainian", Lang.Russian)]
    [InlineData(-1, "Russian", Lang.Russian)]
    [InlineData(-1, "Belarusian", Lang.Russian)]
    [InlineData(-1, "Lithuanian", Lang.Russian)]
    [InlineData(-1, "German", Lang.English)]
    [InlineData(-1, "Unknown", Lang.English)]
    [InlineData(-1, "English", Lang.English)]
    [InlineData(0, "English", Lang.Russian)]
    [InlineData(0, "German", Lang.Russian)]
    [InlineData(1, "Ukrainian", Lang.English)]
    [InlineData(1, "Unknown", Lang.English)]
    public void StoredLanguageWinsElseTheDeviceDecides(int stored, string system, Lang expected) =>
        Assert.Equal(expected, LocaleInfo.Get(stored, system));

    [Theory]
    [InlineData(-1, "Ukrainian", Lang.Russian, "Новичок")]
    [InlineData(-1, "German", Lang.English, "Beginner")]
    [InlineData(-1, "Unknown", Lang.English, "Beginner")]
    [InlineData(0, "English", Lang.Russian, "Новичок")]
    [InlineData(1, "Russian", Lang.English, "Beginner")]
    public void TheRunningGameReadsTheStoredLanguageAndTheDevice(int stored, string system, Lang expected, string text)
    {
        using var game = new PlayerDataFixture();
        // The device language is set before Start, so it is in place for anything that reads it
        // while the game starts.
        game.Platform.SystemLanguage = system;
        game.Start().Country = stored;

        Assert.Equal(expected, LocaleInfo.Get());
        // This looks only at the device, not at the stored choice: with 0 stored on an English
        // device the game speaks Russian, yet the answer is still true.
        Assert.Equal(!LocaleInfo.ruRu.Contains(system), LocaleInfo.IsInternanional());
        Assert.Equal(text, new LocalizedString("Новичок", "Beginner").ToString());

        // The service stands alone, outside the engine, so its language can come only from the
        // Default call.
        var localization = new LocalizationService();
        LocaleInfo.Default(localization);
        Assert.Equal(expected == Lang.Russian ? "Russian" : "English", localization.CurrentLanguage);
    }
}
