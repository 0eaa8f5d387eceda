namespace Quillsum.Engine;

/// <summary>
/// A component that will need a frame at a time it knows, though nothing it shows moves until then: a
/// banner that hides, a timeout, the end of a rest. The host asks each live one at the end of a frame,
/// and an idle window sleeps until the nearest (<see cref="EngineHost.SecondsToNextTimer"/>).
/// </summary>
public interface IWakeSource
{
    /// <summary>Game seconds from now until the component acts on its own, or null when it waits for nothing timed.</summary>
    double? SecondsToWake(GameTime time);
}
