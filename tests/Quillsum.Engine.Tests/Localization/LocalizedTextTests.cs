/*
 * Tests how LocalizedText keeps a Text component in step with the current language of a
 * LocalizationService. AddService and AddText each add a separate root to one headless engine, so
 * the two components have to find each other through the engine. A test then changes the language,
 * the arguments or the active state and reads the text's content. The order in which the two
 * helpers are called matters, and one test reverses it on purpose.
 */
namespace Quillsum.Engine.Tests.Localization;

public class LocalizedTextTests
{
    private const string PHRASES =
        "name\tRussian\tEnglish\n" +
        "Points\tочков\tpoints\n" +
        "Level\tУровень {0} из {1}\tLevel {0} of {1}\n" +
        "RussianOnly\tтолько по-русски\t\n" +
        "Broken\tсломано {\tbroken {\n";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The table and the active state are set before the node joins the engine, so the service
    /// already has its phrases when it is enabled.
    /// </summary>
    private LocalizationService AddService(bool active = true)
    {
        var node = new GameObject("Localization");
        node.SetActive(active);
        var service = node.AddComponent<LocalizationService>();
        service.Phrases = PhraseTable.Parse(PHRASES);
        host.Engine.AddRoot(node);
        return service;
    }

    /// <summary>
    /// Content is set first, so the authored wording is in place when the localized component is
    /// enabled and may replace it.
    /// </summary>
    private (Text Text, LocalizedText Localized) AddText(string phrase, string authored = "authored")
    {
        var node = new GameObject(phrase);
        var text = node.AddComponent<Text>();
        text.Content = authored;
        var localized = node.AddComponent<LocalizedText>();
        localized.PhraseName = phrase;
        host.Engine.AddRoot(node);
        return (text, localized);
    }

    [Fact]
    public void A_text_shows_its_phrase_and_follows_each_change_of_language()
    {
        var service = AddService();
        var changes = 0;
        service.LanguageChanged += () => changes++;
        var (text, _) = AddText("Points");
        Assert.Equal("очков", text.Content);

        service.CurrentLanguage = LocalizationService.ENGLISH;
        // Setting the same language again raises no second event, hence the single change counted
        // below.
        service.CurrentLanguage = LocalizationService.ENGLISH;

        Assert.Equal("points", text.Content);
        Assert.Equal(1, changes);
        Assert.Throws<ArgumentException>(() => service.CurrentLanguage = "German");
    }

    [Fact]
    public void Numbered_arguments_are_filled_in_and_follow_the_language()
    {
        var service = AddService();
        var (text, localized) = AddText("Level");

        // Rewrites the text at once. The arguments are kept, as the change of language below fills
        // them in again.
        localized.SetArguments(3, 18);
        Assert.Equal("Уровень 3 из 18", text.Content);

        service.CurrentLanguage = LocalizationService.ENGLISH;
        Assert.Equal("Level 3 of 18", text.Content);
    }

    /// <summary>
    /// In the last row the Russian text is shown first, and the switch to English brings back the
    /// authored text, so the component has to remember it.
    /// </summary>
    [Theory]
    [InlineData("Missing", "Russian", "authored")]
    [InlineData("RussianOnly", "Russian", "только по-русски")]
    [InlineData("RussianOnly", "English", "authored")]
    public void A_phrase_without_text_in_the_language_leaves_the_text_as_authored(string phrase, string language, string expected)
    {
        var service = AddService();
        var (text, _) = AddText(phrase);

        service.CurrentLanguage = language;

        Assert.Equal(expected, text.Content);
    }

    [Fact]
    public void A_phrase_that_does_not_take_its_arguments_is_shown_as_written_and_logged()
    {
        AddService();
        var (text, localized) = AddText("Broken");

        localized.SetArguments(1);

        Assert.Equal("сломано {", text.Content);
        Assert.Single(host.Platform.Logs);
    }

    [Fact]
    public void Texts_enabled_before_the_service_follow_it_once_it_is_enabled()
    {
        var (text, _) = AddText("Points");
        // The service joins while inactive, so the text finds no phrases yet and keeps its
        // authored content.
        var service = AddService(active: false);
        Assert.Equal("authored", text.Content);

        service.GameObject.SetActive(true);

        Assert.Equal("очков", text.Content);
        Assert.Same(service, LocalizationService.Find(host.Engine));
    }

    [Fact]
    public void An_inactive_text_ignores_changes_and_catches_up_when_enabled_again()
    {
        var service = AddService();
        var (text, localized) = AddText("Points");
        localized.GameObject.SetActive(false);

        service.CurrentLanguage = LocalizationService.ENGLISH;
        // The text still shows the old language because its object is inactive; it reads the new
        // one on being enabled.
        Assert.Equal("очков", text.Content);

        localized.GameObject.SetActive(true);
        Assert.Equal("points", text.Content);
    }

    [Fact]
    public void A_phrase_file_is_loaded_when_the_service_is_created_and_its_faults_are_logged()
    {
        var path = Path.Combine(host.Platform.DataDirectory, "phrases.tsv");
        File.WriteAllText(path, PHRASES + "Points\tещё\tagain\n");
        var node = new GameObject("Localization");
        var service = node.AddComponent<LocalizationService>();
        // Must be set before the node is added, because that is when the file is read.
        service.PhrasesPath = path;

        host.Engine.AddRoot(node);

        Assert.Equal("очков", service.GetPhrase("Points"));
        Assert.Contains(host.Platform.Logs, l => l.Contains("line 6"));
        // A failed load returns false and leaves the phrases loaded earlier in use.
        Assert.False(service.Load(Path.Combine(host.Platform.DataDirectory, "missing.tsv")));
        Assert.Equal("очков", service.GetPhrase("Points"));
    }
}
