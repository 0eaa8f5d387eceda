using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Progress;

/// <summary>One award card: what it is for, its icon, the points and how often it was reached, and what to aim for next.</summary>
public sealed class AchievementControl : Component
{
    public const string POINTS_PHRASE = "Points";
    public const int MAX_SHOWN_COUNT = 99;

    public Text? description { get; set; }

    public Image? icon { get; set; }

    public Text? score { get; set; }

    public Text? count { get; set; }

    public Text? descriptionNext { get; set; }

    public Image? iconNext { get; set; }

    /// <summary>
    /// Shows catalogue row <paramref name="index"/>, reached when it is done or <paramref name="gainedScore"/> is above 0;
    /// <paramref name="indexNext"/> is the award to suggest, or negative to let the card choose.
    /// </summary>
    public void Show(int index, SpriteManager spriteManager, int indexNext, double gainedScore)
    {
        var data = AchievementData.Data;
        if ((uint)index >= (uint)data.Length)
        {
            return;
        }

        var row = data[index];
        var reached = row.Done || gainedScore > 0;
        if (description is not null)
        {
            var line = reached ? row.Description : row.ToDo;
            description.Content = line;
            Voice.SpokenPhrase.Set(description.GameObject, line.PhraseName);
        }

        icon?.CenterSprite(spriteManager.GetAchievementImage(index), keepAspect: true);
        if (reached)
        {
            if (score is not null)
            {
                // The word agrees with the number as shown, rounded.
                var points = gainedScore > 0 ? Formatter.ToString(gainedScore) : Formatter.ToString(row.Score);
                score.Content = "+" + points + "\n" + Phrase.Translate(this, POINTS_PHRASE, points);
            }

            if (count is not null)
            {
                count.Content = CountText(row.LastCount);
            }
        }

        if (descriptionNext is not null && iconNext is not null)
        {
            ShowNext(row, spriteManager, indexNext);
        }
    }

    /// <summary>How often an award was reached: a one-off counts once, more than 99 shows as &gt;99.</summary>
    public static string CountText(int lastCount) =>
        (lastCount > MAX_SHOWN_COUNT ? ">" : "") + Formatter.ToString(lastCount <= 0 ? 1 : Math.Min(lastCount, MAX_SHOWN_COUNT));

    private void ShowNext(AchievementModel row, SpriteManager spriteManager, int indexNext)
    {
        var data = AchievementData.Data;
        if (indexNext < 0)
        {
            var c = row.NextCode;
            indexNext = row.ShowRandom ? AchievementData.GetNextRandom() : c > 0 ? c - 1 : c;
            if (indexNext < 0 || indexNext >= data.Length)
            {
                return;
            }

            if (c > 0)
            {
                descriptionNext!.Content = row.NextShortDescription?.ToString() ?? data[c - 1].ToDo;
                iconNext!.CenterSprite(spriteManager.GetAchievementImage(c - 1), keepAspect: true);
                return;
            }
        }
        else if (indexNext >= data.Length)
        {
            return;
        }

        descriptionNext!.Content = data[indexNext].ToDo;
        iconNext!.CenterSprite(spriteManager.GetAchievementImage(data[indexNext].Code - 1), keepAspect: true);
    }
}
