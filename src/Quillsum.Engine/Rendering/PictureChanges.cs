namespace Quillsum.Engine;

/// <summary>
/// Whether the picture may differ from the last draw list taken. Whatever changes what is drawn marks it: a drawn
/// property, the tree, input, a routine's wait ending, particles in flight, the screen; a texture's pixels and a
/// material are looked at in the last list itself. A frame left unmarked builds no list. A mark too many costs one
/// frame, a missed one would freeze the screen, so when in doubt a change marks.
/// </summary>
internal sealed class PictureChanges
{
    private DrawList? last;
    private (Selectable? Widget, bool Ring, bool Interactable, float Thickness) focus;

    public bool Marked { get; private set; } = true;

    /// <summary>Lists built by <see cref="TakeChanged"/>.</summary>
    public long ListsBuilt { get; private set; }

    public void Mark() => Marked = true;

    public DrawList? TakeChanged(EngineHost host)
    {
        var ring = FocusOf(host.Focus);
        if (!Marked && last is not null && ring == focus && !last.StatesChanged())
        {
            return null;
        }

        Marked = false;
        focus = ring;
        ListsBuilt++;
        last = DrawListBuilder.Build(host);
        return last;
    }

    private static (Selectable?, bool, bool, float) FocusOf(FocusNavigator navigator) =>
        (navigator.Current, navigator.RingVisible, navigator.Current?.IsInteractable ?? false, navigator.RingThickness);
}
