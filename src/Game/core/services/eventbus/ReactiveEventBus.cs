using R3;

namespace _Scripts.Services.EventBus;

/// <summary>The event bus over the process-wide <see cref="MessageBroker"/>: every instance shares its subscribers.</summary>
public sealed class ReactiveEventBus : IEventBus
{
    public void Publish<T>(T message) => MessageBroker.Default.Publish(message);
    public Observable<T> Receive<T>() => MessageBroker.Default.Receive<T>();
}
