/*
 * Pairs an event's name with its values; RecordingAnalyticsSink stores one per Send.
 */
namespace Quillsum.Engine;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object?> Values);
