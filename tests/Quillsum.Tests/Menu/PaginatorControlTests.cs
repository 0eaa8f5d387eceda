/*
 * Tests PaginatorControl on a bare gallery: two page objects of twelve slots that take turns, so
 * an odd page fills the first and an even page the second. A turn to the last page waits until
 * MenuData holds a finished animation report, then consumes it. Tests therefore set that report by
 * hand, with ResetAnimation to clear it and AnimationEventOff to supply it, and run frames to let
 * a waiting turn go on. The drawn list collects the item indexes the paginator asks to have drawn.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

public sealed class PaginatorControlTests : IDisposable
{
    private const string TURN = "Images";

    private readonly HeadlessHost host = new();
    private readonly PaginatorControl paginator;
    private readonly Animator animator;
    private readonly List<int> drawn = [];
    private int itemsCount;

    public PaginatorControlTests()
    {
        // MenuData.Data is static, so whatever an earlier test left there is dropped before a new
        // one is added; Dispose does the same afterwards.
        MenuData.Forget();
        var services = new GameObject("Services");
        services.AddComponent<MenuData>();
        host.Engine.AddRoot(services);

        var menu = new GameObject("Menu");
        animator = menu.AddComponent<Animator>();
        var controller = new AnimatorController("Menu");
        controller.AddState("Idle", new AnimationClip("Idle", 0.1f));
        // The names give direction, then the page objects: Left12 goes forward from the first to
        // the second, Right12 goes back from the first to the second.
        foreach (var state in new[] { "Left12", "Left21", "Right12", "Right21" })
        {
            controller.AddState(TURN + state, new AnimationClip(TURN + state, 0.3f));
        }

        animator.Controller = controller.SetDefaultState("Idle");
        var gallery = new GameObject("Gallery", menu);
        new GameObject(PaginatorControl.PAGE_TEXT, gallery).AddComponent<Text>();
        new GameObject(PaginatorControl.PREVIOUS_BUTTON, gallery);
        new GameObject(PaginatorControl.NEXT_BUTTON, gallery);
        foreach (var page in new[] { PaginatorControl.PAGE_1, PaginatorControl.PAGE_2 })
        {
            var node = new GameObject(page, gallery);
            // Twelve slots on each page object; the page counts expected in the tests follow from
            // this number.
            for (int i = 1; i <= 12; i++)
            {
                new GameObject("Preview " + i, node);
            }
        }

        paginator = gallery.AddComponent(new PaginatorControl { AnimationName = TURN, MeneAnimator = animator });
        // Subscribed before the first Initialize, so the drawing of the first page is recorded
        // too.
        paginator.ItemUpdate += (index, _) => drawn.Add(index);
        host.Engine.AddRoot(menu);
        host.RunFrames(1);
    }

    public void Dispose() => MenuData.Forget();

    private MenuData Flag => MenuData.Data!;

    private void Initialize(int count)
    {
        // Kept for the range check on drawn indexes; the list is cleared so that it holds only
        // what this opening draws.
        itemsCount = count;
        drawn.Clear();
        paginator.Initialize(count);
    }

    private static int Shown(GameObject[] slots) => slots.Count(s => s.ActiveSelf);

    private bool Active(string name) => paginator.GameObject.FindChild(name)!.ActiveSelf;

    private string PageText => paginator.PageText!.Content;

    /// <summary>
    /// With 25 items two pages of 12 leave 1 for the third. An exact 12 gives one page whose last
    /// count is 12, not 0, and an empty list gives 0 pages with that same 12. The next button and
    /// page text appear only when there is more than one page.
    /// </summary>
    [Theory]
    [InlineData(18, 2, 6, true)]
    [InlineData(12, 1, 12, false)]
    [InlineData(25, 3, 1, true)]
    [InlineData(0, 0, 12, false)]
    public void Initialize_lays_out_the_first_page_and_the_page_controls(int count, int pages, int lastPageCount, bool paged)
    {
        Initialize(count);

        Assert.Equal(pages, paginator.PagesCount);
        Assert.Equal(lastPageCount, paginator.LastPageCount);
        Assert.Equal(Math.Min(12, count), Shown(paginator.page1Items));
        Assert.Equal(Enumerable.Range(0, Math.Min(12, count)), drawn);
        Assert.Equal(0, Shown(paginator.page2Items));
        Assert.False(Active(PaginatorControl.PREVIOUS_BUTTON));
        Assert.Equal(paged, Active(PaginatorControl.NEXT_BUTTON));
        Assert.Equal(paged, Active(PaginatorControl.PAGE_TEXT));
        if (paged)
        {
            Assert.Equal($"1 / {pages}", PageText);
        }

        Assert.True(paginator.MainPage);
    }

    [Fact]
    public void Eighteen_items_turn_to_a_last_page_of_six_after_the_menu_animation_finished()
    {
        Initialize(18);
        // The report is in place before the turn, so the wait ends within the two frames run
        // below.
        Flag.AnimationEventOff();
        drawn.Clear();

        paginator.NextPage();
        host.RunFrames(2);

        Assert.Equal("2 / 2", PageText);
        Assert.Equal(6, Shown(paginator.page2Items));
        Assert.Equal(Enumerable.Range(12, 6), drawn);
        Assert.Equal(TURN + "Left12", animator.CurrentStateName);
        Assert.False(paginator.MainPage);
        Assert.True(Active(PaginatorControl.PREVIOUS_BUTTON));
        Assert.False(Active(PaginatorControl.NEXT_BUTTON));
        // The paginator takes the report it waited for, so the next wait needs a fresh one.
        Assert.Equal(AnimationStateType.Unknown, Flag.LastAnimationState);
    }

    /// <summary>
    /// From page 1 of 3 the turn is immediate even without a report, since page 2 is not the last.
    /// The turn to page 3 stays busy until the report comes, and the turn back from it waits for
    /// none.
    /// </summary>
    [Fact]
    public void Twenty_five_items_turn_at_once_to_the_middle_page_and_wait_for_the_animation_before_the_last()
    {
        Initialize(25);
        Flag.ResetAnimation();

        paginator.NextPage();
        Assert.Equal("2 / 3", PageText);
        Assert.Equal(TURN + "Left12", animator.CurrentStateName);

        drawn.Clear();
        paginator.NextPage();
        host.RunFrames(5);
        Assert.Equal("2 / 3", PageText);
        Assert.True(paginator.IsBusy);
        // Presses while the turn waits are ignored.
        paginator.NextPage();
        paginator.PreviousPage();
        Assert.Empty(drawn);

        Flag.AnimationEventOff();
        host.RunFrames(1);
        Assert.Equal("3 / 3", PageText);
        Assert.Equal(TURN + "Left21", animator.CurrentStateName);
        // Two full pages cover indexes 0 to 23, so the last page draws only 24, in the first page
        // object again.
        Assert.Equal([24], drawn);
        Assert.Equal(1, Shown(paginator.page1Items));
        Assert.True(paginator.MainPage);

        drawn.Clear();
        paginator.PreviousPage();
        Assert.Equal("2 / 3", PageText);
        Assert.Equal(TURN + "Right12", animator.CurrentStateName);
        Assert.Equal(Enumerable.Range(12, 12), drawn);
    }

    /// <summary>
    /// The second number is how many turns reach the last page: 25 items make 3 pages, so 2 turns.
    /// Beyond either end the current page must stay put, and no turn may be left waiting.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 0)]
    [InlineData(18, 1)]
    [InlineData(25, 2)]
    public void Turns_with_no_page_to_go_to_draw_nothing_outside_the_list(int count, int turnsToLast)
    {
        Initialize(count);
        for (int i = 0; i < turnsToLast; i++)
        {
            // Each turn gets a fresh report, because a turn to the last page uses up the one it
            // waited for.
            Flag.AnimationEventOff();
            paginator.NextPage();
            host.RunFrames(2);
        }

        int page = paginator.CurrentPage;
        Flag.AnimationEventOff();
        paginator.NextPage();
        paginator.NextPage();
        host.RunFrames(2);
        Assert.Equal(page, paginator.CurrentPage);

        Initialize(count);
        paginator.PreviousPage();
        host.RunFrames(2);
        // The current page is 1 even for an empty list, whose page count is 0.
        Assert.Equal(1, paginator.CurrentPage);
        Assert.False(paginator.IsBusy);
        Assert.All(drawn, index => Assert.InRange(index, 0, itemsCount - 1));
    }

    [Fact]
    public void Slot_three_on_page_two_is_picture_fifteen()
    {
        Initialize(18);
        Flag.AnimationEventOff();
        paginator.NextPage();
        host.RunFrames(2);

        // Slots count from 0: page 2 starts at index 12, and 12 + 3 = 15.
        Assert.Equal(15, paginator.GetIndexAt(3));
        Assert.Same(paginator.page2Items[3], paginator.ShownItems[3]);
    }

    [Fact]
    public void A_menu_animation_that_never_reports_delays_the_turn_only_for_a_bounded_time()
    {
        Initialize(18);
        Flag.ResetAnimation();

        paginator.NextPage();
        // At 60 frames a second this stops two frames short of the timeout; the four frames below
        // carry it past. The turn then happens anyway and leaves a log line.
        host.RunFrames((int)(PaginatorControl.PAGE_TURN_TIMEOUT * 60) - 2);
        Assert.Equal(1, paginator.CurrentPage);
        host.RunFrames(4);

        Assert.Equal(2, paginator.CurrentPage);
        Assert.False(paginator.IsBusy);
        Assert.Contains(host.Platform.Logs, l => l.Contains("did not finish", StringComparison.Ordinal));
    }

    [Fact]
    public void A_turn_still_waiting_when_its_screen_is_left_neither_turns_later_nor_takes_the_scene_change_report()
    {
        Initialize(18);
        Flag.ResetAnimation();
        paginator.NextPage();
        host.RunFrames(2);

        // The gallery slides away and the menu starts leaving: its closing clip reports the end.
        paginator.GameObject.SetActive(false);
        Flag.AnimationEventOff();
        host.RunFrames(3);
        // The report must remain Finished, because the departure waits for it too; a paginator
        // that took it would hold up the scene change.
        Assert.Equal(AnimationStateType.Finished, Flag.LastAnimationState);

        paginator.GameObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal(AnimationStateType.Finished, Flag.LastAnimationState);
        Assert.Equal(1, paginator.CurrentPage);
        Assert.False(paginator.IsBusy);
    }

    /// <summary>
    /// Initialize cancels the waiting turn, so the report that arrives afterwards is left alone and
    /// serves the next press of the page button.
    /// </summary>
    [Fact]
    public void Opening_the_list_again_drops_a_pending_turn_and_accepts_page_buttons()
    {
        Initialize(18);
        Flag.ResetAnimation();
        paginator.NextPage();

        Initialize(18);
        Assert.False(paginator.IsBusy);
        Flag.AnimationEventOff();
        host.RunFrames(3);
        Assert.Equal(1, paginator.CurrentPage);
        Assert.Equal(AnimationStateType.Finished, Flag.LastAnimationState);

        paginator.NextPage();
        host.RunFrames(2);
        Assert.Equal(2, paginator.CurrentPage);
    }
}
