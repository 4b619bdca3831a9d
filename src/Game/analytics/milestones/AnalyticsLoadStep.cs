/*
 * Builds an analytics controller during a factory load from that load's savegame. The load runs
 * Build through the part listed in Parts; Build picks out the reactive values to watch and hands
 * them to the controller, which subscribes in its constructor. The controller belongs to the load
 * context's disposer.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Session;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Milestones;

/// <summary>
/// The factory load's analytics (the "Analytics" frame, first): the analytics controller over the first factory's
/// unlocked slots and prestige level, the second factory's ownership and the super worker Tony.
/// </summary>
public sealed class AnalyticsLoadStep(AnalyticsService analytics, IEventBus eventBus, ISessionService session, TimeProvider time, List<SuperWorkerBundle> superWorkers,
    IFactoryLoadCount scene) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Analytics, -100, Build)];

    public AnalyticsController? Controller { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var factories = context.PayloadSavegame.AllFactoriesSavegame.AllFactories;
        // First throws when the savegame lacks the factory, so both factories must have an entry,
        // owned or not.
        var first = factories.First(f => f.Factory.CurrentValue == Factory.D1_F0_IronOreFactory);
        var second = factories.First(f => f.Factory.CurrentValue == Factory.D1_F1_CopperFactory);
        // Stays null when the roster has no such worker; the controller then skips that milestone.
        var tony = superWorkers.FirstOrDefault(w => w.WorkerModel.WorkerId.CurrentValue == WorkerId.R_Tony)?.WorkerModel.IsUnlocked;
        // With one load already finished the flag is true, and the controller samples play time at
        // once instead of waiting for the scene event.
        Controller = new AnalyticsController(analytics, eventBus, session, time, first.SlotsSavegame.LevelSavegame.Level, first.PrestigeSavegame.PrestigeLevelSavegame.Level,
            second.OwnershipSavegame.IsPurchased, tony, sceneStarted: scene.FactoryLoadsFinished > 0).AddTo(context.Disposer);
    }
}
