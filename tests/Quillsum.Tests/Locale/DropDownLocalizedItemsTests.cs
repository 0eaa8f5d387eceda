/*
 * Checks that a dropdown's options follow the current language. The constructor builds a
 * localization service with a small phrase table and a dropdown whose items name phrases from it;
 * the tests then switch the language through LocaleInfo.Set and read the options and the caption.
 * xUnit creates the class anew for each case, so each starts with its own host, service and
 * dropdown.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

public sealed class DropDownLocalizedItemsTests
{
    /// <summary>
    /// Tab-separated: the first row names the languages, each further row a phrase. OnlyRussian has
    /// an empty English cell, to test a missing translation.
    /// </summary>
    private const string PHRASES = "name\tRussian\tEnglish\n" +
        "DateDayMonth\tдень.месяц\tday.month\n" +
        "DateMonthDay\tмесяц/день\tmonth/day\n" +
        "OnlyRussian\tтолько по-русски\t\n";

    private readonly HeadlessHost host = new();
    private readonly LocalizationService localization;
    private readonly Dropdown dropdown;
    private readonly DropDownLocalizedItems items;

    public DropDownLocalizedItemsTests()
    {
        var preload = new GameObject("Localization");
        localization = preload.AddComponent<LocalizationService>();
        localization.Phrases = PhraseTable.Parse(PHRASES);
        // The service joins the engine before the dropdown, so its phrases are there when the
        // items are first translated.
        host.Engine.AddRoot(preload);

        var settings = new GameObject("DateFormat");
        dropdown = settings.AddComponent<Dropdown>();
        // The child that shows the chosen option; Caption reads its text through CaptionText.
        new GameObject("Label", settings).AddComponent<Text>();
        items = settings.AddComponent(new DropDownLocalizedItems
        {
            Items =
            [
                new() { phraseName = "DateDayMonth" },
                new() { phraseName = "DateMonthDay" },
                new() { phraseName = "OnlyRussian" },
                new() { phraseName = "NoSuchPhrase" },
            ],
        });
        host.Engine.AddRoot(settings);
        // The options exist once the component is created; the stored choice is applied after.
        dropdown.SetValueWithoutNotify(1);
    }

    private string Caption => dropdown.CaptionText!.Content;

    [Fact]
    public void OptionsShowTheCurrentLanguageFromTheStart()
    {
        // The service starts in Russian. A phrase that is not in the table gives an empty option
        // but keeps its place, so the indices still match the items.
        Assert.Equal(["день.месяц", "месяц/день", "только по-русски", ""], dropdown.Options);
        Assert.Equal("месяц/день", Caption);
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheOptionsThatHaveATranslation()
    {
        LocaleInfo.Set(Lang.English, localization);

        // The third option has no English text and keeps the Russian one it showed before. The
        // caption changes too, with the same option still chosen.
        Assert.Equal(["day.month", "month/day", "только по-русски", ""], dropdown.Options);
        Assert.Equal("month/day", Caption);
    }

    [Theory]
    [InlineData(Lang.Russian, LocalizationService.RUSSIAN)]
    [InlineData(Lang.English, LocalizationService.ENGLISH)]
    [InlineData(Lang.Default, LocalizationService.ENGLISH)]
    public void SetChoosesRussianOnlyForRussian(Lang locale, string expected)
    {
        // Starts from the language that is not expected, so the check passes only if Set really
        // switches it.
        localization.CurrentLanguage = LocalizationService.RUSSIAN == expected ? LocalizationService.ENGLISH : LocalizationService.RUSSIAN;

        LocaleInfo.Set(locale, localization);

        Assert.Equal(expected, localization.CurrentLanguage);
    }

    [Fact]
    public void AHiddenDropDownIsLeftAlone()
    {
        items.GameObject.SetActive(false);

        LocaleInfo.Set(Lang.English, localization);

        // The inactive object misses the change and still shows the Russian text.
        Assert.Equal("день.месяц", dropdown.Options[0]);
    }
}
