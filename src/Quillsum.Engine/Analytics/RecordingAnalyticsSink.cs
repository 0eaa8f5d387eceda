namespace Quillsum.Engine;

/// <summary>Keeps every event it is sent, with a copy of its values as they were at the call.</summary>
public sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    private readonly List<AnalyticsEvent> events = [];

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void Send(string eventName, IReadOnlyDictionary<string, object?> values) =>
        events.Add(new AnalyticsEvent(eventName, new Dictionary<string, object?>(values)));
}
