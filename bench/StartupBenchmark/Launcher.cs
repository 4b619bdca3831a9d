using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// What one traced run of a program measured, in milliseconds after launch; the processor times up to the first frame
/// in milliseconds; the number of methods the run compiled just in time, up to its end.
/// </summary>
internal sealed record RunFigures(double? Main, double? HostReady, double? GameComposed, double? FirstFrame, double? GameScene, double? FactoryInitialized, double? PeakMiB,
    double? FirstFrameMainCpu = null, double? FirstFrameProcessCpu = null, double? JitMethods = null, IReadOnlyDictionary<string, double>? MemoryMiB = null,
    IReadOnlyDictionary<string, double>? Window = null);

/// <summary>Starts a program as a new process with the start-up trace switched on and reads the trace back.</summary>
internal static partial class Launcher
{
    public const string TraceVariable = "BRIGHTWORKS_STARTUP_TRACE";

    public static RunFigures Run(string program, IEnumerable<string> arguments, TimeSpan timeout, string? cacheFolder = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var trace = Path.Combine(Path.GetTempPath(), $"bw-startup-{Guid.NewGuid():N}.trace");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        start.Environment[TraceVariable] = trace;
        // The game keeps its start-up compilation profile in the per-user cache folder: the benchmark gives it its own.
        if (cacheFolder != null) start.Environment["XDG_CACHE_HOME"] = cacheFolder;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        try
        {
            var launched = DateTime.UtcNow;
            using var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start " + program);
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{Path.GetFileName(program)} did not finish within {timeout.TotalSeconds:0} s.");
            }
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{Path.GetFileName(program)} exited with {process.ExitCode}: {errors.Result}{output.Result}");
            var marks = File.Exists(trace) ? ReadTrace(trace) : new Dictionary<string, long>();
            var launchedMicros = (launched - DateTime.UnixEpoch).Ticks / 10;
            double? After(string name) => marks.TryGetValue(name, out var at) ? (at - launchedMicros) / 1000.0 : null;
            double? peak = marks.TryGetValue("peak-rss-kib", out var kib) ? kib / 1024.0 : null;
            double? mainCpu = marks.TryGetValue("first-frame-cpu-us", out var m) ? m / 1000.0 : null;
            double? processCpu = marks.TryGetValue("first-frame-cpu-us#2", out var pc) ? pc / 1000.0 : null;
            double? jitMethods = marks.TryGetValue("jit-methods", out var jm) ? jm : null;
            // Where the memory is at the end of the run, by kind ("memory-KIND-kib N").
            var memory = marks.Where(m => m.Key.StartsWith("memory-", StringComparison.Ordinal) && m.Key.EndsWith("-kib", StringComparison.Ordinal))
                .ToDictionary(m => m.Key["memory-".Length..^"-kib".Length], m => m.Value / 1024.0);
            // What a span of frames cost (CpuWindow's "window-NAME N" lines).
            var window = marks.Where(m => m.Key.StartsWith("window-", StringComparison.Ordinal)).ToDictionary(m => m.Key["window-".Length..], m => (double)m.Value);
            return new RunFigures(After("main"), After("host-ready"), After("game-composed"), After("first-frame"), After("game-scene"), After("factory-initialized"), peak,
                mainCpu, processCpu, jitMethods, memory, window);
        }
        finally
        {
            if (File.Exists(trace)) File.Delete(trace);
        }
    }

    private static Dictionary<string, long> ReadTrace(string path)
    {
        var marks = new Dictionary<string, long>();
        foreach (var line in File.ReadLines(path))
        {
            // "name value [value ...]": the second and further values are kept as "name#2" and on.
            var parts = line.Split(' ');
            for (var i = 1; i < parts.Length; i++)
                if (long.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                    marks.TryAdd(i == 1 ? parts[0] : $"{parts[0]}#{i}", value);
        }
        return marks;
    }

    /// <summary>VmHWM of /proc/self/status in KiB, or null off Linux.</summary>
    public static long? PeakResidentKib(string status = "/proc/self/status")
    {
        if (!File.Exists(status)) return null;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        var digits = line == null ? "" : new string(line.Where(char.IsAsciiDigit).ToArray());
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kib) ? kib : null;
    }

    public const int ProcessClock = 2; // CLOCK_PROCESS_CPUTIME_ID
    public const int ThreadClock = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>Processor time used by the calling thread or the process, in microseconds; null off Linux.</summary>
    public static long? CpuMicros(int clock)
    {
        if (!OperatingSystem.IsLinux()) return null;
        return ClockGetTime(clock, out var t) == 0 ? t.Seconds * 1_000_000 + t.Nanoseconds / 1000 : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>Sends the process a terminate signal (SIGTERM), which the game takes as the window being closed.</summary>
    public static void Terminate(int pid)
    {
        if (OperatingSystem.IsWindows()) return;
        _ = Kill(pid, 15);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
