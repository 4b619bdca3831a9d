using System.Diagnostics;
using System.Runtime.InteropServices;
using _Scripts.Core.Content;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using Brightworks.Desktop;
using Engine.Assets;
using Engine.Desktop;
using Engine.Files;
using Engine.Runtime;
using R3;

// Every exception that nothing else caught ends here, whichever thread it ends on: logged with its stack (standard
// error and both logs of the data folder) and, when it ends the program, the program exits with 1, never with the
// runtime's abort.
string? crashFolder = null;
using var crashLogs = CrashLogs.Install(() => crashFolder);
try
{
    // The game starts this same program as its notification helper when it quits with notifications waiting.
    if (args is [DesktopNotificationHelper.Flag, ..])
        return await DesktopNotificationHelper.RunFromCommandLineAsync(args, Console.Error);
    return RunProgram();
}
catch (Exception e)
{
    CrashLogs.ReportCrash(e, crashFolder, Console.Error);
    return 1;
}

int RunProgram()
{
    CHeapSettings.Apply();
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
#pragma warning disable RS0030 // --help prints the usage to standard output: the command line's own output.
        Console.WriteLine(LaunchOptions.Usage);
#pragma warning restore RS0030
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
    if (!locked && DataFolderIsReadOnly(dataDirectory, out var readOnlyReason))
    {
        Console.Error.WriteLine($"The data folder '{Path.GetFullPath(dataDirectory)}' cannot be used: it is read-only ({readOnlyReason}). Pick a writable folder with --data-dir.");
        return 2;
    }
    if (!locked)
    {
        Console.Error.WriteLine($"Another Brightworks is already running on the data folder '{Path.GetFullPath(dataDirectory)}'. Close it first, or pick another folder with --data-dir.");
        return 3;
    }
    using var heldLock = folderLock;
    crashFolder = dataDirectory;
    // Holding the lock, no other program writes here: temporary files of whole-file writes are what a kill left behind.
    try
    {
        AtomicFile.RemoveLeftoverTemporaries(dataDirectory);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Leftover temporary files in '{Path.GetFullPath(dataDirectory)}' could not be looked through: {e.Message}");
    }

    // Code the ahead-of-time images lack is compiled on other cores while the window opens (from the second start on).
    if (!options.Gallery) StartupJitProfile.Start();
    // The game's first reads run on a worker thread while the window opens.
    var prefetch = options.Gallery ? null : StartupPrefetch.Begin(AssetLoader.DefaultContentRoot);
    var hostOptions = new GameHostOptions
    {
        DataDirectory = dataDirectory,
        UseDispatcherAsSynchronizationContext = true,
        StartUtc = options.StartUtc,
    };
    var watch = Stopwatch.StartNew();
    // The benchmark's processor time over a span of frames (see CpuWindow), with what the renderer drew in them.
    var cpuWindow = trace == null ? null : CpuWindow.FromEnvironment(trace.Line);
    RaylibRenderer? drawing = null;
    // What a slow frame did, when the environment asks (see SlowFrames).
    SlowFrames? slowFrames = null;
    using GameHost host = options.Headless
        ? new HeadlessHost(hostOptions)
        : new DesktopHost(new DesktopHostOptions
        {
            Host = hostOptions,
            ScreenshotPath = options.ScreenshotPath,
            // The first frame on screen is the first with the game's picture (the loading screen); the blank frames
            // before it are not presented.
            FirstPictureShown = () => trace?.Mark("first-frame"),
            FramePresented = n =>
            {
                // The frame after the first: the profile up to the first frame is complete.
                if (n == 2)
                {
                    StartupJitProfile.AfterFirstFrame();
                    // The runtime's start read the packed type data and the start-up code once: with the first picture
                    // on the screen, those pages go back (after it, so the first picture does not wait for their return).
                    var released = ProgramImagePages.Release();
                    trace?.Line($"program image released after the first picture: {released} KiB");
                }
                slowFrames?.FramePresented(n);
                if (cpuWindow == null || drawing == null) return;
                cpuWindow.FramePresented(n, drawing.Counts);
                drawing.ResetCounts();
            },
        });
    drawing = cpuWindow == null ? null : host.Renderer as RaylibRenderer;
    slowFrames = SlowFrames.FromEnvironment(host);
    // In the window a scene whose build comes in parts (the map's) is built over a few frames, a frame spending at most
    // about this long on it beside its own work, so opening it does not stall the window for the whole build.
    if (!options.Headless) host.Scenes.BuildBudget = TimeSpan.FromMilliseconds(10);
    trace?.Mark("host-ready");
    // A logout, `kill` or Ctrl+C ends the program as closing the window does: the game saves, then the program exits
    // with 128 + the signal's number. A second signal while that runs ends the program at once.
    var signal = 0;
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => OnSignal(context, 15));
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => OnSignal(context, 2));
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
    using var game = options.Gallery ? null : GameCompositionRoot.Start(host, input, c =>
    {
        c.BindInstance(options.ConsentOption);
        // A window shows notifications on the desktop; a headless run keeps them in the data folder's file.
        if (!options.Headless) c.BindInstance(DesktopNotificationPlatform.ForThisDesktop());
    }, prefetch: prefetch);
    trace?.Mark("game-composed");
    // The backend: the one given, or the game's own inside this process, started after the first frame (one runtime
    // and one heap for both: less memory than a second program, see bench/StartupBenchmark).
    // A long run's measuring aid: what the parts of the process hold, written once a minute (see MemoryParts). It listens
    // before the backend starts, so the web server's pool is counted from its first block.
    using var memoryParts = game == null ? null : MemoryParts.FromEnvironment(host.Data.Root, game.Project?.Resolve<_Scripts.Core.Services.Logging.ILoggerFactory>());
    var backendAddress = game?.Project?.Resolve<BackendAddress>();
    if (options.BackendUrl != null) backendAddress?.Set(options.BackendUrl);
    using var ownBackend = backendAddress == null || options.BackendUrl != null ? null : InProcessBackend.StartAfterFirstFrame(host, host.Data.Root, backendAddress,
        game!.Project!.Resolve<_Scripts.Core.Services.Logging.ILoggerFactory>(), game.Project.Resolve<ICrashReporter>());
    // The first factory's build (the tables' readers, the load steps, the backend's start) runs once: once it is done, the
    // program's pages it read go back as well, and what the floor's frames read comes back on its own.
    using var afterFirstFactory = game?.Project?.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Take(1)
        .Subscribe(_ =>
        {
            var released = ProgramImagePages.Release();
            trace?.Line($"program image released after the first factory: {released} KiB");
        });
    // The C heap's free pages go back to the system once a minute from the first factory on (see CHeapTrim).
    using var heapTrim = game == null ? null : CHeapTrim.Start(trace == null ? null : trace.Line);
    using var traceSubscriptions = trace == null || game == null ? null : StartupTraceHooks.Watch(trace, host, game);
    if (options.Gallery) Brightworks.Desktop.Gallery.GalleryApp.Build(host, input);
    if (game?.StartupError != null && options.Headless)
    {
        Console.Error.WriteLine($"The game cannot start: {Shown(game.StartupError)}");
        return 1;
    }
    // Whatever stops the game on the error screen (a damaged shipped file, an exception nobody caught) ends a headless
    // run at once: without a window nobody can retry.
    if (game != null) game.Failed += _ =>
    {
        if (options.Headless) host.PostQuit();
    };
    // A save game that cannot be loaded stops the start on the error screen; without a window nobody can retry, so the
    // run ends there.
    var loadFailed = false;
    using var loadFailures = game?.Project?.Resolve<IEventBus>().Receive<SavegameLoadingFailedEvent>().Subscribe(_ =>
    {
        loadFailed = true;
        if (options.Headless) host.PostQuit();
    });
    host.Run(options.Frames);
    var loadError = loadFailed ? game?.ContextOf(Scenes.GamePlayParent)?.Resolve<SavegameBootstrap>().LoadError : null;
    var dump = options.DumpScenePath == null ? null : SceneDump.Collect(host);
    // A run that ends after --frames ends like a player quitting, so the quit save happens too.
    if (!host.QuitRequested) host.RequestQuit();
    trace?.MarkPeakMemory();

    var signalled = Volatile.Read(ref signal);
    var exitCode = signalled == 0 ? 0 : 128 + signalled;
    if (options.Headless && loadError != null)
    {
        var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Console.Error.WriteLine($"The game cannot start: {SavegameErrorScreen.Describe(config, loadError)}");
        exitCode = 1;
    }
    if (options.Headless && game != null && (game.StartupError ?? game.RunError) is { } stopped)
    {
        Console.Error.WriteLine(game.StartupError != null ? $"The game cannot start: {Shown(stopped)}" : $"The game stopped: {stopped}");
        exitCode = 1;
    }
    else if (options.Headless && game?.FactoryLoadFailure is { } failed)
    {
        Console.Error.WriteLine($"The factory {failed.Factory} could not be built: {failed.Error.Message}");
        exitCode = 1;
    }
    if (dump != null)
    {
        try
        {
            SceneDump.Write(dump, options.DumpScenePath!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"--dump-scene: the scene could not be written to '{options.DumpScenePath}': {e.Message}");
            exitCode = 1;
        }
    }

#pragma warning disable RS0030 // The run's summary goes to standard output: the command line's own output, read by scripts.
    if (options.Headless)
        Console.WriteLine($"Ran {host.Time.FrameCount} headless frames ({host.Time.Time:0.##} s of game time) in {watch.ElapsedMilliseconds} ms; data folder {host.Data.Root}.");
    else if (host is DesktopHost { ScreenshotWritten: { } shot })
        Console.WriteLine($"Screenshot written to {shot}.");
#pragma warning restore RS0030
    return game?.StartupError != null ? 1 : exitCode;

    void OnSignal(PosixSignalContext context, int number)
    {
        if (Interlocked.CompareExchange(ref signal, number, 0) != 0) return;
        context.Cancel = true;
        host.PostQuit();
    }
}

// A content error's own message (file and field), else the exception's message.
static string Shown(Exception error) => ContentFileError.Find(error)?.Message ?? error.Message;

// True when a file cannot be made in the folder because it, or the file system it lies on, is read-only: a lock that
// cannot be taken there is no sign of another program.
static bool DataFolderIsReadOnly(string folder, out string reason)
{
    var probe = Path.Combine(folder, $".brightworks-write-check.{Guid.NewGuid():N}.tmp");
    try
    {
        using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
        reason = "";
        return false;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        reason = e.Message;
        return true;
    }
}
