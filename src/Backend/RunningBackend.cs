using Brightworks.Backend.Faults;
using Microsoft.AspNetCore.Builder;

namespace Brightworks.Backend;

/// <summary>A started backend: where it listens, its fault switchboard (dev flag only), and its stop.</summary>
public sealed class RunningBackend : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly IAsyncDisposable _database;
    private readonly BackendFaults? _faults;
    private int _disposed;

    internal RunningBackend(WebApplication app, IAsyncDisposable database, Uri address, BackendFaults? faults)
    {
        _app = app;
        _database = database;
        _faults = faults;
        Address = address;
    }

    /// <summary>The base address, e.g. http://127.0.0.1:43117/.</summary>
    public Uri Address { get; }

    /// <summary>Fault injection; throws when the backend was started without <see cref="BackendHostOptions.DevFaults"/>.</summary>
    /// <summary>What the analytics intake has kept, and its access code.</summary>
    public Analytics.AnalyticsRecords Analytics { get; internal init; } = null!;

    public BackendFaults Faults => _faults ?? throw new InvalidOperationException("This backend was started without DevFaults.");

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _database.DisposeAsync();
    }
}
