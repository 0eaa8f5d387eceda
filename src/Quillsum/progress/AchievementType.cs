namespace Quillsum.Progress;

/// <summary>Codes of the popup queue: below 1000 a catalogue row, then the other kinds of popup.</summary>
public enum AchievementType
{
    Goal = 0,
    Live = 1000,
    User = 1001,
    Level = 1002,
}
