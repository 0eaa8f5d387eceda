using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// A built gallery: its page object, the paginator, the back and page buttons, and the slot buttons of both
/// page objects ("Page 1" first, then "Page 2"; none for the days, which are only read), each page's slot i
/// standing for slot i of the page on screen.
/// </summary>
public sealed record GalleryPage(
    GalleryKind Kind,
    GameObject Root,
    PaginatorControl Paginator,
    Button Back,
    Button Previous,
    Button Next,
    IReadOnlyList<Button> Slots)
{
    /// <summary>The prefix of the page-turn states this gallery's paginator plays.</summary>
    public string AnimationName => Paginator.AnimationName;

    /// <summary>Binds the page buttons to the paginator and every slot to an operation taking the slot's number on its page.</summary>
    public void Bind(Action back, Action<int>? slot)
    {
        Back.OnClick.AddListener(back);
        Previous.OnClick.AddListener(Paginator.PreviousPage);
        Next.OnClick.AddListener(Paginator.NextPage);
        if (slot is null)
        {
            return;
        }

        for (int i = 0; i < Slots.Count; i++)
        {
            int index = i % Paginator.PageCount;
            Slots[i].OnClick.AddListener(() => slot(index));
        }
    }
}
