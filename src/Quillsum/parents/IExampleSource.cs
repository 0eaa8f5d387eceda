using Quillsum.Content;

namespace Quillsum.Parents;

/// <summary>
/// What the answer log needs from the answer panel: the example on show and the level it belongs to.
/// The bus carries only the pressed option and the time, so the log reads the rest here.
/// </summary>
public interface IExampleSource
{
    /// <summary>The example the child is answering; null before the first one is shown.</summary>
    ExampleResult? CurrentExample { get; }

    int Level { get; }
}
