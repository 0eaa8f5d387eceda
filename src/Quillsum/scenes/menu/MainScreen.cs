using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The built main screen: its ways on, the door out, the child's corner picture (when children share the game) and the version line.</summary>
internal sealed record MainScreen(
    GameObject Root,
    LabelledButton Play,
    LabelledButton Practice,
    LabelledButton Results,
    LabelledButton Settings,
    LabelledButton About,
    LabelledButton RateUs,
    Button Exit,
    Button? Child,
    LocalizedText Version)
{
    /// <summary>The buttons below the practice button, which close up while it is hidden.</summary>
    public GameObject[] RowsBelowPractice => [Results.GameObject, Settings.GameObject, About.GameObject, RateUs.GameObject];
}
