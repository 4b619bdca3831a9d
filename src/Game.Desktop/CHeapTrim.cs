using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system once a minute (Linux with glibc only), on a timer thread. glibc
/// keeps what a thread freed in its arena for the next allocation and gives back only the top of an arena on its own:
/// the pages of free blocks in the middle of an arena (the backend's database on the thread pool frees such blocks all
/// the time) stay resident, so a long session's resident memory crept up with the free space its arenas kept though
/// what the heap held in use stayed flat. <c>malloc_trim</c> releases those pages (the blocks stay free in the arena, so
/// the next allocation there reuses them as before). It leaves the main arena's top as <see cref="CHeapSettings"/> keeps
/// it (<see cref="CHeapSettings.TrimThreshold"/>), so the renderer's large frames still find their memory there without
/// faulting it in again. It holds each arena's lock while it walks that arena: done once a minute off the main thread,
/// and the heap being small, the whole walk takes about a millisecond (a few on a busy machine).
/// </summary>
public sealed class CHeapTrim : IDisposable
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Timer _timer;
    private readonly Action<string>? _trace;
    private bool _unavailable;

    private CHeapTrim(Action<string>? trace)
    {
        _trace = trace;
        _timer = new Timer(_ => Trim(), null, Interval, Interval);
    }

    /// <summary>Starts trimming once a minute where the C library can, else returns null. <paramref name="trace"/> gets each trim's time.</summary>
    public static CHeapTrim? Start(Action<string>? trace = null) => OperatingSystem.IsLinux() ? new CHeapTrim(trace) : null;

    private void Trim()
    {
        if (_unavailable) return;
        try
        {
            var started = Stopwatch.GetTimestamp();
            var released = MallocTrim((nuint)CHeapSettings.TrimThreshold);
            _trace?.Invoke($"c heap trimmed: {(released != 0 ? "pages released" : "nothing to release")} in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0.00} ms");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): no arenas keep free pages this way.
            _unavailable = true;
        }
    }

    public void Dispose() => _timer.Dispose();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
