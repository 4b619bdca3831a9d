using System.Diagnostics;
using System.Globalization;

namespace Brightworks.Desktop;

/// <summary>
/// The processor time of a span of window frames, thread by thread, for the start-up benchmark's frame columns: when the
/// environment variable <see cref="Variable"/> holds "FIRST-LAST" (frame numbers counted from the first frame on
/// screen), each thread's user and system time is read from /proc/self/task/*/stat when frame FIRST has been presented
/// and again at frame LAST, and the trace gets the frames, the wall time, the main thread's, the software rasterizer's
/// threads' (Mesa's "llvmpipe-N") and the whole process's processor time over the span, the slowest frame, the frames
/// of the span's first second, and what the renderer counted per frame (glyphs, pictures, shapes, clip changes, draw
/// calls), and for each second of the span the main thread's processor time of its slowest frame. Linux only:
/// elsewhere, or without the variable, nothing is measured.
/// </summary>
public sealed class CpuWindow
{
    public const string Variable = "BRIGHTWORKS_CPU_WINDOW";

    private readonly int _first;
    private readonly int _last;
    private readonly Action<string> _append;
    private readonly Stopwatch _clock = new();
    private Dictionary<int, (string Name, long Ticks)>? _start;
    private TimeSpan _previous;
    private TimeSpan _slowest;
    private int _firstSecondFrames;
    private readonly Dictionary<string, long> _counts = new(StringComparer.Ordinal);
    // The main thread's processor time at the last frame, and the most one frame took in each second of the span.
    private long _mainAt;
    private readonly List<long> _slowestMainPerSecond = new();
    // For each second, the wall time of its slowest frame and the time the collector stopped the program in it: a
    // collection started by another thread stops the main thread without adding to its processor time.
    private readonly List<long> _slowestWallPerSecond = new();
    private readonly List<long> _collectorPausePerSecond = new();
    private TimeSpan _pausedAt;

    private CpuWindow(int first, int last, Action<string> append)
    {
        _first = first;
        _last = last;
        _append = append;
    }

    /// <summary>The window the environment asks for, written with <paramref name="append"/>, or null.</summary>
    public static CpuWindow? FromEnvironment(Action<string> append)
    {
        var span = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(span) || !OperatingSystem.IsLinux() || !Directory.Exists("/proc/self/task")) return null;
        var parts = span.Split('-');
        return parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
                                 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var last) && first >= 1 && last > first
            ? new CpuWindow(first, last, append)
            : null;
    }

    /// <summary>
    /// Frame <paramref name="frame"/> is on screen; <paramref name="counts"/> are what its drawing counted (added up
    /// over the span and written per frame).
    /// </summary>
    public void FramePresented(int frame, IEnumerable<KeyValuePair<string, long>>? counts = null)
    {
        if (frame < _first || frame > _last) return;
        if (frame == _first)
        {
            _start = ReadThreads();
            _clock.Start();
            _previous = TimeSpan.Zero;
            _mainAt = ThreadCpuMicros() ?? 0;
            _pausedAt = GC.GetTotalPauseDuration();
            return;
        }
        var now = _clock.Elapsed;
        var atSecond = (int)now.TotalSeconds;
        if (ThreadCpuMicros() is { } mainNow)
        {
            Reach(_slowestMainPerSecond, atSecond);
            _slowestMainPerSecond[atSecond] = Math.Max(_slowestMainPerSecond[atSecond], mainNow - _mainAt);
            _mainAt = mainNow;
        }
        var took = now - _previous;
        _previous = now;
        Reach(_slowestWallPerSecond, atSecond);
        Reach(_collectorPausePerSecond, atSecond);
        _slowestWallPerSecond[atSecond] = Math.Max(_slowestWallPerSecond[atSecond], (long)took.TotalMicroseconds);
        var paused = GC.GetTotalPauseDuration();
        _collectorPausePerSecond[atSecond] += (long)(paused - _pausedAt).TotalMicroseconds;
        _pausedAt = paused;
        if (took > _slowest) _slowest = took;
        if (now <= TimeSpan.FromSeconds(1)) _firstSecondFrames++;
        if (counts != null)
            foreach (var (name, value) in counts) _counts[name] = _counts.GetValueOrDefault(name) + value;
        if (frame < _last || _start == null) return;

        var end = ReadThreads();
        long main = 0, raster = 0, process = 0;
        var mainId = Environment.ProcessId;
        foreach (var (id, (name, ticks)) in end)
        {
            var used = ticks - (_start.TryGetValue(id, out var s) && s.Name == name ? s.Ticks : 0);
            process += used;
            if (id == mainId) main += used;
            else if (name.StartsWith("llvmpipe", StringComparison.Ordinal)) raster += used;
        }
        var frames = _last - _first;
        var perTick = 1_000_000L / TicksPerSecond;
        var inv = CultureInfo.InvariantCulture;
        _append($"window-frames {frames.ToString(inv)}");
        _append($"window-wall-us {(long)now.TotalMicroseconds}");
        _append($"window-main-cpu-us {(main * perTick).ToString(inv)}");
        _append($"window-raster-cpu-us {(raster * perTick).ToString(inv)}");
        _append($"window-process-cpu-us {(process * perTick).ToString(inv)}");
        _append($"window-slowest-frame-us {(long)_slowest.TotalMicroseconds}");
        _append($"window-first-second-frames {_firstSecondFrames.ToString(inv)}");
        foreach (var (name, total) in _counts) _append($"window-count-{name} {(total / frames).ToString(inv)}");
        // Second by second, the main thread's processor time of the slowest frame in it (a hitch shows here).
        for (var second = 0; second < _slowestMainPerSecond.Count; second++)
            _append($"window-second-{second.ToString(inv)}-slowest-main-us {_slowestMainPerSecond[second].ToString(inv)}");
        for (var second = 0; second < _slowestWallPerSecond.Count; second++)
        {
            _append($"window-second-{second.ToString(inv)}-slowest-wall-us {_slowestWallPerSecond[second].ToString(inv)}");
            _append($"window-second-{second.ToString(inv)}-collector-pause-us {_collectorPausePerSecond[second].ToString(inv)}");
        }
    }

    // A per-second list holds an entry for every second up to this one (a second without frames stays 0).
    private static void Reach(List<long> perSecond, int second)
    {
        while (perSecond.Count <= second) perSecond.Add(0);
    }

    private const int ThreadClock = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>The calling thread's processor time in microseconds, or null where it cannot be read.</summary>
    private static long? ThreadCpuMicros()
    {
        try
        {
            return ClockGetTime(ThreadClock, out var t) == 0 ? t.Seconds * 1_000_000 + t.Nanoseconds / 1000 : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    // USER_HZ: the kernel reports a thread's times in these ticks (100 a second on every Linux in use).
    private const long TicksPerSecond = 100;

    /// <summary>Each live thread's name and user plus system time in ticks, by thread id.</summary>
    private static Dictionary<int, (string Name, long Ticks)> ReadThreads()
    {
        var threads = new Dictionary<int, (string, long)>();
        foreach (var dir in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(dir, "stat"));
            }
            catch (IOException)
            {
                continue; // the thread ended meanwhile
            }
            // "tid (name) state ppid ... utime stime ...": the name may hold spaces and brackets, so fields count from the last ')'.
            var open = stat.IndexOf('(');
            var close = stat.LastIndexOf(')');
            if (open < 0 || close < open) continue;
            var fields = stat[(close + 2)..].Split(' ');
            if (fields.Length < 13 || !int.TryParse(stat[..open].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var id)) continue;
            // Fields 14 and 15 of the line (utime, stime) are the 12th and 13th after the name.
            if (long.TryParse(fields[11], NumberStyles.None, CultureInfo.InvariantCulture, out var user)
                && long.TryParse(fields[12], NumberStyles.None, CultureInfo.InvariantCulture, out var system))
                threads[id] = (stat[(open + 1)..close], user + system);
        }
        return threads;
    }
}
