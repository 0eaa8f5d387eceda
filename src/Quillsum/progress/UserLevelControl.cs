using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Progress;

/// <summary>Listens for new user levels while active; the popup that shows one is driven by the session.</summary>
public sealed class UserLevelControl : Component
{
    public void Event_OnUserLevelChanged()
    {
    }

    protected override void OnEnabled() => GameEventManager.OnUserLevelChanged.Subscribe(Event_OnUserLevelChanged);

    protected override void OnDisabled() => GameEventManager.OnUserLevelChanged.Unsubscribe(Event_OnUserLevelChanged);
}
