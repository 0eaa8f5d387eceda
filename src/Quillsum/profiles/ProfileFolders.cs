namespace Quillsum.Profiles;

/// <summary>
/// Where a child's files live: <c>profiles/&lt;id&gt;/</c> under the data folder, with <c>profiles.json</c> at the
/// top naming them. A removed child's folder becomes <c>profiles/removed-&lt;time&gt;-&lt;id&gt;/</c>; a folder
/// being filled (an upgrade, an import) is <c>profiles/.staging-&lt;id&gt;/</c> until it is renamed into place.
/// </summary>
public static class ProfileFolders
{
    public const string FOLDER = "profiles";
    public const string INDEX_FILE = "profiles.json";
    public const string PROFILE_FILE = "profile.json";
    public const string REMOVED_PREFIX = "removed-";
    public const string STAGING_PREFIX = ".staging-";

    /// <summary>The files of one child that the move from the old layout takes along, in the order they are copied.</summary>
    public static IReadOnlyList<string> ChildFiles { get; } = ["player.data", "player.data.bak", "answers.db", "answers.db-wal", "settings.json"];

    /// <summary>The old layout's files that leave the top once the move is committed; settings.json stays for the window.</summary>
    public static IReadOnlyList<string> MovedAway { get; } = ["player.data", "player.data.bak", "answers.db", "answers.db-wal", "answers.db-shm"];

    public static string Profiles(string root) => Path.Combine(root, FOLDER);

    public static string Index(string root) => Path.Combine(root, INDEX_FILE);

    public static string Of(string root, string id) => Path.Combine(root, FOLDER, id);

    public static string Staging(string root, string id) => Path.Combine(root, FOLDER, STAGING_PREFIX + id);

    /// <summary>Ids are eight lower-case hex digits: safe as a folder name everywhere.</summary>
    public static bool IsId(string? text) => text is { Length: 8 } && text.All(c => c is (>= '0' and <= '9') or (>= 'a' and <= 'f'));

    public static string NewId() => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(4));
}
