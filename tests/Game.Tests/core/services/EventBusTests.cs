/*
 * Checks that ReactiveEventBus passes messages straight to live subscribers, sharing them between
 * buses built on one MessageBroker. Subscribers append to a list or counter that the test compares
 * after publishing.
 */
using _Scripts.Core.Services.EventBus;
using R3;

namespace Game.Tests.Core.Services;

public class EventBusTests
{
    private class BaseMessage;
    private sealed class DerivedMessage : BaseMessage;
    private sealed class Ping(int n) { public int N { get; } = n; }

    [Fact]
    public void Delivers_synchronously_in_subscription_order_and_only_to_current_subscribers_of_the_same_broker()
    {
        var broker = new MessageBroker();
        var bus = new ReactiveEventBus(broker);
        var seen = new List<string>();
        // Published before anyone subscribes, so "a0" or "b0" in the result would mean that
        // messages are replayed.
        bus.Publish(new Ping(0));
        using var a = bus.Receive<Ping>().Subscribe(p => seen.Add("a" + p.N));
        using var b = new ReactiveEventBus(broker).Receive<Ping>().Subscribe(p => seen.Add("b" + p.N));
        using var other = new ReactiveEventBus().Receive<Ping>().Subscribe(p => seen.Add("other" + p.N));
        bus.Publish(new Ping(1));
        a.Dispose();
        bus.Publish(new Ping(2));
        Assert.Equal(["a1", "b1", "b2"], seen);
    }

    [Fact]
    public void Matches_the_exact_type_argument()
    {
        var bus = new ReactiveEventBus();
        var baseCount = 0;
        using var _ = bus.Receive<BaseMessage>().Subscribe(_ => baseCount++);
        bus.Publish(new DerivedMessage());
        // T is inferred as DerivedMessage in the call above, which the BaseMessage subscriber
        // misses; naming the base type here reaches it, hence a count of 1.
        bus.Publish<BaseMessage>(new DerivedMessage());
        Assert.Equal(1, baseCount);
    }
}
