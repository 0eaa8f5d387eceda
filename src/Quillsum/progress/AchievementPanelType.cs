namespace Quillsum.Progress;

/// <summary>The pages of the popup area, one per kind of popup.</summary>
public enum AchievementPanelType
{
    Achievement = 0,
    Lives = 1,
    UserLevel = 2,
    Level = 3,
}
