using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>What every event of the bus shares: the roll of all events made, so tests can empty the bus.</summary>
public abstract class GameEventList
{
    private static readonly List<GameEventList> made = [];

    private protected GameEventList()
    {
        lock (made)
        {
            made.Add(this);
        }
    }

    /// <summary>Drops every handler of every event; for tests that must start from an empty bus.</summary>
    internal static void ClearAll()
    {
        lock (made)
        {
            foreach (var list in made)
            {
                list.Clear();
            }
        }
    }

    /// <summary>Every handler of every event as the lists stand now; for tests that check none is left behind.</summary>
    internal static IReadOnlyList<Delegate> AllHandlers()
    {
        lock (made)
        {
            return [.. made.SelectMany(list => list.Current?.GetInvocationList() ?? [])];
        }
    }

    private protected abstract Delegate? Current { get; }

    private protected abstract void Clear();
}

/// <summary>
/// One event of the bus: an ordered list of handlers. Subscribing appends, so a handler
/// subscribed twice is called twice; unsubscribing removes the last equal entry (same method,
/// same target) or nothing. The list is replaced whole by compare-and-swap, so both are lock-free and safe
/// from any thread, and a raise calls the list as it stood when the raise began, in subscription order.
/// </summary>
public abstract class GameEventList<THandler> : GameEventList, ISubscribable<THandler> where THandler : Delegate
{
    private THandler? handlers;

    public void Subscribe(THandler handler) => Swap(seen => (THandler?)Delegate.Combine(seen, handler));

    // Delegate.Remove drops the last occurrence of an equal handler, or nothing.
    public void Unsubscribe(THandler handler) => Swap(seen => (THandler?)Delegate.Remove(seen, handler));

    /// <summary>The handlers as they stand now; a raise takes this once and calls it whole.</summary>
    protected THandler? Handlers => Volatile.Read(ref handlers);

    private protected override Delegate? Current => Handlers;

    private protected override void Clear() => Volatile.Write(ref handlers, null);

    private void Swap(Func<THandler?, THandler?> change)
    {
        while (true)
        {
            var seen = Volatile.Read(ref handlers);
            if (ReferenceEquals(Interlocked.CompareExchange(ref handlers, change(seen), seen), seen))
            {
                return;
            }
        }
    }
}
