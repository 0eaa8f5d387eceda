/*
 * Holds one achievement's saved progress as plain serialisable fields without logic.
 */
namespace Zentrovix.Model;

[Serializable]
public sealed class AchievementSaveModel
{
    public int Index;
    public DateTime LastRestrictionDate;
    public int LastCount;
    public int Score;
}
