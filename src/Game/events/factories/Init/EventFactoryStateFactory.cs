/*
 * Builds the event selector and the controllers a factory load needs from the injected services,
 * and ties each object's lifetime to the CompositeDisposable the caller passes. The selector's
 * model has to exist first, because its own controller and the badge completion-time controller
 * both work on it. Nothing built is kept here, so a second call yields a second object, and only
 * the caller's disposer ends it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Factories.Init;

/// <summary>Builds the event selector with its controller, and the per-load event controllers, each into the disposer it is given.</summary>
public sealed class EventFactoryStateFactory(IEventBus eventBus, ITimeService timeService, TimeProvider clock, ILogger? logger = null)
{
    /// <summary>
    /// Model and controller share one disposer, so disposing it ends both; the controller gets the
    /// very model that the bundle returns.
    /// </summary>
    public McBundle<EventFactorySelectorModel, EventFactorySelectorController> CreateEventFactoryMcBundle(AllEventsSavegame allEventsSavegame,
        CompositeDisposable disposer)
    {
        var model = CreateEventFactorySelectorModel(allEventsSavegame, disposer);
        return new McBundle<EventFactorySelectorModel, EventFactorySelectorController>(model, CreateEventFactoryStateController(model, disposer));
    }

    public EventFactorySelectorModel CreateEventFactorySelectorModel(AllEventsSavegame allEventsSavegame, CompositeDisposable disposer) =>
        new EventFactorySelectorModel(allEventsSavegame, timeService, clock, logger).AddTo(disposer);

    public EventFactorySelectorController CreateEventFactoryStateController(EventFactorySelectorModel model, CompositeDisposable disposer) =>
        new EventFactorySelectorController(model, eventBus).AddTo(disposer);

    /// <summary>The entered and completed times of the loaded event factory's event; ends with the load's disposer.</summary>
    public EventBadgeCompletionTimeController CreateEventBadgeCompletionTimeController(EventFactorySelectorModel selectorModel, CompositeDisposable disposer,
        Action<EventFactoryDataModel>? onFirstEntered = null) =>
        new EventBadgeCompletionTimeController(selectorModel, timeService, eventBus, onFirstEntered).AddTo(disposer);

    /// <summary>
    /// Can be called for a regular district too: the controller's constructor then returns before
    /// it subscribes, leaving an idle entry in the disposer. In an event district a VIP already
    /// owned unlocks the manager during this call if IsPurchased replays its current value.
    /// </summary>
    public EventWarehouseManagerVipUnlockController CreateEventWarehouseManagerVipUnlockController(ManagerController managerController,
        IOwnershipModel vipOwnershipModel, District currentDistrict, CompositeDisposable disposer) =>
        new EventWarehouseManagerVipUnlockController(managerController, vipOwnershipModel, currentDistrict).AddTo(disposer);
}
