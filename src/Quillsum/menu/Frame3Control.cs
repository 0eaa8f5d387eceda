/*
 * Shows a short preview of a longer list in a fixed set of child objects. OnCreated looks the
 * children up by name once, then Initialize, called with the list's length, switches the frames
 * and slots on or off and raises ItemUpdate for the visible ones, whose subscriber does the
 * drawing. Subscribe before calling Initialize, or the slots appear undrawn.
 */
using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>
/// The first few items of a list in a small frame ("Preview 1".."Preview 3"), with "More" when the list is
/// longer; unless <see cref="Simple"/>, an empty list shows "Empty List" in place of "List".
/// </summary>
public sealed class Frame3Control : Component
{
    public const string EMPTY_LIST = "Empty List";
    public const string LIST = "List";
    public const string MORE = "More";

    public string ItemName { get; set; } = "Preview";

    /// <summary>
    /// Read in OnCreated to find the slots and again in Initialize to decide on "More", so set it
    /// before creation and leave it.
    /// </summary>
    public int ItemsCount { get; set; } = 3;

    public bool Simple { get; set; }

    public GameObject? emptyList { get; private set; }

    public GameObject? list { get; private set; }

    public GameObject? more { get; private set; }

    public GameObject[] items { get; private set; } = [];

    public event Action<int, GameObject>? ItemUpdate;

    public void Initialize(int currentItemsCount)
    {
        if (!Simple)
        {
            bool empty = currentItemsCount <= 0;
            emptyList?.SetActive(empty);
            list?.SetActive(!empty);
            // An empty list stops here: the slots keep their state and ItemUpdate is not raised.
            if (empty)
            {
                more?.SetActive(false);
                return;
            }
        }

        // With 3 slots, a count of 5 shows "More" and three items; a count of 3 fills the slots
        // without "More".
        more?.SetActive(ItemsCount < currentItemsCount);
        int shown = Math.Min(currentItemsCount, ItemsCount);
        for (int i = 0; i < items.Length; i++)
        {
            items[i].SetActive(i < shown);
            if (i < shown)
            {
                UpdateItem(i, items[i]);
            }
        }
    }

    public void UpdateItem(int index, GameObject item) => ItemUpdate?.Invoke(index, item);

    protected override void OnCreated()
    {
        if (!Simple)
        {
            emptyList = GameObject.FindChild(EMPTY_LIST);
            list = GameObject.FindChild(LIST);
        }

        more = GameObject.FindChild(MORE);
        // Children are numbered from 1 but indexed from 0, and absent ones are dropped: without
        // "Preview 2", "Preview 3" gets index 1.
        items = Enumerable.Range(1, ItemsCount)
            .Select(n => GameObject.FindChild(ItemName + " " + n.ToString(CultureInfo.InvariantCulture)))
            .OfType<GameObject>()
            .ToArray();
    }
}
