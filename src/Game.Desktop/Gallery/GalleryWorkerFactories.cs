using _Scripts.Core.Balancing;
using _Scripts.Entities.Core.Init;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.Levels.Init;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Init;
using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Time;
using Engine.Runtime;
using Entities;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The worker tables and the factories that build workers, made over the shipped tables for a gallery page the
/// way the game scene's installers bind them: the pages that show workers share this one set-up.
/// </summary>
public sealed class GalleryWorkerFactories
{
    public GalleryWorkerFactories(BalancingTableSet tables, TimeService time, IEventBus bus, SceneDisposalService disposal, SceneRoot sceneRoot, GameHost host)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(host);
        WorkerTable = new WorkerImporter(tables.Get<SuperWorkerEntity>());
        WorkerTable.Initialize();
        var abilities = new WorkerAbilityImporter(tables.Get<WorkerAbilityLevelsEntity>(), tables.Get<WorkerAbilityDurationsEntity>());
        abilities.Initialize();
        Hiring = new WorkerHiringCostImporter(tables.Get<WorkerHiringCostEntity>());
        Hiring.Initialize();
        Reroll = new WorkerRerollCostImporter(tables.Get<WorkerRerollCostEntity>());
        Reroll.Initialize();
        AssignmentFactory = new WorkerAssignmentFactory(disposal, Scenes.Game, bus, sceneRoot, host.FrameRunner,
            _Scripts.Entities.SuperWorkers.WorkerConfig.Load(host.Assets));
        WorkersFactory = new WorkersFactory(disposal, Scenes.Game, bus, sceneRoot, WorkerTable, abilities, new RegularWorkerLevelImporter(),
            AssignmentFactory, new LevelFactory(disposal, Scenes.Game, bus, sceneRoot), new SceneCurrencyFactory(disposal, Scenes.Game, bus, sceneRoot),
            new DurationFactory(disposal, Scenes.Game, bus, sceneRoot, time, host.Clock));
    }

    public WorkerImporter WorkerTable { get; }
    public WorkerHiringCostImporter Hiring { get; }
    public WorkerRerollCostImporter Reroll { get; }
    public WorkerAssignmentFactory AssignmentFactory { get; }
    public WorkersFactory WorkersFactory { get; }
}
