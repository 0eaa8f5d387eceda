/*
 * Tests Subscriptions, which gathers pairs of event and handler through On and then adds or
 * removes them together. Source stands in for an event and exposes its handler list, so a test can
 * see exactly what was added and what was left. Listener records the calls it receives, which
 * shows the order of invocation.
 */
using Quillsum.Engine;

namespace Quillsum.Engine.Tests.Events;

/// <summary>One list of handlers, subscribed and taken off together, never twice and never someone else's.</summary>
public sealed class SubscriptionsTests
{
    /// <summary>An event that keeps its handlers in a list, as a bus does, equal handlers counted apart.</summary>
    private sealed class Source<THandler> : ISubscribable<THandler>
        where THandler : Delegate
    {
        public List<THandler> Handlers { get; } = [];

        public void Subscribe(THandler handler) => Handlers.Add(handler);

        public void Unsubscribe(THandler handler)
        {
            // Delegates are equal when target and method are equal, so the same method of the same
            // object matches even through a new delegate. One call removes at most one match, the
            // latest, and does nothing when there is none.
            var last = Handlers.FindLastIndex(h => h.Equals(handler));
            if (last >= 0)
            {
                Handlers.RemoveAt(last);
            }
        }
    }

    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        public void Started() => Heard.Add("started");

        public void Stopped() => Heard.Add("stopped");

        public void Pressed(int index) => Heard.Add($"pressed {index}");
    }

    [Fact]
    public void Every_pair_is_subscribed_in_order_and_all_come_off_again_leaving_other_handlers_in_place()
    {
        var plain = new Source<Action>();
        var pressed = new Source<Action<int>>();
        var listener = new Listener();
        var other = new Listener();
        // The same method on another object, so it is not equal to the listener's handler and has
        // to survive UnsubscribeAll.
        plain.Subscribe(other.Started);
        var bus = new Subscriptions()
            .On(plain, listener.Started)
            .On(plain, listener.Stopped)
            .On(pressed, listener.Pressed);
        // On only records the pair. The single handler present is the one subscribed directly
        // above.
        Assert.Single(plain.Handlers);

        bus.SubscribeAll();
        Assert.True(bus.Active);
        plain.Handlers.ForEach(h => h());
        pressed.Handlers.ForEach(h => h(2));
        Assert.Equal(["started", "stopped", "pressed 2"], listener.Heard);

        bus.UnsubscribeAll();
        Assert.False(bus.Active);
        Assert.Equal([other.Started], plain.Handlers);
        Assert.Empty(pressed.Handlers);
    }

    [Fact]
    public void Subscribing_twice_adds_each_handler_once_and_taking_off_when_off_removes_nothing()
    {
        var plain = new Source<Action>();
        var listener = new Listener();
        var bus = new Subscriptions().On(plain, listener.Started);

        // Off before ever on: an equal handler someone else subscribed stays.
        plain.Subscribe(listener.Started);
        // Here the outside handler equals the recorded one, so an unsubscribe that was passed on
        // to the source would wrongly remove it.
        bus.UnsubscribeAll();
        Assert.Single(plain.Handlers);

        bus.SubscribeAll();
        bus.SubscribeAll();
        // One handler from outside and one from the bus, as the second SubscribeAll adds nothing.
        Assert.Equal(2, plain.Handlers.Count);
        bus.UnsubscribeAll();
        // A repeated call must stop at the bus, or it would take the equal outside handler as
        // well.
        bus.UnsubscribeAll();
        Assert.Single(plain.Handlers);
    }
}
