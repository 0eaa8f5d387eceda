/*
 * Checks the screen of cards where children sharing one data folder choose who plays. Each test
 * builds a ChooserFixture with ready-made saves, starts the game on it, drives it by clicks and
 * keys, and then reads the scene, the live player data or the files on disk. Children are
 * addressed by the order in which they were added, which is also the order of their cards. Picking
 * a card counts as a start for that child, while going back from the cards does not, and several
 * checks rest on that difference.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Scenes;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Profiles;

public sealed class ChooserTests
{
    /// <summary>
    /// Stored as the save's country code; the tests expect the menu to come up in the matching
    /// language once the card is picked.
    /// </summary>
    private const int RUSSIAN = 0;
    private const int ENGLISH = 1;

    /// <summary>
    /// Card 0 is Маша with rank 3 in Russian and card 1 is Tom with rank 1 in English. The tests
    /// below repeat these values, so a change here must be made there too. The two differ in
    /// everything shown, so a mixed-up card or save is noticed.
    /// </summary>
    private static ChooserFixture Family() => new(
        ("owl", "Маша", ChooserFixture.Save(RUSSIAN, userLevel: 3)),
        ("frog", "Tom", ChooserFixture.Save(ENGLISH, userLevel: 1)));

    [Fact]
    public void With_one_child_the_cards_are_skipped_and_with_two_the_start_shows_one_card_each_with_picture_name_and_rank()
    {
        // The block ends the first game and removes its folder before the family's game starts,
        // because the current profile is reached through static data.
        using (var one = new ChooserFixture(("owl", "Маша", ChooserFixture.Save(RUSSIAN))))
        {
            Assert.Equal(MenuData.MENU_SCENE, one.Start().Scene);
            Assert.Null(one.Game.Engine.Find("Menu/Canvas/Screens/Main/" + MenuMainPage.CHILD_BUTTON));
        }

        using var family = Family();
        var game = family.Start();

        Assert.Equal(ChooserScene.NAME, game.Scene);
        foreach (var (index, picture, name, level) in new[] { (0, "owl", "Маша", 3), (1, "frog", "Tom", 1) })
        {
            var card = game.Engine.Find(ChooserScene.CardPath(index))!;
            Assert.Equal(ArtCatalog.ProfilePath(picture), SpritePath(card.FindChild("Picture")!));
            Assert.Equal(ArtCatalog.StatusPath(level), SpritePath(card.FindChild("Rank")!));
            Assert.Equal(name, card.FindPath("Name/Text")!.GetComponent<Text>()!.Content);
        }

        // Nothing is counted or resumed before a child is picked, and the cards read the saves without touching them.
        Assert.Equal(0, game.Data.RateSessionCounter);
        // Read from the file rather than from the running game, to show that drawing the cards
        // left the save as it was.
        Assert.Equal(ChooserFixture.Save(ENGLISH, userLevel: 1).UserLevel, PlayerDataFile.LoadData(family.SaveOf(family.Children[1]))!.UserLevel);
        // The last child added is the last one who played: their card takes the keyboard first.
        Assert.NotNull(game.Engine.Find(ChooserScene.CardPath(1))!.GetComponent<DefaultFocus>());
        Assert.Null(game.Engine.Find(ChooserScene.CardPath(0))!.GetComponent<DefaultFocus>());
    }

    public enum Way { Tap, NumberKey, ArrowsAndEnter, EnterOnTheLast }

    [Theory]
    [InlineData(Way.Tap, 0)]
    [InlineData(Way.NumberKey, 0)]
    [InlineData(Way.NumberKey, 1)]
    [InlineData(Way.ArrowsAndEnter, 0)]
    [InlineData(Way.EnterOnTheLast, 1)]
    public void A_card_picked_any_way_opens_that_childs_menu_in_their_language_with_their_rank(Way way, int index)
    {
        using var family = Family();
        var game = family.Start();
        game.Host.RunFrames(2);

        switch (way)
        {
            case Way.Tap:
                game.Host.Click(ChooserScene.CardPath(index));
                break;
            case Way.NumberKey:
                // The number keys count from one, so card 0 answers to D1 and card 1 to D2.
                game.Host.Press(index == 0 ? Key.D1 : Key.D2);
                break;
            case Way.ArrowsAndEnter:
                // The focus starts on the last card; Left goes to the first.
                game.Host.Press(Key.Left);
                game.Host.RunFrames(1);
                game.Host.Press(Key.Left);
                game.Host.RunFrames(1);
                game.Host.Press(Key.Enter);
                break;
            case Way.EnterOnTheLast:
                game.Host.Press(Key.Enter);
                break;
        }

        family.LeaveChooser();

        Assert.Equal(MenuData.MENU_SCENE, game.Scene);
        Assert.Equal(family.Children[index].Id, family.Current!.Id);
        // The ranks come from the two saves made in Family, so the right number here means that
        // the right child's file was loaded.
        Assert.Equal(index == 0 ? 3 : 1, game.Data.UserLevel);
        Assert.Equal(index == 0 ? LocalizationService.RUSSIAN : LocalizationService.ENGLISH, game.Language);
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        // The start is counted for the child picked only.
        Assert.Equal(1, game.Data.RateSessionCounter);
        var corner = game.Engine.Find("Menu/Canvas/Screens/Main/" + MenuMainPage.CHILD_BUTTON + "/Picture")!;
        Assert.Equal(ArtCatalog.ProfilePath(index == 0 ? "owl" : "frog"), SpritePath(corner));
    }

    [Fact]
    public void Back_on_the_cards_opened_from_the_menu_returns_to_the_same_childs_main_screen_and_at_start_up_stays()
    {
        using var family = Family();
        var game = family.Start(realPlay: true);
        // No child has been picked yet, so there is no menu to return to and the cards must still
        // be showing after thirty frames.
        game.Host.Press(Key.Escape);
        game.Host.RunFrames(30);
        Assert.Equal(ChooserScene.NAME, game.Scene);

        family.Pick(1);
        // Leaves a puzzle unfinished in the save. Without it, finding the menu after Back would
        // say nothing about whether a kept puzzle is taken up.
        family.PlayAndLeave(2);
        family.BackToCards();
        game.Host.Press(Key.Escape);
        family.LeaveChooser();

        // The kept puzzle waits in the menu: Back is no start, so it is not taken up.
        Assert.Equal(MenuData.MENU_SCENE, game.Scene);
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.Equal(family.Children[1].Id, family.Current!.Id);

        // The same path again with the other child: Back must follow the child picked last, not
        // the one who was current when the game first left the cards.
        family.BackToCards();
        family.Pick(0);
        Assert.Equal(family.Children[0].Id, family.Current!.Id);
        family.BackToCards();
        game.Host.Press(Key.Escape);
        family.LeaveChooser();
        Assert.Equal(family.Children[0].Id, family.Current!.Id);
    }

    [Fact]
    public void A_child_who_has_not_chosen_a_language_yet_gets_the_first_start_page_and_the_sound_is_each_childs()
    {
        var fresh = PlayerModel.CreateFresh(GameStart.Now.Date);
        var quiet = ChooserFixture.Save(ENGLISH);
        quiet.UseSound = false;
        // The names are empty, and a card without a name is expected to have no Name node at all
        // rather than a blank one.
        using var family = new ChooserFixture(("owl", "", fresh), ("frog", "", quiet));
        var game = family.Start();
        Assert.Null(game.Engine.Find(ChooserScene.CardPath(0))!.FindChild("Name"));

        // Collects the sound events in order. Subscribing after the start and before the pick
        // makes the first entry the setting applied for the child being picked.
        var sound = new List<bool>();
        Quillsum.Session.GameEventManager.OnSoundOn.Subscribe(() => sound.Add(true));
        Quillsum.Session.GameEventManager.OnSoundOff.Subscribe(() => sound.Add(false));
        family.Pick(0);

        Assert.Equal(MainMenuModeType.SettingsShort, game.Menu.menuMode);
        Assert.True(sound[0]);

        // Confirms the first-start page, which leads on to the main screen, where the button
        // clicked by BackToCards is found.
        family.Game.Menu.SaveShortSettings();
        game.Settle();
        family.BackToCards();
        // Drops what the first child's visit raised, so that entry 0 below belongs to the second
        // child.
        sound.Clear();
        family.Pick(1);

        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.False(sound[0]);
        // Loaded from disk while the other child is playing, so it holds only if the first child's
        // data was written on the way out.
        Assert.True(PlayerDataFile.LoadData(family.SaveOf(family.Children[0]))!.Initialized, "the first child's choice was saved when the second was picked");
    }

    [Fact]
    public void Two_children_played_in_turn_keep_tickets_awards_statistics_and_answer_logs_apart()
    {
        using var family = new ChooserFixture(
            ("owl", "Маша", ChooserFixture.Save(ENGLISH)),
            ("frog", "Tom", ChooserFixture.Save(ENGLISH)));
        var game = family.Start(realPlay: true);
        var (masha, tom) = (family.Children[0], family.Children[1]);
        // The ready-made save has an answer count of its own, so later checks are relative to it:
        // three right answers must give this number plus three.
        var before = ChooserFixture.Save(ENGLISH).Stats![^1].TotalCount;

        family.Pick(0);
        // Three answers here and one for Tom further down: unequal numbers show at once if one
        // child's answers land with the other.
        family.PlayAndLeave(answers: 3);
        var mashaLevel = game.Data.CurrentLevel;
        var mashaAwards = game.Data.AchievementsGathered;
        Assert.True(mashaAwards > 0, "the first answers earn an award");
        family.BackToCards();
        family.Pick(1);

        // Tom starts from his own save: no ticket, none of Masha's awards or answers.
        Assert.Equal(tom.Id, family.Current!.Id);
        Assert.False(game.Data.Ticket.IsValid);
        Assert.Equal(0, game.Data.AchievementsGathered);
        Assert.Equal(before, game.Data.Today.TotalCount);
        family.PlayAndLeave(answers: 1);
        Assert.Equal(before + 1, game.Data.Today.TotalCount);
        family.BackToCards();
        // A pick is a start, unlike Back, so the unfinished puzzle opens directly and the scene is
        // the play scene instead of the menu.
        family.Pick(0);

        // Masha's puzzle is taken up again, with her answers and awards.
        Assert.Equal(MenuData.PLAY_SCENE, game.Scene);
        Assert.Equal(masha.Id, family.Current!.Id);
        Assert.Equal(mashaLevel, game.Data.CurrentLevel);
        Assert.Equal(before + 3, game.Data.Today.TotalCount);
        Assert.Equal(mashaAwards, game.Data.AchievementsGathered);

        // Answers may still be waiting to be written, so the log is given up to ten seconds to
        // store them before the file is opened and counted.
        Quillsum.Parents.AnswerLogData.Data!.Flush(TimeSpan.FromSeconds(10));
        using (var log = Quillsum.Parents.AnswerLogStore.Open(family.LogOf(masha)))
        {
            Assert.Equal(3, log.Count());
        }

        using (var log = Quillsum.Parents.AnswerLogStore.Open(family.LogOf(tom)))
        {
            Assert.Equal(1, log.Count());
        }

        var tomSaved = PlayerDataFile.LoadData(family.SaveOf(tom))!;
        Assert.Equal(before + 1, tomSaved.Stats![^1].TotalCount);
        Assert.True(tomSaved.Ticket!.IsValid, "Tom's puzzle waits for him");
    }

    /// <summary>
    /// Gives null when the node has no image or the image no sprite, so a missing picture fails the
    /// comparison instead of throwing.
    /// </summary>
    private static string? SpritePath(GameObject node) => node.GetComponent<Image>()?.Sprite?.Name;
}
