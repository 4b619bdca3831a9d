using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using Brightworks.Backend;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// The game's own backend inside the program when no address was given: started after the first frame on a worker
/// thread (so the window opens as fast as without it), on 127.0.0.1 at a free port, its database in the data folder.
/// The game's client waits for the address, which is handed over on the main thread. A backend that cannot start
/// (a database from a newer build) is reported and the game plays on offline. The backend's log lines go through the
/// game's loggers (<see cref="BackendLogBridge"/>): into `game.log`, its errors into `crash-report.log` as well.
/// </summary>
internal sealed class InProcessBackend : IDisposable
{
#if DEBUG_TOOLS
    // Debug builds serve the development-only cloud functions (befriending two accounts at once).
    private const bool DevelopmentMode = true;
#else
    private const bool DevelopmentMode = false;
#endif

    private readonly IDisposable _hook;
    private readonly Microsoft.Extensions.Logging.ILoggerFactory _backendLog;
    private readonly _Scripts.Core.Services.Logging.ILogger _log;
    private Task<RunningBackend?>? _start;

    private InProcessBackend(GameHost host, string dataDirectory, BackendAddress address, _Scripts.Core.Services.Logging.ILoggerFactory loggers, ICrashReporter crashReporter)
    {
        _backendLog = BackendLogBridge.CreateFactory(loggers, crashReporter);
        _log = loggers.CreateLogger(BackendLogBridge.Category);
        IDisposable? hook = null;
        hook = host.AddHook(FramePhase.EndOfFrame, () =>
        {
            if (_start != null) return;
            _start = Task.Run(async () =>
            {
                try
                {
                    var running = await BackendHost.StartAsync(new BackendHostOptions
                    {
                        DataDirectory = dataDirectory, DevelopmentMode = DevelopmentMode, LoggerFactory = _backendLog, KeepIdleBuffers = true,
                    }).ConfigureAwait(false);
                    host.Dispatcher.Post(_ => address.Set(running.Address), null);
                    return running;
                }
                catch (Exception e)
                {
                    var message = $"The game's backend could not start; the game plays offline: {e.Message}";
                    _log.Log(_Scripts.Core.Services.Logging.LogLevel.Error, message);
                    BackendLogBridge.Record(crashReporter, message, e);
                    return (RunningBackend?)null;
                }
            });
            hook?.Dispose();
        });
        _hook = hook;
        // Its database is in the data folder: once that folder was moved or replaced under the game, the backend stops,
        // so it writes nothing into another game's database there; the game plays on offline.
        _onReplaced = folder =>
        {
            if (Path.GetFullPath(folder) == Path.GetFullPath(dataDirectory)) _ = StopAsync();
        };
        Engine.Files.DataFolderLock.Replaced += _onReplaced;
    }

    private readonly Action<string> _onReplaced;
    private readonly object _stopGate = new();
    private Task? _stop;

    /// <summary>Stops the backend once (after its start, if that is still running); the same stop for every caller.</summary>
    private Task StopAsync()
    {
        var start = _start;
        if (start == null) return Task.CompletedTask;
        lock (_stopGate)
            return _stop ??= Task.Run(async () =>
            {
                var running = await start.ConfigureAwait(false);
                if (running != null) await running.DisposeAsync().ConfigureAwait(false);
            });
    }

    public static InProcessBackend StartAfterFirstFrame(GameHost host, string dataDirectory, BackendAddress address,
        _Scripts.Core.Services.Logging.ILoggerFactory loggers, ICrashReporter crashReporter) => new(host, dataDirectory, address, loggers, crashReporter);

    /// <summary>
    /// Stops the backend once the game has ended. It runs on a worker thread: the main thread's context is the game's
    /// dispatcher, which no longer runs, so nothing of the stop may wait for it.
    /// </summary>
    public void Dispose()
    {
        _hook.Dispose();
        Engine.Files.DataFolderLock.Replaced -= _onReplaced;
        if (_start == null)
        {
            _backendLog.Dispose();
            return;
        }
        var stopped = StopAsync();
        // The program is ending: its own backend gets a bounded time to finish its writes before the process goes.
#pragma warning disable RS0030 // A blocking wait at shutdown only, bounded by StopTimeout.
        if (stopped.Wait(StopTimeout)) _backendLog.Dispose();
#pragma warning restore RS0030
        else _log.Log(_Scripts.Core.Services.Logging.LogLevel.Warning, "The game's backend did not stop in time; the program ends without waiting for it.");
    }

    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(10);
}
