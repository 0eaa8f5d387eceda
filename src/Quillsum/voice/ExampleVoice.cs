using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>Says each example when it appears (after what the voice says already), and again when the screen is read.</summary>
public sealed class ExampleVoice : Component, ISpokenContent
{
    private ExampleResult? said;

    /// <summary>The example on show now (a puzzle's, a practice round's), or null.</summary>
    public Func<ExampleResult?>? Shown { get; set; }

    public VoiceLine? SpokenLine(VoiceCatalog catalog) =>
        Shown?.Invoke() is { } e ? SpokenSum.Line(catalog, e.A, e.OperatorType, e.B) : null;

    protected override void OnUpdate()
    {
        var shown = Shown?.Invoke();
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
