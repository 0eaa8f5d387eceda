/*
 * Builds single panels and cards without playing a game, feeds them values and compares the texts
 * they show. PanelsHarness supplies the canvas, the player data and the sprites, and its Speak
 * method picks the language, which tests call before building a page. Tests that skip Speak expect
 * English texts. Some components are put together by hand, to check what they do when their fields
 * or start-up steps are missing.
 */
using Quillsum.Engine;
using Quillsum.Scenes.Panels;
using Quillsum.Session;
using Quillsum.Tests.Scenes.Panels;
using Language = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Session;

public sealed class SessionPanelsTests : IDisposable
{
    private readonly PanelsHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions of a second are cut, not rounded, so 59.99 stays at 59. The day part appears from
    /// 86400 seconds on: 90061 is one day plus 3661 seconds, giving 1d 01:01:01. Negative and NaN
    /// inputs show zero, and a huge value stops at the longest time a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.99, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86400, "1d 00:00:00")]
    [InlineData(90061, "1d 01:01:01")]
    [InlineData(12 * 86400 + 23 * 3600, "12d 23:00:00")]
    [InlineData(-5, "00:00:00")]
    [InlineData(double.NaN, "00:00:00")]
    [InlineData(1e300, "10675199d 02:48:04")]
    public void A_played_time_shows_days_then_hours_minutes_and_seconds(double seconds, string shown) =>
        Assert.Equal(shown, EndGameStatControl.Duration(seconds));

    [Fact]
    public void The_end_statistics_format_each_number_and_skip_missing_texts()
    {
        var end = game.Page((b, canvas) => EndOfPuzzlePanel.Build(b, canvas));
        var stats = end.Statistics;
        // The setters write straight into the texts, so no separate refresh is needed before
        // reading them.
        stats.TotalCount = 12345;
        stats.CorrectCount = 1000;
        stats.AchievmenetCount = 3;
        stats.ScoreCount = 1234.0;
        stats.TimePlayed = 3725;

        // Thousands are set apart in groups, and a whole score shows no decimals even though it is
        // a double.
        Assert.Equal(["12 345", "1 000", "3", "1 234", "01:02:05"],
            new[] { stats.totalCount, stats.correctCount, stats.achievementCount, stats.scoreCount, stats.timePlayed }.Select(t => t!.Content));
        // A fractional score keeps its decimals, unlike the whole one above.
        stats.ScoreCount = 12.5;
        Assert.Equal("12.5", stats.scoreCount!.Content);

        // The difficulty is a plain number, and the page has no text for it: nothing to write, nothing thrown.
        stats.DifficultyLevel = 12345;
        // Once a text is attached, setting the same value again must still write it, so the setter
        // can't skip unchanged values. The result has no thousands gap, unlike the counts above.
        stats.difficultyLevel = new GameObject("Difficulty").AddComponent<Text>();
        stats.DifficultyLevel = 12345;
        Assert.Equal("12345", stats.difficultyLevel.Content);
    }

    [Theory]
    [InlineData(Language.English, "2 place", "+ 12.5 points")]
    [InlineData(Language.Russian, "2 место", "+ 12.5 очка")]
    public void The_place_card_names_the_place_and_the_points(Language language, string place, string score)
    {
        game.Speak(language);
        // The page is only a bare node here; the control and its two texts are attached by hand,
        // and the texts must be assigned before Initialize fills them.
        var node = game.Page((b, canvas) => new GameObject("Place", canvas));
        var control = node.AddComponent<EndGameStatControl2>();
        control.place = new GameObject("P", node).AddComponent<Text>();
        control.score = new GameObject("S", node).AddComponent<Text>();

        control.Initialize(2, 12.5);

        Assert.Equal(place, control.place.Content);
        Assert.Equal(score, control.score.Content);
    }

    /// <summary>
    /// The header is put in capitals, Cyrillic included, while the message stays as given. A null
    /// button label becomes ДА or НЕТ, and a supplied one is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("Retries count", "Retries left: 3", null, "", "RETRIES COUNT", "ДА", "НЕТ")]
    [InlineData("правильные Ответы", "17", "Ok", "Back", "ПРАВИЛЬНЫЕ ОТВЕТЫ", "Ok", "Back")]
    public void The_help_popup_shouts_its_header_and_falls_back_to_the_russian_buttons_in_any_language(
        string header, string message, string? yes, string? no, string shownHeader, string shownYes, string shownNo)
    {
        // English is chosen so that the Russian fallback labels can't be mistaken for the effect
        // of the current language.
        game.Speak(Language.English);
        var page = game.Page((b, canvas) => HelpPage.Build(b, canvas, withCancel: true));

        page.Help.Initialize(header, message, yes, no);

        Assert.Equal(shownHeader, page.Help.header!.Content);
        Assert.Equal(message, page.Help.message!.Content);
        Assert.Equal(shownYes, page.Help.continueText!.Content);
        Assert.Equal(shownNo, page.Help.cancelText!.Content);
    }

    /// <summary>
    /// No frame runs between adding the component and filling it, so Initialize has to find its
    /// texts by itself.
    /// </summary>
    [Fact]
    public void The_help_popup_finds_its_header_and_message_by_name_even_when_filled_before_it_starts()
    {
        var node = new GameObject("Popup");
        var header = new GameObject("Header", node).AddComponent<Text>();
        // This text sits one level deeper than the header, under Body, so a search among direct
        // children alone would miss it.
        var body = new GameObject("Text", new GameObject("Body", node)).AddComponent<Text>();
        var help = node.AddComponent<HelpPopupControl>();

        help.Initialize("hi", "there", null, null);

        Assert.Equal(("HI", "there"), (header.Content, body.Content));
    }

    /// <summary>
    /// Levels count from zero but captions from one, so level 10 is shown as Picture 11.
    /// </summary>
    [Theory]
    [InlineData(0, Language.English, "Picture 1", "Addition up to 5")]
    [InlineData(10, Language.English, "Picture 11", "Subtraction up to 20")]
    [InlineData(11, Language.Russian, "Картинка 12", "Сложение и вычитание до 20")]
    [InlineData(17, Language.Russian, "Картинка 18", "Сложение и вычитание до 30")]
    public void A_level_is_described_by_its_kind_and_the_base_of_its_first_set(int level, Language language, string caption, string text)
    {
        game.Speak(language);
        var next = game.Page((b, canvas) => NextPuzzlePage.Build(b, canvas));
        var unlocked = game.Page((b, canvas) => LevelUnlockedPage.Build(b, canvas));

        // The two pages take the level in different ways, one by a method and one by a property,
        // yet must describe it with the same words.
        next.Description.Initialize(level);
        unlocked.Unlocked.Level = level;

        Assert.Equal(caption, next.Description.GameObject.FindChild("Header")!.GetComponent<Text>()!.Content);
        Assert.Equal(text, next.Description.levelDescription!.Content);
        Assert.Equal(text, unlocked.Unlocked.unlockedText!.Content);
        Assert.Equal(level, unlocked.Unlocked.level);
    }

    /// <summary>
    /// The values sit just outside the valid range: 17 is still described in the test above, 18 is
    /// not, and -1 lies below the start. Such a level is ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData(18)]
    [InlineData(-1)]
    public void A_level_outside_the_table_leaves_the_descriptions_as_they_were(int level)
    {
        var next = game.Page((b, canvas) => NextPuzzlePage.Build(b, canvas));
        var unlocked = game.Page((b, canvas) => LevelUnlockedPage.Build(b, canvas));
        // A valid level goes in first, so the old text can be told apart from an empty or changed
        // one.
        next.Description.Initialize(3);
        unlocked.Unlocked.Level = 3;

        next.Description.Initialize(level);
        unlocked.Unlocked.Level = level;

        Assert.Equal("Addition up to 10", next.Description.levelDescription!.Content);
        Assert.Equal("Addition up to 10", unlocked.Unlocked.unlockedText!.Content);
    }

    /// <summary>
    /// Rank and difficulty come from different numbers: user level 1 gives the rank and its A-14
    /// code, while puzzle level 3 gives difficulty 2 and the points per answer.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "SCHOOLBOY", "SCHOOLBOY (A-14)", "2 (points per answer = 2)", "1 234.5", "40")]
    [InlineData(Language.Russian, "УЧЕНИК", "УЧЕНИК (A-14)", "2 (очков за ответ = 2)", "1 234.5", "40")]
    public void The_user_card_shows_the_rank_the_puzzle_difficulty_and_both_scores(
        Language language, string name, string status, string difficulty, string total, string puzzle)
    {
        game.Speak(language);
        game.Data.UserLevel = 1;
        game.Data.CurrentLevel = 3;
        // The total is fed through the score event's handler, called directly, while the puzzle's
        // own score is set on the current level. Distinct values show that the card doesn't swap
        // them.
        game.Data.OnEvent_ScoreChanged(1234.5);
        game.Data.CurrentPuzzleLevel.Score = 40;
        var page = game.Page((b, canvas) => UserCardPage.Build(b, canvas));
        var badge = game.Sprites.GetStatus(1);

        page.Card.Initialize(badge);

        Assert.Same(badge, page.Card.icon!.GetComponent<Image>()!.Sprite);
        Assert.Equal(name, page.Card.icon.FindChild("Text")!.GetComponent<Text>()!.Content);
        Assert.Equal(status, page.Card.status!.Content);
        Assert.Equal(difficulty, page.Card.difficulty!.Content);
        Assert.Equal(total, page.Card.scoreTotal!.Content);
        Assert.Equal(puzzle, page.Card.score!.Content);
    }

    /// <summary>
    /// A current level of -1 stands for no puzzle chosen. The card must still fill in rank and
    /// score without looking up a level that doesn't exist.
    /// </summary>
    [Fact]
    public void The_user_card_before_any_puzzle_is_chosen_shows_the_rank_and_no_puzzle()
    {
        game.Data.CurrentLevel = -1;
        var page = game.Page((b, canvas) => UserCardPage.Build(b, canvas));
        // A marker text: finding it unchanged afterwards proves that Initialize leaves the
        // difficulty alone, where an empty text would prove little.
        page.Card.difficulty!.Content = "none";

        page.Card.Initialize(game.Sprites.GetStatus(0));

        Assert.Equal("none", page.Card.difficulty.Content);
        Assert.Equal("0", page.Card.score!.Content);
        Assert.Equal("BEGINNER (A-15)", page.Card.status!.Content);
    }

    [Theory]
    [InlineData(Language.English, "More retries: 3")]
    [InlineData(Language.Russian, "Ещё попыток: 3")]
    public void The_retries_popup_says_how_many_were_added(Language language, string text)
    {
        game.Speak(language);
        var page = game.Page((b, canvas) => RetriesPage.Build(b, canvas));

        // One assignment fills both texts: the sentence follows the language, while "+ 3" is the
        // same in both.
        page.Retries.Lives = 3;

        Assert.Equal(text, page.Retries.retriesText!.Content);
        Assert.Equal("+ 3", page.Retries.retriesText2!.Content);
    }
}
