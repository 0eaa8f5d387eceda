using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Keeps a text field's caret drawn behind its text: the caret object goes second among the children.</summary>
public sealed class InputHelper : Component
{
    public const string CARET_SUFFIX = " Input Caret";

    protected override void OnStarted()
    {
        GameObject.ChildrenChanged += Arrange;
        Arrange();
    }

    protected override void OnDestroyed() => GameObject.ChildrenChanged -= Arrange;

    private void Arrange()
    {
        var children = GameObject.Children;
        if (children.Count > 1 && children[0].Name == GameObject.Name + CARET_SUFFIX)
        {
            // The layout is computed every frame, so moving the child is all a rebuild needs.
            children[0].SetSiblingIndex(1);
        }
    }
}
