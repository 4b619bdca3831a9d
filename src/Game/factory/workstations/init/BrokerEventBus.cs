using _Scripts.Services.EventBus;
using R3;

namespace _Scripts.Entities.Workstations.Init;

/// <summary>An event bus over a broker of its own, for a factory floor assembled outside the game's composition (gallery, benchmarks).</summary>
public sealed class BrokerEventBus : IEventBus
{
    private readonly MessageBroker _broker = new();

    public void Publish<T>(T message) => _broker.Publish(message);

    public Observable<T> Receive<T>() => _broker.Receive<T>();
}
