using R3;

namespace _Scripts.Core.Services.EventBus;

/// <summary>The game-wide event bus: messages are delivered synchronously, by exact type, in subscription order.</summary>
public interface IEventBus
{
    void Publish<T>(T message);
    Observable<T> Receive<T>();
}
