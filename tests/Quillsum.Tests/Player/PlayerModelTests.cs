/*
 * Pins down the starting state that PlayerModel.CreateFresh builds, how ImageModel copes with
 * absent lists, and how StatisticsModel rounds its percentage. The tests work on models in memory
 * and touch no file.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public class PlayerModelTests
{
    [Fact]
    public void A_fresh_model_opens_only_the_first_picture()
    {
        var model = PlayerModel.CreateFresh(new DateTime(2026, 3, 5, 17, 45, 0, DateTimeKind.Local));

        // The time of day, 17:45, is dropped. DateTime equality ignores the kind, so this line
        // does not check it.
        Assert.Equal(new DateTime(2026, 3, 5), model.Since);
        Assert.Equal((-1, -1, 0, true, false, true), (model.CountryCode, model.LastLevel, model.UserLevel, model.UseSound, model.Initialized, model.RateDelay));
        var bundle = Assert.Single(model.ImageBundles!);
        Assert.Equal((1000, "Default", 18, 0, 17), (bundle.Code, bundle.Name, bundle.Count, bundle.From, bundle.To));
        Assert.Equal(18, model.Images!.Length);
        Assert.All(model.Images, (image, i) => Assert.Equal((i, 1000, i, false, i != 0), (image.Index, image.BundleCode, image.Code, image.Completed, image.Locked)));
        Assert.Empty(model.Achievements!);
        Assert.Empty(model.Stats!);
        Assert.False(model.Ticket!.IsValid);
        Assert.Equal(-1, model.Ticket.PuzzleIndex);
    }

    [Fact]
    public void A_loaded_picture_builds_its_lists_on_first_use()
    {
        // Null lists are what the decoder leaves in a loaded picture.
        var opened = new ImageModel { ViewData = null, SessionAchievements = null };
        var closed = new ImageModel { ViewData = null };

        // Opening the same cell twice must list it once, whereas session achievements below keep
        // their repeats. Closing a cell on a null list still creates an empty one.
        opened.UpdateViewData(5, true);
        opened.UpdateViewData(5, true);
        closed.UpdateViewData(5, false);
        opened.AddSessionAchievement(3);
        opened.AddSessionAchievement(3);

        Assert.Equal([5], opened.ViewData!);
        Assert.Empty(closed.ViewData!);
        Assert.Equal([3, 3], opened.SessionAchievements!);
        opened.UpdateViewData(5, false);
        Assert.Empty(opened.ViewData!);
    }

    /// <summary>
    /// The share is cut, not rounded: 2 of 3 is 66.67 and gives 66. A day without answers gives 0,
    /// although 0 / 0 has no value.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 42)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 3, 66)]
    [InlineData(5, 5, 100)]
    [InlineData(1, 3, 33)]
    [InlineData(29, 100, 29)] // in double precision this is 28.99999917, truncated to 28
    public void The_correct_share_is_truncated_in_single_precision(int correct, int total, int percent)
    {
        var day = new StatisticsModel { CorrectCount = correct, TotalCount = total };

        Assert.Equal(percent, day.CorrectPercent);
    }
}
