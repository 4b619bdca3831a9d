using System.Diagnostics.Metrics;
using System.Runtime.InteropServices;
using Brightworks.Backend.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Brightworks.Backend.Tests;

/// <summary>The buffer pool the backend inside the game gives its web server: kept buffers, reused, never evicted.</summary>
public class KeptBufferPoolTests
{
    [Fact]
    public void A_returned_buffer_is_rented_again_once_however_often_its_rental_is_disposed()
    {
        using var pool = new KeptBufferPoolFactory().Create();
        var first = pool.Rent();
        var array = ArrayOf(first);
        first.Dispose();
        first.Dispose();

        var again = pool.Rent();
        var other = pool.Rent();
        Assert.Same(array, ArrayOf(again));
        Assert.NotSame(array, ArrayOf(other));
        Assert.Equal(pool.MaxBufferSize, again.Memory.Length);

        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Rent(pool.MaxBufferSize + 1));
        pool.Dispose();
        Assert.Throws<ObjectDisposedException>(() => pool.Rent());
        // A rental given back after the pool is gone is dropped, not an error.
        again.Dispose();
    }

    [Fact]
    public async Task The_server_reads_and_writes_through_the_kept_buffers_and_new_connections_reuse_them()
    {
        long allocated = 0, pooled = 0;
        using var listener = new MeterListener
        {
            InstrumentPublished = (instrument, l) =>
            {
                if (instrument is { Meter.Name: KeptBufferPoolFactory.MeterName, Name: "allocated" or "pooled" }) l.EnableMeasurementEvents(instrument);
            },
        };
        listener.SetMeasurementEventCallback<long>((instrument, value, _, _) => Interlocked.Add(ref instrument.Name == "pooled" ? ref pooled : ref allocated, value));
        listener.Start();
        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-pool-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = TestBackend.Options(folder, null, new FakeTimeProvider(DateTimeOffset.UtcNow));
            await using var backend = await BackendHost.StartAsync(new BackendHostOptions
            {
                DataDirectory = options.DataDirectory, GuestPassword = options.GuestPassword, TimeProvider = options.TimeProvider, KeepIdleBuffers = true,
            });
            async Task AskOnANewConnection()
            {
                using var http = new HttpClient { BaseAddress = backend.Address };
                using var response = await http.GetAsync("v1/time");
                response.EnsureSuccessStatusCode();
                http.Dispose();
                // The server gives a connection's buffers back once it has seen the connection close.
                Assert.True(SpinWait.SpinUntil(() => Interlocked.Read(ref pooled) >= Interlocked.Read(ref allocated), TimeSpan.FromSeconds(10)),
                    $"{Interlocked.Read(ref pooled)} of {Interlocked.Read(ref allocated)} bytes back in the pool");
            }

            // The socket transport spreads connections over up to 16 queues, each with a pool of its own: once every queue
            // has served a connection, further connections, one after another, find their buffers back in the pools.
            for (var i = 0; i < 20; i++) await AskOnANewConnection();
            var warm = Interlocked.Read(ref allocated);
            Assert.True(warm > 0, "the server did not take its buffers from the kept pool");
            for (var i = 0; i < 20; i++) await AskOnANewConnection();
            Assert.Equal(warm, Interlocked.Read(ref allocated));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] ArrayOf(System.Buffers.IMemoryOwner<byte> owner) =>
        MemoryMarshal.TryGetArray<byte>(owner.Memory, out var segment) ? segment.Array! : throw new InvalidOperationException("not an array");
}
