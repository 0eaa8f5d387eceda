using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>A menu button and the phrase of its label, for screens that change the words on it.</summary>
internal sealed record LabelledButton(Button Button, LocalizedText Label)
{
    public GameObject GameObject => Button.GameObject;
}
