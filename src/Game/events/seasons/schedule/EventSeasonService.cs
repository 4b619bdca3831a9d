using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>
/// Decides when the calendar is asked and writes every answer into the save game. <see cref="Setup"/> runs at the
/// start of every factory load: it ends the subscriptions of the previous load (so one trigger asks once, however many
/// loads ran), points the save-game service at the node, then asks on every activation of the map and every return from
/// the background while signed in, applies every answer (the last one again at once), and asks once when the sign-in
/// first holds. An applied answer publishes <see cref="global::_Scripts.Entities.Events.Seasons.Schedule.EventSeasonDataUpdatedEvent"/>.
/// </summary>
public sealed class EventSeasonService : AbstractDisposable
{
    private readonly IEventSeasonBackendService _backend;
    private readonly IBackendAuthService _auth;
    private readonly IDispatcher _dispatcher;
    private readonly IEventBus _eventBus;
    private readonly IEventSeasonSavegameService _savegames;
    private readonly ILogger _logger;
    private readonly SerialDisposable _setup = new();

    public EventSeasonService(IEventSeasonBackendService backend, IBackendAuthService auth, IDispatcher dispatcher, IEventBus eventBus,
        IEventSeasonSavegameService savegames, ILogger logger)
    {
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _auth = auth ?? throw new ArgumentNullException(nameof(auth));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _savegames = savegames ?? throw new ArgumentNullException(nameof(savegames));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        Disposer.Add(_setup);
    }

    public void Setup(AllEventSeasonsSavegame allEventSeasonsSavegame)
    {
        _setup.Disposable = null;
        _savegames.Setup(allEventSeasonsSavegame);
        var d = new CompositeDisposable();
        _eventBus.Receive<ActiveSceneChangedEvent>()
            .Where(e => e.NewActiveScene == Scenes.MapScene && _auth.IsAuthenticated)
            .Subscribe(_ => _backend.RequestEventSeasonData()).AddTo(d);
        _dispatcher.OnAppPauseLeave.Where(_ => _auth.IsAuthenticated).Subscribe(_ => _backend.RequestEventSeasonData()).AddTo(d);
        _backend.ReceivedEventSeasonData.Subscribe(OnEventDtoReceived).AddTo(d);
        _auth.AuthenticationStatus.Where(s => s != BackendAuthState.None).Take(1).Subscribe(_ => _backend.RequestEventSeasonData()).AddTo(d);
        _setup.Disposable = d;
    }

    private void OnEventDtoReceived(EventSeasonDto? dto)
    {
        if (dto == null) return;
        if (_savegames.HasRunningCheatEventSeason())
        {
            _logger.Info("Savegame contains running, cheated Season, skipping update");
            return;
        }
        if (!_savegames.TryGetExistingEventSeasonSavegame(dto.Id, out var entry))
        {
            entry = _savegames.AddNewEventSeasonSavegame(dto);
            _savegames.ResetEventSeasonsState();
        }
        if (entry!.IsCheatModified.Value && !dto.CheatFlag)
        {
            _logger.Info("Current event season flagged as cheated, skipping event update from server");
            return;
        }
        _savegames.UpdateEventSeasonSavegame(dto.Id, dto);
        _eventBus.Publish(new EventSeasonDataUpdatedEvent());
    }
}
