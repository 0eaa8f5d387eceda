using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;
using Quillsum.Profiles;

namespace Quillsum.Desktop.Tests.Profiles;

/// <summary>
/// "Who is playing?" in the real window: two children, an owl and a frog, at different ranks. A plain start shows
/// their cards; picking one (by mouse, or by keys alone) opens the menu with that child's picture in its corner,
/// and that child's progress is the one played and saved.
/// </summary>
[Collection(WindowCollection.NAME)]
public class ChooserWindowTests(XDisplay display)
{
    // At 540 x 960 the window shows the 1080 x 1920 canvas at half size: two cards side by side, their pictures' middles here.
    private static readonly (int X, int Y)[] Cards = [(145, 498), (395, 498)];
    private static readonly (int X, int Y) Corner = (67, 67);

    private static bool Green((byte R, byte G, byte B) c) => c.G > c.R + 40 && c.G > c.B + 40;

    private static bool Purple((byte R, byte G, byte B) c) => c.B > c.G + 50 && c.R > c.G + 10;

    [WindowFact]
    public void A_plain_start_with_two_children_shows_their_cards_and_a_click_on_the_second_opens_that_childs_menu()
    {
        var (data, masha, tom) = Family();
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data);
        run.CaptureUntil(p => Purple(p[Cards[0].X, Cards[0].Y]) && Green(p[Cards[1].X, Cards[1].Y]), TimeSpan.FromSeconds(20));

        run.Click(Cards[1].X, Cards[1].Y);
        run.CaptureUntil(p => Green(p[Corner.X, Corner.Y]), TimeSpan.FromSeconds(20));

        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        AssertPlayed(data, tom, level: 1, other: masha, otherLevel: 3);
    }

    [WindowFact]
    public void The_cards_work_with_the_keyboard_alone()
    {
        var (data, masha, tom) = Family();
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data);
        var cards = run.CaptureUntil(p => Purple(p[Cards[0].X, Cards[0].Y]) && Green(p[Cards[1].X, Cards[1].Y]), TimeSpan.FromSeconds(20));

        // The focus starts on the last child's card (Tom's); Left goes to Masha's, Enter picks it.
        run.PressKey("Left");
        run.CaptureUntil(p => !p.SameAs(cards), TimeSpan.FromSeconds(10));
        run.PressKey("Left");
        run.PressKey("Return");
        run.CaptureUntil(p => Purple(p[Corner.X, Corner.Y]), TimeSpan.FromSeconds(20));

        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        AssertPlayed(data, masha, level: 3, other: tom, otherLevel: 1);
    }

    /// <summary>Masha (owl, rank 4, Russian) and Tom (frog, rank 2, English), Tom the last to play.</summary>
    private static (string Data, ProfileModel Masha, ProfileModel Tom) Family()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-chooser-").FullName;
        var store = new ProfileStore(data, () => DateTime.Now, _ => { });
        store.Open();
        var masha = store.Add("owl", "Маша");
        var tom = store.Add("frog", "Tom");
        foreach (var (child, level, country) in new[] { (masha, 3, 0), (tom, 1, 1) })
        {
            var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
            model.Initialized = true;
            model.CountryCode = country;
            model.UserLevel = level;
            Assert.True(PlayerDataFile.SaveData(Path.Combine(store.FolderOf(child), PlayerData.DATA_FILENAME), model));
        }

        return (data, masha, tom);
    }

    // The child picked is the last one now, and each save still holds its own child's rank.
    private static void AssertPlayed(string data, ProfileModel child, int level, ProfileModel other, int otherLevel)
    {
        var store = ProfileStore.Peek(data);
        Assert.Equal(child.Id, store.Last!.Id);
        Assert.Equal(level, PlayerDataFile.LoadData(Path.Combine(store.FolderOf(child), PlayerData.DATA_FILENAME))!.UserLevel);
        Assert.Equal(otherLevel, PlayerDataFile.LoadData(Path.Combine(store.FolderOf(other), PlayerData.DATA_FILENAME))!.UserLevel);
        Directory.Delete(data, recursive: true);
    }
}
