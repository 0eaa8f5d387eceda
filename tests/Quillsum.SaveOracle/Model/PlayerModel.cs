/*
 * Forms the root of the saved player data, gathering settings, scores and the nested bundle,
 * image, achievement, statistics and ticket models. The collections and the ticket are null until
 * something sets them.
 */
using Zentrovix.Type;

namespace Zentrovix.Model;

[Serializable]
public sealed class PlayerModel
{
    public DateTime Since;
    public DateFormatType DateFormat;
    public SignFormatType SignFormat;
    public int CountryCode;
    public bool UseSound;
    public bool Initialized;
    public ImageBundleModel[]? ImageBundles;
    public ImageModel[]? Images;
    public Dictionary<int, AchievementSaveModel>? Achievements;
    public List<StatisticsModel>? Stats;
    public int LastLevel;
    public int UserLevel;
    public double Score;
    public SaveTicketModel? Ticket;
    public int RateSessionCount;
    public bool RateDelay;
    public bool RateStatus;
}
