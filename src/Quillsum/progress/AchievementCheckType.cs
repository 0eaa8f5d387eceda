/*
 * Names what a catalogue row's threshold is measured against; a row with All is the one that
 * counts in both game types.
 */
namespace Quillsum.Progress;

/// <summary>The kind of condition an award tests.</summary>
public enum AchievementCheckType
{
    None = 0,
    Example = 1,
    ExampleInRow = 2,
    ExampleInSeconds = 3,
    ExamplePerMinute = 4,
    ExampleInPeriod = 5,
    ExampleToday = 6,
    ExampleBest = 7,
    Puzzle = 8,
    PuzzleError = 9,
    Network = 10,
    NetworkPlay = 11,
    NetworkCount = 12,
    All = 13,
}
