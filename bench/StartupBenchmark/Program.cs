using System.Globalization;
using Brightworks.StartupBenchmark;

// Start-up benchmark: launches the real game and a minimal Raylib window as processes and prints, side by side,
// launch to first frame, launch to the factory being initialized (fresh game and late-game save, and a fresh game at
// the first start of a build, before the game has a start-up compilation profile) and the peak resident memory of a
// 300-frame window run. Needs a display: run it under xvfb-run.
//
//   dotnet build -c Release src/Game.Desktop && xvfb-run -a dotnet run -c Release --project bench/StartupBenchmark -- [--runs N] [--game PATH]
//
// `--soak FRAMES [--every N]` instead runs the late-game save headless in this process (no display needed) and
// prints its memory and what it holds every N frames (10,000 unless told).

var inv = CultureInfo.InvariantCulture;
if (args is ["--minimal-window", var n]) return MinimalWindow.Run(int.Parse(n, inv));
if (args is ["--write-late-save", var folder])
{
    LateGameSave.Write(folder);
    return 0;
}
if (args is ["--soak", var soakFrames, ..] && int.TryParse(soakFrames, NumberStyles.None, inv, out var soak) && soak > 0)
    return Soak.Run(soak, args is [_, _, "--every", var e] && int.TryParse(e, NumberStyles.None, inv, out var every) && every > 0 ? every : 10_000);

var runs = 3;
var frames = 300;
string? game = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--runs" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, inv, out var r) && r > 0:
            runs = r; i++; break;
        case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, inv, out var f) && f > 0:
            frames = f; i++; break;
        case "--game" when i + 1 < args.Length:
            game = Path.GetFullPath(args[++i]); break;
        default:
            Console.Error.WriteLine("Usage: StartupBenchmark [--runs N] [--frames N] [--game PATH-TO-Brightworks] | --write-late-save FOLDER");
            return 2;
    }
}
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("No display: run the benchmark under xvfb-run -a (or on a desktop).");
    return 2;
}
game ??= FindGame();
if (game == null || !File.Exists(game))
{
    Console.Error.WriteLine("The game was not found; build it first (dotnet build -c Release src/Game.Desktop) or pass --game PATH.");
    return 2;
}
// The floor runs from this program's own launcher, not through "dotnet", so both sides start the same way.
var self = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "StartupBenchmark.exe" : "StartupBenchmark");
var timeout = TimeSpan.FromSeconds(120);
var lateSaveTemplate = Path.Combine(Path.GetTempPath(), $"bw-late-save-{Guid.NewGuid():N}");
LateGameSave.Write(lateSaveTemplate);

// The game's start-up compilation profile (kept in the per-user cache folder) is the benchmark's own: the warm-up
// run writes it and the measured runs start with it, as every start after a build's first does. The "first start"
// runs each get an empty cache folder, as the first start of a build on a machine does.
var cache = Path.Combine(Path.GetTempPath(), $"bw-startup-cache-{Guid.NewGuid():N}");
var minimal = new List<RunFigures>();
var fresh = new List<RunFigures>();
var late = new List<RunFigures>();
var firstStart = new List<RunFigures>();
try
{
    // One warm-up of each so the first measured run does not pay for a cold disk cache.
    Launcher.Run(self, ["--minimal-window", "2"], timeout);
    WithFolder(null, dir => Launcher.Run(game, ["--frames", "2", "--data-dir", dir], timeout, cache));
    for (var run = 0; run < runs; run++)
    {
        minimal.Add(Launcher.Run(self, ["--minimal-window", frames.ToString(inv)], timeout));
        fresh.Add(WithFolder(null, dir => Launcher.Run(game, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, cache)));
        late.Add(WithFolder(lateSaveTemplate, dir => Launcher.Run(game, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, cache)));
        firstStart.Add(WithFolder(null, dir => WithFolder(null, emptyCache => Launcher.Run(game, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, emptyCache))));
    }
}
finally
{
    Directory.Delete(lateSaveTemplate, recursive: true);
    if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
}

Console.WriteLine($"Start-up benchmark: {runs} run(s) each, medians; {Path.GetRelativePath(Environment.CurrentDirectory, game)}");
Console.WriteLine($"{"",-34}{"minimal window",16}{"game (fresh)",16}{"game (late save)",18}{"fresh, first start",20}");
Row("launch -> Main (ms)", r => r.Main);
Row("launch -> window open (ms)", r => r.HostReady);
Row("launch -> game composed (ms)", r => r.GameComposed);
Row("launch -> first frame (ms)", r => r.FirstFrame);
Row("launch -> Game scene (ms)", r => r.GameScene);
Row("launch -> factory initialized (ms)", r => r.FactoryInitialized);
Row($"peak RSS, {frames} frames (MiB)", r => r.PeakMiB);
// The game's backend, when it runs as a program of its own beside the game (counted apart from the game's).
Row("backend's own peak RSS (MiB)", r => r.BackendPeakMiB);
// Processor time is far less swayed than the clock by other work on a shared machine.
Row("main thread CPU to first frame (ms)", r => r.FirstFrameMainCpu);
Row("process CPU to first frame (ms)", r => r.FirstFrameProcessCpu);
// How much of the code run the ahead-of-time images did not hold.
Row($"JIT-compiled methods, {frames} frames", r => r.JitMethods);
var floorFrame = Median(minimal, r => r.FirstFrame);
var gameFrame = Median(fresh, r => r.FirstFrame);
var floorPeak = Median(minimal, r => r.PeakMiB);
var gamePeak = Median(fresh, r => r.PeakMiB);
var freshReady = Median(fresh, r => r.FactoryInitialized);
var lateReady = Median(late, r => r.FactoryInitialized);
if (floorFrame is { } ff && gameFrame is { } gf)
    Console.WriteLine($"first frame: {gf:0} ms, {gf / ff:0.00}x the minimal window's {ff:0} ms (target at most 1.6x); " +
                      $"factory initialized {Format(freshReady)} ms fresh, {Format(lateReady)} ms on the late save");
if (floorFrame is { } f0 && Median(firstStart, r => r.FirstFrame) is { } first)
    Console.WriteLine($"first frame of a build's first start (no compilation profile yet): {first:0} ms, {first / f0:0.00}x");
if (Median(minimal, r => r.FirstFrameMainCpu) is { } fc && Median(fresh, r => r.FirstFrameMainCpu) is { } gc)
    Console.WriteLine($"first frame, main thread CPU: {gc:0} ms, {gc / fc:0.00}x the minimal window's {fc:0} ms");
if (floorPeak is { } fp && gamePeak is { } gp)
    Console.WriteLine($"peak memory: {gp:0} MiB, {gp / fp:0.00}x the minimal window's {fp:0} MiB (target at most 1.4x)");
return 0;

void Row(string label, Func<RunFigures, double?> pick) =>
    Console.WriteLine($"{label,-34}{Format(Median(minimal, pick)),16}{Format(Median(fresh, pick)),16}{Format(Median(late, pick)),18}{Format(Median(firstStart, pick)),20}");

static string Format(double? value) => value is { } v ? v.ToString("0", CultureInfo.InvariantCulture) : "-";

static double? Median(List<RunFigures> figures, Func<RunFigures, double?> pick)
{
    var values = figures.Select(pick).OfType<double>().Order().ToArray();
    return values.Length == 0 ? null : values[values.Length / 2];
}

static RunFigures WithFolder(string? template, Func<string, RunFigures> run)
{
    var dir = Path.Combine(Path.GetTempPath(), $"bw-startup-data-{Guid.NewGuid():N}");
    Directory.CreateDirectory(dir);
    try
    {
        if (template != null)
            foreach (var file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        return run(dir);
    }
    finally
    {
        Directory.Delete(dir, recursive: true);
    }
}

static string? FindGame()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (!File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) continue;
        foreach (var config in new[] { "Release", "Debug" })
        {
            var path = Path.Combine(dir.FullName, "src", "Game.Desktop", "bin", config, "net10.0", OperatingSystem.IsWindows() ? "Brightworks.exe" : "Brightworks");
            if (File.Exists(path)) return path;
        }
    }
    return null;
}
