/*
 * Counts play time into the save game and announces new sessions, all driven by the events that
 * Initialize subscribes to. SetupProperties hands over the two save nodes; until then the time
 * properties read zero and a check cannot open a session. Each check runs through
 * PrepareSessionStart, which measures the time away, restarts the timer and then either rolls the
 * counters over or leaves them running. The time away is measured from the end stamp, which is
 * rewritten before each serialization of the save game.
 */
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Session;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Startup.Session;

/// <summary>
/// Decides when a play session begins: at the game's start (the first game scene after the Init scene) and at
/// every return from the background, each only when the player was away (client time since the last save) at
/// least <see cref="SessionConfig.MinOfflineTimeForNewSessionStart"/>; otherwise the current session goes on.
/// Each check restarts the one-second timer that counts the session's and the whole game's play time into the
/// save game. Every save stamps the session's end.
/// </summary>
public sealed class SessionService : ISessionService, ISessionSavegameSetup, IInitializable, IDisposable
{
    // What the times read before the save game is bound; this service's own, as a reactive property takes
    // subscribers from one game only.
    private readonly ReactiveProperty<TimeSpan> _notSetUp = new(TimeSpan.Zero);

    private readonly CompositeDisposable _disposer = new();
    /// <summary>
    /// Holds the running timer; assigning a new one disposes the one before, so two timers never
    /// count the same second.
    /// </summary>
    private readonly SerialDisposable _timer = new();
    private readonly Subject<SessionStartedType> _onSessionStarted = new();
    private readonly ITimeService _timeService;
    private readonly IDispatcher _dispatcher;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly TimeProvider _scheduler;
    private SessionSavegame? _session;
    private MetaSavegame? _meta;
    /// <summary>
    /// Keeps returns from the background from being checked until the game-start check has run.
    /// </summary>
    private bool _gameStarted;

    public SessionService(ITimeService timeService, IDispatcher dispatcher, IEventBus eventBus, ILogger logger, TimeProvider scheduler)
    {
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _onSessionStarted.AddTo(_disposer);
        _timer.AddTo(_disposer);
        _notSetUp.AddTo(_disposer);
    }

    public Observable<SessionStartedType> OnSessionStarted => _onSessionStarted;
    public TimeSpan LastOfflineTime { get; private set; }
    /// <summary>
    /// Picks the source at each read. A subscriber that took the fallback before SetupProperties
    /// stays on it, so read the property again once the save nodes are set.
    /// </summary>
    public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime => _session?.LastSessionTime ?? _notSetUp;
    public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime => _session?.SessionTimeCounted ?? _notSetUp;
    public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime => _meta?.OverallPlaytime ?? _notSetUp;

    public void SetupProperties(SessionSavegame sessionSavegame, MetaSavegame metaSavegame)
    {
        _session = sessionSavegame ?? throw new ArgumentNullException(nameof(sessionSavegame));
        _meta = metaSavegame ?? throw new ArgumentNullException(nameof(metaSavegame));
    }

    public void Initialize()
    {
        // Zip waits until both events have come once, and Take(1) ends it there, so later scene
        // changes do not count as another game start.
        _eventBus.Receive<OnInitSceneInitializedEvent>()
            .Zip(_eventBus.Receive<OnGameSceneIntializedEvent>(), (_, _) => Unit.Default)
            .Take(1)
            .Subscribe(_ =>
            {
                _gameStarted = true;
                PrepareSessionStart(SessionStartedType.GameStart);
            })
            .AddTo(_disposer);
        _dispatcher.OnAppPauseLeave.Where(_ => _gameStarted).Subscribe(_ => PrepareSessionStart(SessionStartedType.ApplicationPause)).AddTo(_disposer);
        _eventBus.Receive<BeforeSerializeSavegameEvent>().Subscribe(_ =>
        {
            if (_session != null) _session.SessionEndTimestamp.Value = _timeService.ClientUtcNow;
        }).AddTo(_disposer);
    }

    private void PrepareSessionStart(SessionStartedType type)
    {
        // Must come before the comparison below, which reads the LastOfflineTime set here.
        SetLastOfflineTime();
        StartSessionTimer();
        // With the end stamped at 12:00:00, a return at 12:01:00 gives 60 seconds and opens a new
        // session; at 12:00:59 the old one keeps counting.
        if (_session != null && LastOfflineTime >= SessionConfig.MinOfflineTimeForNewSessionStart)
        {
            // The finished count is copied before it is reset, and both happen before the event,
            // so subscribers see the old length in LastSessionTime and zero in the current one.
            // The start stamp still holds its earlier value while they run.
            _session.LastSessionTime.Value = _session.SessionTimeCounted.Value;
            _session.SessionTimeCounted.Value = TimeSpan.Zero;
            _onSessionStarted.OnNext(type);
            _session.SessionStartTimestamp.Value = _timeService.ClientUtcNow;
        }
        else
        {
            _logger.Debug("No new session started: Last offline time didn't exceed minimal offline time ({0}) for session start",
                SessionConfig.MinOfflineTimeForNewSessionStart);
        }
    }

    private void SetLastOfflineTime()
    {
        // Without a save node LastOfflineTime keeps its earlier value, and the caller still starts
        // the timer.
        if (_session == null)
        {
            _logger.Error("Session savegame is not set");
            return;
        }
        var now = _timeService.ClientUtcNow;
        var end = _session.SessionEndTimestamp.Value;
        var offline = now - end;
        // A device clock set back can put the stamp ahead of now: an end of 12:05 read at 12:00
        // gives minus five minutes, which becomes zero and so opens no session.
        if (offline < TimeSpan.Zero)
        {
            _logger.Warning("Last offline time is smaller than zero. Session End Timestamp must have been in the future: {0} ", end);
            offline = TimeSpan.Zero;
        }
        LastOfflineTime = offline;
        _logger.Debug("Last Session ended at: {0}, current client time is: {1}, offline time is: {2}", end, now, offline);
    }

    /// <summary>
    /// Each tick adds the fixed interval, not measured time, and a restart drops the part of a
    /// second already run. Ticks before both save nodes are set count nothing. The overall total is
    /// read from the meta node and written to both nodes, so the session's copy follows it.
    /// </summary>
    private void StartSessionTimer() =>
        _timer.Disposable = Observable.Interval(SessionConfig.SessionTimerRefreshInterval, _scheduler).Subscribe(_ =>
        {
            if (_session == null || _meta == null) return;
            _session.SessionTimeCounted.Value += SessionConfig.SessionTimerRefreshInterval;
            var total = _meta.OverallPlaytime.Value + SessionConfig.SessionTimerRefreshInterval;
            _meta.OverallPlaytime.Value = total;
            _session.OverallPlaytime.Value = total;
        });

    public void Dispose() => _disposer.Dispose();
}
