using System.Globalization;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>What a level asks for in words: its kind of task and the base of its first set ("Addition up to 10").</summary>
public static class LevelText
{
    public const string LEVEL = "Level";
    public const string ADD_TO = "AddTo";
    public const string SUB_TO = "SubTo";
    public const string ADD_SUB_TO = "AddSubTo";

    public static bool Exists(int levelIndex) => (uint)levelIndex < (uint)LevelData.Data.Count;

    /// <summary>The phrase naming the level's kind: one addition set, one set of another kind, or several sets.</summary>
    public static string KindPhrase(LevelModel level, string addTo, string subTo, string addSubTo) =>
        level.Sets.Count > 1 ? addSubTo
        : TaskSet.Data[level.Sets[0]].SetType == SimpleMathSetType.Addition ? addTo
        : subTo;

    public static string Describe(Component owner, int levelIndex, string addTo, string subTo, string addSubTo)
    {
        var level = LevelData.Data[levelIndex];
        var firstBase = TaskSet.Data[level.Sets[0]].Base;
        return Phrase.Translate(owner, KindPhrase(level, addTo, subTo, addSubTo)) + " " + firstBase.ToString(CultureInfo.InvariantCulture);
    }
}
