/*
 * Accepts events and discards them; holding no state, one instance can serve many callers.
 */
namespace Quillsum.Engine;

public sealed class NullAnalyticsSink : IAnalyticsSink
{
    public static NullAnalyticsSink Instance { get; } = new();

    public void Send(string eventName, IReadOnlyDictionary<string, object?> values)
    {
    }
}
