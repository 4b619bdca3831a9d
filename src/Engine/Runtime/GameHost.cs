using Engine.Assets;
using Engine.Files;
using Engine.Rendering;
using Engine.Storage;
using R3;

namespace Engine.Runtime;

/// <summary>
/// Runs the frame loop. Subsystems (event system, tweens, renderers) register hooks for a
/// <see cref="FramePhase"/>; every frame runs the phases in declaration order and, within a phase, the hooks
/// in ascending order (then registration order). The host itself takes these places:
/// <list type="bullet">
/// <item>start of <see cref="FramePhase.Input"/> (order <see cref="int.MinValue"/>): scene loads and unloads started last frame
/// complete, then the work posted to <see cref="Dispatcher"/> runs;</item>
/// <item><see cref="FramePhase.Update"/> (0): start and update of components;</item>
/// <item><see cref="FramePhase.Routines"/> (0): routines whose wait is over resume;</item>
/// <item><see cref="FramePhase.Clock"/> (0): the frame clock advances and due timers fire;</item>
/// <item><see cref="FramePhase.LateUpdate"/> (0): late update of components;</item>
/// <item><see cref="FramePhase.EndOfFrame"/>: end-of-frame routines (-300), R3 frame work items such as
/// once-per-frame batches (-200), deferred destroys (-100), then the scene loads and unloads asked for this
/// frame are started (<see cref="int.MaxValue"/>).</item>
/// </list>
/// The host owns the engine's state (<see cref="State"/>: tweens, animated components, cameras, input, screen,
/// text measurer, audio device, engine log), which the engine's static facades reach while this host is current:
/// from its creation on, in the code that created it, and always during its own frames; disposing it makes the
/// previous state current again. R3 reads its default time and frame providers through its service-provider hook
/// from the current host, so while this host is current they are its <see cref="Clock"/> and
/// <see cref="FrameRunner"/>, and nothing of them is left behind when it goes.
/// </summary>
public abstract class GameHost : IDisposable
{
    static GameHost()
    {
        // R3 asks this hook each time it needs its default providers; with no host current it keeps its own.
        ObservableSystem.RegisterServiceProvider(static () => EngineState.Peek?.Host?._services!);
        // Exceptions nobody caught (in a subscription, a frame item, a forgotten task) reach the current host's log.
        ObservableSystem.RegisterUnhandledExceptionHandler(static ex => LogUnhandled("Unhandled exception", ex));
        TaskScheduler.UnobservedTaskException += static (_, e) =>
        {
            LogUnhandled("Unobserved task exception", e.Exception);
            e.SetObserved();
        };
    }

    private static void LogUnhandled(string what, Exception ex)
    {
        // During a frame of a host with a fault handler, the host hands the exception to it at the end of the frame (a
        // subscription's callback is no place to stop the game from), and the handler logs and reports it like one a
        // frame threw; outside a frame (a scene or the game being torn down) it is logged.
        if (EngineState.Peek?.Host is { FrameFaulted: not null, _inFrame: true } host)
        {
            host._unhandled.Enqueue(ex);
            return;
        }
        if (EngineState.Peek != null) EngineLog.Write(new LogEntry(LogLevel.Error, what + ": " + ex.Message, ex, ex.StackTrace));
        else Console.Error.WriteLine($"[Error] {what}: {ex}");
        try
        {
            UnhandledOutsideFrame?.Invoke(what, ex);
        }
        catch (Exception)
        {
            // A failing report must not fail the thread that found the exception (the finalizer's, for a task).
        }
    }

    /// <summary>
    /// Raised, on whichever thread found it, for an exception nobody caught that no frame's fault handler takes: a
    /// forgotten task's (on the finalizer thread), or a subscription's while a scene or the game is torn down. The
    /// program records it in its logs here; the standard error has it already.
    /// </summary>
    public static event Action<string, Exception>? UnhandledOutsideFrame;

    public const int EndOfFrameRoutinesOrder = -300;
    public const int FrameWorkItemsOrder = -200;
    public const int DeferredDestroysOrder = -100;

    private readonly List<(FramePhase Phase, int Order, int Seq, Action Hook)> _hooks = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<Exception> _unhandled = new();
    private bool _inFrame;
    private readonly List<IDisposable> _ownHooks = new();
    private readonly EngineState? _previousState;
    private readonly HostServices _services;
    private readonly string _settingsFileName;
    private (FramePhase Phase, int Order, int Seq, Action Hook)[] _sorted = [];
    private readonly SynchronizationContext? _previousContext;
    private readonly bool _contextInstalled;
    private JsonKeyValueStore? _settings;
    private TimeSpan _frameDelta;
    private long _unscaledTicks;
    private readonly Action _sceneLoadsHook;
    private readonly Action _dispatcherHook;
    private bool _dirty;
    private bool _disposed;
    private bool _quitPosted;
    private int _seq;

    protected GameHost(IRenderer renderer) : this(renderer, null) { }

    protected GameHost(IRenderer renderer, GameHostOptions? options)
    {
        options ??= new GameHostOptions();
        Renderer = renderer;
        Data = new DataFolder(options.DataDirectory ?? DefaultDataDirectory());
        Assets = new AssetLoader(options.ContentDirectory ?? AssetLoader.DefaultContentRoot);
        _settingsFileName = options.SettingsFileName;
        Clock = new FrameClock(options.StartUtc ?? FrameClock.MachineUtcNow(), options.LocalTimeZone);
        FrameRunner = new FrameRunner(() => Time.FrameCount);
        Routines = new RoutineRunner(Time);
        Scenes = new SceneManager(Routines, Clock, FrameRunner);

        State = new EngineState(this);
        _services = new HostServices(this);
        _previousState = EngineState.Peek;
        EngineState.MakeCurrent(State);
        if (options.UseDispatcherAsSynchronizationContext)
        {
            _previousContext = SynchronizationContext.Current;
            _contextInstalled = true;
            SynchronizationContext.SetSynchronizationContext(Dispatcher);
        }

        _sceneLoadsHook = Scenes.CompleteStarted;
        _dispatcherHook = Dispatcher.RunPending;
        _ownHooks.Add(AddHook(FramePhase.Input, _sceneLoadsHook, int.MinValue));
        _ownHooks.Add(AddHook(FramePhase.Input, _dispatcherHook, int.MinValue + 1));
        _ownHooks.Add(AddHook(FramePhase.Update, Scenes.UpdateScenes));
        _ownHooks.Add(AddHook(FramePhase.Routines, Routines.RunFrame));
        _ownHooks.Add(AddHook(FramePhase.Clock, () => Clock.Advance(_frameDelta)));
        _ownHooks.Add(AddHook(FramePhase.Animation, () => State.Tick(Time.DeltaTime, Time.UnscaledDeltaTime)));
        _ownHooks.Add(AddHook(FramePhase.LateUpdate, Scenes.LateUpdateScenes));
        _ownHooks.Add(AddHook(FramePhase.EndOfFrame, Routines.RunEndOfFrame, EndOfFrameRoutinesOrder));
        _ownHooks.Add(AddHook(FramePhase.EndOfFrame, FrameRunner.RunFrame, FrameWorkItemsOrder));
        _ownHooks.Add(AddHook(FramePhase.EndOfFrame, Scenes.FlushDestroys, DeferredDestroysOrder));
        _ownHooks.Add(AddHook(FramePhase.EndOfFrame, Scenes.StartRequested, int.MaxValue));
    }

    public FrameTime Time { get; } = new();

    /// <summary>The engine state this host owns; current during its frames.</summary>
    public EngineState State { get; }
    public IRenderer Renderer { get; protected set; }

    /// <summary>The game's clock: timers, intervals and "now" of everything that runs on this host.</summary>
    public FrameClock Clock { get; }

    /// <summary>R3's frame provider of this host; its work items step at the end of every frame.</summary>
    public FrameRunner FrameRunner { get; }

    public RoutineRunner Routines { get; }

    /// <summary>Work posted here runs on the loop's thread at the start of the next frame.</summary>
    public MainThreadDispatcher Dispatcher { get; } = new();
    public SceneManager Scenes { get; }
    public ApplicationEvents Application { get; } = new();

    /// <summary>The clipboard: kept in memory unless the host's window system has one.</summary>
    public virtual Clipboard Clipboard { get; } = new();
    public DataFolder Data { get; }
    public AssetLoader Assets { get; }

    /// <summary>Stored settings, kept in the data folder; opened on first use and saved when the host is disposed.</summary>
    public IKeyValueStore Settings => _settings ??= new JsonKeyValueStore(Data.PathOf(_settingsFileName), Clock);

    /// <summary>Set when quitting was requested; the host leaves its loop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Where the game runs work that it waits for before it can go on, such as lifting a save game to the current
    /// version. The window's host runs it on the thread pool, so the loading screen keeps drawing meanwhile.
    /// </summary>
    public virtual TaskScheduler AwaitedWorkScheduler => TaskScheduler.Default;

    /// <summary>True once <see cref="PostQuit"/> was called.</summary>
    public bool QuitPosted => Volatile.Read(ref _quitPosted);

    /// <summary>
    /// Asks, from any thread (a signal handler), that the host quit: before its next frame the loop's thread calls
    /// <see cref="RequestQuit"/>, exactly as closing the window does, and the loop ends.
    /// </summary>
    public void PostQuit() => Volatile.Write(ref _quitPosted, true);

    /// <summary>On the loop's thread, before a frame: turns a posted quit into <see cref="RequestQuit"/>; true when the loop must end.</summary>
    protected bool TakePostedQuit()
    {
        if (!QuitPosted) return QuitRequested;
        if (!QuitRequested) RequestQuit();
        return true;
    }

    /// <summary>Registers a hook; disposing the result removes it.</summary>
    public IDisposable AddHook(FramePhase phase, Action hook, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(hook);
        var entry = (phase, order, _seq++, hook);
        _hooks.Add(entry);
        _dirty = true;
        return new HookRegistration(this, entry);
    }

    /// <summary>Asks the host to quit after the current frame; the quit notification fires once.</summary>
    public virtual void RequestQuit()
    {
        QuitRequested = true;
        Application.RaiseQuitting();
    }

    /// <summary>Runs frames until quitting is requested or <paramref name="frameLimit"/> frames have run.</summary>
    public abstract void Run(int? frameLimit = null);

    /// <summary>Advances the time by <paramref name="deltaSeconds"/> and runs one frame.</summary>
    public void RunFrame(float deltaSeconds) => RunFrame(TimeSpan.FromSeconds(deltaSeconds));

    /// <summary>Advances the time by <paramref name="delta"/> (scaled by <see cref="FrameTime.TimeScale"/>) and runs one frame.</summary>
    public void RunFrame(TimeSpan delta)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (delta < TimeSpan.Zero) delta = TimeSpan.Zero;
        var scale = Math.Max(0f, Time.TimeScale);
        _frameDelta = scale == 1f ? delta : TimeSpan.FromTicks((long)Math.Round(delta.Ticks * (double)scale));
        _unscaledTicks += delta.Ticks;
        Time.UnscaledDeltaTime = (float)delta.TotalSeconds;
        Time.DeltaTime = (float)_frameDelta.TotalSeconds;
        Time.UnscaledTime = TimeSpan.FromTicks(_unscaledTicks).TotalSeconds;
        // Game time is where the clock stands at the end of this frame, so timed waits and timers agree.
        Time.Time = (Clock.Elapsed + _frameDelta).TotalSeconds;
        Time.RealtimeSinceStartup = ReadRealtimeSinceStartup();
        Time.FrameCount++;
        SortHooks();
        // The frame runs with this host's state current, and the caller's comes back afterwards.
        var previous = EngineState.Peek;
        var switched = !ReferenceEquals(previous, State);
        if (switched) EngineState.MakeCurrent(State);
        _inFrame = true;
        try
        {
            try
            {
                if (PhaseTimes is { } times) RunTimed(times);
                else
                    foreach (var h in _sorted) h.Hook();
            }
            catch (Exception e) when (FrameFaulted is not null)
            {
                FrameFaulted(e);
            }
            // What nobody caught in a subscription or a task during the frame goes to the same handler.
            while (FrameFaulted is { } handler && _unhandled.TryDequeue(out var unhandled)) handler(unhandled);
        }
        finally
        {
            _inFrame = false;
            if (switched) EngineState.MakeCurrent(previous);
        }
    }

    /// <summary>
    /// Where an exception that a hook throws goes. Unset, it leaves <see cref="RunFrame(TimeSpan)"/> (and the loop). Set, the
    /// rest of that frame's hooks are skipped, the handler is given the exception on the loop's thread with this
    /// host's state current, and the loop goes on with the next frame. An exception that nobody caught in an R3
    /// subscription during one of this host's frames is given to it too, at the end of the frame.
    /// </summary>
    public Action<Exception>? FrameFaulted { get; set; }

    /// <summary>
    /// When set, every frame writes into it how long each phase's hooks took (a measuring aid: the desktop program's
    /// slow-frame trace reads it after each frame). Unset, the frame's hooks run untimed.
    /// </summary>
    public FramePhaseTimes? PhaseTimes { get; set; }

    // The frame's hooks with the clock read after each (Stopwatch ticks: no allocation).
    private void RunTimed(FramePhaseTimes times)
    {
        times.Clear();
        var at = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var h in _sorted)
        {
            h.Hook();
            var now = System.Diagnostics.Stopwatch.GetTimestamp();
            times.Took(h.Phase, h.Hook, now - at, ReferenceEquals(h.Hook, _dispatcherHook), ReferenceEquals(h.Hook, _sceneLoadsHook));
            at = now;
        }
    }

    private void SortHooks()
    {
        if (!_dirty) return;
        _sorted = _hooks.OrderBy(h => h.Phase).ThenBy(h => h.Order).ThenBy(h => h.Seq).ToArray();
        _dirty = false;
    }

    /// <summary>Runs only the hooks of one phase, without advancing time (the desktop host redraws while paused).</summary>
    protected void RunPhase(FramePhase phase)
    {
        SortHooks();
        using var scope = EngineState.Enter(State);
        foreach (var h in _sorted)
            if (h.Phase == phase) h.Hook();
    }

    /// <summary>Seconds since start-up as the host's own clock sees them; the headless host has only game frames.</summary>
    protected virtual double ReadRealtimeSinceStartup() => Time.UnscaledTime;

    /// <summary>Tells the game that the application entered (true) or left (false) pause.</summary>
    protected void NotifyPause(bool paused) => Application.SetPaused(paused);

    protected void NotifyLowMemory() => Application.RaiseLowMemory();

    /// <summary>The data folder used when the options name none.</summary>
    protected virtual string DefaultDataDirectory() => DataFolder.DefaultRoot();

    /// <summary>Saves the stored settings, stops routines, destroys the scenes and makes the previous state current.</summary>
    public virtual void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        using (EngineState.Enter(State)) DisposeOwned();
        if (ReferenceEquals(EngineState.Peek, State)) EngineState.MakeCurrent(_previousState?.Host is { _disposed: true } ? null : _previousState);
        GC.SuppressFinalize(this);
    }

    private void DisposeOwned()
    {
        try
        {
            _settings?.Save();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Stored settings could not be saved to '{_settings!.FilePath}'.", ex);
        }
        Routines.StopAll();
        foreach (var h in _ownHooks) h.Dispose();
        if (_contextInstalled && SynchronizationContext.Current == Dispatcher) SynchronizationContext.SetSynchronizationContext(_previousContext);
        Scenes.Dispose();
        Application.Dispose();
        State.ResetAnimation();
    }

    /// <summary>What R3 finds through its service-provider hook while this host is current.</summary>
    private sealed class HostServices(GameHost host) : IServiceProvider
    {
        public object? GetService(Type serviceType) =>
            serviceType == typeof(TimeProvider) ? host.Clock
            : serviceType == typeof(FrameProvider) ? host.FrameRunner
            : null;
    }

    private sealed class HookRegistration((FramePhase, int, int, Action) entry) : IDisposable
    {
        private GameHost? _host;

        public HookRegistration(GameHost host, (FramePhase, int, int, Action) entry) : this(entry) => _host = host;

        public void Dispose()
        {
            if (_host == null) return;
            _host._hooks.Remove(entry);
            _host._dirty = true;
            _host = null;
        }
    }
}
