using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>The game's analytics events; they go to the host's sink, which on a desktop is a local file.</summary>
public static class MetricEvent
{
    public const string k_result = "result";
    public const string rateUsClicked = "g_r";

    /// <summary>Sends one event with a single value; never waits for or checks a result.</summary>
    public static void Send(IAnalyticsSink sink, string eventName, string action, object? value)
    {
        ArgumentNullException.ThrowIfNull(sink);
        sink.Send(eventName, new Dictionary<string, object?> { [action] = value });
    }

    /// <summary>The player rated the game.</summary>
    public static void RateUs(IAnalyticsSink sink) => Send(sink, rateUsClicked, k_result, true);
}
