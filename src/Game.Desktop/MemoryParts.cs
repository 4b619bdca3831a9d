using System.Diagnostics;
using System.Diagnostics.Metrics;
using System.Globalization;

namespace Brightworks.Desktop;

/// <summary>
/// A measuring aid for long window runs: when the environment variable <see cref="Variable"/> names a file, the
/// program appends to it once a minute one line of what the parts of the process hold, so a long run's growth can be
/// put on the part that grew. Without the variable nothing is measured and nothing listens. The line is
/// "parts minute=M name=value ...", sizes in KiB (names ending in "-kib"), counts bare; a figure that cannot be read
/// (the backend not started yet, another C library) is left out of the line:
/// <list type="bullet">
/// <item>the process: resident (<c>rss-kib</c>) and anonymous resident memory (<c>anonymous-kib</c>), from
/// <c>/proc/self/smaps_rollup</c>; its threads (<c>threads</c>);</item>
/// <item>the managed heap after the last collection (<c>gc-heap-kib</c>, its large-object and pinned parts
/// <c>gc-loh-kib</c>, <c>gc-poh-kib</c>, free space <c>gc-fragmented-kib</c>) and what the collector has committed
/// (<c>gc-committed-kib</c>); <c>outside-gc-kib</c> is the anonymous memory less that; each generation's size after
/// the last collection (<c>gc-gen0-kib</c>, <c>gc-gen1-kib</c>, <c>gc-gen2-kib</c>), what the program has allocated
/// since its start (<c>gc-allocated-kib</c>; its growth from one line to the next is the allocation rate) and the
/// collections of each generation since the start (<c>gc-collections-0</c>, <c>-1</c>, <c>-2</c>; a generation's
/// count includes the younger ones' collections made with it);</item>
/// <item>the C heap (glibc's <c>mallinfo2</c>, every arena): in use (<c>malloc-used-kib</c>, the large blocks it maps
/// one by one among them, <c>malloc-mapped-kib</c>) and kept free in its arenas (<c>malloc-free-kib</c>);</item>
/// <item>the backend's database (SQLite, its allocations are in the C heap): in use (<c>sqlite-used-kib</c>) and the
/// most it held (<c>sqlite-highwater-kib</c>), of it the page caches of its connections (<c>sqlite-pagecache-kib</c>,
/// <c>sqlite-pagecache-highwater-kib</c>);</item>
/// <item>the backend's web server's memory pool (its blocks are pinned arrays of the managed heap; the server's own
/// pool, or the backend's <see cref="Brightworks.Backend.KeptBufferPoolFactory"/>, which evicts nothing): pooled now
/// (<c>pool-pooled-kib</c>), and since the start rented (<c>pool-rented-kib</c>), newly allocated
/// (<c>pool-allocated-kib</c>) and evicted (<c>pool-evicted-kib</c>); the server's open connections
/// (<c>server-connections</c>);</item>
/// <item>the log: the loggers the game has made (<c>loggers</c>; the only thing the log path keeps, every entry is
/// written to its file at once) and the size of <c>game.log</c> (<c>game-log-kib</c>).</item>
/// </list>
/// The figures are read on a timer thread, not the main thread, so a frame never waits for them. With
/// <see cref="AllocationTypes.Variable"/> set as well, the types allocated most are written once a minute to the file
/// it names (see <see cref="AllocationTypes"/>).
/// </summary>
public sealed class MemoryParts : IDisposable
{
    public const string Variable = "BRIGHTWORKS_MEMORY_PARTS";

    /// <summary>The web server's memory pool's figures (ASP.NET Core 10's metrics).</summary>
    public const string PoolMeter = "Microsoft.AspNetCore.MemoryPool";

    /// <summary>The web server's own figures: its open connections.</summary>
    public const string ServerMeter = "Microsoft.AspNetCore.Server.Kestrel";

    private readonly MeterListener _listener;
    private readonly string? _logFile;
    private readonly Func<int>? _loggers;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private Timer? _timer;
    private AllocationTypes? _types;
    private long _pooled, _rented, _allocated, _evicted, _connections;

    /// <summary>
    /// Starts listening to the web server's figures (before the backend starts, so the pool's first blocks are
    /// counted). <paramref name="dataFolder"/> holds <c>game.log</c>; <paramref name="loggers"/> counts the game's loggers.
    /// </summary>
    public MemoryParts(string? dataFolder, Func<int>? loggers)
    {
        _logFile = dataFolder == null ? null : Path.Combine(dataFolder, _Scripts.Core.Services.Logging.FileCrashReporter.LogFileName);
        _loggers = loggers;
        _listener = new MeterListener
        {
            InstrumentPublished = (instrument, listener) =>
            {
                if (instrument.Meter.Name is PoolMeter or Brightworks.Backend.KeptBufferPoolFactory.MeterName
                    || instrument is { Meter.Name: ServerMeter, Name: "kestrel.active_connections" })
                    listener.EnableMeasurementEvents(instrument);
            },
        };
        _listener.SetMeasurementEventCallback<long>((instrument, value, _, _) =>
        {
            switch (instrument.Name)
            {
                case "aspnetcore.memory_pool.pooled" or "pooled": Interlocked.Add(ref _pooled, value); break;
                case "aspnetcore.memory_pool.rented" or "rented": Interlocked.Add(ref _rented, value); break;
                case "aspnetcore.memory_pool.allocated" or "allocated": Interlocked.Add(ref _allocated, value); break;
                case "aspnetcore.memory_pool.evicted": Interlocked.Add(ref _evicted, value); break;
                case "kestrel.active_connections": Interlocked.Add(ref _connections, value); break;
            }
        });
        _listener.Start();
    }

    /// <summary>The aid the environment asks for, writing once a minute, or null.</summary>
    public static MemoryParts? FromEnvironment(string dataFolder, _Scripts.Core.Services.Logging.ILoggerFactory? loggers)
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(path)) return null;
        var parts = new MemoryParts(dataFolder, loggers is _Scripts.Core.Services.Logging.LoggerFactory made ? () => made.CreatedLoggers.Count : null);
        parts.WriteEvery(Path.GetFullPath(path), TimeSpan.FromMinutes(1));
        if (Environment.GetEnvironmentVariable(AllocationTypes.Variable) is { Length: > 0 } types) parts.WriteTypesEvery(Path.GetFullPath(types), TimeSpan.FromMinutes(1));
        return parts;
    }

    /// <summary>Appends <see cref="Line"/> to <paramref name="path"/> every <paramref name="period"/>, the first one period from now.</summary>
    public void WriteEvery(string path, TimeSpan period)
    {
        _timer?.Dispose();
        _timer = new Timer(_ =>
        {
            try
            {
                File.AppendAllText(path, Line() + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A measurement that cannot be written must not stop the game.
            }
        }, null, period, period);
    }

    private Timer? _typesTimer;

    /// <summary>Listens to the allocation ticks and appends their line to <paramref name="path"/> every <paramref name="period"/>.</summary>
    private void WriteTypesEvery(string path, TimeSpan period)
    {
        _types = new AllocationTypes();
        _typesTimer = new Timer(_ =>
        {
            try
            {
                File.AppendAllText(path, _types.Line(_clock.Elapsed.TotalMinutes) + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }, null, period, period);
    }

    /// <summary>"parts minute=M name=value ..." of <see cref="Read"/>, M the minutes since the aid started.</summary>
    public string Line()
    {
        var inv = CultureInfo.InvariantCulture;
        var figures = Read();
        return $"parts minute={_clock.Elapsed.TotalMinutes.ToString("0.0", inv)} " + string.Join(" ", figures.Select(f => $"{f.Key}={f.Value.ToString(inv)}"));
    }

    /// <summary>Every figure that can be read now, by name (see the class), in a fixed order.</summary>
    public IReadOnlyList<KeyValuePair<string, long>> Read()
    {
        var figures = new List<KeyValuePair<string, long>>();
        void Add(string name, long value) => figures.Add(new(name, value));
        static long Kib(long bytes) => bytes / 1024;

        var rollup = SmapsRollup();
        if (rollup.TryGetValue("Rss", out var rss)) Add("rss-kib", rss);
        rollup.TryGetValue("Anonymous", out var anonymous);
        if (rollup.ContainsKey("Anonymous")) Add("anonymous-kib", anonymous);
        if (StatusField("Threads") is { } threads) Add("threads", threads);

        var gc = GC.GetGCMemoryInfo();
        var generations = gc.GenerationInfo;
        Add("gc-heap-kib", Kib(gc.HeapSizeBytes));
        if (generations.Length > 2)
        {
            Add("gc-gen0-kib", Kib(generations[0].SizeAfterBytes));
            Add("gc-gen1-kib", Kib(generations[1].SizeAfterBytes));
            Add("gc-gen2-kib", Kib(generations[2].SizeAfterBytes));
        }
        if (generations.Length > 4)
        {
            Add("gc-loh-kib", Kib(generations[3].SizeAfterBytes));
            Add("gc-poh-kib", Kib(generations[4].SizeAfterBytes));
        }
        Add("gc-fragmented-kib", Kib(gc.FragmentedBytes));
        Add("gc-committed-kib", Kib(gc.TotalCommittedBytes));
        Add("gc-allocated-kib", Kib(GC.GetTotalAllocatedBytes(precise: false)));
        for (var generation = 0; generation <= 2; generation++) Add($"gc-collections-{generation}", GC.CollectionCount(generation));
        if (rollup.ContainsKey("Anonymous")) Add("outside-gc-kib", anonymous - Kib(gc.TotalCommittedBytes));

        if (CHeap() is { } heap)
        {
            Add("malloc-used-kib", Kib((long)(heap.InUse + heap.Mapped)));
            Add("malloc-mapped-kib", Kib((long)heap.Mapped));
            Add("malloc-free-kib", Kib((long)heap.Free));
        }

        if (Sqlite() is { } sqlite)
        {
            Add("sqlite-used-kib", Kib(sqlite.Used));
            Add("sqlite-highwater-kib", Kib(sqlite.Highwater));
            Add("sqlite-pagecache-kib", Kib(sqlite.PageCache));
            Add("sqlite-pagecache-highwater-kib", Kib(sqlite.PageCacheHighwater));
        }

        Add("pool-pooled-kib", Kib(Interlocked.Read(ref _pooled)));
        Add("pool-rented-kib", Kib(Interlocked.Read(ref _rented)));
        Add("pool-allocated-kib", Kib(Interlocked.Read(ref _allocated)));
        Add("pool-evicted-kib", Kib(Interlocked.Read(ref _evicted)));
        Add("server-connections", Interlocked.Read(ref _connections));

        if (_loggers != null) Add("loggers", _loggers());
        if (_logFile != null && File.Exists(_logFile)) Add("game-log-kib", Kib(new FileInfo(_logFile).Length));
        return figures;
    }

    public void Dispose()
    {
        _timer?.Dispose();
        _typesTimer?.Dispose();
        _types?.Dispose();
        _listener.Dispose();
    }

    /// <summary>The kB fields of /proc/self/smaps_rollup (Rss, Anonymous, ...), empty off Linux.</summary>
    private static Dictionary<string, long> SmapsRollup()
    {
        var fields = new Dictionary<string, long>(StringComparer.Ordinal);
        const string path = "/proc/self/smaps_rollup";
        if (!File.Exists(path)) return fields;
        foreach (var line in File.ReadLines(path))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0 || !line.EndsWith(" kB", StringComparison.Ordinal)) continue;
            if (long.TryParse(line.AsSpan(colon + 1, line.Length - colon - 4).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var kib))
                fields[line[..colon]] = kib;
        }
        return fields;
    }

    private static long? StatusField(string name)
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path)) return null;
        var line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith(name + ":", StringComparison.Ordinal));
        return line != null && long.TryParse(line.AsSpan(name.Length + 1).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    private static (nuint InUse, nuint Mapped, nuint Free)? CHeap()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var info = CHeapInfo.Read();
            return (info.InUse, info.MappedBytes, info.Free);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null; // another C library (musl), or a glibc before 2.33
        }
    }

    private const int SqliteStatusPageCacheOverflow = 2; // SQLITE_STATUS_PAGECACHE_OVERFLOW: page cache memory taken from the heap

    private static (long Used, long Highwater, long PageCache, long PageCacheHighwater)? Sqlite()
    {
        try
        {
            var used = SQLitePCL.raw.sqlite3_memory_used();
            var highwater = SQLitePCL.raw.sqlite3_memory_highwater(0);
            return SQLitePCL.raw.sqlite3_status(SqliteStatusPageCacheOverflow, out var cache, out var cacheHighwater, 0) == 0
                ? (used, highwater, cache, cacheHighwater)
                : (used, highwater, 0, 0);
        }
        catch (Exception)
        {
            // Before the backend's first connection no SQLite library is loaded (its provider is not set yet): nothing to read.
            return null;
        }
    }
}
