using System.Globalization;
using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// Start-up measurements for the start-up benchmark: when the environment variable <see cref="Variable"/> names a
/// file, each milestone (the program's entry, the first frame on screen, the game scene's start, the factory being
/// initialized) is appended to it once as "name unix-microseconds", at the first frame also the processor time the
/// calling (main) thread and the whole process have used so far, as "first-frame-cpu-us MAIN PROCESS" (Linux only),
/// and at the end the peak resident memory as "peak-rss-kib N" and the methods compiled just in time with their IL size as "jit-methods COUNT IL-BYTES". Without the variable nothing is written.
/// </summary>
public sealed class StartupTrace
{
    public const string Variable = "BRIGHTWORKS_STARTUP_TRACE";

    private readonly string _path;
    private readonly HashSet<string> _marked = new();

    private StartupTrace(string path) => _path = path;

    /// <summary>The trace the environment asks for, or null.</summary>
    public static StartupTrace? FromEnvironment()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        return string.IsNullOrWhiteSpace(path) ? null : new StartupTrace(Path.GetFullPath(path));
    }

    /// <summary>Records <paramref name="milestone"/> at the current time, the first time only.</summary>
    public void Mark(string milestone)
    {
        if (!_marked.Add(milestone)) return;
        var micros = (TimeProvider.System.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks / 10;
        Append($"{milestone} {micros.ToString(CultureInfo.InvariantCulture)}");
        if (milestone == "first-frame" && CpuMicros(ThreadClock) is { } main && CpuMicros(ProcessClock) is { } process)
            Append($"first-frame-cpu-us {main.ToString(CultureInfo.InvariantCulture)} {process.ToString(CultureInfo.InvariantCulture)}");
    }

    private const int ProcessClock = 2; // CLOCK_PROCESS_CPUTIME_ID
    private const int ThreadClock = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>Processor time used by the calling thread or the process, in microseconds; null off Linux.</summary>
    public static long? CpuMicros(int clock)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return ClockGetTime(clock, out var t) == 0 ? t.Seconds * 1_000_000 + t.Nanoseconds / 1000 : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Records the process's peak resident memory (Linux only; elsewhere nothing).</summary>
    public void MarkPeakMemory()
    {
        var kib = PeakResidentKib();
        if (kib != null) Append($"peak-rss-kib {kib.Value.ToString(CultureInfo.InvariantCulture)}");
        // The methods compiled just in time so far (those the ahead-of-time images lack, and re-compilations) and
        // their machine code's size: what the compiled-code part of the memory is made of.
        Append($"jit-methods {System.Runtime.JitInfo.GetCompiledMethodCount().ToString(CultureInfo.InvariantCulture)} {System.Runtime.JitInfo.GetCompiledILBytes().ToString(CultureInfo.InvariantCulture)}");
        // Where the memory is at the end of the run, by kind.
        foreach (var line in MemoryByKind.TraceLines(GC.GetGCMemoryInfo().TotalCommittedBytes)) Append(line);
    }

    /// <summary>VmHWM of /proc/self/status (or another process's status file), in KiB, or null where there is none.</summary>
    public static long? PeakResidentKib(string status = "/proc/self/status")
    {
        if (!File.Exists(status)) return null;
        foreach (var line in File.ReadLines(status))
        {
            if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
            var digits = new string(line.Where(char.IsAsciiDigit).ToArray());
            return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kib) ? kib : null;
        }
        return null;
    }

    /// <summary>Appends one line of figures ("name value ...") to the trace.</summary>
    public void Line(string line) => Append(line);

    private void Append(string line)
    {
        try
        {
            File.AppendAllText(_path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A measurement that cannot be written must not stop the game.
        }
    }
}
