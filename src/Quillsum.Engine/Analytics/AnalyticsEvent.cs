namespace Quillsum.Engine.Analytics;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object?> Values);
