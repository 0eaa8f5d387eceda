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

    /// <summary>The phrase naming the level's kind: its one set's operation, or <paramref name="addSubTo"/> for several sets.</summary>
    public static string KindPhrase(LevelModel level, string addSubTo) =>
        level.Sets.Count > 1 ? addSubTo : TaskSet.Data[level.Sets[0]].Operation.UpToPhrase;

    public static string Describe(Component owner, int levelIndex, string addSubTo)
    {
        var level = LevelData.Data[levelIndex];
        var firstBase = TaskSet.Data[level.Sets[0]].Base;
        return Phrase.Translate(owner, KindPhrase(level, addSubTo)) + " " + firstBase.ToString(CultureInfo.InvariantCulture);
    }
}
