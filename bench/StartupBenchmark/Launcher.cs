using System.Diagnostics;
using System.Globalization;

namespace Brightworks.StartupBenchmark;

/// <summary>What one traced run of a program measured, in milliseconds after launch.</summary>
internal sealed record RunFigures(double? Main, double? HostReady, double? GameComposed, double? FirstFrame, double? GameScene, double? FactoryInitialized, double? PeakMiB);

/// <summary>Starts a program as a new process with the start-up trace switched on and reads the trace back.</summary>
internal static class Launcher
{
    public const string TraceVariable = "BRIGHTWORKS_STARTUP_TRACE";

    public static RunFigures Run(string program, IEnumerable<string> arguments, TimeSpan timeout)
    {
        var trace = Path.Combine(Path.GetTempPath(), $"bw-startup-{Guid.NewGuid():N}.trace");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        start.Environment[TraceVariable] = trace;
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
            return new RunFigures(After("main"), After("host-ready"), After("game-composed"), After("first-frame"), After("game-scene"), After("factory-initialized"), peak);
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
            var parts = line.Split(' ', 2);
            if (parts.Length == 2 && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                marks.TryAdd(parts[0], value);
        }
        return marks;
    }

    /// <summary>VmHWM of /proc/self/status in KiB, or null off Linux.</summary>
    public static long? PeakResidentKib()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return null;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        var digits = line == null ? "" : new string(line.Where(char.IsAsciiDigit).ToArray());
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kib) ? kib : null;
    }
}
