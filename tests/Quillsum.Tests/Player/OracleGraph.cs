/*
 * Copies object graphs by reflection between two assemblies whose types share simple names,
 * round-trips them through BinaryFormatter and compares two graphs. ToOracle and ToGame each start
 * Copy with a fresh memo. Copy keeps object identity and CopyNew builds the new object, the two
 * calling each other down the graph while TypeIn names the counterpart type. AssertEqual walks two
 * graphs of the same type family, so a game model and an oracle model must first be brought to one
 * side.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization.Formatters.Binary;

namespace Quillsum.Tests.Player;

/// <summary>
/// Moves a model between the game's classes and the oracle's serializable copies (same member names),
/// runs the binary formatter on the copies, and compares graphs member by member.
/// </summary>
internal static class OracleGraph
{
    /// <summary>
    /// One known type from each side finds its assembly; TypeIn then searches that assembly for
    /// counterparts.
    /// </summary>
    private static readonly Assembly Oracle = typeof(Zentrovix.Model.PlayerModel).Assembly;
    private static readonly Assembly Game = typeof(Quillsum.Player.PlayerModel).Assembly;

    public static Zentrovix.Model.PlayerModel ToOracle(Quillsum.Player.PlayerModel model) =>
        (Zentrovix.Model.PlayerModel)Copy(model, Oracle, Memo())!;

    public static Quillsum.Player.PlayerModel ToGame(Zentrovix.Model.PlayerModel model) =>
        (Quillsum.Player.PlayerModel)Copy(model, Game, Memo())!;

    public static byte[] Serialize(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] payload)
    {
        using var stream = new MemoryStream(payload);
        return new BinaryFormatter().Deserialize(stream);
    }

    /// <summary>Fails with the path of the first member that differs; dates must agree in ticks and kind.</summary>
    public static void AssertEqual(object? expected, object? actual, string path = "model")
    {
        // Two nulls agree and end the walk. A single null fails here with its path, so the code
        // below can call GetType on both sides.
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: {expected ?? "null"} vs {actual ?? "null"}");
            return;
        }
        // Exact runtime types must match, which is what makes the casts of actual in the switch
        // below valid.
        Assert.True(expected.GetType() == actual.GetType(), $"{path}: {expected.GetType()} vs {actual.GetType()}");
        switch (expected)
        {
            // This case stands before the ValueType one because DateTime.Equals compares ticks
            // only and would let a Local and a Utc value with the same ticks pass.
            case DateTime d:
                var other = (DateTime)actual;
                Assert.True(d.Ticks == other.Ticks && d.Kind == other.Kind, $"{path}: {d:O} {d.Kind} vs {other:O} {other.Kind}");
                return;
            // Strings, numbers and enums end the recursion here, compared by their own Equals.
            case string or ValueType:
                Assert.True(expected.Equals(actual), $"{path}: {expected} vs {actual}");
                return;
            // Pairs are matched by position, so two dictionaries with equal pairs in a different
            // enumeration order fail. A key mismatch is reported by position, as in
            // model.Achievements[#0].Key, and a value mismatch by its key, as in
            // model.Achievements[12].
            case IDictionary dictionary:
                var left = Entries(dictionary);
                var right = Entries((IDictionary)actual);
                Assert.True(left.Count == right.Count, $"{path}: {left.Count} vs {right.Count} entries");
                for (int i = 0; i < left.Count; i++)
                {
                    AssertEqual(left[i].Key, right[i].Key, $"{path}[#{i}].Key");
                    AssertEqual(left[i].Value, right[i].Value, $"{path}[{left[i].Key}]");
                }
                return;
            case IList list:
                var otherList = (IList)actual;
                Assert.True(list.Count == otherList.Count, $"{path}: {list.Count} vs {otherList.Count} items");
                for (int i = 0; i < list.Count; i++)
                {
                    AssertEqual(list[i], otherList[i], $"{path}[{i}]");
                }
                return;
        }
        // Only public instance fields are compared. Values held in properties are not seen, so a
        // graph that keeps data there has to be converted to a type with fields first. The walk
        // keeps no record of visited objects and needs a graph without cycles.
        foreach (var field in expected.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            AssertEqual(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}");
        }
    }

    /// <summary>
    /// Lists the pairs in enumeration order so that AssertEqual can index two dictionaries side by
    /// side.
    /// </summary>
    private static List<DictionaryEntry> Entries(IDictionary dictionary)
    {
        var entries = new List<DictionaryEntry>();
        var e = dictionary.GetEnumerator();
        while (e.MoveNext())
        {
            entries.Add(e.Entry);
        }
        return entries;
    }

    // One copy per source object, so a record met twice stays one record, as in the source graph.
    private static Dictionary<object, object> Memo() => new(ReferenceEqualityComparer.Instance);

    private static object? Copy(object? value, Assembly target, Dictionary<object, object> memo)
    {
        // Null, strings and value types bypass the memo: null cannot be a key, and a boxed value
        // has no identity worth keeping.
        if (value is not null and not string and not ValueType && memo.TryGetValue(value, out var seen))
        {
            return seen;
        }
        // The copy enters the memo only after its members are copied. That covers an object shared
        // by two parents, but the source graph must not contain a cycle.
        var copy = CopyNew(value, target, memo);
        if (value is not null and not string and not ValueType)
        {
            memo[value] = copy!;
        }
        return copy;
    }

    private static object? CopyNew(object? value, Assembly target, Dictionary<object, object> memo)
    {
        switch (value)
        {
            case null:
                return null;
            case Enum e:
                // An enum is also a ValueType, so it must be caught before the next case or it
                // would keep the source assembly's type. It crosses by number, which has to fit an
                // int.
                return Enum.ToObject(TypeIn(target, e.GetType()), Convert.ToInt32(e));
            case string or ValueType:
                return value;
            // Arrays also implement IList, so they come first: the list case reads a generic
            // argument, which an array type does not have.
            case Array array:
                var element = TypeIn(target, array.GetType().GetElementType()!);
                var copy = Array.CreateInstance(element, array.Length);
                for (int i = 0; i < array.Length; i++)
                {
                    copy.SetValue(Copy(array.GetValue(i), target, memo), i);
                }
                return copy;
            case IDictionary dictionary:
                // Only the value type is mapped to the target. Keys and their type are carried
                // over unchanged, so they must be of a type both sides share, such as int.
                var arguments = dictionary.GetType().GetGenericArguments();
                var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(arguments[0], TypeIn(target, arguments[1])))!;
                foreach (var entry in Entries(dictionary))
                {
                    map.Add(entry.Key, Copy(entry.Value, target, memo));
                }
                return map;
            case IList list:
                var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(TypeIn(target, list.GetType().GetGenericArguments()[0])))!;
                foreach (var item in list)
                {
                    items.Add(Copy(item, target, memo));
                }
                return items;
        }
        // Anything else is treated as a class with a parameterless constructor, filled member by
        // member.
        var type = TypeIn(target, value.GetType());
        var result = Activator.CreateInstance(type)!;
        foreach (var member in Writable(type))
        {
            // A target member with no readable source member of that name keeps its constructor
            // value, and a source member unknown to the target is dropped; neither raises an
            // error.
            if (Read(value, member.Name, out var memberValue))
            {
                member.Set(result, Copy(memberValue, target, memo));
            }
        }
        return result;
    }

    /// <summary>
    /// The namespace is ignored: Zentrovix.Model.PlayerModel maps to Quillsum.Player.PlayerModel in
    /// the game assembly. Single throws unless exactly one type there has the name, so a second
    /// type with the same simple name breaks the copy.
    /// </summary>
    private static Type TypeIn(Assembly target, Type type) =>
        type.IsPrimitive || type == typeof(string) || type == typeof(DateTime)
            ? type
            : target.GetTypes().Single(t => t.Name == type.Name);

    /// <summary>
    /// Fields and settable properties get one setter shape, so a field on one side can fill a
    /// property on the other.
    /// </summary>
    private static IEnumerable<(string Name, Action<object, object?> Set)> Writable(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(f => (f.Name, (Action<object, object?>)f.SetValue))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.CanWrite)
                .Select(p => (p.Name, (Action<object, object?>)p.SetValue)));

    /// <summary>
    /// The result tells a missing member from one that is present and holds null.
    /// </summary>
    private static bool Read(object source, string name, out object? value)
    {
        var type = source.GetType();
        if (type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field)
        {
            value = field.GetValue(source);
            return true;
        }
        if (type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is { CanRead: true } property)
        {
            value = property.GetValue(source);
            return true;
        }
        value = null;
        return false;
    }
}
