using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The open factory's session: sets the idle-time cap, counts leaving on pause, before every save and before a factory
/// change, and entering on resume and at once, when the factory is entered.
/// </summary>
public sealed class FactorySessionController : AbstractController
{
    public FactorySessionController(FactorySessionModel model, IOwnershipModel hasBoughtIdleTimeManager, LegacyMaxIdleTimeModel legacyMaxIdleTime,
        IEventBus eventBus, ITimeService timeService, IDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(timeService);
        ArgumentNullException.ThrowIfNull(dispatcher);
        IdleTimeCap.Apply(model, hasBoughtIdleTimeManager, legacyMaxIdleTime, Disposer);
        dispatcher.OnAppPauseEnter.Subscribe(_ => model.UpdateSessionEndTime(timeService.ClientUtcNow)).AddTo(Disposer);
        dispatcher.OnAppPauseLeave.Subscribe(_ => model.UpdateSessionStartTime(timeService.ClientUtcNow)).AddTo(Disposer);
        eventBus.Receive<BeforeSerializeSavegameEvent>().Subscribe(_ => model.UpdateSessionEndTime(timeService.ClientUtcNow)).AddTo(Disposer);
        model.UpdateSessionStartTime(timeService.ClientUtcNow);
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => model.UpdateSessionEndTime(timeService.ClientUtcNow)).AddTo(Disposer);
    }
}
