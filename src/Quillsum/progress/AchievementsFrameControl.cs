/*
 * Fills the award summary from two parallel count arrays and the player's current rank. Initialize
 * first looks up the parts it needs, then writes the badge, the rank and the lines; OnCreated runs
 * the same lookup, so either may come first.
 */
using System.Globalization;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Progress;

/// <summary>The award summary: the rank badge and name, and reached-of-total lines (all awards, then each tier).</summary>
public sealed class AchievementsFrameControl : Component
{
    public int TotalSubitemsCount { get; set; } = 4;

    public Image? icon { get; set; }

    public Text? description { get; set; }

    public Text? iconText { get; set; }

    public Text?[] items { get; set; } = [];

    public void Initialize(int[] achievements, int[] achievementsMax, Sprite? icon)
    {
        FindParts();
        this.icon?.CenterSprite(icon, keepAspect: true);
        // The -1 stands for the player's current level, so the rank does not come from the
        // arguments.
        var rank = RankData.Name(-1).ToUpperInvariant();
        if (iconText is not null)
        {
            iconText.Content = rank;
        }

        if (description is not null)
        {
            description.Content = rank;
        }

        // Counts come from the player data; a line without both numbers is left as it is.
        for (var i = 0; i < items.Length && i < achievements.Length && i < achievementsMax.Length; i++)
        {
            if (items[i] is { } item)
            {
                item.Content = achievements[i].ToString(CultureInfo.InvariantCulture) + " / " + achievementsMax[i].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    protected override void OnCreated() => FindParts();

    private void FindParts()
    {
        iconText ??= icon?.GameObject.FindChild("Text")?.GetComponent<Text>();
        if (items.Length == 0)
        {
            // Entry 0 is "Item 1". A line not found stays as null, which keeps later lines matched
            // to their counts. A filled array is not searched again, so TotalSubitemsCount must be
            // set before the first lookup.
            items = [.. Enumerable.Range(1, TotalSubitemsCount)
                .Select(i => GameObject.FindObjectInChilds("Item " + i.ToString(CultureInfo.InvariantCulture))?.FindChild("Text")?.GetComponent<Text>())];
        }
    }
}
