using R3;

namespace _Scripts.Core.Services.EventBus;

/// <summary>
/// The event bus over one <see cref="global::_Scripts.Core.Services.EventBus.MessageBroker"/>: buses made over the same broker share its subscribers.
/// The project context binds one broker per game, so one game's messages never reach another's subscribers.
/// </summary>
public sealed class ReactiveEventBus : IEventBus
{
    private readonly MessageBroker _broker;

    /// <summary>A bus over a broker of its own.</summary>
    public ReactiveEventBus() : this(new MessageBroker()) { }

    public ReactiveEventBus(MessageBroker broker) => _broker = broker ?? throw new ArgumentNullException(nameof(broker));

    public void Publish<T>(T message) => _broker.Publish(message);
    public Observable<T> Receive<T>() => _broker.Receive<T>();
}
