using System.Diagnostics;
using _Scripts.Services.Startup;
using Brightworks.Desktop;
using Engine.Desktop;
using Engine.Files;
using Engine.Runtime;

var trace = StartupTrace.FromEnvironment();
trace?.Mark("main");

if (!LaunchOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine();
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

var dataDirectory = options.DataDirectory ?? DataFolder.DefaultRoot();
// One program per data folder: a second one would overwrite the first one's progress.
DataFolderLock? folderLock;
bool locked;
try
{
    locked = DataFolderLock.TryAcquire(dataDirectory, out folderLock);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The data folder '{Path.GetFullPath(dataDirectory)}' cannot be used: {e.Message}");
    return 2;
}
if (!locked)
{
    Console.Error.WriteLine($"Another Brightworks is already running on the data folder '{Path.GetFullPath(dataDirectory)}'. Close it first, or pick another folder with --data-dir.");
    return 3;
}
using var heldLock = folderLock;

var hostOptions = new GameHostOptions
{
    DataDirectory = dataDirectory,
    UseDispatcherAsSynchronizationContext = true,
};
var watch = Stopwatch.StartNew();
using GameHost host = options.Headless
    ? new HeadlessHost(hostOptions)
    : new DesktopHost(new DesktopHostOptions
    {
        Host = hostOptions,
        ScreenshotPath = options.ScreenshotPath,
        FramePresented = trace == null ? null : n => { if (n == 1) trace.Mark("first-frame"); },
    });
trace?.Mark("host-ready");
var input = HostInput.SourceFor(host);
IDisposable? scriptShots = null;
if (options.InputPath != null)
{
    try
    {
        input = ScriptedRun.WithScript(host, input, options.InputPath, out scriptShots);
    }
    catch (FormatException e)
    {
        Console.Error.WriteLine(e.Message);
        return 2;
    }
}
using var shots = scriptShots;
using var game = options.Gallery ? null : GameCompositionRoot.Start(host, input);
trace?.Mark("game-composed");
using var traceSubscriptions = trace == null || game == null ? null : StartupTraceHooks.Watch(trace, host, game);
if (options.Gallery) Brightworks.Desktop.Gallery.GalleryApp.Build(host, input);
if (game?.StartupError != null && options.Headless)
{
    Console.Error.WriteLine($"The game cannot start: {game.StartupError.Message}");
    return 1;
}
host.Run(options.Frames);
if (options.DumpScenePath != null) SceneDump.Write(host, options.DumpScenePath);
// A run that ends after --frames ends like a player quitting, so the quit save happens too.
if (!host.QuitRequested) host.RequestQuit();
trace?.MarkPeakMemory();

if (options.Headless)
    Console.WriteLine($"Ran {host.Time.FrameCount} headless frames ({host.Time.Time:0.##} s of game time) in {watch.ElapsedMilliseconds} ms; data folder {host.Data.Root}.");
else if (host is DesktopHost { ScreenshotWritten: { } shot })
    Console.WriteLine($"Screenshot written to {shot}.");
return game?.StartupError != null ? 1 : 0;
