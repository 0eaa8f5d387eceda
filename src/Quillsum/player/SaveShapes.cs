/*
 * Holds static tables that give, for the classes in the payload, the type name, whether the class
 * belongs to the base library (true) or the game (false), and the ordered members with their
 * types. Shapes refer to one another by type-name strings, not by field, so the fields here may be
 * reordered, but the members inside a shape may not. Class names come from SaveTypeNames and
 * survive a C# rename. The models' member names come from nameof, so renaming a model property
 * changes the file format.
 */
using static Quillsum.Player.NrbfMember;

namespace Quillsum.Player;

/// <summary>How each class of the player model is declared in the payload, members in file order.</summary>
internal static class SaveShapes
{
    /// <summary>
    /// The runtime's own name for the single field that holds an enum's number.
    /// </summary>
    public const string EnumValue = "value__";
    /// <summary>
    /// These three are the private field names of List&lt;T&gt;, so spelling and underscores must
    /// match exactly.
    /// </summary>
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    /// <summary>
    /// Dictionary&lt;TKey, TValue&gt; writes itself under names it picks, not its field names,
    /// hence the capitals and no underscore.
    /// </summary>
    public const string DictionaryVersion = "Version";
    public const string DictionaryComparer = "Comparer";
    public const string DictionaryHashSize = "HashSize";
    public const string DictionaryPairs = "KeyValuePairs";
    /// <summary>
    /// KeyValuePair's private fields, in lower case unlike its public Key and Value.
    /// </summary>
    public const string PairKey = "key";
    public const string PairValue = "value";

    /// <summary>
    /// The Player. prefix is needed because the field PlayerModel hides the class of the same name
    /// here. Arrays of game classes are declared with Class, while the generic collections use
    /// SystemClass even though their arguments are game classes.
    /// </summary>
    public static readonly NrbfClassShape PlayerModel = new(SaveTypeNames.PlayerModel, false,
        Date(nameof(Player.PlayerModel.Since)),
        Class(nameof(Player.PlayerModel.DateFormat), SaveTypeNames.DateFormatType),
        Class(nameof(Player.PlayerModel.SignFormat), SaveTypeNames.SignFormatType),
        Int32(nameof(Player.PlayerModel.CountryCode)),
        Bool(nameof(Player.PlayerModel.UseSound)),
        Bool(nameof(Player.PlayerModel.Initialized)),
        Class(nameof(Player.PlayerModel.ImageBundles), SaveTypeNames.ArrayOf(SaveTypeNames.ImageBundleModel)),
        Class(nameof(Player.PlayerModel.Images), SaveTypeNames.ArrayOf(SaveTypeNames.ImageModel)),
        SystemClass(nameof(Player.PlayerModel.Achievements), SaveTypeNames.AchievementDictionary),
        SystemClass(nameof(Player.PlayerModel.Stats), SaveTypeNames.StatisticsList),
        Int32(nameof(Player.PlayerModel.LastLevel)),
        Int32(nameof(Player.PlayerModel.UserLevel)),
        Double(nameof(Player.PlayerModel.Score)),
        Class(nameof(Player.PlayerModel.Ticket), SaveTypeNames.SaveTicketModel),
        Int32(nameof(Player.PlayerModel.RateSessionCount)),
        Bool(nameof(Player.PlayerModel.RateDelay)),
        Bool(nameof(Player.PlayerModel.RateStatus)));

    public static readonly NrbfClassShape ImageBundleModel = new(SaveTypeNames.ImageBundleModel, false,
        Int32(nameof(Player.ImageBundleModel.Code)),
        String(nameof(Player.ImageBundleModel.Name)),
        Int32(nameof(Player.ImageBundleModel.Count)),
        Int32(nameof(Player.ImageBundleModel.From)),
        Int32(nameof(Player.ImageBundleModel.To)));

    /// <summary>
    /// The play figures that SaveTicketModel.NewTicket reads from a picture, such as ViewData and
    /// PlayedTime, are not members here; they reach the file through the ticket.
    /// </summary>
    public static readonly NrbfClassShape ImageModel = new(SaveTypeNames.ImageModel, false,
        Int32(nameof(Player.ImageModel.Index)),
        Int32(nameof(Player.ImageModel.BundleCode)),
        Int32(nameof(Player.ImageModel.Code)),
        Bool(nameof(Player.ImageModel.Completed)),
        Bool(nameof(Player.ImageModel.Locked)));

    /// <summary>
    /// Index repeats the dictionary key, and the two must agree: when SaveModelUpgrade moves key 5
    /// to 3 it sets Index to 3 as well.
    /// </summary>
    public static readonly NrbfClassShape AchievementSaveModel = new(SaveTypeNames.AchievementSaveModel, false,
        Int32(nameof(Player.AchievementSaveModel.Index)),
        Date(nameof(Player.AchievementSaveModel.LastRestrictionDate)),
        Int32(nameof(Player.AchievementSaveModel.LastCount)),
        Int32(nameof(Player.AchievementSaveModel.Score)));

    /// <summary>
    /// AchivementsCount and the four comparison results are left out, so a value set on them is not
    /// carried by the file.
    /// </summary>
    public static readonly NrbfClassShape StatisticsModel = new(SaveTypeNames.StatisticsModel, false,
        Int32(nameof(Player.StatisticsModel.Index)),
        Date(nameof(Player.StatisticsModel.Since)),
        Int32(nameof(Player.StatisticsModel.TotalCount)),
        Int32(nameof(Player.StatisticsModel.CorrectCount)),
        Double(nameof(Player.StatisticsModel.Score)),
        Int32(nameof(Player.StatisticsModel.NetworkWinsCount)),
        Double(nameof(Player.StatisticsModel.PlayedTime)),
        Int32(nameof(Player.StatisticsModel.UserLevel)),
        Int32(nameof(Player.StatisticsModel.DifficultyLevel)));

    /// <summary>
    /// Both arrays can be null, since NewTicket stores null instead of an empty list and Expire
    /// clears them.
    /// </summary>
    public static readonly NrbfClassShape SaveTicketModel = new(SaveTypeNames.SaveTicketModel, false,
        Bool(nameof(Player.SaveTicketModel.IsValid)),
        Date(nameof(Player.SaveTicketModel.Since)),
        Int32(nameof(Player.SaveTicketModel.PuzzleIndex)),
        Int32(nameof(Player.SaveTicketModel.Total)),
        Int32(nameof(Player.SaveTicketModel.Correct)),
        Double(nameof(Player.SaveTicketModel.Score)),
        Double(nameof(Player.SaveTicketModel.Time)),
        Int32(nameof(Player.SaveTicketModel.Lives)),
        Int32Array(nameof(Player.SaveTicketModel.PuzzleView)),
        Int32Array(nameof(Player.SaveTicketModel.Achievements)),
        Int32(nameof(Player.SaveTicketModel.AdvertisementStage)));

    public static readonly NrbfClassShape DateFormatType = new(SaveTypeNames.DateFormatType, false, Int32(EnumValue));

    /// <summary>
    /// An enum is a class with one Int32 member, so XMark is stored as value__ = 1; renumbering the
    /// enum would change what old files mean.
    /// </summary>
    public static readonly NrbfClassShape SignFormatType = new(SaveTypeNames.SignFormatType, false, Int32(EnumValue));

    /// <summary>
    /// The array's length is the list's capacity, not its count: five days added one by one to an
    /// empty list give eight slots with _size 5, and the last three are null.
    /// </summary>
    public static readonly NrbfClassShape StatisticsList = new(SaveTypeNames.StatisticsList, true,
        Class(ListItems, SaveTypeNames.ArrayOf(SaveTypeNames.StatisticsModel)),
        Int32(ListSize),
        Int32(ListVersion));

    /// <summary>A dictionary whose table was never allocated has no pairs member at all.</summary>
    public static readonly NrbfClassShape UnusedAchievementDictionary = new(SaveTypeNames.AchievementDictionary, true,
        Int32(DictionaryVersion),
        SystemClass(DictionaryComparer, SaveTypeNames.Int32Comparer),
        Int32(DictionaryHashSize));

    /// <summary>
    /// Shares its type name with UnusedAchievementDictionary, so the name alone cannot tell them
    /// apart; the presence of the pairs member does.
    /// </summary>
    public static readonly NrbfClassShape AchievementDictionary = new(SaveTypeNames.AchievementDictionary, true,
        Int32(DictionaryVersion),
        SystemClass(DictionaryComparer, SaveTypeNames.Int32Comparer),
        Int32(DictionaryHashSize),
        SystemClass(DictionaryPairs, SaveTypeNames.ArrayOf(SaveTypeNames.AchievementPair)));

    /// <summary>
    /// The comparer has no state, so its shape is a name with no members.
    /// </summary>
    public static readonly NrbfClassShape Int32Comparer = new(SaveTypeNames.Int32Comparer, true);

    public static readonly NrbfClassShape AchievementPair = new(SaveTypeNames.AchievementPair, true,
        Int32(PairKey),
        Class(PairValue, SaveTypeNames.AchievementSaveModel));
}
