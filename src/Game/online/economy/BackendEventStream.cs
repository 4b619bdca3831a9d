using _Scripts.Core.Online.Backend;
using R3;

namespace _Scripts.Services.Online.Economy;

/// <summary>One subject of backend events; receivers get the events of their type only.</summary>
public sealed class BackendEventStream : IBackendEventStream, IDisposable
{
    private readonly Subject<IBackendEvent> _events = new();

    public void Publish(IBackendEvent backendEvent) => _events.OnNext(backendEvent ?? throw new ArgumentNullException(nameof(backendEvent)));

    public Observable<T> Receive<T>() where T : IBackendEvent => _events.OfType<IBackendEvent, T>();

    public void Dispose() => _events.Dispose();
}
