using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;

namespace _Scripts.Entities.Workers.Hiring.Init;

/// <summary>Builds hiring, rerolls and the unlock counts of the loaded factory's workers.</summary>
public sealed class WorkerHiringFactory : AbstractViewFactory
{
    private readonly WorkerHiringCostImporter _workerHiringCostImporter;
    private readonly WorkerRerollCostImporter _workerRerollCostImporter;
    private readonly Random? _random;

    /// <param name="random">the random source of the rolls; when none is given, one seeded from the game's clock (so a game
    /// run on a fixed clock hires the same workers every time), else the shared generator.</param>
    public WorkerHiringFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        WorkerHiringCostImporter workerHiringCostImporter, WorkerRerollCostImporter workerRerollCostImporter, Random? random = null,
        TimeProvider? clock = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _workerHiringCostImporter = workerHiringCostImporter ?? throw new ArgumentNullException(nameof(workerHiringCostImporter));
        _workerRerollCostImporter = workerRerollCostImporter ?? throw new ArgumentNullException(nameof(workerRerollCostImporter));
        _random = random ?? SeededFrom(clock);
    }

    /// <summary>A generator seeded from the clock's current time; null (the shared generator) without a clock.</summary>
    public static Random? SeededFrom(TimeProvider? clock) => clock == null ? null : new Random((int)(clock.GetUtcNow().UtcTicks & int.MaxValue));

    protected override void SetupViewPools() { }

    public RandomWorkerRollController CreateRandomWorkerRollController(IEnumerable<IWorkerModel> workerModels) =>
        AddToScene(new RandomWorkerRollController(workerModels, _random));

    public WorkerHiringController CreateWorkerHiringController(RandomWorkerRollController rollController, IReadOnlyList<WorkerBundle> workerBundles,
        WorkerHiringCostLadderController ladderController)
    {
        var models = new Dictionary<int, IWorkerModel>();
        var controllers = new Dictionary<int, WorkerController>();
        var levels = new Dictionary<int, LevelController>();
        for (var i = 0; i < workerBundles.Count; i++)
        {
            models[i] = workerBundles[i].WorkerModel;
            controllers[i] = workerBundles[i].WorkerController;
            levels[i] = workerBundles[i].LevelMcBundle.Controller;
        }
        return AddToScene(new WorkerHiringController(rollController, models, controllers, levels, ladderController));
    }

    public CostLadderModel CreateWorkerHiringCostLadderModel() => AddToScene(new CostLadderModel(_workerHiringCostImporter));

    public WorkerHiringCostLadderController CreateWorkerHiringCostLadderController(CostLadderModel ladderModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController, IReadOnlyList<WorkerBundle> workerBundles) =>
        AddToScene(new WorkerHiringCostLadderController(ladderModel, currencyModel, currencyController, workerBundles.Select(b => b.WorkerModel).ToList()));

    public McBundle<WorkerRerollPurchaseModel, WorkerRerollPurchaseController> CreateWorkerRerollPurchaseMcBundle(RandomWorkerRollController rollController,
        ICurrencyModel superCashModel, ICurrencyController superCashController, WorkerSelectionModel workerSelectionModel,
        ConfirmationPurchaseController superCashConfirmationController, WorkerBundleController workerBundleController,
        WorkerAbilityBundleController workerAbilityBundleController)
    {
        var model = CreateWorkerRerollPurchaseModel();
        var reroll = CreateWorkerRerollController(rollController, workerBundleController, workerAbilityBundleController);
        return new McBundle<WorkerRerollPurchaseModel, WorkerRerollPurchaseController>(model,
            CreateWorkerRerollPurchaseController(model, superCashModel, superCashController, workerSelectionModel, reroll, superCashConfirmationController));
    }

    public WorkerRerollPurchaseModel CreateWorkerRerollPurchaseModel() => AddToScene(new WorkerRerollPurchaseModel(_workerRerollCostImporter));

    public WorkerRerollController CreateWorkerRerollController(RandomWorkerRollController rollController, WorkerBundleController workerBundleController,
        WorkerAbilityBundleController workerAbilityBundleController) =>
        AddToScene(new WorkerRerollController(rollController, workerBundleController, workerAbilityBundleController));

    public WorkerRerollPurchaseController CreateWorkerRerollPurchaseController(WorkerRerollPurchaseModel model, ICurrencyModel superCashModel,
        ICurrencyController superCashController, WorkerSelectionModel workerSelectionModel, WorkerRerollController rerollController,
        ConfirmationPurchaseController superCashConfirmationController) =>
        AddToScene(new WorkerRerollPurchaseController(model, superCashModel, superCashController, workerSelectionModel, rerollController, superCashConfirmationController));

    public McBundle<WorkerUnlockAccumulationModel, WorkerUnlockAccumulationController> CreateWorkerUnlockAccumulationMcBundle(IReadOnlyList<IWorkerModel> workerModels)
    {
        var model = AddToScene(new WorkerUnlockAccumulationModel());
        return new McBundle<WorkerUnlockAccumulationModel, WorkerUnlockAccumulationController>(model,
            AddToScene(new WorkerUnlockAccumulationController(model, workerModels)));
    }
}
