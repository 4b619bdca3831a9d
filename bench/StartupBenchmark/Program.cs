using System.Globalization;
using Brightworks.StartupBenchmark;

// Start-up benchmark: launches the real game and a minimal Raylib window as processes and prints, side by side,
// launch to first frame, launch to the factory being initialized (fresh game and late-game save, and a fresh game at
// the first start of a build, before the game has a start-up compilation profile), the peak resident memory of a
// 300-frame window run (the game's own backend runs inside its process, so it is counted) and where the memory is at
// the end of the run, by kind (the late save's greeting closed by clicking its panels' buttons, and a run counted only
// when its scene dump shows the floor in view at its end). The just-in-time build (dotnet build -c Release) is measured against the benchmark's
// own window; the native build (the Native publish profile) against the same window compiled natively (BareWindow/),
// when both have been built. Needs a display: run it under xvfb-run.
//
//   dotnet build -c Release src/Game.Desktop && xvfb-run -a dotnet run -c Release --project bench/StartupBenchmark -- [--runs N] [--game PATH]
//     [--native-game PATH] [--native-window PATH]
//
// `--frame-cpu [--shots DIR]` instead measures the processor time a window frame costs on the late save's floor, shop
// and map against the bare window's, thread by thread (see FrameCpu); `--shots` keeps a screenshot of each span's end;
// `--frame-minutes M` runs the late floor alone for M minutes and tells how many seconds had a main-thread frame over 16 ms.
//
// `--first-picture` instead only times the launch to the first non-black pixel on the screen, seen from outside (each
// run on an X server of its own, see FirstPicture), the bare window and the fresh game alternated.
//
// `--window-soak [--minutes N]` instead runs the bare window, a fresh game and the late save side by side in windows for
// N minutes (10 unless told; the native builds where they are built) and prints each one's peak memory after two
// minutes and at the end (see WindowSoak); `--smaps DIR` keeps each one's memory map at both times; `--parts` has the
// games write what the parts of their process hold once a minute (the managed heap, the C heap, the backend's SQLite
// and its web server's pool, the log) and prints each part at minute 2 and at the end.
//
// `--soak FRAMES [--every N]` instead runs the late-game save headless in this process (no display needed) and
// prints its memory and what it holds every N frames (10,000 unless told).
//
// `--allocations FRAMES` instead runs the late-game save headless in this process and prints what its floor allocates
// over FRAMES frames: bytes a frame and a second, collections a minute, and the types allocated most (see Allocations).

var inv = CultureInfo.InvariantCulture;
if (args is ["--minimal-window", var n]) return MinimalWindow.Run(int.Parse(n, inv));
if (args is ["--write-late-save", var folder])
{
    LateGameSave.Write(folder);
    return 0;
}
if (args is ["--allocations", var allocationFrames] && int.TryParse(allocationFrames, NumberStyles.None, inv, out var counted) && counted > 0)
    return Allocations.Run(counted);
if (args is ["--soak", var soakFrames, ..] && int.TryParse(soakFrames, NumberStyles.None, inv, out var soak) && soak > 0)
    return Soak.Run(soak, args is [_, _, "--every", var e] && int.TryParse(e, NumberStyles.None, inv, out var every) && every > 0 ? every : 10_000);

var runs = 3;
var frames = 300;
string? game = null, nativeGame = null, nativeWindow = null, shots = null, smaps = null;
var frameCpu = false;
var firstPictureOnly = false;
var windowSoak = false;
var parts = false;
double? frameMinutes = null;
var soakMinutes = 10.0;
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
        case "--native-game" when i + 1 < args.Length:
            nativeGame = Path.GetFullPath(args[++i]); break;
        case "--native-window" when i + 1 < args.Length:
            nativeWindow = Path.GetFullPath(args[++i]); break;
        case "--frame-cpu":
            frameCpu = true; break;
        case "--first-picture":
            firstPictureOnly = true; break;
        case "--frame-minutes" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, inv, out var fm) && fm > 0:
            frameMinutes = fm; i++; break;
        case "--window-soak":
            windowSoak = true; break;
        case "--minutes" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, inv, out var m) && m > 0:
            soakMinutes = m; i++; break;
        case "--parts":
            parts = true; break;
        case "--smaps" when i + 1 < args.Length:
            smaps = Path.GetFullPath(args[++i]); break;
        case "--shots" when i + 1 < args.Length:
            shots = Path.GetFullPath(args[++i]); break;
        default:
            Console.Error.WriteLine("Usage: StartupBenchmark [--runs N] [--frames N] [--game PATH-TO-Brightworks] [--native-game PATH] [--native-window PATH-TO-BareWindow] [--frame-cpu [--shots DIR] [--frame-minutes M]] [--first-picture] [--window-soak [--minutes N] [--smaps DIR] [--parts]] | --write-late-save FOLDER");
            return 2;
    }
}
if (!firstPictureOnly && !windowSoak && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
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
nativeGame ??= FindBuilt(Path.Combine("src", "Game.Desktop", "bin", "Native", "Brightworks"));
nativeWindow ??= FindBuilt(Path.Combine("bench", "StartupBenchmark", "BareWindow", "bin", "Native", "BareWindow"));
var native = nativeGame != null && File.Exists(nativeGame) && nativeWindow != null && File.Exists(nativeWindow);
if (!native)
    Console.WriteLine("The native columns are left out: publish the game (dotnet publish src/Game.Desktop -c Release -p:PublishProfile=Native) and the bare window " +
                      "(dotnet publish bench/StartupBenchmark/BareWindow -c Release -p:PublishAot=true -r linux-x64 -o bench/StartupBenchmark/BareWindow/bin/Native), or pass --native-game and --native-window.");
// The floor runs from this program's own launcher, not through "dotnet", so both sides start the same way.
var self = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "StartupBenchmark.exe" : "StartupBenchmark");
var timeout = TimeSpan.FromSeconds(120);
if (frameCpu) return FrameCpu.Run(self, game, native ? nativeGame : null, native ? nativeWindow : null, runs, timeout, shots, frameMinutes);
if (windowSoak) return native ? WindowSoak.Run(nativeWindow!, nativeGame!, soakMinutes, smaps, parts) : WindowSoak.Run(self, game, soakMinutes, smaps, parts);
if (firstPictureOnly) return FirstPicture.Compare(self, game, native ? nativeGame : null, native ? nativeWindow : null, runs, timeout);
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
var nativeMinimal = new List<RunFigures>();
var nativeFresh = new List<RunFigures>();
var nativeLate = new List<RunFigures>();
string lateScript = "", nativeLateScript = "";
// The first picture seen from outside (an X server of each run's own, see FirstPicture), beside the traced runs.
var pictures = FirstPicture.Available;
var minimalPicture = new List<double?>();
var freshPicture = new List<double?>();
var nativeMinimalPicture = new List<double?>();
var nativeFreshPicture = new List<double?>();
if (!pictures) Console.WriteLine("The first picture seen from outside is left out: Xvfb is not installed.");
try
{
    // One warm-up of each so the first measured run does not pay for a cold disk cache.
    Launcher.Run(self, ["--minimal-window", "2"], timeout);
    WithFolder(null, dir => Launcher.Run(game, ["--frames", "2", "--data-dir", dir], timeout, cache));
    if (native)
    {
        Launcher.Run(nativeWindow!, ["--minimal-window", "2"], timeout);
        WithFolder(null, dir => Launcher.Run(nativeGame!, ["--frames", "2", "--data-dir", dir], timeout, cache));
    }
    // The late save's greeting, closed by its buttons (probes: see Greeting), in each build.
    lateScript = CloseGreeting(game, "");
    if (native) nativeLateScript = CloseGreeting(nativeGame!, "native ");
    for (var run = 0; run < runs; run++)
    {
        minimal.Add(Launcher.Run(self, ["--minimal-window", frames.ToString(inv)], timeout));
        fresh.Add(WithFolder(null, dir => Launcher.Run(game, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, cache)));
        LateRun(late, game, lateScript, "late save", run);
        firstStart.Add(WithFolder(null, dir => WithFolder(null, emptyCache => Launcher.Run(game, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, emptyCache))));
        if (pictures)
        {
            minimalPicture.Add(FirstPicture.Measure(self, ["--minimal-window", "60"], timeout));
            freshPicture.Add(WithPicture(dir => FirstPicture.Measure(game, ["--frames", "60", "--data-dir", dir], timeout, cache)));
            if (native)
            {
                nativeMinimalPicture.Add(FirstPicture.Measure(nativeWindow!, ["--minimal-window", "60"], timeout));
                nativeFreshPicture.Add(WithPicture(dir => FirstPicture.Measure(nativeGame!, ["--frames", "60", "--data-dir", dir], timeout, cache)));
            }
        }
        if (!native) continue;
        nativeMinimal.Add(Launcher.Run(nativeWindow!, ["--minimal-window", frames.ToString(inv)], timeout));
        nativeFresh.Add(WithFolder(null, dir => Launcher.Run(nativeGame!, ["--frames", frames.ToString(inv), "--data-dir", dir], timeout, cache)));
        LateRun(nativeLate, nativeGame!, nativeLateScript, "native late save", run);
    }
}
finally
{
    Directory.Delete(lateSaveTemplate, recursive: true);
    if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
}

Console.WriteLine($"Start-up benchmark: {runs} run(s) each, medians; {Path.GetRelativePath(Environment.CurrentDirectory, game)}");
Console.WriteLine($"late save: {late.Count} of {runs} run(s) ended with the floor in view" + (native ? $", native {nativeLate.Count} of {runs}" : ""));
Console.WriteLine($"{"",-34}{"minimal window",16}{"game (fresh)",16}{"game (late save)",18}{"fresh, first start",20}" +
                  (native ? $"{"native window",16}{"native (fresh)",16}{"native (late)",16}" : ""));
Row("launch -> Main (ms)", r => r.Main);
Row("launch -> window open (ms)", r => r.HostReady);
Row("launch -> game composed (ms)", r => r.GameComposed);
Row("launch -> first frame (ms)", r => r.FirstFrame);
if (pictures)
{
    var line = $"{"launch -> first picture, outside (ms)",-34}{Format(MedianMs(minimalPicture)),16}{Format(MedianMs(freshPicture)),16}{"-",18}{"-",20}";
    if (native) line += $"{Format(MedianMs(nativeMinimalPicture)),16}{Format(MedianMs(nativeFreshPicture)),16}{"-",16}";
    Console.WriteLine(line);
}
Row("launch -> Game scene (ms)", r => r.GameScene);
Row("launch -> factory initialized (ms)", r => r.FactoryInitialized);
Row($"peak RSS, {frames} frames (MiB)", r => r.PeakMiB);
// Where the memory is at the end of the run (resident MiB by kind; Brightworks.Desktop.MemoryByKind says what each holds).
foreach (var kind in Brightworks.Desktop.MemoryByKind.Kinds)
    Row($"  at the end: {kind} (MiB)", r => r.MemoryMiB is { } m && m.TryGetValue(kind, out var v) ? v : null);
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
    Console.WriteLine($"peak memory: {gp:0} MiB, {gp / fp:0.00}x the minimal window's {fp:0} MiB, the game's backend inside it");
if (pictures && MedianMs(minimalPicture) is { } mp && MedianMs(freshPicture) is { } gp0)
    Console.WriteLine($"first picture seen on the screen: {gp0:0} ms, {gp0 / mp:0.00}x the minimal window's {mp:0} ms");
if (pictures && native && MedianMs(nativeMinimalPicture) is { } nmp && MedianMs(nativeFreshPicture) is { } ngp0)
    Console.WriteLine($"native first picture seen on the screen: {ngp0:0} ms, {ngp0 / nmp:0.00}x the native window's {nmp:0} ms (target at most 1.5x)");
if (native && Median(nativeMinimal, r => r.FirstFrame) is { } nf && Median(nativeFresh, r => r.FirstFrame) is { } ng)
    Console.WriteLine($"native first frame: {ng:0} ms, {ng / nf:0.00}x the native window's {nf:0} ms (target at most 1.3x)");
if (native && Median(nativeMinimal, r => r.FirstFrameMainCpu) is { } nfc && Median(nativeFresh, r => r.FirstFrameMainCpu) is { } ngc)
    Console.WriteLine($"native first frame, main thread CPU: {ngc:0} ms, {ngc / nfc:0.00}x the native window's {nfc:0} ms");
if (native && Median(nativeMinimal, r => r.PeakMiB) is { } np && Median(nativeFresh, r => r.PeakMiB) is { } ngp)
    Console.WriteLine($"native peak memory: {ngp:0.0} MiB, {ngp / np:0.000}x the native window's {np:0.0} MiB, the game's backend inside it (target at most 2.3x); " +
                      (Median(nativeLate, r => r.PeakMiB) is { } nlp ? $"late save {nlp:0.0} MiB, {nlp / np:0.000}x (target at most 2.4x)" : "late save -"));
return 0;

// Closes the late save's greeting in probes; the script of clicks that does.
string CloseGreeting(string program, string label)
{
    var (script, at, _) = Greeting.CloseInWindow(program, lateSaveTemplate, Math.Min(230, frames), timeout, new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cache });
    Console.WriteLine($"{label}late save: the floor is in view at frame {at} (scene dump), the greeting closed by {script.Count(c => c == '\n')} click(s)");
    return script;
}

// One run of the late save with the greeting's clicks; counted when its scene dump shows the floor in view at the end.
void LateRun(List<RunFigures> into, string program, string script, string name, int run)
{
    var input = Path.Combine(Path.GetTempPath(), $"bw-startup-input-{Guid.NewGuid():N}.txt");
    var dump = Path.ChangeExtension(input, ".json");
    File.WriteAllText(input, script);
    try
    {
        var figures = WithFolder(lateSaveTemplate, dir => Launcher.Run(program, ["--frames", frames.ToString(inv), "--data-dir", dir, "--input", input, "--dump-scene", dump], timeout, cache));
        var scene = Greeting.ReadDump(dump);
        if (Greeting.FloorInView(scene)) into.Add(figures);
        else Console.WriteLine($"{name}, run {run + 1}: left out, {Greeting.Describe(scene)} at its end");
    }
    finally
    {
        File.Delete(input);
        File.Delete(dump);
    }
}

void Row(string label, Func<RunFigures, double?> pick)
{
    var line = $"{label,-34}{Format(Median(minimal, pick)),16}{Format(Median(fresh, pick)),16}{Format(Median(late, pick)),18}{Format(Median(firstStart, pick)),20}";
    if (native) line += $"{Format(Median(nativeMinimal, pick)),16}{Format(Median(nativeFresh, pick)),16}{Format(Median(nativeLate, pick)),16}";
    Console.WriteLine(line);
}

static string Format(double? value) => value is { } v ? v.ToString("0", CultureInfo.InvariantCulture) : "-";

static double? Median(List<RunFigures> figures, Func<RunFigures, double?> pick)
{
    var values = figures.Select(pick).OfType<double>().Order().ToArray();
    return values.Length == 0 ? null : values[values.Length / 2];
}

static double? MedianMs(List<double?> values) => values.OfType<double>().Order().ToArray() is { Length: > 0 } v ? v[v.Length / 2] : null;

static double? WithPicture(Func<string, double?> run)
{
    var dir = Path.Combine(Path.GetTempPath(), $"bw-startup-data-{Guid.NewGuid():N}");
    Directory.CreateDirectory(dir);
    try
    {
        return run(dir);
    }
    finally
    {
        Directory.Delete(dir, recursive: true);
    }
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

static string? FindBuilt(string relative)
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx")))
            return Path.Combine(dir.FullName, relative) is var path && File.Exists(path) ? path : null;
    return null;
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
