using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event-factory calendar as the game follows it: the last event answered (null until the first request) and the
/// request. Every request yields a new object, so every request notifies, even when nothing changed.
/// </summary>
public interface IEventFactoryBackendService
{
    ReadOnlyReactiveProperty<EventFactoryDto?> ReceivedEventFactoryData { get; }

    void RequestEventFactoryData();
}
