namespace Brightworks.Backend.Tests.Support;

/// <summary>One backend for a class's read-only cases, started once (each start hashes the guest password).</summary>
public sealed class SharedBackend : IAsyncLifetime
{
    public TestBackend Backend { get; private set; } = null!;

    public async Task InitializeAsync() => Backend = await TestBackend.StartAsync();

    public async Task DisposeAsync() => await Backend.DisposeAsync();
}
