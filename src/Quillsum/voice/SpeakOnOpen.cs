using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>A popup says its title and its main line each time it comes into view (opened or faded in).</summary>
public sealed class SpeakOnOpen : Component
{
    /// <summary>The title and the main line: the first shown texts of the popup that are not a button's label.</summary>
    public const int LINES = 2;

    private bool wasVisible;

    protected override void OnDisabled() => wasVisible = false;

    protected override void OnUpdate()
    {
        var visible = ReadAloud.Visible(GameObject);
        if (visible && !wasVisible && ReadAloud.Catalog(Host) is { } catalog)
        {
            foreach (var line in Lines(catalog))
            {
                Host.Audio.Voice.Say(line);
            }
        }

        wasVisible = visible;
    }

    private IEnumerable<VoiceLine> Lines(VoiceCatalog catalog) => GameObject
        .GetComponentsInChildren<LocalizedText>(includeInactive: false)
        .Where(t => t.GameObject.GetComponentInParent<Selectable>() is null)
        .Select(t => ReadAloud.Of(catalog, t))
        .OfType<VoiceLine>()
        .Take(LINES);
}
