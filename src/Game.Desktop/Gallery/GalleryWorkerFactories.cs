/*
 * Wires up worker creation for one gallery page in a single constructor: each table is read from
 * the table set into an importer, the importers are initialized, and the factories are then built
 * over them. The factories share the caller's bus, disposal service and scene root, so what they
 * make belongs to that page. Importers and factories that callers need are exposed as read-only
 * properties; the rest are reachable only through WorkersFactory.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Entities.Workers.Roster.Init;
using Engine.Runtime;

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
        // Every importer created over a table here is initialized before a factory receives it or
        // the constructor returns, so callers need not do it again.
        WorkerTable.Initialize();
        var abilities = new WorkerAbilityImporter(tables.Get<WorkerAbilityLevelsEntity>(), tables.Get<WorkerAbilityDurationsEntity>());
        abilities.Initialize();
        Hiring = new WorkerHiringCostImporter(tables.Get<WorkerHiringCostEntity>());
        Hiring.Initialize();
        Reroll = new WorkerRerollCostImporter(tables.Get<WorkerRerollCostEntity>());
        Reroll.Initialize();
        // Built before WorkersFactory, which takes this same instance, so assignments made
        // directly and through workers come from one factory. Scenes.Game matches the scene whose
        // disposer GalleryPageKit.CreateScene hands to the page.
        AssignmentFactory = new WorkerAssignmentFactory(disposal, Scenes.Game, bus, sceneRoot, host.FrameRunner,
            WorkerConfig.Load(host.Assets));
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
