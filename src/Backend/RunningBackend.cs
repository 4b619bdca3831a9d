using Brightworks.Backend.Faults;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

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

    /// <summary>What the analytics intake has kept, and its access code.</summary>
    public Analytics.AnalyticsRecords Analytics { get; internal init; } = null!;

    /// <summary>Fault injection; throws when the backend was started without <see cref="BackendHostOptions.DevFaults"/>.</summary>
    public BackendFaults Faults => _faults ?? throw new InvalidOperationException("This backend was started without DevFaults.");

    /// <summary>Every route that takes a request body (POST, PUT or PATCH), as its method and its route pattern.</summary>
    internal IReadOnlyList<(string Method, string Pattern)> BodyRoutes() =>
        _app.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
            .SelectMany(e => (e.Metadata.GetMetadata<IHttpMethodMetadata>()?.HttpMethods ?? []).Select(m => (Method: m, Pattern: "/" + e.RoutePattern.RawText!.TrimStart('/'))))
            .Where(r => r.Method is "POST" or "PUT" or "PATCH")
            .Distinct().OrderBy(r => r.Pattern, StringComparer.Ordinal).ToList();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _database.DisposeAsync();
    }
}
