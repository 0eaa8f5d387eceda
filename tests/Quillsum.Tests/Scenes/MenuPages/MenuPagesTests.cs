/*
 * Tests the menu pages apart from the main menu, either in the showcase scene or built one by one
 * on the harness canvas. The fitting tests set a language, put a page into its most demanding
 * states and let TextFit measure each shown text. The rest check slot numbers, page turns, the
 * marks of the days list and what the showcase leaves in the save.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes.MenuPages;
using Quillsum.Scenes.Panels;
using Quillsum.Showcase;
using Quillsum.Tests.Scenes.Panels;
using Language = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Scenes.MenuPages;

public sealed class MenuPagesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own harness, and
    /// Dispose closes it.
    /// </summary>
    private readonly PanelsHarness game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<Language> Languages => [Language.Russian, Language.English];

    private PanelsShowcase Showcase()
    {
        // The scene is loaded at once, but two frames are run before the component is handed out,
        // so that the pages have started.
        game.Engine.Scenes.LoadSceneNow(MenuPagesScene.NAME);
        game.Host.RunFrames(2);
        return game.Engine.Find(MenuPagesScene.NAME + "/" + MenuPagesScene.CANVAS)!.GetComponent<PanelsShowcase>()!;
    }

    private static void AssertFits(GameObject root, string state)
    {
        // All overflowing texts go into the message together with the state, so one failure shows
        // everything to correct in that state.
        var overflows = TextFit.Overflows(root);
        Assert.True(overflows.Count == 0, state + ": " + string.Join("; ", overflows));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_keeps_each_text_inside_its_rect(Language language)
    {
        var show = Showcase();
        game.Speak(language);
        // Ties the loop to the scene's own page count; a page missing from Names would otherwise
        // go unmeasured without notice.
        Assert.Equal(MenuPagesScene.PageCount, show.Names.Count);
        for (int i = 0; i < show.Names.Count; i++)
        {
            show.Show(i);
            game.Host.RunFrames(2);
            AssertFits(show.PageRoot(i), show.Names[i]);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_settings_fit_in_every_state_of_their_controls(Language language)
    {
        var settings = game.Page((b, canvas) => SettingsPageBuilder.Build(b, canvas));
        game.Speak(language);
        foreach (bool on in new[] { true, false })
        {
            settings.Sound.IsOn = on;
            // Four date formats with the sound on and off make eight states, each measured right
            // after the control changes.
            for (int format = 0; format < 4; format++)
            {
                settings.Date.Value = format;
                AssertFits(settings.Root, $"sound {on}, date {settings.Date.CaptionText!.Content}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_rating_pages_fit_with_their_thanks_and_the_address_for_a_missing_mail_program(Language language)
    {
        var about = game.Page((b, canvas) => AboutPageBuilder.Build(b, canvas));
        var rateUs = game.Page((b, canvas) => RateUsPageBuilder.Build(b, canvas));
        game.Speak(language);
        // With an empty policy the mail link cannot be opened, which is how the low rating below
        // comes to MailFailed.
        game.Host.Platform.UrlPolicy = new UrlPolicy([]);
        foreach (var (root, rating) in new[] { (about.Root, about.Rating), (rateUs.Root, rateUs.Rating) })
        {
            rating.Stars.Rate = 2;
            Assert.Equal(FeedbackResultType.MailFailed, rating.Feedback.SendRating());
            var message = rating.Root.FindChild("Mail Failed")!.FindChild("Message")!.GetComponent<Text>()!;
            Assert.Contains(Feedback.SupportEmail, message.Content, StringComparison.Ordinal);
            AssertFits(root, "mail failed");

            // The same page is rated again, now with five stars. It must end in Thanked although
            // the policy still blocks mail, and the thanks must fit too.
            rating.Stars.Rate = 5;
            Assert.Equal(FeedbackResultType.Thanked, rating.Feedback.SendRating());
            AssertFits(root, "thanks");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_longest_values_fit_the_lists(Language language)
    {
        var stats = game.Page((b, canvas) => GalleryPageBuilder.Build(b, canvas, GalleryKind.Stats, null));
        var images = game.Page((b, canvas) => GalleryPageBuilder.Build(b, canvas, GalleryKind.Images, null));
        game.Speak(language);
        game.Data.DateFormat = DateFormatType.MonthSlashDay;
        game.Data.Stats.Clear();
        // 120 days fill 15 pages of 8. Five-digit counts, level 17 and a mark on each value make
        // the rows as wide as this test needs.
        game.Data.Stats.AddRange(Enumerable.Range(0, 120).Select(i => new StatisticsModel
        {
            Since = new DateTime(2026, 12, 28).AddDays(-i), TotalCount = 99999, CorrectCount = 99999, DifficultyLevel = 17, UserLevel = 0,
            TotalUp = StatisticsCompareResult.Bigger, CorrectUp = StatisticsCompareResult.Bigger,
            DifficultyUp = StatisticsCompareResult.Lesser, UserUp = StatisticsCompareResult.Lesser,
        }));
        var items = new GalleryItems(game.Data, game.Sprites);
        // Attached before Initialize, so that slots filled by that call already get their text
        // from DayItem.
        stats.Paginator.ItemUpdate += items.DayItem;
        stats.Paginator.Initialize(game.Data.Stats.Count);
        AssertFits(stats.Root, "15 pages of the longest days");

        // Zero items is a case of its own: the list must show its empty-list object, whose text is
        // measured as well.
        images.Paginator.Initialize(0);
        Assert.True(images.Root.FindChild(PaginatorControl.EMPTY_LIST)!.ActiveSelf);
        AssertFits(images.Root, "no own picture yet");
    }

    [Fact]
    public void Each_page_of_a_gallery_calls_the_slot_operation_with_the_slot_number_on_its_page()
    {
        var gallery = game.Page((b, canvas) => GalleryPageBuilder.Build(b, canvas, GalleryKind.Play, null));
        var pressed = new List<int>();
        // Back is recorded as -1, which no slot number can be, so one list shows both what was
        // pressed and in which order.
        gallery.Bind(() => pressed.Add(-1), pressed.Add);
        var items = new GalleryItems(game.Data, game.Sprites);
        gallery.Paginator.ItemUpdate += items.NewGameItem;
        gallery.Paginator.Initialize(game.Data.Images.Length);

        gallery.Next.Click();
        // Waits for the turn by its result, for at most 120 frames, because the slots pressed next
        // must be those of page 2.
        game.Host.RunUntil(() => gallery.Paginator.CurrentPage == 2, 120);
        var slot = gallery.Paginator.ShownItems[3];
        slot.GetComponent<Button>()!.Click();
        gallery.Back.Click();

        Assert.Equal([3, -1], pressed);
        // The button reports the slot's place on its page, and the paginator turns it into a list
        // index: with 12 slots a page, slot 3 of page 2 is 12 + 3 = 15.
        Assert.Equal(15, gallery.Paginator.GetIndexAt(3));
        Assert.True(game.Data.Images[15].Locked);
        Assert.True(slot.FindChild(GalleryItems.CHECK)!.GetComponent<Image>()!.Enabled);
        Assert.False(gallery.Paginator.page1Items[0].FindChild(GalleryItems.CHECK)!.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_page_turn_slides_the_pages_and_reports_its_end_so_the_turn_onto_the_last_page_does_not_wait_out_its_bound()
    {
        var show = Showcase();
        // The place in Galleries is used as the showcase's page number, so the galleries must come
        // first among its pages, in the same order.
        show.Show(Array.IndexOf(MenuPagesScene.Galleries, GalleryKind.Achievements));
        game.Host.RunFrames(2);
        var gallery = show.PageRoot(show.Current).GetComponent<PaginatorControl>()!;
        Assert.Equal(4, gallery.PagesCount);

        gallery.NextPage();
        game.Host.RunFrames(30);
        // After a turn the new page rests at 0 and the old one lies a full slide to the left. The
        // animation must also have reported Finished, since the paginator waits for that report.
        Assert.Equal(0f, gallery.Page2!.Rect.AnchoredPosition.X, 0.5f);
        Assert.Equal(-PaginatorControl.PAGE_SLIDE, gallery.Page1!.Rect.AnchoredPosition.X, 0.5f);
        Assert.Equal(AnimationStateType.Finished, MenuData.Data!.LastAnimationState);

        gallery.NextPage();
        game.Host.RunFrames(30);
        // The turn onto the last page gets only three frames, so CurrentPage must change well
        // before a slide would end. The log must not say that a turn did not finish.
        gallery.NextPage();
        game.Host.RunFrames(3);
        Assert.Equal(4, gallery.CurrentPage);
        Assert.DoesNotContain(game.Host.Platform.Logs, l => l.Contains("did not finish", StringComparison.Ordinal));

        // Filling the list again must bring Page1 back to the middle from wherever the turns left
        // it.
        gallery.Initialize(48);
        Assert.Equal(0f, gallery.Page1.Rect.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void The_days_list_shows_the_rising_and_falling_marks()
    {
        var show = Showcase();
        show.Show(Array.IndexOf(MenuPagesScene.Galleries, GalleryKind.Stats));
        game.Host.RunFrames(2);

        var marks = show.PageRoot(show.Current).GetComponentsInChildren<Image>(includeInactive: false)
            .Where(i => i.GameObject.Name.EndsWith("Icon", StringComparison.Ordinal) && i.Sprite is not null).ToList();

        // Assert.All passes on an empty list, so the marks must first be shown to exist.
        Assert.NotEmpty(marks);
        Assert.All(marks, m => Assert.Equal(GalleryItems.colorTransparent, m.Color));
    }

    [Fact]
    public void The_made_up_progress_of_the_showcase_is_never_saved()
    {
        Showcase();
        // Levels count from zero, so the highest solved one is one less than the number solved.
        // This proves the demo progress is in memory before the save is checked.
        Assert.Equal(MenuPagesControl.DEMO_SOLVED - 1, game.Data.MaxLevel);

        // Shutdown comes before the file is read, so anything written on the way out is checked
        // too. The save must look unplayed: level -1, no completed picture and a single day.
        game.Engine.Shutdown();

        var saved = PlayerDataFile.LoadData(Profiles.ChildFolder.File(game.Host.Platform, PlayerData.DATA_FILENAME))!;
        Assert.Equal(-1, saved.LastLevel);
        Assert.DoesNotContain(saved.Images!, image => image.Completed);
        Assert.Single(saved.Stats!);
    }
}
