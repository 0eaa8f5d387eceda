using System.Collections;
using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>
/// A paged list over two page objects, "Page 1" and "Page 2", of which one is on screen. A turn fills the
/// hidden page with the next or previous items and plays the menu animator's state that swaps the two:
/// <see cref="AnimationName"/> + "Left" or "Right" + "12" (page 1 on screen) or "21".
/// A turn onto the first or the last page first waits, a bounded time on the game clock, for the menu's
/// last animation to report that it has finished.
/// </summary>
public sealed class PaginatorControl : Component
{
    public const string PAGE_TEXT = "Page Text";
    public const string PREVIOUS_BUTTON = "Previous Page";
    public const string NEXT_BUTTON = "Next Page";
    public const string PAGE_1 = "Page 1";
    public const string PAGE_2 = "Page 2";
    public const string EMPTY_LIST = "Empty List";

    /// <summary>How far the page off screen sits beside the one on screen, in canvas units.</summary>
    public const float PAGE_SLIDE = 1080f;

    /// <summary>Longest wait for the menu's animation before a turn goes on regardless.</summary>
    public const float PAGE_TURN_TIMEOUT = 1f;

    private Routine? pendingTurn;
    private int currentPage = 1;
    private int pagesCount;
    private int lastPageCount;
    private bool mainPage = true;
    private bool paginatorBusy;

    /// <summary>Prefix of the page-turn states of <see cref="MeneAnimator"/>.</summary>
    public string AnimationName { get; set; } = "";

    public Animator? MeneAnimator { get; set; }

    public string ItemName { get; set; } = "Preview";

    /// <summary>Slots per page.</summary>
    public int PageCount { get; set; } = 12;

    public GameObject? PageTextObject { get; private set; }

    public Text? PageText { get; private set; }

    public GameObject? PreviousButton { get; private set; }

    public GameObject? NextButton { get; private set; }

    /// <summary>Shown in place of the slots while the list is empty; optional.</summary>
    public GameObject? EmptyList { get; private set; }

    public GameObject? Page1 { get; private set; }

    public GameObject? Page2 { get; private set; }

    public GameObject[] page1Items { get; private set; } = [];

    public GameObject[] page2Items { get; private set; } = [];

    /// <summary>Asks the owner to draw list item <c>index</c> (over the whole list) into a slot object.</summary>
    public event Action<int, GameObject>? ItemUpdate;

    public int CurrentPage => currentPage;

    public int PagesCount => pagesCount;

    public int LastPageCount => lastPageCount;

    /// <summary>True while "Page 1" is the page on screen.</summary>
    public bool MainPage => mainPage;

    public bool IsBusy => paginatorBusy;

    public bool IsPrevious => currentPage > 1;

    public bool IsNext => currentPage < pagesCount;

    /// <summary>The slots of the page on screen.</summary>
    public GameObject[] ShownItems => mainPage ? page1Items : page2Items;

    /// <summary>The list index of slot <paramref name="index"/> of the page on screen.</summary>
    public int GetIndexAt(int index) => index + (PageCount * (currentPage - 1));

    /// <summary>
    /// Lays out page 1 for a list of <paramref name="itemsCount"/> items and puts it on screen, the other page
    /// beside it; a turn still waiting is dropped.
    /// </summary>
    public void Initialize(int itemsCount)
    {
        CancelTurn();
        itemsCount = Math.Max(0, itemsCount);
        pagesCount = itemsCount / PageCount;
        lastPageCount = PageCount;
        if (PageCount * pagesCount < itemsCount)
        {
            lastPageCount = itemsCount - (PageCount * pagesCount);
            pagesCount++;
        }

        currentPage = 1;
        mainPage = true;
        EmptyList?.SetActive(itemsCount == 0);
        PlacePage(Page1, 0f);
        PlacePage(Page2, PAGE_SLIDE);
        bool paged = pagesCount > 1;
        PreviousButton?.SetActive(false);
        NextButton?.SetActive(paged);
        PageTextObject?.SetActive(paged);
        if (paged)
        {
            UpdatePageText();
        }

        int shown = Math.Min(PageCount, itemsCount);
        for (int i = 0; i < page1Items.Length; i++)
        {
            Fill(page1Items[i], i, i < shown);
        }

        // Only one page is on screen; the other is filled by the next turn.
        foreach (var slot in page2Items)
        {
            slot.SetActive(false);
        }
    }

    /// <summary>Turns to the next page; ignored while a turn is under way or when there is no next page.</summary>
    public void NextPage()
    {
        if (paginatorBusy || !IsNext)
        {
            return;
        }

        paginatorBusy = true;
        if (currentPage + 1 == pagesCount)
        {
            pendingTurn = StartRoutine(AfterMenuAnimation(NextPageStep));
        }
        else
        {
            NextPageStep();
        }
    }

    /// <summary>Turns to the previous page; ignored while a turn is under way or on the first page.</summary>
    public void PreviousPage()
    {
        if (paginatorBusy || !IsPrevious)
        {
            return;
        }

        paginatorBusy = true;
        if (currentPage == 2)
        {
            pendingTurn = StartRoutine(AfterMenuAnimation(PreviousPageStep));
        }
        else
        {
            PreviousPageStep();
        }
    }

    /// <summary>
    /// Drops a turn that is still waiting for the menu's animation, so it can neither turn a page that has
    /// left the screen nor take the finished report that a scene change is waiting for.
    /// </summary>
    public void CancelTurn()
    {
        StopRoutine(pendingTurn);

        pendingTurn = null;
        paginatorBusy = false;
    }

    public void UpdateItem(int index, GameObject item) => ItemUpdate?.Invoke(index, item);

    protected override void OnCreated()
    {
        PageTextObject = GameObject.FindChild(PAGE_TEXT);
        PageText = PageTextObject?.GetComponentInChildren<Text>();
        PreviousButton = GameObject.FindChild(PREVIOUS_BUTTON);
        NextButton = GameObject.FindChild(NEXT_BUTTON);
        EmptyList = GameObject.FindChild(EMPTY_LIST);
        Page1 = GameObject.FindChild(PAGE_1);
        Page2 = GameObject.FindChild(PAGE_2);
        page1Items = Slots(Page1, PAGE_1);
        page2Items = Slots(Page2, PAGE_2);
    }

    protected override void OnDisabled() => CancelTurn();

    private static void PlacePage(GameObject? page, float x)
    {
        if (page is not null)
        {
            page.Rect.AnchoredPosition = page.Rect.AnchoredPosition with { X = x };
        }
    }

    private GameObject[] Slots(GameObject? page, string pageName)
    {
        var slots = new GameObject[PageCount];
        for (int i = 0; i < PageCount; i++)
        {
            var name = ItemName + " " + (i + 1).ToString(CultureInfo.InvariantCulture);
            slots[i] = page?.FindChild(name) ?? throw new InvalidOperationException($"{GameObject.Name}: no \"{pageName}/{name}\".");
        }

        return slots;
    }

    private IEnumerator AfterMenuAnimation(Action step)
    {
        var finished = new WaitUntilOrTimeout(() => MenuData.Data is not { LastAnimationState: not AnimationStateType.Finished }, PAGE_TURN_TIMEOUT);
        yield return finished;
        if (finished.TimedOut)
        {
            Host.Platform.Log($"{GameObject.Name}: the menu animation did not finish within {PAGE_TURN_TIMEOUT} s; turning the page anyway.");
        }

        MenuData.Data?.ResetAnimation();
        pendingTurn = null;
        step();
    }

    private void NextPageStep()
    {
        currentPage++;
        PreviousButton?.SetActive(true);
        NextButton?.SetActive(currentPage != pagesCount);
        UpdatePageText();
        int count = currentPage == pagesCount ? lastPageCount : PageCount;
        FillHiddenPage(count);
        Swap("Left");
    }

    private void PreviousPageStep()
    {
        currentPage--;
        PreviousButton?.SetActive(currentPage != 1);
        NextButton?.SetActive(true);
        UpdatePageText();
        FillHiddenPage(PageCount);
        Swap("Right");
    }

    private void FillHiddenPage(int count)
    {
        var hidden = mainPage ? page2Items : page1Items;
        for (int i = 0; i < hidden.Length; i++)
        {
            Fill(hidden[i], GetIndexAt(i), i < count);
        }
    }

    private void Fill(GameObject slot, int index, bool shown)
    {
        slot.SetActive(shown);
        if (shown)
        {
            UpdateItem(index, slot);
        }
    }

    private void Swap(string direction)
    {
        MeneAnimator?.Play(AnimationName + direction + (mainPage ? "12" : "21"));
        paginatorBusy = false;
        mainPage = !mainPage;
    }

    private void UpdatePageText()
    {
        if (PageText is not null)
        {
            PageText.Content = currentPage.ToString(CultureInfo.InvariantCulture) + " / " + pagesCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
