/*
 * Serialises a PlayerModel into the byte stream that PlayerModelDecoder reads. WriteGraph writes
 * the header, queues the root and then empties the queue; writing an object puts its plain values
 * in place and queues the objects it refers to, so the graph comes out level by level. All ids
 * come from one counter, which makes the order of calls part of the format: moving a write changes
 * the ids that follow. Each class's values must also be written in the member order of its shape
 * in SaveShapes, because they carry no names of their own. An encoder serves one Encode call and
 * is then dropped.
 */
namespace Quillsum.Player;

/// <summary>
/// Writes a player model graph as MS-NRBF, record for record as the base library's binary formatter
/// lays it out: one id counter, reference objects numbered when first met and written in that order,
/// enums and pairs inline under negative ids, strings inline where they first occur.
/// </summary>
internal sealed class PlayerModelEncoder
{
    private readonly NrbfWriter w;
    /// <summary>
    /// Compares by identity, not by content: two equal strings or records held in different
    /// instances get different ids.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, int Id)> pending = new();
    /// <summary>
    /// Maps each class shape to the id of the first object written with it, whose record carries
    /// the full member description.
    /// </summary>
    private readonly Dictionary<NrbfClassShape, int> metadataIds = [];
    private int nextId = 1;
    /// <summary>
    /// 0 means that the library record is not written yet; real ids start at 1.
    /// </summary>
    private int libraryId;
    /// <summary>
    /// Has no content; it lets the library draw its id from the same counter as the objects.
    /// </summary>
    private readonly object libraryKey = new();
    /// <summary>
    /// The object of the latest lookup, kept with its id because repeating that lookup must not use
    /// up a number.
    /// </summary>
    private object? previous;
    private int previousId;

    private PlayerModelEncoder(int capacity) => w = new NrbfWriter(capacity);

    /// <summary>
    /// Creates a new encoder so that ids start at 1 and class descriptions are written afresh. For
    /// 365 days the buffer starts at 4096 + 365 * 64 = 27456 bytes; a null Stats counts as no days.
    /// </summary>
    public static byte[] Encode(PlayerModel model)
    {
        // About 64 bytes a day of statistics plus the fixed part; one buffer growth at most.
        var encoder = new PlayerModelEncoder(4096 + (model.Stats?.Count ?? 0) * 64);
        encoder.WriteGraph(model);
        return encoder.w.ToArray();
    }

    private void WriteGraph(PlayerModel model)
    {
        // The four numbers after the header record are the root id, the header id and the format
        // version 1.0. The root id of 1 holds only because the model is the first object looked
        // up.
        w.Record(NrbfRecordType.SerializedStreamHeader);
        w.Int32(1);
        w.Int32(-1);
        w.Int32(1);
        w.Int32(0);
        Schedule(model);
        // Writing an object may add to the queue, so the loop runs until nothing new turns up. For
        // a fresh model the root is 1, the library 2, the two enums -3 and -4, then the bundles 5,
        // the pictures 6, the awards 7, the days 8 and the ticket 9.
        while (pending.TryDequeue(out var next))
        {
            WriteObject(next.Value, next.Id);
        }
        w.Record(NrbfRecordType.MessageEnd);
    }

    /// <summary>
    /// Every type passed to Reference needs a case here; one without it throws when its turn in the
    /// queue comes, and the encode fails.
    /// </summary>
    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            case PlayerModel m: WritePlayer(m, id); break;
            case ImageBundleModel[] bundles: WriteClassArray(id, SaveTypeNames.ImageBundleModel, bundles, bundles.Length); break;
            case ImageModel[] images: WriteClassArray(id, SaveTypeNames.ImageModel, images, images.Length); break;
            case Dictionary<int, AchievementSaveModel> d: WriteDictionary(d, id); break;
            case List<StatisticsModel> list: WriteList(list, id); break;
            // The length is the capacity, not the count, so the spare slots are written as nulls.
            case ListItems items: WriteClassArray(id, SaveTypeNames.StatisticsModel, items.List, items.List.Capacity); break;
            // The comparer has no member values to write, so its class record is all there is.
            case ComparerOf: BeginClass(SaveShapes.Int32Comparer, id); break;
            case PairsOf pairs: WritePairs(pairs.Dictionary, id); break;
            case SaveTicketModel t: WriteTicket(t, id); break;
            case ImageBundleModel b: WriteBundle(b, id); break;
            case ImageModel i: WriteImage(i, id); break;
            case AchievementSaveModel a: WriteAchievement(a, id); break;
            case StatisticsModel s: WriteStatistics(s, id); break;
            case int[] cells: WriteInt32Array(cells, id); break;
            default: throw new InvalidOperationException($"No save form for {value.GetType().Name}.");
        }
    }

    private void WritePlayer(PlayerModel m, int id)
    {
        BeginClass(SaveShapes.PlayerModel, id);
        w.DateTime(m.Since);
        WriteEnum(SaveShapes.DateFormatType, (int)m.DateFormat);
        WriteEnum(SaveShapes.SignFormatType, (int)m.SignFormat);
        w.Int32(m.CountryCode);
        w.Bool(m.UseSound);
        w.Bool(m.Initialized);
        Reference(m.ImageBundles);
        Reference(m.Images);
        Reference(m.Achievements);
        Reference(m.Stats);
        w.Int32(m.LastLevel);
        w.Int32(m.UserLevel);
        w.Double(m.Score);
        Reference(m.Ticket);
        w.Int32(m.RateSessionCount);
        w.Bool(m.RateDelay);
        w.Bool(m.RateStatus);
    }

    private void WriteBundle(ImageBundleModel b, int id)
    {
        BeginClass(SaveShapes.ImageBundleModel, id);
        w.Int32(b.Code);
        WriteString(b.Name);
        w.Int32(b.Count);
        w.Int32(b.From);
        w.Int32(b.To);
    }

    /// <summary>
    /// Only these five values are stored. The answer counts, score and played time that PlayerData
    /// keeps on a picture are not written.
    /// </summary>
    private void WriteImage(ImageModel i, int id)
    {
        BeginClass(SaveShapes.ImageModel, id);
        w.Int32(i.Index);
        w.Int32(i.BundleCode);
        w.Int32(i.Code);
        w.Bool(i.Completed);
        w.Bool(i.Locked);
    }

    private void WriteAchievement(AchievementSaveModel a, int id)
    {
        BeginClass(SaveShapes.AchievementSaveModel, id);
        w.Int32(a.Index);
        w.DateTime(a.LastRestrictionDate);
        w.Int32(a.LastCount);
        w.Int32(a.Score);
    }

    private void WriteStatistics(StatisticsModel s, int id)
    {
        BeginClass(SaveShapes.StatisticsModel, id);
        w.Int32(s.Index);
        w.DateTime(s.Since);
        w.Int32(s.TotalCount);
        w.Int32(s.CorrectCount);
        w.Double(s.Score);
        w.Int32(s.NetworkWinsCount);
        w.Double(s.PlayedTime);
        w.Int32(s.UserLevel);
        w.Int32(s.DifficultyLevel);
    }

    private void WriteTicket(SaveTicketModel t, int id)
    {
        BeginClass(SaveShapes.SaveTicketModel, id);
        w.Bool(t.IsValid);
        w.DateTime(t.Since);
        w.Int32(t.PuzzleIndex);
        w.Int32(t.Total);
        w.Int32(t.Correct);
        w.Double(t.Score);
        w.Double(t.Time);
        w.Int32(t.Lives);
        Reference(t.PuzzleView);
        Reference(t.Achievements);
        w.Int32(t.AdvertisementStage);
    }

    /// <summary>
    /// Mirrors the inside of a list: backing array, size, version. ListItems gives the array an
    /// identity of its own; it is created once per list, since a list is queued only once.
    /// </summary>
    private void WriteList(List<StatisticsModel> list, int id)
    {
        BeginClass(SaveShapes.StatisticsList, id);
        Reference(new ListItems(list));
        w.Int32(list.Count);
        // Plain appends from an empty list leave the version equal to the count.
        w.Int32(list.Count);
    }

    /// <summary>
    /// Writes the count, the comparer and the table size, then the pairs if there is a table. The
    /// decoder needs only the last two.
    /// </summary>
    private void WriteDictionary(Dictionary<int, AchievementSaveModel> d, int id)
    {
        // The current table size; 0 while the table has never been allocated.
        int hashSize = d.EnsureCapacity(0);
        // The shape must declare exactly the members written below, so a dictionary without a
        // table uses one that leaves out the pairs.
        BeginClass(hashSize == 0 ? SaveShapes.UnusedAchievementDictionary : SaveShapes.AchievementDictionary, id);
        w.Int32(d.Count);
        Reference(new ComparerOf(d));
        w.Int32(hashSize);
        // This tests the table and not the count: an emptied dictionary that still has a table
        // gets a pairs array of length 0.
        if (hashSize != 0)
        {
            Reference(new PairsOf(d));
        }
    }

    private void WritePairs(Dictionary<int, AchievementSaveModel> d, int id)
    {
        // The array header says: single-dimensional (0), rank 1, the length, then elements of a
        // system class (3). A system class needs a name but no library id.
        w.Record(NrbfRecordType.BinaryArray);
        w.Int32(id);
        w.Byte(0);
        w.Int32(1);
        w.Int32(d.Count);
        w.Byte(3);
        w.String(SaveTypeNames.AchievementPair);
        foreach (var (key, value) in d)
        {
            // The pair takes a number from the shared counter and negates it: at 12 its id is -12
            // and the counter moves to 13. The pair stands inside the array, while its value is
            // only referenced and follows later from the queue.
            BeginClass(SaveShapes.AchievementPair, -nextId++);
            w.Int32(key);
            Reference(value);
        }
    }

    /// <summary>
    /// Writes a one-dimensional array whose elements are references. length may exceed items.Count,
    /// and the slots beyond are nulls.
    /// </summary>
    private void WriteClassArray<T>(int id, string elementName, IReadOnlyList<T?> items, int length) where T : class
    {
        // The array header ends with the library id, so the library record has to precede it.
        EnsureLibrary();
        w.Record(NrbfRecordType.BinaryArray);
        w.Int32(id);
        w.Byte(0);
        w.Int32(1);
        w.Int32(length);
        w.Byte(4);
        w.String(elementName);
        w.Int32(libraryId);
        // Nulls are counted and written as one run before the next element or after the loop. A
        // list of 5 days with capacity 8 gives five references and a single run of 3.
        int nulls = 0;
        for (int i = 0; i < length; i++)
        {
            var item = i < items.Count ? items[i] : null;
            if (item is null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            Reference(item);
        }
        // Without this the nulls at the end would be lost and the array would hold fewer elements
        // than its header declares.
        WriteNulls(nulls);
    }

    /// <summary>
    /// Picks the shortest form for the run: nothing for 0, a plain null for 1, a one-byte count for
    /// 2 to 255, and a four-byte count from 256, which no longer fits a byte.
    /// </summary>
    private void WriteNulls(int count)
    {
        if (count == 1)
        {
            w.Record(NrbfRecordType.ObjectNull);
        }
        else if (count > 1 && count < 256)
        {
            w.Record(NrbfRecordType.ObjectNullMultiple256);
            w.Byte((byte)count);
        }
        else if (count >= 256)
        {
            w.Record(NrbfRecordType.ObjectNullMultiple);
            w.Int32(count);
        }
    }

    /// <summary>
    /// The integers follow the header directly, with no record or id of their own.
    /// </summary>
    private void WriteInt32Array(int[] values, int id)
    {
        w.Record(NrbfRecordType.ArraySinglePrimitive);
        w.Int32(id);
        w.Int32(values.Length);
        w.Byte(NrbfMember.Int32Code);
        foreach (int value in values)
        {
            w.Int32(value);
        }
    }

    /// <summary>
    /// An enum value sits inside its owner's record, so it gets a negative id and is neither looked
    /// up nor queued.
    /// </summary>
    private void WriteEnum(NrbfClassShape shape, int value)
    {
        BeginClass(shape, -nextId++);
        w.Int32(value);
    }

    /// <summary>
    /// Strings are not queued: the text is written where it first occurs, and the same instance
    /// later becomes a reference. Equal text in another instance is written in full again.
    /// </summary>
    private void WriteString(string? value)
    {
        if (value is null)
        {
            w.Record(NrbfRecordType.ObjectNull);
        }
        else
        {
            int id = Lookup(value, out bool isNew);
            if (isNew)
            {
                w.Record(NrbfRecordType.BinaryObjectString);
                w.Int32(id);
                w.String(value);
            }
            else
            {
                w.Record(NrbfRecordType.MemberReference);
                w.Int32(id);
            }
        }
    }

    /// <summary>A member holding a reference object: null, or a reference to it, numbering and queueing it when new.</summary>
    private void Reference(object? value)
    {
        if (value is null)
        {
            w.Record(NrbfRecordType.ObjectNull);
            return;
        }
        // The reference usually points forward, since the object's own record is written only when
        // the queue reaches it.
        w.Record(NrbfRecordType.MemberReference);
        w.Int32(Schedule(value));
    }

    private int Schedule(object value)
    {
        int id = Lookup(value, out bool isNew);
        // Queueing only new objects means that a shared object is written once, however many
        // members point to it.
        if (isNew)
        {
            pending.Enqueue((value, id));
        }
        return id;
    }

    /// <summary>
    /// The object's id, numbering it when new. Like the formatter, every lookup uses up one value of the
    /// counter, even for an object already numbered, unless it is the very object looked up last.
    /// </summary>
    private int Lookup(object value, out bool isNew)
    {
        if (ReferenceEquals(value, previous))
        {
            isNew = false;
            return previousId;
        }
        // Looking up A, B, A and then C gives 1, 2, 1 and 4, because the second lookup of A uses
        // up 3.
        int next = nextId++;
        isNew = !ids.TryGetValue(value, out int id);
        if (isNew)
        {
            id = next;
            ids[value] = id;
        }
        previous = value;
        previousId = id;
        return id;
    }

    /// <summary>The full metadata for a class's first object, a reference to it for every later one.</summary>
    private void BeginClass(NrbfClassShape shape, int id)
    {
        // A later object of the class stores only its own id and that of the first one, which must
        // already be in the stream.
        if (metadataIds.TryGetValue(shape, out int metadataId))
        {
            w.Record(NrbfRecordType.ClassWithId);
            w.Int32(id);
            w.Int32(metadataId);
            return;
        }
        metadataIds[shape] = id;
        // Comes before the class record because that record ends with the library id. On the root
        // object this is where the library takes id 2.
        EnsureLibrary();
        w.Record(shape.IsSystem ? NrbfRecordType.SystemClassWithMembersAndTypes : NrbfRecordType.ClassWithMembersAndTypes);
        w.Int32(id);
        shape.WriteMetadata(w, libraryId);
        // System classes belong to the base library and carry no library id, so writing one would
        // shift all that follows.
        if (!shape.IsSystem)
        {
            w.Int32(libraryId);
        }
    }

    private void EnsureLibrary()
    {
        if (libraryId != 0)
        {
            return;
        }
        libraryId = Lookup(libraryKey, out _);
        w.Record(NrbfRecordType.BinaryLibrary);
        w.Int32(libraryId);
        w.String(SaveTypeNames.Library);
    }

    // Stand-ins for objects the base library's list and dictionary write that have no instance of their own.
    private sealed record ListItems(List<StatisticsModel> List);

    /// <summary>
    /// Gives the comparer an object to number; the dictionary inside is not read when it is
    /// written.
    /// </summary>
    private sealed record ComparerOf(Dictionary<int, AchievementSaveModel> Dictionary);

    /// <summary>
    /// Stands for the array of pairs, which is filled from the dictionary only when the queue
    /// reaches it.
    /// </summary>
    private sealed record PairsOf(Dictionary<int, AchievementSaveModel> Dictionary);
}
