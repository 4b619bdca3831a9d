using _Scripts.Core.Models;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The open factory's session in a factory load (frame 18): whether the save game keeps the legacy idle-time cap,
/// the idle time manager's ownership, and the factory's session model and controller, whose building counts the
/// time since the factory was last left. Publishes the legacy cap, the <see cref="global::_Scripts.Entities.Map.Idle.IdleTimeManagerOwnership"/> and the
/// session model.
/// </summary>
public sealed class FactorySessionLoadStep(IEventBus eventBus, ITimeService timeService, IDispatcher dispatcher) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FactorySession, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(LegacyMaxIdleTimeModel), typeof(IdleTimeManagerOwnership), typeof(FactorySessionModel)];

    public LegacyMaxIdleTimeModel? LegacyMaxIdleTime { get; private set; }
    public IOwnershipModel? HasBoughtIdleTimeManager { get; private set; }
    public FactorySessionModel? Session { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var legacy = new LegacyMaxIdleTimeModel().AddTo(c.Disposer);
        new LegacyMaxIdleTimeController(legacy, c.MetaSavegame, c.Logger).AddTo(c.Disposer);
        LegacyMaxIdleTime = legacy;
        var manager = new OwnershipModel(c.PayloadSavegame.HasBoughtIdleTimeManagerOfferOwnershipSavegame).AddTo(c.Disposer);
        HasBoughtIdleTimeManager = manager;
        var factory = c.FactorySavegame;
        Session = new FactorySessionModel(factory.FactorySessionSavegame, factory.FactoryIdleCashSavegame, timeService).AddTo(c.Disposer);
        new FactorySessionController(Session, manager, legacy, eventBus, timeService, dispatcher).AddTo(c.Disposer);
        c.Publish(legacy);
        c.Publish(new IdleTimeManagerOwnership(manager));
        c.Publish(Session);
    }
}
