using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.Metrics;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Brightworks.Backend;

/// <summary>
/// The buffers the web server reads and writes its connections through, kept once made. The server's own pool hands a
/// buffer that has been idle for ten seconds to the collector; for the backend inside the game, which serves one
/// player with a request about once a minute, that meant every request allocated its buffers anew and left the last
/// ones as garbage on the pinned heap, which only a full collection (rare in a session) takes back. A pool serving a
/// handful of connections stays small, so keeping what it made costs less than making it again.
/// </summary>
public sealed class KeptBufferPoolFactory : IMemoryPoolFactory<byte>
{
    /// <summary>The meter that counts the pools' buffers in bytes: "pooled" now, "rented" and "allocated" since the start.</summary>
    public const string MeterName = "Brightworks.Backend.BufferPool";

    private static readonly Meter Meter = new(MeterName);
    private static readonly UpDownCounter<long> Pooled = Meter.CreateUpDownCounter<long>("pooled", "By");
    private static readonly Counter<long> Rented = Meter.CreateCounter<long>("rented", "By");
    private static readonly Counter<long> Allocated = Meter.CreateCounter<long>("allocated", "By");

    public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => new KeptBufferPool();

    private sealed class KeptBufferPool : MemoryPool<byte>
    {
        // The size the server's own pool uses: a page, what one read or write of a socket takes at a time.
        private const int BufferSize = 4096;

        private readonly ConcurrentQueue<Buffer> _free = new();
        private volatile bool _disposed;

        public override int MaxBufferSize => BufferSize;

        public override IMemoryOwner<byte> Rent(int minBufferSize = -1)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(minBufferSize, BufferSize);
            Rented.Add(BufferSize);
            if (_free.TryDequeue(out var kept))
            {
                Pooled.Add(-BufferSize);
                kept.Rent();
                return kept;
            }
            Allocated.Add(BufferSize);
            return new Buffer(this);
        }

        private void Return(Buffer buffer)
        {
            // After the pool is disposed its buffers go to the collector with it.
            if (_disposed) return;
            _free.Enqueue(buffer);
            Pooled.Add(BufferSize);
        }

        protected override void Dispose(bool disposing)
        {
            if (_disposed) return;
            _disposed = true;
            var dropped = 0L;
            while (_free.TryDequeue(out _)) dropped += BufferSize;
            if (dropped > 0) Pooled.Add(-dropped);
        }

        private sealed class Buffer(KeptBufferPool pool) : IMemoryOwner<byte>
        {
            // Pinned once, so a socket's read or write into it never pins an object in the young generations.
            public Memory<byte> Memory { get; } = MemoryMarshal.CreateFromPinnedArray(GC.AllocateUninitializedArray<byte>(BufferSize, pinned: true), 0, BufferSize);

            private int _rented = 1;

            public void Rent() => Volatile.Write(ref _rented, 1);

            public void Dispose()
            {
                // A second dispose of the same rental must not put the buffer in the pool twice.
                if (Interlocked.Exchange(ref _rented, 0) == 0) return;
                pool.Return(this);
            }
        }
    }
}
