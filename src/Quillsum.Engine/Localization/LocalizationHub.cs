using System.Runtime.CompilerServices;

namespace Quillsum.Engine;

/// <summary>
/// Per host: the live localization service and one notification for every localized component, so a text
/// enabled before the service still follows it once it arrives.
/// </summary>
internal sealed class LocalizationHub
{
    private static readonly ConditionalWeakTable<EngineHost, LocalizationHub> Hubs = new();

    public LocalizationService? Current { get; set; }

    public event Action? Changed;

    public static LocalizationHub Of(EngineHost host) => Hubs.GetValue(host, _ => new LocalizationHub());

    public void Raise() => Changed?.Invoke();
}
