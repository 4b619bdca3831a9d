using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Keeps the stored events in step with the calendar. It asks only while the player is signed in to the backend: at the
/// first sign-in, on every visit to the map and on every return from pause. Each answer goes into the save game: an id
/// not stored yet is announced (<see cref="global::_Scripts.Entities.Events.Factories.NewEventFactoryScheduledEvent"/>) and appended, then the event's theme, running
/// flag, start, end and cheat flag are written and <see cref="global::_Scripts.Entities.Events.Factories.EventFactoryDataUpdatedEvent"/> is published. An event the
/// debug cheats changed is not overwritten by the calendar.
/// <see cref="Setup"/> runs each time the gameplay scenes are composed; it drops the triggers of the previous set-up first,
/// so a request is made once per trigger however often the game was loaded.
/// </summary>
public sealed class EventFactoryService : AbstractDisposable
{
    private readonly IEventFactoryBackendService _backend;
    private readonly IBackendAuthService _auth;
    private readonly IDispatcher _dispatcher;
    private readonly IEventBus _eventBus;
    private readonly SavegameBuilder _savegameBuilder;
    private readonly ILogger _logger;
    private readonly SerialDisposable _triggers = new();
    private AllEventsSavegame? _events;

    public EventFactoryService(IEventFactoryBackendService backend, IBackendAuthService auth, IDispatcher dispatcher, IEventBus eventBus,
        SavegameBuilder savegameBuilder, ILogger logger)
    {
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _auth = auth ?? throw new ArgumentNullException(nameof(auth));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _savegameBuilder = savegameBuilder ?? throw new ArgumentNullException(nameof(savegameBuilder));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        Disposer.Add(_triggers);
    }

    public void Setup(AllEventsSavegame allEventsSavegame)
    {
        _events = allEventsSavegame ?? throw new ArgumentNullException(nameof(allEventsSavegame));
        var d = new CompositeDisposable();
        _triggers.Disposable = d;
        _eventBus.Receive<ActiveSceneChangedEvent>()
            .Where(e => e.NewActiveScene == Scenes.MapScene && _auth.IsAuthenticated)
            .Subscribe(_ => _backend.RequestEventFactoryData()).AddTo(d);
        _auth.AuthenticationStatus.Where(s => s != BackendAuthState.None).Take(1)
            .Subscribe(_ => _backend.RequestEventFactoryData()).AddTo(d);
        _dispatcher.OnAppPauseLeave.Where(_ => _auth.IsAuthenticated)
            .Subscribe(_ => _backend.RequestEventFactoryData()).AddTo(d);
        _eventBus.Receive<AddCheatEventFactoryEvent>().Subscribe(e => OnEventFactoryDtoReceived(e.Dto)).AddTo(d);
        _backend.ReceivedEventFactoryData.Subscribe(OnEventFactoryDtoReceived).AddTo(d);
    }

    public void OnEventFactoryDtoReceived(EventFactoryDto? dto)
    {
        if (dto == null) return;
        var events = _events ?? throw new InvalidOperationException("EventFactoryService.Setup has not run.");
        var stored = events.AllEvents.FirstOrDefault(e => e.EventId.Value == dto.Id);
        if (stored == null)
        {
            _eventBus.Publish(new NewEventFactoryScheduledEvent());
            stored = events.AddNewEventFactory(_savegameBuilder.CreateEventFactorySavegameData(dto.Id));
        }
        if (stored.IsCheatModified.Value && !dto.CheatFlag)
        {
            _logger.Info("Current event flagged as cheated, skipping event update from server");
            return;
        }
        stored.EventTheme.Value = dto.Theme;
        stored.IsActive.Value = dto.IsActive;
        stored.StartTime.ExpirationTime.Value = dto.StartTime;
        stored.EndTime.ExpirationTime.Value = dto.EndTime;
        stored.IsCheatModified.Value = dto.CheatFlag;
        _eventBus.Publish(new EventFactoryDataUpdatedEvent());
    }
}
