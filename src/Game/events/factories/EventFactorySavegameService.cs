using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine.Diagnostics;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event factory's own save data. Entering the event factory (<see cref="global::_Scripts.Entities.Events.Factories.EnterEventFactoryEvent"/>) creates its
/// district, with <see cref="EventDistrictStartCash"/> of cash, and its factory, once. When an event newer than the one
/// that owns the factory becomes the current one, what belonged to the event played before is cleared: the event district
/// and factory, the event offers' ownerships, the event tutorials and every objective completion; the stored events
/// themselves and their badges stay. The clearing waits for the new event to become current (not for its announcement
/// 27 hours ahead), so the event that still runs keeps its factory and completions to its end. An older event becoming
/// current again (the device clock set back) clears nothing: setting the clock forward again finds everything as it was.
/// Events are ordered by id, which the calendar and the debug events both count up. Creating and clearing write a
/// line to the developer log's <see cref="DeveloperLog.EventFactory"/> category.
/// </summary>
public sealed class EventFactorySavegameService : IDisposable
{
    public const double EventDistrictStartCash = 10.0;

    private readonly IEventBus _eventBus;
    private readonly SavegameBuilder _savegameBuilder;
    private readonly DeveloperLog _developerLog;
    private readonly SerialDisposable _entry = new();
    private AllDistrictsSavegame? _districts;
    private AllFactoriesSavegame? _factories;
    private OwnershipSavegame? _eventBoostOffer;
    private OwnershipSavegame? _vantorOffer;
    private AllEventFactoryTutorialsSavegame? _tutorials;
    private EventObjectivesSavegame? _objectives;
    private AllEventsSavegame? _events;
    private int? _createdForEventId;

    public EventFactorySavegameService(IEventBus eventBus, SavegameBuilder savegameBuilder, DeveloperLog developerLog)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _savegameBuilder = savegameBuilder ?? throw new ArgumentNullException(nameof(savegameBuilder));
        _developerLog = developerLog ?? throw new ArgumentNullException(nameof(developerLog));
    }

    /// <summary>The event the player is entering or playing, as the selector names it; its id is what the created factory belongs to.</summary>
    public Func<EventFactoryDataModel?> CurrentEvent { get; set; } = () => null;

    public void Setup(AllDistrictsSavegame districts, AllFactoriesSavegame factories, OwnershipSavegame eventBoostOfferOwnership,
        AllEventFactoryTutorialsSavegame tutorials, EventObjectivesSavegame objectives, AllEventsSavegame events, OwnershipSavegame? vantorOfferOwnership = null)
    {
        _districts = districts ?? throw new ArgumentNullException(nameof(districts));
        _factories = factories ?? throw new ArgumentNullException(nameof(factories));
        _eventBoostOffer = eventBoostOfferOwnership ?? throw new ArgumentNullException(nameof(eventBoostOfferOwnership));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _objectives = objectives ?? throw new ArgumentNullException(nameof(objectives));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _vantorOffer = vantorOfferOwnership;
        _createdForEventId = null;
        // Each set-up follows the entry anew, dropping the previous set-up's subscription.
        _entry.Disposable = _eventBus.Receive<EnterEventFactoryEvent>().Subscribe(e => AddEventFactorySavegame(e.Factory));
    }

    public void AddEventFactorySavegame(Factory factory)
    {
        var factories = _factories ?? throw new InvalidOperationException("EventFactorySavegameService.Setup has not run.");
        if (factories.AllEventFactories.Count > 0)
        {
            // The stored node belongs to this event factory: it is entered again. A node of another event factory is
            // a later event's, kept while the clock was set back into this one; this event starts from a fresh node.
            if (factories.AllEventFactories[0].Factory.Value == factory) return;
            RemoveEventFactorySavegame();
        }
        _developerLog.Log(DeveloperLog.EventFactory, "[Event Factory] Adding new event factory savegame");
        _createdForEventId = CurrentEvent()?.EventId;
        _districts!.AddEventDistrict(_savegameBuilder.CreateDistrictSavegameData((long)EventDistrictStartCash, factory.ToDistrict()));
        factories.AddEventFactory(_savegameBuilder.CreateEventFactorySavegameData(factory, factoryStartsUnlocked: true));
    }

    /// <summary>
    /// Clears the event factory's save data when <paramref name="current"/> is newer than the event that owns it: the
    /// event it was created for in this run, else the newest stored event that was ever entered.
    /// </summary>
    public void OnCurrentEventChanged(EventFactoryDataModel? current)
    {
        if (current == null || _factories == null || _factories.AllEventFactories.Count == 0) return;
        var owner = _createdForEventId ?? _events!.AllEvents.Where(e => e.EventEnteredTime.ExpirationTime.Value.Ticks != 0)
            .Select(e => (int?)e.EventId.Value).Max();
        if (owner == null || current.EventId <= owner) return;
        RemoveEventFactorySavegame();
    }

    public void RemoveEventFactorySavegame()
    {
        if (_factories == null) throw new InvalidOperationException("EventFactorySavegameService.Setup has not run.");
        _developerLog.Log(DeveloperLog.EventFactory, "[Event Factory] Removing event factory savegame");
        _createdForEventId = null;
        _districts!.ClearAllEventDistricts();
        _factories.ClearAllEventFactories();
        _eventBoostOffer!.IsPurchased.Value = false;
        if (_vantorOffer != null) _vantorOffer.IsPurchased.Value = false;
        _tutorials!.WarehouseManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        _tutorials.WorkstationManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        _tutorials.MarketManagerTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        _tutorials.EnterCurrentEventFactoryTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        foreach (var objective in _objectives!.AllEventObjectives) objective.IsCompleted.Value = false;
    }

    public void Dispose() => _entry.Dispose();
}
