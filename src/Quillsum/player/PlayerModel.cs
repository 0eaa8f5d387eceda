/*
 * Holds the progress that is kept between runs and builds the state a new player begins with.
 * PlayerData works on one instance at a time, PlayerModelEncoder writes its properties in a fixed
 * order, and PlayerModelDecoder finds them again by name. The nullable members can be null after
 * decoding; PlayerData fills in Stats, Achievements and Ticket when it loads a file.
 */
namespace Quillsum.Player;

/// <summary>The player's whole persisted progress; the root of the save file.</summary>
public sealed class PlayerModel
{
    public const int BUNDLE_CODE = 1000;
    public const string BUNDLE_NAME = "Default";
    public const int PICTURE_COUNT = 18;

    public DateTime Since { get; set; }
    public DateFormatType DateFormat { get; set; }
    public SignFormatType SignFormat { get; set; }
    public int CountryCode { get; set; }
    public bool UseSound { get; set; }
    public bool Initialized { get; set; }
    public ImageBundleModel[]? ImageBundles { get; set; }
    public ImageModel[]? Images { get; set; }
    public Dictionary<int, AchievementSaveModel>? Achievements { get; set; }
    public List<StatisticsModel>? Stats { get; set; }
    /// <summary>
    /// Counts from 0, with -1 for no level yet: PlayerData takes the number of pictures as this
    /// plus one, so -1 gives 0 and 4 gives 5.
    /// </summary>
    public int LastLevel { get; set; }
    public int UserLevel { get; set; }
    public double Score { get; set; }
    public SaveTicketModel? Ticket { get; set; }
    public int RateSessionCount { get; set; }
    public bool RateDelay { get; set; }
    public bool RateStatus { get; set; }

    /// <summary>What a new player starts with: one bundle, only the first picture open, no awards, no days.</summary>
    public static PlayerModel CreateFresh(DateTime today)
    {
        // To is inclusive: 0 to 17 spans the 18 pictures that Count states.
        var bundle = new ImageBundleModel
        {
            Code = BUNDLE_CODE,
            Name = BUNDLE_NAME,
            From = 0,
            To = PICTURE_COUNT - 1,
            Count = PICTURE_COUNT,
        };
        var images = new ImageModel[bundle.Count];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = new ImageModel
            {
                Index = i,
                BundleCode = bundle.Code,
                Code = bundle.From + i,
                Completed = false,
                Locked = i != 0,
            };
        }

        // UserLevel, Score and Initialized are left out, so they start at 0, 0 and false.
        return new PlayerModel
        {
            Since = today.Date,
            UseSound = true,
            CountryCode = (int)Locale.Locale.Default,
            LastLevel = -1,
            RateDelay = true,
            ImageBundles = [bundle],
            Images = images,
            Achievements = [],
            Stats = [],
            Ticket = new SaveTicketModel(),
        };
    }
}
