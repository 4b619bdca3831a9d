using System.Globalization;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// <c>--frame-cpu</c>: the processor time a window frame costs, read thread by thread from /proc/PID/task/*/stat over
/// a span of frames (<c>Brightworks.Desktop.CpuWindow</c>), in the bare window and in the game on the late-game save:
/// on its floor, in its shop and on its map (the panels that greet the save closed first by clicking their buttons, as
/// a player does, found in the scene dump, which also shows the floor in view before the span and at the floor's end).
/// Prints the main thread's, the software rasterizer's threads' and the whole process's time per frame, the process's
/// as a ratio to the bare window's, the frames of the span's first second and its slowest frame, and what the renderer
/// drew per frame. Targets: the main thread at most 8 ms a frame on the floor and in the shop, the process at most 3x
/// the bare window's.
/// </summary>
internal static class FrameCpu
{
    // The greeting's panels are closed from frame 120 on, probe by probe (see Greeting.CloseInWindow); the screen opens
    // once the floor has been in view for a second, at frame 230 at the earliest. The span starts with the frame after
    // the click that opens the screen (its first frames count) and lasts ten seconds.
    private const int NotBefore = 230;
    private const int DefaultFrames = 300;

    // The screens measured: the floor as the greeting leaves it, and the shop and the map opened by their HUD buttons.
    private static readonly (string Name, string? Button)[] Screens =
    [
        ("late floor", null),
        ("late shop", "/Hud/TopBar/Shop Button"),
        ("late map", "/BottomHudParent/Map Button"),
    ];

    /// <param name="minutes">
    /// When given, the span lasts that long and only the late floor is run (with the bare window): the per-second line
    /// then shows whether any frame of the late game stalls the main thread (the target: none over 16 ms after the
    /// first minute).
    /// </param>
    public static int Run(string self, string game, string? nativeGame, string? nativeWindow, int runs, TimeSpan timeout, string? shots, double? minutes = null)
    {
        var inv = CultureInfo.InvariantCulture;
        var Frames = minutes is { } spanMinutes ? (int)(spanMinutes * 60 * 30) : DefaultFrames;
        var screens = minutes == null ? Screens : Screens[..1];
        if (minutes is { } length) timeout = TimeSpan.FromMinutes(length * 2 + 2);
        var lateSave = Path.Combine(Path.GetTempPath(), $"bw-frame-cpu-save-{Guid.NewGuid():N}");
        var scripts = Path.Combine(Path.GetTempPath(), $"bw-frame-cpu-scripts-{Guid.NewGuid():N}");
        Directory.CreateDirectory(scripts);
        LateGameSave.Write(lateSave);
        var columns = new List<(string Name, List<RunFigures> Runs)>();
        var opened = NotBefore;
        var refused = new List<string>();
        try
        {
            var programs = new List<(string Label, string Window, string Game)> { ("", self, game) };
            if (nativeGame != null && nativeWindow != null) programs.Add(("native ", nativeWindow, nativeGame));
            // Each game's greeting closed by its buttons; every program's screen opens at the same frame, the latest
            // any of them needed, and a last probe there checks that the floor is in view before anything is measured.
            // A span of minutes also closes the pop-ups that come later (the starter package), and starts after them.
            var horizon = minutes == null ? 0 : Greeting.LongRunHorizon;
            var greetings = programs.Select(p => Greeting.CloseInWindow(p.Game, lateSave, NotBefore, timeout, horizon: horizon)).ToList();
            opened = greetings.Max(g => g.InViewAt);
            var plans = new List<Dictionary<string, string>>();
            for (var p = 0; p < programs.Count; p++)
            {
                var scene = greetings[p].InViewAt == opened ? greetings[p].Scene : Greeting.Probe(programs[p].Game, lateSave, greetings[p].Script, opened, timeout);
                if (!Greeting.FloorInView(scene))
                    throw new InvalidOperationException($"{programs[p].Label}game: the floor is not in view at frame {opened} after its greeting was closed ({Greeting.Describe(scene)}).");
                Console.WriteLine($"{programs[p].Label}game: the floor is in view at frame {opened} (scene dump), the greeting closed by {greetings[p].Script.Count(c => c == '\n')} click(s)");
                plans.Add(screens.ToDictionary(sc => sc.Name, sc => greetings[p].Script + (sc.Button is { } b ? Greeting.Click(opened, FindButton(scene, b)) : "")));
            }
            foreach (var (label, _, _) in programs)
            {
                columns.Add((label + "bare window", new List<RunFigures>()));
                foreach (var (name, _) in screens) columns.Add((label + name, new List<RunFigures>()));
            }
            var first = opened + 1;
            var span = new Dictionary<string, string> { [Brightworks.Desktop.CpuWindow.Variable] = $"{first}-{first + Frames}" };
            var total = (first + Frames + 10).ToString(inv);
            for (var run = 0; run < runs; run++)
            {
                var column = 0;
                for (var p = 0; p < programs.Count; p++)
                {
                    var (label, window, program) = programs[p];
                    // A long span is about the game's own stalls: its bare window is left out.
                    if (minutes == null) columns[column].Runs.Add(Launcher.Run(window, ["--minimal-window", total], timeout, environment: span));
                    column++;
                    foreach (var (name, _) in screens)
                    {
                        var file = Path.Combine(scripts, name.Replace(' ', '-') + ".txt");
                        var shot = shots == null ? "" : $"{first + Frames} screenshot {Path.Combine(Path.GetFullPath(shots), (label + name).Replace(' ', '-') + ".png")}\n";
                        File.WriteAllText(file, plans[p][name] + shot);
                        var data = CopyOf(lateSave);
                        var dump = Path.Combine(scripts, "scene.json");
                        try
                        {
                            var figures = Launcher.Run(program, ["--frames", total, "--data-dir", data, "--input", file, "--dump-scene", dump], timeout, environment: span);
                            // The floor's run ends with the floor still in view, or its figures are not the floor's.
                            var end = Greeting.ReadDump(dump);
                            if (name == "late floor" && !Greeting.FloorInView(end))
                                refused.Add($"{label}{name}, run {run + 1}: left out, {Greeting.Describe(end)} at the end of the span");
                            else columns[column].Runs.Add(figures);
                            column++;
                        }
                        finally
                        {
                            Directory.Delete(data, recursive: true);
                        }
                    }
                }
            }
        }
        finally
        {
            Directory.Delete(lateSave, recursive: true);
            Directory.Delete(scripts, recursive: true);
        }
        var First = opened + 1;
        var Opened = opened;
        foreach (var line in refused) Console.WriteLine(line);

        Console.WriteLine($"Frame processor time: {runs} run(s) each, medians; frames {First}-{First + Frames} of a window run ({Frames} frames at 30 fps), the screen opened at frame {Opened}");
        Console.WriteLine($"{"",-32}" + string.Concat(columns.Select(c => $"{c.Name,16}")));
        double? PerFrame(RunFigures r, string key) => r.Window is { } w && w.TryGetValue(key, out var v) && w.TryGetValue("frames", out var n) && n > 0 ? v / 1000.0 / n : null;
        double? Count(RunFigures r, string key) => r.Window is { } w && w.TryGetValue(key, out var v) ? v : null;
        Row("main thread CPU / frame (ms)", r => PerFrame(r, "main-cpu-us"), "0.00");
        Row("rasterizer CPU / frame (ms)", r => PerFrame(r, "raster-cpu-us"), "0.00");
        Row("process CPU / frame (ms)", r => PerFrame(r, "process-cpu-us"), "0.00");
        Row("wall time / frame (ms)", r => PerFrame(r, "wall-us"), "0.00");
        Row("frames in the first second", r => Count(r, "first-second-frames"), "0");
        Row("slowest frame (ms)", r => Count(r, "slowest-frame-us") / 1000.0, "0.0");
        foreach (var name in new[] { "glyphs", "pictures", "shapes", "clip-changes", "draw-calls", "kilopixels", "redrawn-percent", "calls", "presented-percent" })
            Row($"{name} / frame", r => Count(r, "count-" + name), "0");
        // Ratios to the bare window of the same build.
        var perProgram = screens.Length + 1;
        for (var p = 0; p < columns.Count; p += perProgram)
        {
            var floor = Median(columns[p].Runs, r => PerFrame(r, "process-cpu-us"));
            for (var s = 1; s < perProgram; s++)
            {
                var (name, figures) = columns[p + s];
                var main = Median(figures, r => PerFrame(r, "main-cpu-us"));
                var process = Median(figures, r => PerFrame(r, "process-cpu-us"));
                if (floor is { } f && f > 0 && main is { } m && process is { } pc)
                    Console.WriteLine($"{name}: main thread {m:0.00} ms a frame (target at most 8 ms), process {pc:0.00} ms, {pc / f:0.00}x the bare window's {f:0.00} ms (target at most 3x)");
            }
        }
        // Second by second, the main thread's slowest frame (ms); with a long span, how many seconds after the first
        // minute had a frame over 16 ms.
        foreach (var (name, figures) in columns)
        {
            if (name.EndsWith("bare window", StringComparison.Ordinal)) continue;
            foreach (var r in figures)
            {
                if (r.Window is not { } w) continue;
                var seconds = PerSecond(w, "-slowest-main-us");
                if (seconds.Length == 0) continue;
                if (seconds.Length <= 20)
                    Console.WriteLine($"{name}: slowest main-thread frame per second (ms): {string.Join(" ", seconds.Select(p => p.Ms.ToString("0.0", inv)))}");
                else
                {
                    var late = seconds.Where(p => p.Second >= 60).ToArray();
                    var over = late.Where(p => p.Ms > 16).ToArray();
                    Console.WriteLine($"{name}: slowest main-thread frame per second after the first minute: at most {(late.Length == 0 ? 0 : late.Max(p => p.Ms)):0.0} ms, " +
                                      $"median {(late.Length == 0 ? 0 : late.Select(p => p.Ms).Order().ElementAt(late.Length / 2)):0.0} ms; seconds with one over 16 ms: {over.Length} of {late.Length} (target none)" +
                                      (over.Length == 0 ? "" : $" (at {string.Join(", ", over.Take(20).Select(p => p.Second.ToString(inv) + " s: " + p.Ms.ToString("0.0", inv) + PauseAt(w, p.Second)))})"));
                    // What a player sees: the slowest frame's wall time, and the collector's pauses (a collection
                    // another thread starts stops the main thread without adding to its processor time).
                    var wall = PerSecond(w, "-slowest-wall-us").Where(p => p.Second >= 60).ToArray();
                    var paused = PerSecond(w, "-collector-pause-us").Where(p => p.Second >= 60).ToArray();
                    var longPauses = paused.Where(p => p.Ms > 16).ToArray();
                    if (wall.Length > 0)
                        Console.WriteLine($"{name}: after the first minute, seconds with a frame over 50 ms of wall time: {wall.Count(p => p.Ms > 50)} of {wall.Length}; " +
                                          $"the collector paused the program {paused.Sum(p => p.Ms):0.0} ms in all, at most {(paused.Length == 0 ? 0 : paused.Max(p => p.Ms)):0.0} ms in one second" +
                                          (longPauses.Length > 0 ? $" (over 16 ms at {string.Join(", ", longPauses.Take(20).Select(p => p.Second.ToString(inv) + " s: " + p.Ms.ToString("0.0", inv)))})" : ""));
                }
            }
        }
        return 0;

        void Row(string label, Func<RunFigures, double?> pick, string format) =>
            Console.WriteLine($"{label,-32}" + string.Concat(columns.Select(c => $"{(Median(c.Runs, pick) is { } v ? v.ToString(format, inv) : "-"),16}")));
    }

    /// <summary>A per-second figure of the span ("second-N-SUFFIX" lines) in milliseconds, by second.</summary>
    private static (int Second, double Ms)[] PerSecond(IReadOnlyDictionary<string, double> window, string suffix) =>
        window.Where(p => p.Key.StartsWith("second-", StringComparison.Ordinal) && p.Key.EndsWith(suffix, StringComparison.Ordinal))
            .Select(p => (int.Parse(p.Key["second-".Length..^suffix.Length], CultureInfo.InvariantCulture), p.Value / 1000.0)).OrderBy(p => p.Item1).ToArray();

    private static string PauseAt(IReadOnlyDictionary<string, double> window, int second) =>
        window.TryGetValue($"second-{second.ToString(CultureInfo.InvariantCulture)}-collector-pause-us", out var us)
            ? $" (collector {(us / 1000.0).ToString("0.0", CultureInfo.InvariantCulture)} ms)" : "";

    private static Greeting.Element FindButton(IReadOnlyList<Greeting.Element> scene, string pathEnd) =>
        scene.LastOrDefault(e => e.Visible && e.Path.EndsWith(pathEnd, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"The floor draws no {pathEnd.TrimStart('/')}.");

    private static double? Median(List<RunFigures> figures, Func<RunFigures, double?> pick)
    {
        var values = figures.Select(pick).OfType<double>().Order().ToArray();
        return values.Length == 0 ? null : values[values.Length / 2];
    }

    private static string CopyOf(string template)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"bw-frame-cpu-data-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        foreach (var file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        return dir;
    }
}
