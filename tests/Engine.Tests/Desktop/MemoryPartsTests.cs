using Brightworks.Backend;
using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>The long-run measuring aid reads the in-process backend's parts: its database's memory and its web server's pool.</summary>
public sealed class MemoryPartsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brightworks-parts-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public async Task A_backend_that_answered_a_request_shows_its_database_memory_and_its_servers_pool_and_connection()
    {
        if (!OperatingSystem.IsLinux()) return;
        File.WriteAllText(Path.Combine(_folder, "game.log"), new string('x', 3000));
        // Listening first, as the program does: the server's pool is counted from its first block.
        using var parts = new MemoryParts(_folder, () => 7);
        await using var backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _folder });
        using var client = new HttpClient { BaseAddress = backend.Address };

        using var answer = await client.GetAsync("v1/time");
        answer.EnsureSuccessStatusCode();
        var figures = parts.Read().ToDictionary(f => f.Key, f => f.Value);

        // The database was opened and migrated: SQLite holds memory, part of it its connections' page caches.
        Assert.True(figures["sqlite-used-kib"] > 0, "no SQLite memory read");
        Assert.True(figures["sqlite-highwater-kib"] >= figures["sqlite-used-kib"]);
        Assert.True(figures["sqlite-pagecache-kib"] > 0, "no page cache read");
        // The request was read into the server's pooled blocks over a connection the client keeps open.
        Assert.True(figures["pool-rented-kib"] > 0, "the server's memory pool was not seen");
        Assert.True(figures["server-connections"] >= 1, "the server's open connection was not seen");
        // The process's own figures, and the log's.
        Assert.True(figures["anonymous-kib"] > 0 && figures["rss-kib"] >= figures["anonymous-kib"]);
        Assert.Equal(figures["anonymous-kib"] - figures["gc-committed-kib"], figures["outside-gc-kib"]);
        Assert.True(figures["malloc-used-kib"] > figures["sqlite-used-kib"], "the C heap holds SQLite's memory and more");
        Assert.Equal(7, figures["loggers"]);
        Assert.Equal(2, figures["game-log-kib"]);
        Assert.StartsWith("parts minute=", parts.Line());
    }
}
