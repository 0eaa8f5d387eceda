using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>The text of the popup announcing the unlocked next puzzle: what that puzzle asks for.</summary>
public sealed class LevelUnlocked : Component
{
    public Text? unlockedText { get; set; }

    /// <summary>The phrase of an addition-only level; the operation names it.</summary>
    public string localAddTo => Operation.Addition.UpToPhrase;

    /// <summary>The phrase of a subtraction-only level; the operation names it.</summary>
    public string localeSubTo => Operation.Subtraction.UpToPhrase;

    public string localeAddSubTo { get; set; } = LevelText.ADD_SUB_TO;

    public int level { get; set; }

    public int Level
    {
        set
        {
            level = value;
            UpdateText();
        }
    }

    /// <summary>Describes the level at <see cref="level"/>; a level outside the table leaves the text as it is.</summary>
    public void UpdateText()
    {
        if (unlockedText is not null && LevelText.Exists(level))
        {
            unlockedText.Content = LevelText.Describe(this, level, localeAddSubTo);
        }
    }
}
