using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>A screen part that is said in its own way when the whole screen is read (the example on show).</summary>
public interface ISpokenContent
{
    /// <summary>What it says now, or null when it shows nothing to say.</summary>
    VoiceLine? SpokenLine(VoiceCatalog catalog);
}
