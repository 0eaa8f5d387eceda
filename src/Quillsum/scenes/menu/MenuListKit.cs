using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>
/// A paged list as <see cref="PaginatorControl"/> finds it: "Page 1" and "Page 2" with a grid of slots
/// each, the page text and the two page buttons under the grid.
/// </summary>
internal static class MenuListKit
{
    public const int SLOTS = 12;
    public const float PAGER_HEIGHT = 150f;
    public const float PAGE_PILL_WIDTH = 260f;

    /// <summary>A list of <paramref name="columns"/> × (<see cref="SLOTS"/> / columns) slots in a region of its parent.</summary>
    public static PaginatorControl Build(MenuKit k, GameObject parent, string animationName, float top, float height, int columns,
        Action<GameObject> slotContent, Action<int> onSlot)
    {
        var b = k.B;
        var width = MenuKit.WIDTH - (2 * MenuKit.MARGIN);
        var node = b.Node("Paginator", parent, MenuKit.MARGIN, top, width, height);
        var rows = SLOTS / columns;
        var gap = 20f;
        var gridHeight = height - PAGER_HEIGHT - gap;
        var slotWidth = (width - ((columns - 1) * gap)) / columns;
        var slotHeight = (gridHeight - ((rows - 1) * gap)) / rows;
        foreach (var pageName in new[] { PaginatorControl.PAGE_1, PaginatorControl.PAGE_2 })
        {
            var page = new GameObject(pageName, node);
            page.Rect.Fill();
            for (var i = 0; i < SLOTS; i++)
            {
                var slot = b.Node("Preview " + (i + 1).ToString(CultureInfo.InvariantCulture), page,
                    (i % columns) * (slotWidth + gap), (i / columns) * (slotHeight + gap), slotWidth, slotHeight);
                var button = b.Button(slot, ArtCatalog.UiPath("slot"));
                var index = i;
                button.OnClick.AddListener(() => onSlot(index));
                slotContent(slot);
            }
        }

        node.FindChild(PaginatorControl.PAGE_2)!.SetActive(false);
        var pager = height - PAGER_HEIGHT;
        var paginator = node.AddComponent<PaginatorControl>();
        k.RoundButton(node, PaginatorControl.PREVIOUS_BUTTON, 0, pager, "arrow-left", paginator.PreviousPage);
        k.RoundButton(node, PaginatorControl.NEXT_BUTTON, width - MenuKit.ROUND, pager, "arrow-right", paginator.NextPage);
        var text = b.Node(PaginatorControl.PAGE_TEXT, node, MenuKit.ROUND + 20, pager, width - (2 * (MenuKit.ROUND + 20)), MenuKit.ROUND);
        // On a light pill: the pager sits low, over the hills, where bare ink reads poorly.
        var pill = b.Node("Pill", text, (text.Rect.Size.X - PAGE_PILL_WIDTH) / 2, 10, PAGE_PILL_WIDTH, MenuKit.ROUND - 20);
        b.Image(pill, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        b.Label(text, "Text", "1 / 1", MenuKit.LABEL_SIZE, MenuKit.Ink);
        paginator.AnimationName = animationName;
        return paginator;
    }

    /// <summary>A picture slot: the picture and, for pictures to start, the lock over it.</summary>
    public static Action<GameObject> Picture(MenuKit k, bool withLock) => slot =>
    {
        var size = slot.Rect.Size;
        var inset = size.X * 0.08f;
        k.B.Image(k.B.Node(GalleryItems.IMAGE, slot, inset, inset, size.X - (2 * inset), size.Y - (2 * inset)), null).RaycastTarget = false;
        if (withLock)
        {
            var lockSize = size.X * 0.5f;
            var check = k.B.Image(k.B.Node(GalleryItems.CHECK, slot, (size.X - lockSize) / 2f, (size.Y - lockSize) / 2f, lockSize, lockSize), ArtCatalog.UiPath("lock"), keepAspect: true);
            check.RaycastTarget = false;
        }
    };

    /// <summary>An award slot: its icon on the slot.</summary>
    public static Action<GameObject> Award(MenuKit k) => slot =>
    {
        var size = slot.Rect.Size;
        var inset = size.X * 0.1f;
        k.B.Image(k.B.Node(GalleryItems.IMAGE, slot, inset, inset, size.X - (2 * inset), size.Y - (2 * inset)), null, keepAspect: true).RaycastTarget = false;
    };

    /// <summary>A day's row: the date, answers, correct share, difficulty and rank, each with its rising or falling mark.</summary>
    public static Action<GameObject> Day(MenuKit k) => slot =>
    {
        var b = k.B;
        var size = slot.Rect.Size;
        slot.GetComponent<Button>()!.Interactable = false;
        (string Name, float X, float W)[] columns =
        [
            ("Date", 0.02f, 0.16f), ("CorrectCount", 0.19f, 0.12f), ("CorrectIcon", 0.31f, 0.05f),
            ("CorrectPercent", 0.37f, 0.13f), ("CorrectPercentIcon", 0.5f, 0.05f), ("Difficulty", 0.56f, 0.07f),
            ("DifficultyIcon", 0.63f, 0.05f), ("Level", 0.69f, 0.24f), ("LevelIcon", 0.93f, 0.05f),
        ];
        foreach (var (name, x, w) in columns)
        {
            var node = b.Node(name, slot, x * size.X, size.Y * 0.15f, w * size.X, size.Y * 0.7f);
            if (name.EndsWith("Icon", StringComparison.Ordinal))
            {
                b.Image(node, null, keepAspect: true).RaycastTarget = false;
            }
            else
            {
                var text = node.AddComponent<Text>();
                text.FontSize = 38;
                text.Color = MenuKit.Ink;
            }
        }
    };
}
