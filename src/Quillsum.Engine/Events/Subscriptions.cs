namespace Quillsum.Engine;

/// <summary>
/// A component's handlers, each with what it listens to, written once: subscribed together (when enabled, say)
/// and taken off together, so no handler added is ever left behind.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<(Action Add, Action Remove)> pairs = [];

    /// <summary>True between <see cref="SubscribeAll"/> and <see cref="UnsubscribeAll"/>.</summary>
    public bool Active { get; private set; }

    /// <summary>Adds <paramref name="handler"/> of <paramref name="source"/> to the list; nothing is subscribed yet.</summary>
    public Subscriptions On<THandler>(ISubscribable<THandler> source, THandler handler)
        where THandler : Delegate
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(handler);
        pairs.Add((() => source.Subscribe(handler), () => source.Unsubscribe(handler)));
        return this;
    }

    /// <summary>Subscribes every handler in the list's order; again while active, nothing, so none is added twice.</summary>
    public void SubscribeAll()
    {
        if (Active)
        {
            return;
        }

        Active = true;
        foreach (var (add, _) in pairs)
        {
            add();
        }
    }

    /// <summary>Takes every handler off again; nothing while not active.</summary>
    public void UnsubscribeAll()
    {
        if (!Active)
        {
            return;
        }

        Active = false;
        foreach (var (_, remove) in pairs)
        {
            remove();
        }
    }
}
