/*
 * Fills the panel from the player's live score and level, while the caller supplies both status
 * pictures. Initialize finds the parts, writes the current status, then either fills and shows the
 * next-status half or hides it at the top level. Missing parts are skipped.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.UI;

namespace Quillsum.Progress;

/// <summary>The user-level panel: the status icon and rank, the total score, and the next status with the score it needs.</summary>
public sealed class UserStatusLevelControl : Component
{
    public const string POINTS_PHRASE = "Points";

    public GameObject? icon { get; set; }

    public Text? score { get; set; }

    public GameObject? nextPanel { get; set; }

    public GameObject? nextIcon { get; set; }

    public Text? nextScore { get; set; }

    public Image? iconImage { get; private set; }

    public Text? iconText { get; private set; }

    public Image? nextIconImage { get; private set; }

    public Text? nextIconText { get; private set; }

    public void Initialize(Sprite? currentStatusIcon, Sprite? nextStatusIcon)
    {
        FindParts();
        iconImage?.CenterSprite(currentStatusIcon, keepAspect: true);
        if (iconText is not null)
        {
            iconText.Content = RankData.Name(-1).ToUpperInvariant();
        }

        if (score is not null)
        {
            // Shows a score of 0 while no player data is loaded.
            score.Content = Formatter.ToString(PlayerData.Data?.TotalScore ?? 0);
        }

        // At the top level, 7 of the eight ranks, Name(8) below would be past the end of the
        // table, so the next status is only read under this check.
        var last = RankData.IsLast();
        if (!last)
        {
            nextIconImage?.CenterSprite(nextStatusIcon, keepAspect: true);
            if (nextIconText is not null)
            {
                nextIconText.Content = RankData.Name(PlayerProgress.UserLevel + 1).ToUpperInvariant();
            }

            if (nextScore is not null)
            {
                // The -1 asks for the threshold of the level after the player's: at level 2 that
                // is 1500, the least score of level 3.
                var next = Formatter.ToString(ScoreData.GetNextScore(-1));
                nextScore.Content = next + "\n" + Phrase.Translate(this, POINTS_PHRASE, next);
            }
        }

        // Set in both cases, so a panel hidden by an earlier call comes back when a next level
        // exists.
        nextPanel?.SetActive(!last);
    }

    protected override void OnCreated() => FindParts();

    // Filled while its popup page is still hidden, so the parts are found on first use too.
    private void FindParts()
    {
        // A part already found is kept; one still missing is looked for again on the next call, so
        // icon and nextIcon may be assigned after creation but before Initialize.
        iconImage ??= icon?.GetComponent<Image>();
        iconText ??= icon?.FindChild("Text")?.GetComponent<Text>();
        nextIconImage ??= nextIcon?.GetComponent<Image>();
        nextIconText ??= nextIcon?.FindChild("Text")?.GetComponent<Text>();
    }
}
