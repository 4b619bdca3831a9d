/*
 * Wires the objects that hire, price and reroll workers, passing each one through AddToScene. The
 * factory itself holds only the two price tables and the optional random source; the caller
 * supplies the rest. The parameters fix the order of calls: the roll controller and the ladder
 * model come first, then the ladder controller, then the hiring controller, while the reroll
 * bundle needs just the roll controller from this group. The price tables must be initialized
 * beforehand, as the reroll model reads its price while it is being constructed.
 */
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
    /// <summary>
    /// May be null, in which case CreateRandomWorkerRollController makes a new seeded generator on
    /// each call. When it is set, all roll controllers built here draw from this one instance, so
    /// the rolls of one move the sequence of the others.
    /// </summary>
    private readonly Random? _random;

    /// <param name="random">the random source of every roll (tests pass a seeded one); when none is given, each factory's
    /// rolls draw from a generator seeded from its save game (see <see cref="CreateRandomWorkerRollController"/>).</param>
    public WorkerHiringFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        WorkerHiringCostImporter workerHiringCostImporter, WorkerRerollCostImporter workerRerollCostImporter, Random? random = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _workerHiringCostImporter = workerHiringCostImporter ?? throw new ArgumentNullException(nameof(workerHiringCostImporter));
        _workerRerollCostImporter = workerRerollCostImporter ?? throw new ArgumentNullException(nameof(workerRerollCostImporter));
        _random = random;
    }

    /// <summary>
    /// Left empty because the methods here build models and controllers and no views.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <param name="seed">what the rolls are seeded from when the factory was given no random source: the save game's id
    /// and the factory, so a run's hires follow from its data folder and its input, never from the machine.</param>
    public RandomWorkerRollController CreateRandomWorkerRollController(IEnumerable<IWorkerModel> workerModels, string seed = "") =>
        AddToScene(new RandomWorkerRollController(workerModels, _random ?? RandomWorkerRollController.SeededFrom(seed)));

    /// <summary>
    /// A slot is a position in workerBundles, so the order of that list decides who is hired first:
    /// the worker at index 0 goes before the one at index 1.
    /// </summary>
    public WorkerHiringController CreateWorkerHiringController(RandomWorkerRollController rollController, IReadOnlyList<WorkerBundle> workerBundles,
        WorkerHiringCostLadderController ladderController)
    {
        var models = new Dictionary<int, IWorkerModel>();
        var controllers = new Dictionary<int, WorkerController>();
        var levels = new Dictionary<int, LevelController>();
        // The three dictionaries get the same keys, which lets the hiring controller find a free
        // slot among the models and use that number in the other two.
        for (var i = 0; i < workerBundles.Count; i++)
        {
            models[i] = workerBundles[i].WorkerModel;
            controllers[i] = workerBundles[i].WorkerController;
            levels[i] = workerBundles[i].LevelMcBundle.Controller;
        }
        return AddToScene(new WorkerHiringController(rollController, models, controllers, levels, ladderController));
    }

    /// <summary>
    /// Pass the returned model on to CreateWorkerHiringCostLadderController, which sets its step
    /// and affordability; another instance would not be updated by that controller.
    /// </summary>
    public CostLadderModel CreateWorkerHiringCostLadderModel() => AddToScene(new CostLadderModel(_workerHiringCostImporter));

    /// <summary>
    /// The price step follows from how many of these workers are unlocked, so the list should cover
    /// the same workers as the one given to CreateWorkerHiringController. ToList fixes the set at
    /// this point, and bundles added to the list later are not counted.
    /// </summary>
    public WorkerHiringCostLadderController CreateWorkerHiringCostLadderController(CostLadderModel ladderModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController, IReadOnlyList<WorkerBundle> workerBundles) =>
        AddToScene(new WorkerHiringCostLadderController(ladderModel, currencyModel, currencyController, workerBundles.Select(b => b.WorkerModel).ToList()));

    /// <summary>
    /// Builds the model and the reroll controller first because the purchase controller takes both.
    /// The bundle exposes only the model and the purchase controller; the reroll controller is
    /// reached through the latter.
    /// </summary>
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

    /// <summary>
    /// Throws when the reroll table is not yet initialized or has no step 0, since the model asks
    /// for that price in its constructor.
    /// </summary>
    public WorkerRerollPurchaseModel CreateWorkerRerollPurchaseModel() => AddToScene(new WorkerRerollPurchaseModel(_workerRerollCostImporter));

    public WorkerRerollController CreateWorkerRerollController(RandomWorkerRollController rollController, WorkerBundleController workerBundleController,
        WorkerAbilityBundleController workerAbilityBundleController) =>
        AddToScene(new WorkerRerollController(rollController, workerBundleController, workerAbilityBundleController));

    /// <summary>
    /// The two super-cash arguments must belong to the same currency: affordability is read from
    /// the model, and the payment is taken through the controller.
    /// </summary>
    public WorkerRerollPurchaseController CreateWorkerRerollPurchaseController(WorkerRerollPurchaseModel model, ICurrencyModel superCashModel,
        ICurrencyController superCashController, WorkerSelectionModel workerSelectionModel, WorkerRerollController rerollController,
        ConfirmationPurchaseController superCashConfirmationController) =>
        AddToScene(new WorkerRerollPurchaseController(model, superCashModel, superCashController, workerSelectionModel, rerollController, superCashConfirmationController));

    public McBundle<WorkerUnlockAccumulationModel, WorkerUnlockAccumulationController> CreateWorkerUnlockAccumulationMcBundle(IReadOnlyList<IWorkerModel> workerModels)
    {
        // Kept in a local so that the controller and the bundle get the same instance; otherwise
        // the caller would read a model that the controller does not know.
        var model = AddToScene(new WorkerUnlockAccumulationModel());
        return new McBundle<WorkerUnlockAccumulationModel, WorkerUnlockAccumulationController>(model,
            AddToScene(new WorkerUnlockAccumulationController(model, workerModels)));
    }
}
