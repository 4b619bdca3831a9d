using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// <c>--allocations FRAMES</c>: the late-game save runs headless in this process with its greeting closed and the
/// floor in view (as in <see cref="Soak"/>); after a minute of play, FRAMES frames are counted: the bytes the main
/// thread allocated a frame and a second of game time (30 frames), the collections of each generation, and the types
/// allocated most, from the runtime's allocation ticks (one event every ~100 KB allocated, naming the type that crossed
/// it), so the frame's garbage can be put on what makes it. Headless frames draw into no window, so what the renderer
/// allocates is not counted.
/// </summary>
internal static class Allocations
{
    private const int WarmUp = 1800;

    public static int Run(int frames)
    {
        var inv = CultureInfo.InvariantCulture;
        var folder = Path.Combine(Path.GetTempPath(), $"bw-allocations-{Guid.NewGuid():N}");
        LateGameSave.Write(folder);
        try
        {
            using var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder });
            var input = new InputInjector();
            using var game = Soak.StartOnTheFloor(host, input);
            if (game == null) return 1;
            for (var ran = 0; ran < WarmUp; ran += 30)
            {
                host.RunFrames(30);
                if (Soak.CloseOpenPanel(host, input) is { } closed) Console.WriteLine($"  frame {host.Time.FrameCount}: {closed}");
            }
            using var ticks = new AllocationTicks();
            var collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
            Console.WriteLine("counting from " + DateTime.UtcNow.ToString("O", inv));
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            // No probe of the drawn scene while counting: it allocates a copy of the scene of its own.
            host.RunFrames(frames);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ticks.Dispose();
            if (Soak.CloseOpenPanel(host, input) is { } late) Console.WriteLine($"  a panel opened while counting, closed after: {late}");
            var minutes = frames / 30.0 / 60.0;
            Console.WriteLine(string.Format(inv, "{0} frames ({1:0} s of game time, {2:0.0} s run): {3:0} bytes a frame, {4:0} KiB a second at 30 frames a second",
                frames, frames / 30.0, watch.Elapsed.TotalSeconds, (double)bytes / frames, bytes / (frames / 30.0) / 1024));
            Console.WriteLine("collections a minute of game time: " + string.Join(", ",
                Enumerable.Range(0, 3).Select(g => string.Format(inv, "gen{0} {1:0.0}", g, (GC.CollectionCount(g) - collections[g]) / minutes))));
            var total = ticks.Total;
            Console.WriteLine("allocated most (share of the allocation ticks, ~100 KB each):");
            foreach (var (type, amount) in ticks.ByType.OrderByDescending(t => t.Value).Take(40).Select(t => (t.Key, t.Value)))
                Console.WriteLine(string.Format(inv, "  {0,6:0.0}%  {1,10:0} KiB  {2}", 100.0 * amount / Math.Max(1, total), amount / 1024.0, type));
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>The runtime's allocation ticks, added up by the type named.</summary>
    private sealed class AllocationTicks : EventListener
    {
        private readonly object _gate = new();
        private readonly Dictionary<string, long> _byType = new();
        private long _total;

        public Dictionary<string, long> ByType { get { lock (_gate) return new(_byType); } }
        public long Total { get { lock (_gate) return _total; } }

        protected override void OnEventSourceCreated(EventSource source)
        {
            // The GC keyword at verbose level carries GCAllocationTick.
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.Payload == null || e.PayloadNames == null) return;
            var type = e.PayloadNames.IndexOf("TypeName") is >= 0 and var t ? e.Payload[t] as string ?? "?" : "?";
            var amount = e.PayloadNames.IndexOf("AllocationAmount64") is >= 0 and var a ? Convert.ToInt64(e.Payload[a], CultureInfo.InvariantCulture)
                : e.PayloadNames.IndexOf("AllocationAmount") is >= 0 and var b ? Convert.ToInt64(e.Payload[b], CultureInfo.InvariantCulture) : 0;
            lock (_gate)
            {
                _byType[type] = _byType.GetValueOrDefault(type) + amount;
                _total += amount;
            }
        }
    }
}
