/*
 * Drives one SessionService by hand and reads what it leaves in the session and meta savegame
 * nodes. Time moves only when a test advances the fake clock, so ticks fall on exact milliseconds.
 * StartGame hands over the nodes and publishes the two scene events. A test that depends on the
 * time away must set SessionEndTimestamp before that, because the gap between this stamp and the
 * clock decides whether a new session begins. Announced sessions collect in _started.
 */
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Session;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Session;
using Game.Tests.Savegame;
using Game.Tests.Savegame.Tree;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Startup;

/// <summary>When sessions start, what they count and what a save stamps, on a fake clock.</summary>
public class SessionServiceTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly SavegameKit.FakeEventBus _bus = new();
    private readonly PauseDispatcher _dispatcher = new();
    private readonly SessionSavegame _session = new(new SessionSavegameData());
    private readonly MetaSavegame _meta = new(new MetaSavegameData());
    private readonly List<SessionStartedType> _started = new();
    private readonly SessionService _service;

    public SessionServiceTests()
    {
        // The fake time wraps the same clock that is passed last, so timestamps and timers move
        // together on one Advance.
        _service = new SessionService(new SavegameKit.FakeTime(_clock), _dispatcher, _bus, new RecordingLogger(), _clock);
        _service.Initialize();
        _service.OnSessionStarted.Subscribe(_started.Add);
    }

    public void Dispose() => _service.Dispose();

    [Theory]
    [InlineData(60, true)]
    [InlineData(59, false)]
    [InlineData(3600, true)]
    [InlineData(-30, false)]
    public void A_game_start_begins_a_new_session_only_after_a_minute_away(int secondsAway, bool newSession)
    {
        // The 42 seconds tell the outcomes apart: after three more seconds a continued session
        // shows 45, while a new one shows 3 and keeps 42 as the last length.
        _session.SessionTimeCounted.Value = TimeSpan.FromSeconds(42);
        _session.SessionEndTimestamp.Value = _clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(secondsAway);

        StartGame();
        _clock.Advance(TimeSpan.FromSeconds(3));

        Assert.Equal(newSession ? [SessionStartedType.GameStart] : Array.Empty<SessionStartedType>(), _started);
        Assert.Equal(TimeSpan.FromSeconds(Math.Max(secondsAway, 0)), _service.LastOfflineTime);
        // A new session keeps the old one's length and counts from zero; otherwise the count goes on.
        Assert.Equal(TimeSpan.FromSeconds(newSession ? 3 : 45), _session.SessionTimeCounted.Value);
        Assert.Equal(TimeSpan.FromSeconds(newSession ? 42 : 0), _session.LastSessionTime.Value);
    }

    [Fact]
    public void Play_time_ticks_every_second_into_the_meta_and_the_session_node()
    {
        _meta.OverallPlaytime.Value = TimeSpan.FromMinutes(5);
        StartGame();

        // One millisecond short of ten seconds gives nine whole ticks; the single millisecond
        // added below completes the tenth.
        _clock.Advance(TimeSpan.FromMilliseconds(9999));
        Assert.Equal(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(9), _meta.OverallPlaytime.Value);
        _clock.Advance(TimeSpan.FromMilliseconds(1));

        Assert.Equal(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(10), _meta.OverallPlaytime.Value);
        Assert.Equal(_meta.OverallPlaytime.Value, _session.OverallPlaytime.Value);
        Assert.Same(_meta.OverallPlaytime, _service.OverallPlayTime);
    }

    [Fact]
    public void Returning_from_the_background_counts_only_after_the_game_start_and_restarts_the_timer()
    {
        _session.SessionEndTimestamp.Value = _clock.GetUtcNow().UtcDateTime;
        // No nodes are set and no scene event was published yet, so this return must neither
        // announce a session nor touch the count.
        _dispatcher.Leave.OnNext(Unit.Default);
        Assert.Empty(_started);
        Assert.Equal(TimeSpan.Zero, _session.SessionTimeCounted.Value);

        StartGame();
        _clock.Advance(TimeSpan.FromSeconds(10));
        // The event sent before saving makes the service write the current time as the session's
        // end, which the next return is measured against.
        _bus.Publish(new BeforeSerializeSavegameEvent());
        Assert.Equal(_clock.GetUtcNow().UtcDateTime, _session.SessionEndTimestamp.Value);

        _clock.Advance(TimeSpan.FromMilliseconds(500));
        // Half a second after the stamp is far below a minute, so the session goes on. Without a
        // timer restart, the eleventh tick would fall 500 ms into the 999 ms that follow.
        _dispatcher.Leave.OnNext(Unit.Default);
        _clock.Advance(TimeSpan.FromMilliseconds(999));
        // The half second before the return is not counted: the timer started again at the return.
        Assert.Equal(TimeSpan.FromSeconds(10), _session.SessionTimeCounted.Value);
        _clock.Advance(TimeSpan.FromSeconds(90));
        _bus.Publish(new BeforeSerializeSavegameEvent());
        // Exactly a minute after the last stamp, the smallest gap that begins a new session.
        _clock.Advance(TimeSpan.FromSeconds(60));
        // Taken just before the return, which moves this value to LastSessionTime and resets the
        // count.
        var counted = _session.SessionTimeCounted.Value;
        _dispatcher.Leave.OnNext(Unit.Default);

        Assert.Equal([SessionStartedType.ApplicationPause], _started);
        Assert.Equal(counted, _session.LastSessionTime.Value);
        Assert.Equal(TimeSpan.Zero, _session.SessionTimeCounted.Value);
    }

    [Fact]
    public void Only_the_first_game_scene_after_init_is_a_game_start()
    {
        // An hour away is long enough for a new session, so the empty list below is due to the
        // missing init event and nodes, not to the gap.
        _session.SessionEndTimestamp.Value = _clock.GetUtcNow().UtcDateTime - TimeSpan.FromHours(1);
        _bus.Publish(new OnGameSceneIntializedEvent());
        Assert.Empty(_started);

        StartGame();
        _bus.Publish(new OnGameSceneIntializedEvent());

        Assert.Equal([SessionStartedType.GameStart], _started);
    }

    private void StartGame()
    {
        // The nodes go in first, since the game scene event compares the stored end stamp with the
        // clock.
        _service.SetupProperties(_session, _meta);
        _bus.Publish(new OnInitSceneInitializedEvent());
        _bus.Publish(new OnGameSceneIntializedEvent());
    }

    /// <summary>
    /// Leave feeds both the return signal and OnAppPause, which then yields false. Entering a pause
    /// and quitting stay silent, and a started routine would fail the test by its exception.
    /// </summary>
    private sealed class PauseDispatcher : IDispatcher
    {
        public Subject<Unit> Leave { get; } = new();
        public Observable<bool> OnAppPause => Leave.Select(_ => false);
        public Observable<Unit> OnAppPauseEnter => Observable.Never<Unit>();
        public Observable<Unit> OnAppPauseLeave => Leave;
        public Observable<Unit> OnAppQuit => Observable.Never<Unit>();
        public Engine.Runtime.Routine StartRoutine(System.Collections.IEnumerator routine) => throw new NotSupportedException();
    }
}
