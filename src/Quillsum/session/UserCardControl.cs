using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Session;

/// <summary>The player's card: status icon and rank, the puzzle's difficulty and points per answer, total and puzzle scores.</summary>
public sealed class UserCardControl : Component
{
    public const string POINTS_PER_ANSWER = "PointsPerAnswer";

    public GameObject? icon { get; set; }

    public Text? status { get; set; }

    public Text? difficulty { get; set; }

    public Text? scoreTotal { get; set; }

    public Text? score { get; set; }

    public void Initialize(Sprite? iconSprite)
    {
        if (icon is not null)
        {
            icon.GetComponent<Image>()?.CenterSprite(iconSprite, keepAspect: true);
            if (icon.FindChild("Text")?.GetComponent<Text>() is { } iconText)
            {
                iconText.Content = RankData.Name(-1).ToUpperInvariant();
            }
        }

        if (status is not null)
        {
            status.Content = RankData.Fullrank(-1).ToUpperInvariant();
        }

        var data = PlayerData.Data;
        // Before a puzzle is chosen there is no level to describe nor a puzzle score to show.
        var current = data is not null && LevelText.Exists(data.CurrentLevel) ? data.CurrentLevel : -1;
        if (difficulty is not null && current >= 0)
        {
            var level = LevelData.Data[current];
            difficulty.Content = level.DifficultyLevel + " (" + Phrase.Translate(this, POINTS_PER_ANSWER) + " = " + Formatter.ToString(level.Points) + ")";
        }

        if (scoreTotal is not null)
        {
            scoreTotal.Content = Formatter.ToString(data?.TotalScore ?? 0);
        }

        if (score is not null)
        {
            score.Content = Formatter.ToString(current >= 0 ? data!.CurrentPuzzleLevel.Score : 0);
        }
    }
}
