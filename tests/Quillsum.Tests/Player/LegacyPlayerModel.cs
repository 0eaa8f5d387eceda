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

    /// <summary>The old class holding the members of <paramref name="model"/> that it had.</summary>
    public static LegacyPlayerModel From(Zentrovix.Model.PlayerModel model, int legacy) => new()
    {
        Since = model.Since,
        DateFormat = model.DateFormat,
        SignFormat = model.SignFormat,
        CountryCode = model.CountryCode,
        UseSound = model.UseSound,
        Initialized = model.Initialized,
        ImageBundles = model.ImageBundles,
        Images = model.Images,
        Achievements = model.Achievements,
        Stats = model.Stats,
        LastLevel = model.LastLevel,
        UserLevel = model.UserLevel,
        Score = model.Score,
        Ticket = model.Ticket,
        Legacy = legacy,
    };

    /// <summary>The payload an older build wrote: this class under the model's name in the stream.</summary>
    public byte[] Serialize()
    {
        using var stream = new MemoryStream();
        new System.Runtime.Serialization.Formatters.Binary.BinaryFormatter { Binder = new LegacyNameBinder() }.Serialize(stream, this);
        return stream.ToArray();
    }
}
