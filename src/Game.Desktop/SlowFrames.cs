using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Engine.Desktop;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// A measuring aid that names what a slow window frame did: when the environment variable <see cref="Variable"/> holds
/// "FILE" or "FILE,MS", every frame whose main-thread processor time (from the previous frame on screen to this one) is
/// over MS milliseconds (10 unless given) appends one line to FILE:
/// "slow-frame frame=N second=S [span-second=S] cpu-us= wall-us=" and then, in microseconds of wall time, the window
/// loop's parts (<c>pace</c>, <c>tail</c>, <c>prelude</c>, <c>frame</c>, <c>end-frame</c>, <c>present</c>, see
/// <see cref="DesktopFrameTimes"/>), the main thread's processor time in the game's frame, the renderer's end of the
/// frame and the swap (<c>cpu: frame= end-frame= present=</c>), how the renderer drew the frame (<c>drawn=</c> copy,
/// on-screen, parts, whole or straight, the <c>calls</c> that showed, the share <c>redrawn</c>, see
/// <see cref="RaylibRenderer.EndedFrame"/>) and the game frame's phases (<c>input</c> ... <c>render</c>, with the dispatcher's
/// queued work <c>dispatcher</c> and the scene loads <c>scene-loads</c> apart), the slowest hook
/// (<c>slowest-hook=Type.Method:us</c>), the collector's collections of each generation and its pause in the frame
/// (<c>gc=G0/G1/G2</c>, <c>gc-pause-us</c>), the bytes the main thread and the whole process allocated in it
/// (<c>alloc-main</c>, <c>alloc-all</c>), the main thread's minor and major page faults and voluntary and forced context
/// switches (<c>faults=MINOR/MAJOR</c>, <c>switches=VOLUNTARY/FORCED</c>, from <c>getrusage(RUSAGE_THREAD)</c>, the same
/// counters as fields 10 and 12 of <c>/proc/thread-self/stat</c>), and the heavy jobs counted in it (<see cref="HeavyWork"/>:
/// files written, templates built, scenes loaded, glyph atlases, texture uploads, dispatcher items; only those above 0).
/// <c>second</c> counts from the first frame on screen; <c>span-second</c>, when the benchmark's processor-time window
/// (<see cref="CpuWindow.Variable"/>) is set too, from its first frame, as the benchmark's per-second figures do.
/// Every frame reads a few clocks and counters (no allocation); only a slow frame formats and writes its line, and
/// the time that takes is left out of the next frame's. Linux only: elsewhere, or without the variable, nothing is measured.
/// </summary>
public sealed class SlowFrames
{
    public const string Variable = "BRIGHTWORKS_SLOW_FRAMES";

    private static readonly HeavyJob[] Jobs = Enum.GetValues<HeavyJob>();
    private static readonly FramePhase[] AllPhases = Enum.GetValues<FramePhase>();

    private readonly string _path;
    private readonly long _thresholdMicros;
    private readonly int _spanFirst;
    private readonly DesktopHost _host;
    private readonly Stopwatch _clock = new();
    private readonly long[] _jobs = new long[Jobs.Length];
    private readonly int[] _collections = new int[3];
    private long _spanStartTicks = -1;
    private long _cpuAt;
    private long _wallAt;
    private Usage _usage;
    private long _allocatedMain;
    private long _allocatedAll;
    private TimeSpan _paused;
    private bool _started;

    /// <summary>The phase times the host fills for this aid each frame.</summary>
    public FramePhaseTimes PhaseTimes { get; } = new();

    private SlowFrames(string path, long thresholdMicros, int spanFirst, DesktopHost host)
    {
        _path = path;
        _thresholdMicros = thresholdMicros;
        _spanFirst = spanFirst;
        _host = host;
    }

    /// <summary>The aid the environment asks for on <paramref name="host"/>'s window (its frames then timed phase by phase), or null.</summary>
    public static SlowFrames? FromEnvironment(GameHost host)
    {
        if (host is not DesktopHost desktop || !OperatingSystem.IsLinux()) return null;
        if (Parse(Environment.GetEnvironmentVariable(Variable)) is not { } asked) return null;
        var span = Environment.GetEnvironmentVariable(CpuWindow.Variable)?.Split('-');
        var spanFirst = span is { Length: 2 } && int.TryParse(span[0], NumberStyles.None, CultureInfo.InvariantCulture, out var f) ? f : 0;
        var aid = new SlowFrames(Path.GetFullPath(asked.Path), (long)(asked.ThresholdMs * 1000), spanFirst, desktop);
        host.PhaseTimes = aid.PhaseTimes;
        desktop.LoopTimes.CpuClock = static () => ThreadCpuMicros() ?? 0;
        return aid;
    }

    /// <summary>"FILE" or "FILE,MS" (MS above 0, a decimal point allowed): the file and the threshold; null when unset or malformed.</summary>
    public static (string Path, double ThresholdMs)? Parse(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        var comma = value.LastIndexOf(',');
        if (comma < 0) return (value.Trim(), 10);
        var path = value[..comma].Trim();
        return path.Length > 0 && double.TryParse(value[(comma + 1)..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var ms) && ms > 0
            ? (path, ms)
            : null;
    }

    /// <summary>Frame <paramref name="frame"/> (counted from the first presented) is on screen or was skipped as a repeat.</summary>
    public void FramePresented(int frame)
    {
        if (ThreadCpuMicros() is not { } cpu) return;
        if (!_started)
        {
            _started = true;
            _clock.Start();
            Take(cpu);
            return;
        }
        if (frame == _spanFirst) _spanStartTicks = _clock.ElapsedTicks;
        if (cpu - _cpuAt <= _thresholdMicros)
        {
            Take(cpu);
            return;
        }
        try
        {
            File.AppendAllText(_path, Describe(frame, cpu) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A measurement that cannot be written must not stop the game.
        }
        // The line's own cost goes to no frame.
        Take(ThreadCpuMicros() ?? cpu);
    }

    private string Describe(int frame, long cpu)
    {
        var inv = CultureInfo.InvariantCulture;
        var now = _clock.ElapsedTicks;
        var line = new StringBuilder("slow-frame");
        line.Append(inv, $" frame={frame} second={(int)(now / Stopwatch.Frequency)}");
        if (_spanStartTicks >= 0) line.Append(inv, $" span-second={(int)((now - _spanStartTicks) / Stopwatch.Frequency)}");
        line.Append(inv, $" cpu-us={cpu - _cpuAt} wall-us={Micros(now - _wallAt)}");
        var loop = _host.LoopTimes;
        line.Append(inv, $" pace={Micros(loop.PaceTicks)} tail={Micros(loop.TailTicks)} prelude={Micros(loop.PreludeTicks)} frame={Micros(loop.FrameTicks)}");
        line.Append(inv, $" end-frame={Micros(loop.EndFrameTicks)} present={Micros(loop.PresentTicks)}{(loop.Presented ? "" : " (repeat)")}");
        line.Append(inv, $" cpu: frame={loop.FrameCpuMicros} end-frame={loop.EndFrameCpuMicros} present={loop.PresentCpuMicros}");
        if (_host.Renderer is RaylibRenderer renderer)
        {
            var drawn = renderer.LastFrame;
            line.Append(inv, $" drawn={drawn.Drawing} calls={drawn.Calls} redrawn={drawn.RedrawnPercent}%");
        }
        var phases = PhaseTimes;
        line.Append(inv, $" | scene-loads={Micros(phases.SceneLoadTicks)} dispatcher={Micros(phases.DispatcherTicks)}");
        foreach (var phase in AllPhases) line.Append(inv, $" {Name(phase)}={Micros(phases[phase])}");
        if (phases.SlowestHook is { } hook) line.Append(inv, $" slowest-hook={HookName(hook)}:{Micros(phases.SlowestHookTicks)}");
        line.Append(inv, $" | gc={GC.CollectionCount(0) - _collections[0]}/{GC.CollectionCount(1) - _collections[1]}/{GC.CollectionCount(2) - _collections[2]}");
        line.Append(inv, $" gc-pause-us={(long)(GC.GetTotalPauseDuration() - _paused).TotalMicroseconds}");
        line.Append(inv, $" alloc-main={GC.GetAllocatedBytesForCurrentThread() - _allocatedMain} alloc-all={GC.GetTotalAllocatedBytes() - _allocatedAll}");
        if (ReadUsage() is { } usage)
            line.Append(inv, $" faults={usage.MinorFaults - _usage.MinorFaults}/{usage.MajorFaults - _usage.MajorFaults} switches={usage.VoluntarySwitches - _usage.VoluntarySwitches}/{usage.ForcedSwitches - _usage.ForcedSwitches}");
        var jobs = new StringBuilder();
        for (var i = 0; i < Jobs.Length; i++)
            if (HeavyWork.Count(Jobs[i]) - _jobs[i] is var done and > 0) jobs.Append(inv, $" {Jobs[i]}={done}");
        if (jobs.Length > 0) line.Append(" | jobs:").Append(jobs);
        return line.ToString();
    }

    // The counters at the end of a frame: the next frame's figures are taken from here.
    private void Take(long cpu)
    {
        _cpuAt = cpu;
        _wallAt = _clock.ElapsedTicks;
        for (var i = 0; i < Jobs.Length; i++) _jobs[i] = HeavyWork.Count(Jobs[i]);
        for (var g = 0; g < 3; g++) _collections[g] = GC.CollectionCount(g);
        _paused = GC.GetTotalPauseDuration();
        _allocatedMain = GC.GetAllocatedBytesForCurrentThread();
        _allocatedAll = GC.GetTotalAllocatedBytes();
        if (ReadUsage() is { } usage) _usage = usage;
    }

    private static long Micros(long stopwatchTicks) => stopwatchTicks * 1_000_000 / Stopwatch.Frequency;

    private static string Name(FramePhase phase) => phase switch
    {
        FramePhase.LateUpdate => "late-update",
        FramePhase.EndOfFrame => "end-of-frame",
        _ => phase.ToString().ToLowerInvariant(),
    };

    private static string HookName(Action hook)
    {
        try
        {
            return $"{hook.Method.DeclaringType?.Name ?? hook.Target?.GetType().Name}.{hook.Method.Name}";
        }
        catch (NotSupportedException)
        {
            return hook.Target?.GetType().Name ?? "?";
        }
    }

    private readonly record struct Usage(long MinorFaults, long MajorFaults, long VoluntarySwitches, long ForcedSwitches);

    private const int RusageThread = 1; // RUSAGE_THREAD

    [StructLayout(LayoutKind.Sequential)]
    private struct RUsage
    {
        public long UserSeconds, UserMicros, SystemSeconds, SystemMicros;
        public long MaxRss, SharedRss, DataRss, StackRss, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, MessagesSent, MessagesReceived, Signals, VoluntarySwitches, ForcedSwitches;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetRUsage(int who, out RUsage usage);

    private static Usage? ReadUsage()
    {
        try
        {
            return GetRUsage(RusageThread, out var u) == 0 ? new Usage(u.MinorFaults, u.MajorFaults, u.VoluntarySwitches, u.ForcedSwitches) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static long? ThreadCpuMicros() => StartupTrace.CpuMicros(3); // CLOCK_THREAD_CPUTIME_ID
}
