using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Voice;

/// <summary>Says each example when it appears (after what the voice says already), and again when the screen is read.</summary>
public sealed class ExampleVoice : Component, ISpokenContent
{
    private Content.ExampleResult? said;

    public ExampleControl? Example { get; set; }

    public VoiceLine? SpokenLine(VoiceCatalog catalog) =>
        Example?.CurrentExample is { } e ? SpokenSum.Line(catalog, e.A, e.OperatorType, e.B) : null;

    protected override void OnUpdate()
    {
        var shown = Example?.CurrentExample;
        if (ReferenceEquals(shown, said))
        {
            return;
        }

        said = shown;
        if (shown is not null && ReadAloud.Catalog(Host) is { } catalog && SpokenLine(catalog) is { } line)
        {
            Host.Audio.Voice.Say(line);
        }
    }
}
