using System.Diagnostics;
using System.Globalization;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// <c>--window-soak [--minutes N]</c>: the bare window, a fresh game and the late-game save run side by side in windows
/// of their own (each on an X server of its own, see <see cref="FirstPicture"/>) for N minutes (10 unless told) at
/// 30 frames a second, the native builds where they are built; the peak resident memory of each is read from outside
/// every five seconds. Prints the peak after two minutes and at the end, what it grew by in between, and the end's peak
/// against the bare window's. Targets: the peak at the end within 3 MiB of the peak after two minutes (fresh and late),
/// and within 2.4x the bare window's. With <c>--smaps DIR</c> each run's <c>/proc/PID/smaps</c> is copied there after
/// two minutes and at the end (<c>fresh-game-2min.smaps</c>, ...), to find which mappings grew. The late save's
/// greeting is closed first by clicking its panels' buttons (found by probes, see <see cref="Greeting"/>, which also
/// show the floor in view before the soak starts); the late run is ended by a terminate signal, so it writes its scene
/// dump, and the soak says whether its floor was still in view at the end. With <c>--parts</c> the two games write what
/// the parts of their process hold once a minute (<c>BRIGHTWORKS_MEMORY_PARTS</c>, see the desktop program's
/// MemoryParts; into <c>DIR/NAME.parts</c> with <c>--smaps DIR</c>), the soak waits for the last minute's line before it
/// ends them and prints each part at minute 2 and at the end (see <see cref="MemoryPartsReport"/>); with
/// <c>BRIGHTWORKS_ALLOCATION_TYPES</c> set (to anything) for the benchmark as well, each game also writes the types it
/// allocates most once a minute into <c>NAME.parts.types</c> (see the desktop program's AllocationTypes).
/// </summary>
internal static class WindowSoak
{
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Early = TimeSpan.FromMinutes(2);
    private const string TypesVariable = "BRIGHTWORKS_ALLOCATION_TYPES";

    public static int Run(string window, string game, double minutes, string? smaps = null, bool parts = false)
    {
        if (smaps != null) Directory.CreateDirectory(smaps);
        if (!FirstPicture.Available)
        {
            Console.Error.WriteLine("Xvfb is not installed: the window soak needs X servers of its own.");
            return 2;
        }
        var inv = CultureInfo.InvariantCulture;
        var length = TimeSpan.FromMinutes(minutes);
        // The frames a run lasts at 30 a second, and a little more: the sampling ends the run.
        var frames = ((int)(length.TotalSeconds * 30) + 300).ToString(inv);
        var late = Path.Combine(Path.GetTempPath(), $"bw-window-soak-save-{Guid.NewGuid():N}");
        LateGameSave.Write(late);
        var greeting = Path.Combine(late + "-greeting.txt");
        var endScene = Path.Combine(late + "-scene.json");
        try
        {
            File.WriteAllText(greeting, CloseGreeting(game, late));
            var runs = new (string Name, string Program, string[] Arguments, string? Template)[]
            {
                ("bare window", window, ["--minimal-window", frames], null),
                ("fresh game", game, ["--frames", frames], null),
                ("late save", game, ["--frames", frames, "--input", greeting, "--dump-scene", endScene], late),
            };
            string? PartsFile(string name) => !parts || name == "bare window" ? null
                : smaps != null ? Path.Combine(smaps, name.Replace(' ', '-') + ".parts")
                : Path.Combine(Path.GetTempPath(), $"bw-window-soak-{name.Replace(' ', '-')}-{Guid.NewGuid():N}.parts");
            var partsFiles = runs.Select(r => PartsFile(r.Name)).ToArray();
            var results = runs.Select((r, i) => Task.Run(() => Watch(r.Program, r.Arguments, r.Template, length,
                smaps == null ? null : Path.Combine(smaps, r.Name.Replace(' ', '-')), partsFiles[i]))).ToArray();
            Task.WaitAll(results);
            Console.WriteLine($"Window soak: {minutes:0.#} min each, side by side; {game}");
            Console.WriteLine($"{"",-14}{"peak at 2 min (MiB)",22}{"peak at end (MiB)",20}{"growth (MiB)",16}{"vs bare window",16}");
            var floor = results[0].Result.End;
            for (var i = 0; i < runs.Length; i++)
            {
                var (early, end, _) = results[i].Result;
                var ratio = i == 0 || floor <= 0 ? "" : (end / floor).ToString("0.00", inv) + "x";
                Console.WriteLine($"{runs[i].Name,-14}{early,22:0.0}{end,20:0.0}{end - early,16:0.0}{ratio,16}");
            }
            for (var i = 1; i < runs.Length; i++)
            {
                var (early, end, _) = results[i].Result;
                Console.WriteLine($"{runs[i].Name}: grew {end - early:0.0} MiB from 2 min to the end (target at most 3 MiB); {end / floor:0.00}x the bare window's {floor:0} MiB (target at most 2.4x)");
            }
            // A long soak also gives the peak every five minutes and what the last ten minutes added beside the bare
            // window's (target: the late game grows no faster than the bare window there).
            if (length > TimeSpan.FromMinutes(10))
            {
                for (var i = 0; i < runs.Length; i++)
                    Console.WriteLine($"{runs[i].Name}: peak every 5 min (MiB) " + string.Join(" ", results[i].Result.ByFive.Select(p => p.ToString("0.0", inv))));
                var bareLast = LastTen(results[0].Result, length);
                for (var i = 1; i < runs.Length; i++)
                    Console.WriteLine($"{runs[i].Name}: grew {LastTen(results[i].Result, length):0.0} MiB over the last 10 min; the bare window {bareLast:0.0} MiB");
            }
            for (var i = 0; i < runs.Length; i++)
            {
                if (partsFiles[i] is not { } file) continue;
                Console.Write(MemoryPartsReport.Table(runs[i].Name, file, Early.TotalMinutes) ?? $"{runs[i].Name}: no parts lines at minute 2 and after ({file})\n");
                if (smaps == null) File.Delete(file);
            }
            if (!File.Exists(endScene))
            {
                Console.WriteLine("late save: no scene dump at the end (the run did not end by itself): whether its floor was in view is unknown");
                return 1;
            }
            var scene = Greeting.ReadDump(endScene);
            if (Greeting.FloorInView(scene)) Console.WriteLine("late save: its floor was in view at the end (scene dump)");
            else
            {
                Console.WriteLine($"late save: its floor was NOT in view at the end ({Greeting.Describe(scene)}): its figures are not the floor's");
                return 1;
            }
            return 0;
        }
        finally
        {
            Directory.Delete(late, recursive: true);
            File.Delete(greeting);
            File.Delete(endScene);
        }
    }

    /// <summary>
    /// The clicks that close the late save's greeting and the pop-ups that come in its first minute (the starter
    /// package), found by probes on an X server of their own.
    /// </summary>
    private static string CloseGreeting(string game, string late)
    {
        var screen = Path.Combine(Path.GetTempPath(), $"bw-window-soak-screen-{Guid.NewGuid():N}");
        Directory.CreateDirectory(screen);
        var (server, display) = FirstPicture.StartServer(FirstPicture.FindOnPath("Xvfb")!, screen);
        try
        {
            var (script, at, _) = Greeting.CloseInWindow(game, late, 230, TimeSpan.FromMinutes(5), new Dictionary<string, string> { ["DISPLAY"] = display },
                Greeting.LongRunHorizon);
            Console.WriteLine($"late save: the floor is in view at frame {at} (scene dump), the greeting closed by {script.Count(c => c == '\n')} click(s)");
            return script;
        }
        finally
        {
            try { server.Kill(); } catch (InvalidOperationException) { }
            server.WaitForExit();
            server.Dispose();
            Directory.Delete(screen, recursive: true);
        }
    }

    private static bool CopySmaps(int pid, string to)
    {
        try
        {
            File.WriteAllText(to, File.ReadAllText($"/proc/{pid}/smaps"));
        }
        catch (IOException)
        {
        }
        return true;
    }

    /// <summary>The growth (MiB) from the peak ten minutes before the end (the five-minute figure of that moment) to the end's.</summary>
    private static double LastTen((double Early, double End, List<double> ByFive) run, TimeSpan length)
    {
        // ByFive[k] is the peak at 5 (k + 1) minutes.
        var at = (int)Math.Round((length.TotalMinutes - 10) / 5) - 1;
        return at >= 0 && at < run.ByFive.Count ? run.End - run.ByFive[at] : double.NaN;
    }

    /// <summary>Runs the program in a window for <paramref name="length"/>; its peak (MiB) after two minutes, at the end and at every five minutes.</summary>
    private static (double Early, double End, List<double> ByFive) Watch(string program, string[] arguments, string? template, TimeSpan length, string? smaps,
        string? parts)
    {
        var xvfb = FirstPicture.FindOnPath("Xvfb")!;
        var screen = Path.Combine(Path.GetTempPath(), $"bw-window-soak-screen-{Guid.NewGuid():N}");
        var data = Path.Combine(Path.GetTempPath(), $"bw-window-soak-data-{Guid.NewGuid():N}");
        Directory.CreateDirectory(screen);
        Directory.CreateDirectory(data);
        if (template != null)
            foreach (var file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        var (server, display) = FirstPicture.StartServer(xvfb, screen);
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            if (!arguments.Contains("--minimal-window")) { start.ArgumentList.Add("--data-dir"); start.ArgumentList.Add(data); }
            start.Environment["DISPLAY"] = display;
            // The game writes its collector's figures once a minute into its start-up trace, kept beside the maps.
            if (smaps != null && !arguments.Contains("--minimal-window")) start.Environment["BRIGHTWORKS_STARTUP_TRACE"] = smaps + ".trace";
            if (parts != null) start.Environment[MemoryPartsReport.Variable] = parts;
            // Asked for by setting it for the benchmark: each game's allocated types beside its parts (NAME.parts.types).
            if (start.Environment.ContainsKey(TypesVariable)) start.Environment[TypesVariable] = parts == null ? null : parts + ".types";
            using var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start " + program);
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            var watch = Stopwatch.StartNew();
            double early = 0, peak = 0;
            var byFive = new List<double>();
            var earlyCopied = false;
            while (watch.Elapsed < length && !process.HasExited)
            {
                Thread.Sleep(Sample);
                if (Launcher.PeakResidentKib($"/proc/{process.Id}/status") is { } kib) peak = kib / 1024.0;
                if (watch.Elapsed >= TimeSpan.FromMinutes(5 * (byFive.Count + 1))) byFive.Add(peak);
                if (watch.Elapsed <= Early) early = peak;
                else if (smaps != null && !earlyCopied) earlyCopied = CopySmaps(process.Id, smaps + "-2min.smaps");
            }
            // The game writes its parts once a minute: the run ends once the last whole minute's line is there.
            var waited = Stopwatch.StartNew();
            while (parts != null && !process.HasExited && !MemoryPartsReport.Reached(parts, Math.Floor(length.TotalMinutes)) && waited.Elapsed < TimeSpan.FromSeconds(75))
                Thread.Sleep(TimeSpan.FromSeconds(1));
            if (smaps != null && !process.HasExited) CopySmaps(process.Id, smaps + "-end.smaps");
            // Asked to end as a player closing the window would, the game saves and writes its scene dump.
            if (!process.HasExited) Launcher.Terminate(process.Id);
            if (!process.WaitForExit(TimeSpan.FromSeconds(60))) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (early, peak, byFive);
        }
        finally
        {
            try { server.Kill(); } catch (InvalidOperationException) { }
            server.WaitForExit();
            server.Dispose();
            Directory.Delete(screen, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }
}
