using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>
/// The "Worker Abilities" step of the factory loading, in its order: the renderer creation controller, the executor
/// creation controller, one ability bundle per regular worker of the factory and then per super worker (each resumes
/// a running effect), the registration with the registry made in the "Worker Assignment" step, the rebinding of the
/// workstations' ability buttons, and the availability flags. The
/// activate-all view of the production overview is built afterwards with <see cref="Registry"/> and <see cref="Availability"/>.
/// </summary>
public sealed class FactoryWorkerAbilitiesAssembly
{
    public FactoryWorkerAbilitiesAssembly(WorkerAbilityFactory abilityFactory, WorkerAbilityExecutorFactory executorFactory,
        WorkerAbilityRendererFactory rendererFactory, WorkerAbilityRendererSetup rendererSetup, WorkerAbilityBundleController registry,
        IReadOnlyList<WorkerBundle> regularWorkerBundles, IReadOnlyList<WorkerBundle> superWorkerBundles, SlotsModel slotsModel, SlotsController slotsController,
        ProductionSaleController productionSaleController, CashStorageController marketCashStorage, TransporterSpawnerController warehouseTransporters)
    {
        var factory = registry.CurrentFactory;
        RendererCreation = rendererFactory.CreateWorkerAbilityRendererCreationController(rendererSetup);
        ExecutorCreation = executorFactory.CreateWorkerAbilityExecutorCreationController(RendererCreation, factory, slotsModel, slotsController,
            productionSaleController, marketCashStorage, warehouseTransporters);
        Bundles = abilityFactory.CreateActiveAbilityBundles([.. regularWorkerBundles, .. superWorkerBundles], ExecutorCreation);
        Registry = registry;
        Registry.SetWorkerAbilityBundles(Bundles);
        rendererSetup.Anchors.UpdateAllAbilityReferences();
        Availability = abilityFactory.CreateWorkerAbilityAvailabilityModel();
        AvailabilityController = abilityFactory.CreateWorkerAbilityAvailabilityController(Availability, Bundles, factory);
    }

    public WorkerAbilityRendererCreationController RendererCreation { get; }
    public WorkerAbilityExecutorCreationController ExecutorCreation { get; }
    public List<WorkerAbilityBundle> Bundles { get; }
    public WorkerAbilityBundleController Registry { get; }

    public WorkerAbilityAvailabilityModel Availability { get; }
    public WorkerAbilityAvailabilityController AvailabilityController { get; }
}
