using Quillsum.Session;

namespace Quillsum.Progress;

/// <summary>The menu's preview of an award: one of four card layouts, by whether it is reached and has a next award.</summary>
public sealed class AchievementViewControl : Engine.Component
{
    public enum AchievementViewControlType
    {
        /// <summary>Reached, with a next award.</summary>
        OpenedFull = 0,

        /// <summary>Reached, no next award.</summary>
        OpenedPartial = 1,

        /// <summary>Not yet reached, with a next award.</summary>
        ClosedFull = 2,

        /// <summary>Not yet reached, no next award.</summary>
        ClosedPartial = 3,
    }

    public AchievementControl?[] views { get; set; } = new AchievementControl?[4];

    public AchievementViewControlType lastViewId { get; private set; } = AchievementViewControlType.OpenedFull;

    public void Show(int index, SpriteManager spriteManager)
    {
        var data = AchievementData.Data;
        if ((uint)index >= (uint)data.Length)
        {
            return;
        }

        var row = data[index];
        var next = row.ShowRandom ? AchievementData.GetNextRandom() : row.NextCode >= 0 ? row.NextCode - 1 : -1;
        var layout = Layout(row.Done, next);
        if (layout != lastViewId)
        {
            View(lastViewId)?.GameObject.SetActive(false);
            View(layout)?.GameObject.SetActive(true);
            lastViewId = layout;
        }

        View(layout)?.Show(index, spriteManager, row.NextCode != -1 ? -1 : next, -1);
    }

    /// <summary>The layout for a row; <paramref name="next"/> is the catalogue index suggested next, -1 for none.</summary>
    public static AchievementViewControlType Layout(bool done, int next)
    {
        // Index 0 is an award like any other: only a negative index means there is nothing to suggest.
        var hasNext = next >= 0;
        return done
            ? hasNext ? AchievementViewControlType.OpenedFull : AchievementViewControlType.OpenedPartial
            : hasNext ? AchievementViewControlType.ClosedFull : AchievementViewControlType.ClosedPartial;
    }

    private AchievementControl? View(AchievementViewControlType type) =>
        (int)type < views.Length ? views[(int)type] : null;
}
