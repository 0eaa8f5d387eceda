namespace Quillsum.Engine;

/// <summary>Takes named custom events. Sending never fails towards the caller: a sink keeps its own troubles.</summary>
public interface IAnalyticsSink
{
    void Send(string eventName, IReadOnlyDictionary<string, object?> values);
}
