/*
 * Fills one row of the statistics gallery from the player's saved days and reads back its texts
 * and icons. The constructor builds a row with the child names that DayItem looks up. Each test
 * then replaces the saved days and asks for a slot, where slot 0 is the newest day.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Session;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Menu;

public sealed class GalleryItemsTests : IDisposable
{
    /// <summary>
    /// The order is that of the expected array in the first test, which reads the row through this
    /// list.
    /// </summary>
    private static readonly string[] Fields = ["Date", "CorrectCount", "CorrectPercent", "Difficulty", "Level"];
    private static readonly string[] Icons = ["CorrectIcon", "CorrectPercentIcon", "DifficultyIcon", "LevelIcon"];

    /// <summary>
    /// The clock stands at 14 March, the newest day used in the tests.
    /// </summary>
    private readonly PlayerDataFixture fixture = new(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local));
    private readonly Sprite up = new(new Texture(4, 4), "up");
    private readonly Sprite down = new(new Texture(4, 4), "down");
    private readonly GalleryItems items;
    private readonly GameObject row = new("Day 1");

    public GalleryItemsTests()
    {
        fixture.Start();
        // The two sprites are made here, so the tests can check by reference which of them an icon
        // received.
        items = new GalleryItems(fixture.Data, new SpriteManager(fixture.Host.Engine.Resources)) { statUp = up, statDown = down };
        foreach (var name in Fields)
        {
            new GameObject(name, row).AddComponent<Text>();
        }

        foreach (var name in Icons)
        {
            new GameObject(name, row).AddComponent<Image>();
        }
    }

    public void Dispose() => fixture.Dispose();

    private string TextOf(string name) => row.FindChild(name)!.GetComponent<Text>()!.Content;

    private Image IconOf(string name) => row.FindChild(name)!.GetComponent<Image>()!;

    /// <summary>
    /// Starting the game may leave days in the list, so it is emptied first. Days are given oldest
    /// first.
    /// </summary>
    private void Days(params StatisticsModel[] days)
    {
        fixture.Data.Stats.Clear();
        fixture.Data.Stats.AddRange(days);
    }

    [Fact]
    public void The_first_slot_shows_the_newest_day_and_its_marks()
    {
        fixture.Data.DateFormat = DateFormatType.DayDotMonth;
        Days(
            new StatisticsModel { Since = new DateTime(2026, 3, 12), TotalCount = 5 },
            new StatisticsModel { Since = new DateTime(2026, 3, 13), TotalCount = 8 },
            new StatisticsModel
            {
                Since = new DateTime(2026, 3, 14), TotalCount = 1234, CorrectCount = 617, DifficultyLevel = 17, UserLevel = 2,
                TotalUp = StatisticsCompareResult.Bigger, CorrectUp = StatisticsCompareResult.Lesser, UserUp = StatisticsCompareResult.Lesser,
            });

        // Slot 0 takes the last entry, 14 March, so slots run backwards through the list.
        items.DayItem(0, row);

        // The count field shows TotalCount with its thousands set apart, not CorrectCount. The
        // percentage is 617 of 1234, which is 50. User level 2 is written as A-13.
        Assert.Equal(["14.03", "1 234", "50%", "6", "A-13"], Fields.Select(TextOf));
        Assert.Same(up, IconOf("CorrectIcon").Sprite);
        // CorrectUp is Lesser, hence the down sprite. CorrectIcon above follows TotalUp, which is
        // Bigger.
        Assert.Same(down, IconOf("CorrectPercentIcon").Sprite);
        Assert.Null(IconOf("DifficultyIcon").Sprite);
        // No comparison was set for difficulty, so its icon has no sprite and takes the blank
        // colour.
        Assert.Equal(GalleryItems.colorBlank, IconOf("DifficultyIcon").Color);
        // UserUp is Lesser, yet the arrow points up: for the level, a smaller number is drawn as a
        // rise.
        Assert.Same(up, IconOf("LevelIcon").Sprite);
        Assert.Equal(GalleryItems.colorTransparent, IconOf("LevelIcon").Color);
    }

    [Fact]
    public void A_day_without_answers_shows_dashes_and_a_damaged_day_draws_without_failing()
    {
        // TotalCount stays 0, so there is nothing to take a percentage of. The two levels lie
        // outside the range the row can show.
        Days(new StatisticsModel { Since = new DateTime(2026, 3, 14), DifficultyLevel = 99, UserLevel = -4 });

        items.DayItem(0, row);
        // Only one day exists, so slot 5 has none behind it. The call must not throw, and the
        // texts checked below must still hold after it.
        items.DayItem(5, row);

        Assert.Equal("-", TextOf("CorrectCount"));
        Assert.Equal("-", TextOf("CorrectPercent"));
        Assert.Equal("-", TextOf("Difficulty"));
        // Level -4 doesn't run on to a higher number than A-15, the text two steps past the A-13
        // of level 2.
        Assert.Equal("A-15", TextOf("Level"));
    }
}
