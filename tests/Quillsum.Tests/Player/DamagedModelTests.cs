/*
 * Breaks one thing at a time in a rich sample model, saves it and checks that a start yields a
 * model within its limits. Damage names the faults and Apply carries each one out, so a new fault
 * needs both a name in the list and a case in the switch. Two further tests cover the upgrade of
 * an older version with a level out of range, and the filling of days up to the largest gap that
 * is still filled completely.
 */
using Quillsum.Player;
using Quillsum.Torture;

namespace Quillsum.Tests.Player;

/// <summary>
/// Files that decode but hold what no sound save holds, each one a fault the fuzzer or a reading of the
/// start found: the start mends them, keeps the progress that is there, and every screen can read the model.
/// </summary>
public class DamagedModelTests
{
    public static TheoryData<string> Damage =>
        ["user level 99", "user level -3", "last level 40", "last level -9", "no pictures", "five pictures",
         "thirty pictures", "a hole in the pictures", "picture codes off the list", "last day in year 1"];

    private static void Apply(string damage, PlayerModel m)
    {
        switch (damage)
        {
            case "user level 99": m.UserLevel = 99; break;
            case "user level -3": m.UserLevel = -3; break;
            case "last level 40": m.LastLevel = 40; break;
            case "last level -9": m.LastLevel = -9; break;
            case "no pictures": m.Images = null; break;
            case "five pictures": m.Images = m.Images![..5]; break;
            // Adds twelve pictures from a fresh model, so the indexes repeat as well as the count
            // being too high. The mended list must again run from 0 to 17.
            case "thirty pictures": m.Images = [.. m.Images!, .. PlayerModel.CreateFresh(m.Since).Images!.Take(12)]; break;
            case "a hole in the pictures": m.Images![4] = null!; break;
            case "picture codes off the list": m.Images![2].Code = 1 << 30; m.Images[3].Index = -7; break;
            case "last day in year 1": m.Stats![^1].Since = new DateTime(1, 1, 1); break;
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_start_on_a_damaged_model_mends_it_and_every_screen_can_read_it(string damage)
    {
        using var fixture = new PlayerDataFixture();
        var model = SampleModels.Rich();
        Apply(damage, model);
        fixture.Saved(model);

        var data = fixture.Start();
        GameUse.Exercise(data);

        // Without this check, a start that gave up on the file and made a new player could pass
        // several of the range checks below.
        Assert.DoesNotContain(PlayerData.NOT_FOUND_MESSAGE, fixture.Platform.Logs);
        Assert.InRange(data.UserLevel, 0, 7);
        Assert.InRange(data.MaxLevel, -1, 17);
        Assert.Equal(Enumerable.Range(0, 18), data.Images.Select(i => i.Index));
        Assert.All(data.Images, i => Assert.InRange(i.Code, 0, 17));
        // What the damage did not touch stays: the solved first pictures, the days and their totals.
        Assert.True(data.Images[0].Completed);
        Assert.False(data.Images[0].Locked);
        // The upper bound matters for the last day in year 1: filling each day from there to today
        // would add hundreds of thousands of records.
        Assert.InRange(data.Stats.Count, 40, 41 + 9);
        Assert.Equal(fixture.Platform.Now.Date, data.Today.Since);
        Assert.True(data.SavePlayerData());
        Assert.NotNull(PlayerDataFile.LoadData(fixture.SavePath));
    }

    [Fact]
    public void An_old_file_naming_a_level_past_the_list_still_upgrades_and_loads()
    {
        // Clearing the achievements forces the version 2 upgrade in Get to build them again while
        // the level is 40. The payload goes straight into Data unscrambled, so no Decrypt call
        // comes before Get.
        var model = SampleModels.Rich();
        model.LastLevel = 40;
        model.Achievements!.Clear();
        var save = new GameSaveModel { Version = 2, Data = PlayerModelEncoder.Encode(model) };

        var loaded = save.Get();

        Assert.NotNull(loaded);
        Assert.Equal([0, 1, 2, 3], loaded.Achievements!.Keys.Order());
    }

    [Fact]
    public void A_short_pause_still_fills_every_day_between()
    {
        using var fixture = new PlayerDataFixture();
        var model = SampleModels.Rich(days: 3);
        // The gap is exactly the limit. Filling starts the day after the last record and includes
        // today, which adds MAX_FILLED_DAYS records to the 3 saved ones, with no break in the
        // indexes.
        model.Stats![^1].Since = fixture.Platform.Now.Date.AddDays(-PlayerData.MAX_FILLED_DAYS);
        fixture.Saved(model);

        var data = fixture.Start();

        Assert.Equal(3 + PlayerData.MAX_FILLED_DAYS, data.Stats.Count);
        Assert.Equal(Enumerable.Range(0, data.Stats.Count), data.Stats.Select(d => d.Index));
    }
}
