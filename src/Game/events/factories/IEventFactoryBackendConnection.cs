using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The event-factory calendar, named like a backend call but answered on the device.</summary>
public interface IEventFactoryBackendConnection
{
    /// <summary>
    /// The event of this instant, computed when called (not when subscribed): one answer, then completion. Before the
    /// first cycle there is no event and the answer is null.
    /// </summary>
    Observable<GetActiveEventFactoryResponse?> GetActiveEventFactory();
}
