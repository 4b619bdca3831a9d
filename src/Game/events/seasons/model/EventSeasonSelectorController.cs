using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Schedule;
using R3;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>
/// Keeps the selector on the current season: at construction and on every <see cref="global::_Scripts.Entities.Events.Seasons.Schedule.EventSeasonDataUpdatedEvent"/>
/// it builds a new data model over the current entry (the running one if any, else the latest), replaces the previous
/// model (disposing it) and mirrors the new model's state and the entry's theme. With no entry nothing changes.
/// </summary>
public sealed class EventSeasonSelectorController : AbstractController
{
    private readonly EventSeasonSelectorModel _model;
    private readonly IEventSeasonDataFactory _factory;
    private readonly ITimeService _time;
    private readonly SerialDisposable _mirror = new();

    public EventSeasonSelectorController(EventSeasonSelectorModel model, IEventBus eventBus, IEventSeasonDataFactory factory, ITimeService time)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(eventBus);
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        Disposer.Add(_mirror);
        eventBus.Receive<EventSeasonDataUpdatedEvent>().Subscribe(_ => UpdateEventSeason()).AddTo(Disposer);
        UpdateEventSeason();
    }

    public void UpdateEventSeason()
    {
        var entry = _model.GetCurrentEventSeasonSavegame(_time.ClientUtcNow);
        if (entry == null) return;
        var season = _factory.CreateEventSeasonDataModel(entry);
        _model.SetCurrentEventSeason(season);
        var d = new CompositeDisposable();
        season.CurrentEventSeasonState.Subscribe(_model.SetCurrentEventState).AddTo(d);
        entry.EventSeasonTheme.Subscribe(_model.SetCurrentEventSeasonTheme).AddTo(d);
        _mirror.Disposable = d;
    }
}
