using Zentrovix.Model;
using Zentrovix.Type;

namespace Quillsum.Tests.Player;

/// <summary>The player model as an older build declared it: no rate-us members, one member since dropped.</summary>
[Serializable]
public sealed class LegacyPlayerModel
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
    public int Legacy;
}
