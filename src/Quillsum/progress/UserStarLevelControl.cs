using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Progress;

/// <summary>Three star slots for a user level, from the star table: a picture of the star sheet, or an empty slot.</summary>
public sealed class UserStarLevelControl : Component
{
    public const int SLOT_COUNT = 3;

    private bool followsPlayer;
    private int shownLevel = -1;

    public SpriteSheetControl? stars { get; private set; }

    public Image[] startImage { get; private set; } = [];

    public Color normalColor { get; set; } = new(1f, 1f, 1f, 1f);

    public Color blankColor { get; set; } = new(0.9843137f, 0.9843137f, 0.8901961f, 1f);

    /// <summary>What an empty slot shows, in <see cref="blankColor"/>: the slot's outline rather than a bare square.</summary>
    public Sprite? emptySlot { get; set; }

    /// <summary>Shows the stars of <paramref name="userLevel"/>; -1 stands for the player's level, a level outside the table changes nothing.</summary>
    public void Initialize(int userLevel)
    {
        FindParts();
        followsPlayer = userLevel == -1;
        if (followsPlayer)
        {
            userLevel = PlayerProgress.UserLevel;
        }

        shownLevel = userLevel;

        if ((uint)userLevel >= (uint)StarData.Data.Length)
        {
            return;
        }

        var row = Shown(StarData.Data[userLevel], userLevel == ScoreData.Scores.Count - 1);
        for (var i = 0; i < SLOT_COUNT && i < startImage.Length; i++)
        {
            var picture = row[i] != 0 ? stars?.Get(row[i] - 1) : null;
            if (row[i] != 0)
            {
                startImage[i].CenterSprite(picture, keepAspect: true).Color = normalColor;
            }
            else
            {
                startImage[i].CenterSprite(emptySlot, keepAspect: true).Color = blankColor;
            }
        }
    }

    /// <summary>
    /// The slots as a child reads them: the row's stars from the left, empty slots after them, and at the
    /// top level, where there is nothing left to earn, every slot lit like the others.
    /// </summary>
    public static int[] Shown(int[] row, bool topLevel)
    {
        var lit = row.Where(n => n != 0).ToArray();
        var filler = topLevel && lit.Length > 0 ? lit[^1] : 0;
        return [.. lit, .. Enumerable.Repeat(filler, row.Length - lit.Length)];
    }

    protected override void OnStarted() => Initialize(-1);

    // A popup or card built once is shown again after later level-ups: stars that follow the player keep up.
    protected override void OnUpdate()
    {
        if (followsPlayer && shownLevel != PlayerProgress.UserLevel)
        {
            Initialize(-1);
        }
    }

    private void FindParts()
    {
        stars ??= GetComponent<SpriteSheetControl>();
        if (startImage.Length == 0)
        {
            startImage = [.. GameObject.SelfAndDescendants().Select(o => o.GetComponent<Image>()).OfType<Image>()];
        }
    }
}
