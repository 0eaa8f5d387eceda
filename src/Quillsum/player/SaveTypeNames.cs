namespace Quillsum.Player;

/// <summary>
/// The class names the save file's payload uses. They are part of the file format, independent of the
/// C# names, so they live here and nowhere else.
/// </summary>
internal static class SaveTypeNames
{
    /// <summary>The library the payload names for the game's classes; readers ignore it.</summary>
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>How the base library is named inside generic type names.</summary>
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string PlayerModel = "Zentrovix.Model.PlayerModel";
    public const string ImageBundleModel = "Zentrovix.Model.ImageBundleModel";
    public const string ImageModel = "Zentrovix.Model.ImageModel";
    public const string AchievementSaveModel = "Zentrovix.Model.AchievementSaveModel";
    public const string StatisticsModel = "Zentrovix.Model.StatisticsModel";
    public const string SaveTicketModel = "Zentrovix.Model.SaveTicketModel";
    public const string DateFormatType = "Zentrovix.Type.DateFormatType";
    public const string SignFormatType = "Zentrovix.Type.SignFormatType";

    public const string ListDefinition = "System.Collections.Generic.List`1";
    public const string DictionaryDefinition = "System.Collections.Generic.Dictionary`2";
    public const string PairDefinition = "System.Collections.Generic.KeyValuePair`2";

    private const string Int32Argument = "[System.Int32, " + CoreLibrary + "]";
    private const string AchievementArgument = "[" + AchievementSaveModel + ", " + Library + "]";

    public const string StatisticsList = ListDefinition + "[[" + StatisticsModel + ", " + Library + "]]";
    public const string AchievementDictionary = DictionaryDefinition + "[" + Int32Argument + "," + AchievementArgument + "]";
    public const string AchievementPair = PairDefinition + "[" + Int32Argument + "," + AchievementArgument + "]";
    public const string Int32Comparer = "System.Collections.Generic.GenericEqualityComparer`1[" + Int32Argument + "]";

    public static string ArrayOf(string elementName) => elementName + "[]";
}
