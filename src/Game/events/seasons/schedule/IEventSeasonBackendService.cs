using R3;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>Asks the calendar and publishes its answer; every request yields a new object, so every request notifies.</summary>
public interface IEventSeasonBackendService
{
    void RequestEventSeasonData();

    ReadOnlyReactiveProperty<EventSeasonDto?> ReceivedEventSeasonData { get; }
}
