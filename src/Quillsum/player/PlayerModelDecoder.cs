/*
 * Turns the bytes of a saved game back into a PlayerModel without creating any type the stream
 * names. The platform's NRBF decoder first parses the payload into records; ReadPlayer then walks
 * down from the root, and one reader for each model class copies the values out. The small helpers
 * at the end settle what absence means (null, 0, false or the default date), while a wrong class,
 * a wrong array shape or an excessive length ends the whole decode with an exception. No state is
 * kept between calls, and a record referenced from two places is read twice into two separate
 * objects.
 */
using System.Formats.Nrbf;

namespace Quillsum.Player;

/// <summary>
/// Reads a player model from an MS-NRBF payload. Classes are matched by name and members by member
/// name: members the stream lacks keep their type's default, members it adds are ignored. The walk
/// follows the model's fixed shape, so its depth is bounded whatever the stream references.
/// </summary>
internal static class PlayerModelDecoder
{
    /// <exception cref="InvalidDataException">The payload is not a readable player model.</exception>
    public static PlayerModel Decode(byte[] payload)
    {
        using var stream = new MemoryStream(payload, writable: false);
        // This parses the complete stream but builds no model objects; records lists what was
        // found. leaveOpen leaves closing the stream to the using above.
        var root = NrbfDecoder.Decode(stream, out var records, options: null, leaveOpen: true);
        // The limit is tested before the walk, so an overlong record list costs no model objects.
        if (records.Count > SaveReadLimits.MaxRecords)
        {
            throw new InvalidDataException("Too many records.");
        }
        // A root that is null or not a class record becomes null and fails here; a class record of
        // another type already fails inside Expect.
        return ReadPlayer(Expect(root as ClassRecord, SaveTypeNames.PlayerModel)
            ?? throw new InvalidDataException("The root is not a player model."));
    }

    /// <summary>
    /// The property names are the keys looked up in the stream. Renaming a property therefore makes
    /// its value in existing files count as absent, and it silently falls back to the default.
    /// </summary>
    private static PlayerModel ReadPlayer(ClassRecord r) => new()
    {
        Since = Date(r, nameof(PlayerModel.Since)),
        DateFormat = (DateFormatType)EnumValue(r, nameof(PlayerModel.DateFormat)),
        SignFormat = (SignFormatType)EnumValue(r, nameof(PlayerModel.SignFormat)),
        CountryCode = Int32(r, nameof(PlayerModel.CountryCode)),
        UseSound = Bool(r, nameof(PlayerModel.UseSound)),
        Initialized = Bool(r, nameof(PlayerModel.Initialized)),
        ImageBundles = ClassArray(r, nameof(PlayerModel.ImageBundles), SaveTypeNames.ImageBundleModel, ReadBundle),
        Images = ClassArray(r, nameof(PlayerModel.Images), SaveTypeNames.ImageModel, ReadImage),
        Achievements = ReadAchievements(Member(r, nameof(PlayerModel.Achievements))),
        Stats = ReadStatistics(Member(r, nameof(PlayerModel.Stats))),
        LastLevel = Int32(r, nameof(PlayerModel.LastLevel)),
        UserLevel = Int32(r, nameof(PlayerModel.UserLevel)),
        Score = Double(r, nameof(PlayerModel.Score)),
        Ticket = Object(r, nameof(PlayerModel.Ticket), SaveTypeNames.SaveTicketModel, ReadTicket),
        RateSessionCount = Int32(r, nameof(PlayerModel.RateSessionCount)),
        RateDelay = Bool(r, nameof(PlayerModel.RateDelay)),
        RateStatus = Bool(r, nameof(PlayerModel.RateStatus)),
    };

    /// <summary>
    /// Name is the one text member; when the stream lacks it, it becomes null and not an empty
    /// string.
    /// </summary>
    private static ImageBundleModel ReadBundle(ClassRecord r) => new()
    {
        Code = Int32(r, nameof(ImageBundleModel.Code)),
        Name = r.HasMember(nameof(ImageBundleModel.Name)) ? r.GetString(nameof(ImageBundleModel.Name)) : null,
        Count = Int32(r, nameof(ImageBundleModel.Count)),
        From = Int32(r, nameof(ImageBundleModel.From)),
        To = Int32(r, nameof(ImageBundleModel.To)),
    };

    // A loaded picture has its play-only lists absent, as after any load.
    private static ImageModel ReadImage(ClassRecord r) => new()
    {
        Index = Int32(r, nameof(ImageModel.Index)),
        BundleCode = Int32(r, nameof(ImageModel.BundleCode)),
        Code = Int32(r, nameof(ImageModel.Code)),
        Completed = Bool(r, nameof(ImageModel.Completed)),
        Locked = Bool(r, nameof(ImageModel.Locked)),
        ViewData = null,
        SessionAchievements = null,
    };

    private static AchievementSaveModel ReadAchievement(ClassRecord r) => new()
    {
        Index = Int32(r, nameof(AchievementSaveModel.Index)),
        LastRestrictionDate = Date(r, nameof(AchievementSaveModel.LastRestrictionDate)),
        LastCount = Int32(r, nameof(AchievementSaveModel.LastCount)),
        Score = Int32(r, nameof(AchievementSaveModel.Score)),
    };

    private static StatisticsModel ReadDay(ClassRecord r) => new()
    {
        Index = Int32(r, nameof(StatisticsModel.Index)),
        Since = Date(r, nameof(StatisticsModel.Since)),
        TotalCount = Int32(r, nameof(StatisticsModel.TotalCount)),
        CorrectCount = Int32(r, nameof(StatisticsModel.CorrectCount)),
        Score = Double(r, nameof(StatisticsModel.Score)),
        NetworkWinsCount = Int32(r, nameof(StatisticsModel.NetworkWinsCount)),
        PlayedTime = Double(r, nameof(StatisticsModel.PlayedTime)),
        UserLevel = Int32(r, nameof(StatisticsModel.UserLevel)),
        DifficultyLevel = Int32(r, nameof(StatisticsModel.DifficultyLevel)),
    };

    /// <summary>
    /// The two arrays may be null and the numbers are taken as stored. Whether the ticket fits the
    /// levels is decided later, when PlayerData expires a valid ticket that is not well formed.
    /// </summary>
    private static SaveTicketModel ReadTicket(ClassRecord r) => new()
    {
        IsValid = Bool(r, nameof(SaveTicketModel.IsValid)),
        Since = Date(r, nameof(SaveTicketModel.Since)),
        PuzzleIndex = Int32(r, nameof(SaveTicketModel.PuzzleIndex)),
        Total = Int32(r, nameof(SaveTicketModel.Total)),
        Correct = Int32(r, nameof(SaveTicketModel.Correct)),
        Score = Double(r, nameof(SaveTicketModel.Score)),
        Time = Double(r, nameof(SaveTicketModel.Time)),
        Lives = Int32(r, nameof(SaveTicketModel.Lives)),
        PuzzleView = Int32Array(r, nameof(SaveTicketModel.PuzzleView)),
        Achievements = Int32Array(r, nameof(SaveTicketModel.Achievements)),
        AdvertisementStage = Int32(r, nameof(SaveTicketModel.AdvertisementStage)),
    };

    /// <summary>
    /// A list is stored as an object holding a size and a backing array, and the array may be
    /// longer than the size. Only the first size entries are days; the rest is spare room and is
    /// not looked at.
    /// </summary>
    private static List<StatisticsModel>? ReadStatistics(ClassRecord? list)
    {
        // Expect gives null only when there is no list at all; a class other than the list type
        // throws.
        if (Expect(list, SaveTypeNames.ListDefinition) is not { } r)
        {
            return null;
        }
        int size = Int32(r, SaveShapes.ListSize);
        var items = Records(r.GetArrayRecord(SaveShapes.ListItems) as SZArrayRecord<SerializationRecord>);
        // With 4 slots, sizes 0 to 4 pass, while 5 or -1 is refused; otherwise the loop below
        // would run past the array.
        if (size < 0 || size > items.Length)
        {
            throw new InvalidDataException("The statistics list is larger than its items.");
        }
        // The capacity is taken from the stored array, not from size, because the encoder writes
        // one slot per unit of capacity. A list of 5 days in 8 slots thus keeps its 8 slots when
        // saved again.
        var days = new List<StatisticsModel>(items.Length);
        for (int i = 0; i < size; i++)
        {
            // A null is acceptable in the spare slots but not within the first size entries.
            days.Add(ReadDay(Expect(items[i] as ClassRecord, SaveTypeNames.StatisticsModel)
                ?? throw new InvalidDataException("A day of statistics is missing.")));
        }
        return days;
    }

    /// <summary>
    /// Rebuilds the awards from the stored key and value pairs by adding them one at a time; the
    /// stored table itself is not copied. Null means the model had no dictionary, which differs
    /// from an empty one.
    /// </summary>
    private static Dictionary<int, AchievementSaveModel>? ReadAchievements(ClassRecord? dictionary)
    {
        if (Expect(dictionary, SaveTypeNames.DictionaryDefinition) is not { } r)
        {
            return null;
        }
        // The encoder leaves the pairs out when the dictionary never allocated a table, so their
        // absence means an empty dictionary and not a damaged file.
        if (!r.HasMember(SaveShapes.DictionaryPairs))
        {
            return [];
        }
        var pairs = Records(r.GetArrayRecord(SaveShapes.DictionaryPairs) as SZArrayRecord<SerializationRecord>);
        // Used only as a capacity and clamped below: 0 or a negative number with 3 pairs gives 3.
        // Records has already held pairs.Length to MaxArrayLength, so the clamp's lower bound
        // cannot exceed its upper one.
        int hashSize = Int32(r, SaveShapes.DictionaryHashSize);
        // Keeping the stored table size makes a re-save lay the dictionary out as it was.
        var result = new Dictionary<int, AchievementSaveModel>(Math.Clamp(hashSize, pairs.Length, SaveReadLimits.MaxArrayLength));
        foreach (var item in pairs)
        {
            var pair = Expect(item as ClassRecord, SaveTypeNames.PairDefinition)
                ?? throw new InvalidDataException("An award entry is missing.");
            var value = Object(pair, SaveShapes.PairValue, SaveTypeNames.AchievementSaveModel, ReadAchievement)
                ?? throw new InvalidDataException("An award entry has no value.");
            // TryAdd returns false for a key already present, so a repeated key rejects the file
            // and neither entry silently wins.
            if (!result.TryAdd(pair.GetInt32(SaveShapes.PairKey), value))
            {
                throw new InvalidDataException("An award is stored twice.");
            }
        }
        return result;
    }

    /// <summary>
    /// Reads an array of model objects, passing each element to read after its class name is
    /// checked. A missing or null array gives null; an array of another kind fails in Records.
    /// </summary>
    private static T[]? ClassArray<T>(ClassRecord r, string member, string elementName, Func<ClassRecord, T> read) where T : class
    {
        if (!r.HasMember(member) || r.GetArrayRecord(member) is not { } array)
        {
            return null;
        }
        var items = Records(array as SZArrayRecord<SerializationRecord>);
        var result = new T[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // A null element stays null at its own index, so the elements after it keep their
            // positions.
            if (items[i] is not null)
            {
                result[i] = read(Expect(items[i] as ClassRecord, elementName)
                    ?? throw new InvalidDataException($"An element of {member} has the wrong type."));
            }
        }
        return result;
    }

    /// <summary>
    /// Receives the result of an "as" cast, so null here means that the array existed but was not a
    /// one-dimensional array of records. Callers must rule out an absent array first where that is
    /// allowed.
    /// </summary>
    private static SerializationRecord?[] Records(SZArrayRecord<SerializationRecord>? array)
    {
        if (array is null)
        {
            throw new InvalidDataException("An array has the wrong shape.");
        }
        // A few bytes can declare a vast array of nulls; check before anything is allocated for it.
        CheckLength(array.Length);
        return array.GetArray(allowNulls: true);
    }

    private static int[]? Int32Array(ClassRecord r, string member)
    {
        if (!r.HasMember(member) || r.GetArrayRecord(member) is not { } array)
        {
            return null;
        }
        // Absence was handled above, so anything else that is not a one-dimensional int array is
        // an error and not a null.
        if (array is not SZArrayRecord<int> ints)
        {
            throw new InvalidDataException($"{member} is not an array of integers.");
        }
        // Must come before GetArray, which allocates the declared length.
        CheckLength(ints.Length);
        return ints.GetArray();
    }

    /// <summary>
    /// The limit is inclusive: exactly MaxArrayLength elements are accepted and one more is
    /// refused.
    /// </summary>
    private static void CheckLength(int length)
    {
        if (length < 0 || length > SaveReadLimits.MaxArrayLength)
        {
            throw new InvalidDataException($"An array declares {length} elements.");
        }
    }

    /// <summary>
    /// Null is returned only for an absent or null member; a record of another class throws, so
    /// damage cannot pass for a missing value.
    /// </summary>
    private static T? Object<T>(ClassRecord r, string member, string className, Func<ClassRecord, T> read) where T : class =>
        Member(r, member) is { } record
            ? read(Expect(record, className) ?? throw new InvalidDataException($"{member} has the wrong type."))
            : null;

    /// <summary>
    /// Treats a member the stream does not declare and one stored as null alike.
    /// </summary>
    private static ClassRecord? Member(ClassRecord r, string member) => r.HasMember(member) ? r.GetClassRecord(member) : null;

    /// <summary>The record when its class is <paramref name="name"/> (for generics, the definition's name); null for no record.</summary>
    private static ClassRecord? Expect(ClassRecord? record, string name)
    {
        if (record is null)
        {
            return null;
        }
        var type = record.TypeName;
        // A constructed generic's full name includes its type arguments, so only the definition is
        // compared. The arguments are not checked here; the elements are, when they are read.
        string actual = type.IsConstructedGenericType ? type.GetGenericTypeDefinition().FullName : type.FullName;
        return actual == name ? record : throw new InvalidDataException($"Expected {name}, found {actual}.");
    }

    /// <summary>
    /// An enum is stored as a small object with its number in a single member, hence the class
    /// record. An absent enum becomes 0.
    /// </summary>
    private static int EnumValue(ClassRecord r, string member) =>
        Member(r, member) is { } value ? value.GetInt32(SaveShapes.EnumValue) : 0;

    private static int Int32(ClassRecord r, string member) => r.HasMember(member) ? r.GetInt32(member) : 0;

    private static bool Bool(ClassRecord r, string member) => r.HasMember(member) && r.GetBoolean(member);

    private static double Double(ClassRecord r, string member) => r.HasMember(member) ? r.GetDouble(member) : 0;

    /// <summary>
    /// An absent date becomes DateTime.MinValue, not today.
    /// </summary>
    private static DateTime Date(ClassRecord r, string member) => r.HasMember(member) ? r.GetDateTime(member) : default;
}
