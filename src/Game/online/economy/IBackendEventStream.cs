using _Scripts.Core.Online.Backend;
using R3;

namespace _Scripts.Services.Online.Economy;

/// <summary>A stream on which backend events are published and received by type.</summary>
public interface IBackendEventStream
{
    void Publish(IBackendEvent backendEvent);

    Observable<T> Receive<T>() where T : IBackendEvent;
}
