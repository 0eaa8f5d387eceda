/*
 * Finds its text lines and the "More" object once, in OnCreated; Initialize then fills them, and
 * before that has nothing to act on.
 */
using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>The statistics summary: one text per line ("Item 1/Stat".."Item 4/Stat") and "More" when there are days to show.</summary>
public sealed class StatsFrameControl : Component
{
    public const string MORE = "More";

    public int TotalItemsCount { get; set; } = 4;

    public Text[] items { get; private set; } = [];

    public GameObject? more { get; private set; }

    public void Initialize(IReadOnlyList<string> texts, bool canContinue)
    {
        // The shorter list ends the loop: with four lines and two texts, the last two lines keep
        // their old content.
        for (int i = 0; i < items.Length && i < texts.Count; i++)
        {
            items[i].Content = texts[i];
        }

        more?.SetActive(canContinue);
    }

    protected override void OnCreated()
    {
        // Missing lines are dropped and later ones move up: without "Item 2", texts[1] goes to
        // "Item 3".
        items = Enumerable.Range(1, TotalItemsCount)
            .Select(n => GameObject.FindChild("Item " + n.ToString(CultureInfo.InvariantCulture))?.FindChild("Stat")?.GetComponent<Text>())
            .OfType<Text>()
            .ToArray();
        more = GameObject.FindChild(MORE);
    }
}
