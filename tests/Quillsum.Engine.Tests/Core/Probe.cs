/*
 * Records the order in which the engine calls a component's lifecycle methods, so a test can
 * compare one list with the expected sequence. Probes given the same Journal interleave their
 * entries, and Label tells them apart. Both callbacks run after their own entry is written, so
 * anything they trigger is journaled later.
 */
namespace Quillsum.Engine.Tests.Core;

/// <summary>Writes every lifecycle call into a shared journal as "name:call".</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    public Action? OnEnable { get; set; }

    public Action? OnStart { get; set; }

    protected override void OnCreated() => Journal.Add($"{Label}:created");

    protected override void OnEnabled()
    {
        Journal.Add($"{Label}:enabled");
        OnEnable?.Invoke();
    }

    protected override void OnStarted()
    {
        Journal.Add($"{Label}:started");
        OnStart?.Invoke();
    }

    protected override void OnUpdate() => Journal.Add($"{Label}:update");

    protected override void OnDisabled() => Journal.Add($"{Label}:disabled");

    protected override void OnDestroyed() => Journal.Add($"{Label}:destroyed");
}
