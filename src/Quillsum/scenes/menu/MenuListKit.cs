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
}
