using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>A popup says its title and its main line each time it comes into view (opened or faded in).</summary>
public sealed class SpeakOnOpen : Component
{
    /// <summary>The title and the main line: the first shown texts of the popup that are not a button's label (a text the game fills itself counts when it has a voice).</summary>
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
        .GetComponentsInChildren<Component>(includeInactive: false)
        .Where(c => c.GameObject.GetComponentInParent<Selectable>() is null)
        .Select(c => c switch
        {
            LocalizedText text => ReadAloud.Of(catalog, text),
            SpokenPhrase spoken when spoken.IsActiveAndEnabled && ReadAloud.Visible(spoken.GameObject) => spoken.SpokenLine(catalog),
            _ => null,
        })
        .OfType<VoiceLine>()
        .Take(LINES);
}
