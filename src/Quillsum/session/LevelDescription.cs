using System.Globalization;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.UI;

namespace Quillsum.Session;

/// <summary>A level's number in its frame's caption and its kind of task below it.</summary>
public sealed class LevelDescription : Component
{
    public string localeLevel { get; set; } = LevelText.LEVEL;

    /// <summary>The phrase of an addition-only level; the operation names it.</summary>
    public string localAddTo => Operation.Addition.UpToPhrase;

    /// <summary>The phrase of a subtraction-only level; the operation names it.</summary>
    public string localeSubTo => Operation.Subtraction.UpToPhrase;

    public string localeAddSubTo { get; set; } = LevelText.ADD_SUB_TO;

    public FrameControl? levelFrame { get; set; }

    public Text? levelDescription { get; set; }

    /// <summary>Describes level <paramref name="levelIndex"/>; an index past the table (the next of the last level) changes nothing.</summary>
    public void Initialize(int levelIndex)
    {
        FindParts();
        if (!LevelText.Exists(levelIndex))
        {
            return;
        }

        if (levelFrame is not null)
        {
            levelFrame.Caption = Phrase.Translate(this, localeLevel) + " " + (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
        }

        if (levelDescription is not null)
        {
            levelDescription.Content = LevelText.Describe(this, levelIndex, localeAddSubTo);
        }
    }

    protected override void OnCreated() => FindParts();

    private void FindParts()
    {
        levelFrame ??= GetComponent<FrameControl>();
        levelDescription ??= GameObject.FindObjectInChilds("LevelDescription")?.GetComponent<Text>();
    }
}
