using Brightworks.Backend;

namespace Game.Tests.Events;

/// <summary>
/// A play-test class's own backend whose clock stands inside the event the event-factory fixtures start in, so the
/// backend's calendars and the game's agree; started before each test and removed with its folder after.
/// </summary>
public abstract class InsideAnEventBackend : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend? _backend;

    protected RunningBackend Backend => _backend ?? throw new InvalidOperationException("The backend has not started.");

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions
    {
        DataDirectory = _backendFolder,
        TimeProvider = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(EventFactoryPlayTests.InsideAnEvent),
    });

    public async Task DisposeAsync()
    {
        if (_backend != null) await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }
}
