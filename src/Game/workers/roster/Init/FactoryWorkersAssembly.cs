/*
 * Wires up the worker system of one factory in a single constructor run and then offers the
 * results through get-only properties. The constructor passes earlier results into later factory
 * calls, so its statements form a dependency chain: the bundles feed rolls and hiring, the
 * combined list feeds counts and lookups, and the reroll purchase takes several of these. The
 * lists share the same bundle objects, so a change to a worker's model shows through each list
 * that holds it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Hiring;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Selection;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Tutorials.Init;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;

namespace _Scripts.Entities.Workers.Roster.Init;

/// <summary>
/// The workers of one loaded factory, built through the worker factories in the order the factory loading uses:
/// the regular-worker bundles, rolls, the hiring ladder and hiring; then the list of all workers with the unlock
/// counts, the bundle lookup, the ability registry, the selection and the reroll purchase; the tutorials; and the
/// assignable list (regular workers, then super workers of the factory's district or of rarity epic) with the
/// workstation and event-factory assignment controllers. Everything is added to the factories' scene disposer.
/// </summary>
public sealed class FactoryWorkersAssembly : IWorkerAssignmentTutorial
{
    /// <summary>
    /// Without the optional arguments there are no super workers, the tutorial models come from
    /// tutorialFactory, and skipped worker records go unlogged.
    /// </summary>
    public FactoryWorkersAssembly(Factory factory, FactorySavegame factorySavegame, AllTutorialsSavegame tutorials,
        WorkersFactory workersFactory, WorkerHiringFactory hiringFactory, WorkerSelectionFactory selectionFactory,
        WorkerAssignmentFactory assignmentFactory, WorkerTutorialFactory tutorialFactory,
        ICurrencyModel cash, ICurrencyController cashController, ICurrencyModel superCash, ICurrencyController superCashController,
        ConfirmationPurchaseController superCashConfirmation, WorkflowAutomationModel workflowAutomation,
        ICurrentEventFactoryState eventFactorySelector, IReadOnlyList<WorkerBundle>? superWorkerBundles = null,
        Func<TutorialSavegame, TutorialProgress>? tutorialModels = null, string rollSeed = "", ILogger? logger = null)
    {
        Factory = factory;
        // Records whose id the worker table lacks are skipped, so this list can be shorter than
        // the saved one.
        RegularWorkerBundles = workersFactory.CreateRegularWorkerBundles(factorySavegame, logger);
        RollController = hiringFactory.CreateRandomWorkerRollController(RegularWorkerBundles.Select(b => b.WorkerModel), rollSeed);
        HiringCostLadderModel = hiringFactory.CreateWorkerHiringCostLadderModel();
        HiringCostLadderController = hiringFactory.CreateWorkerHiringCostLadderController(HiringCostLadderModel, cash, cashController, RegularWorkerBundles);
        // Takes both the roll controller and the ladder controller, so it is built after them.
        HiringController = hiringFactory.CreateWorkerHiringController(RollController, RegularWorkerBundles, HiringCostLadderController);

        var superWorkers = superWorkerBundles ?? [];
        // Regular workers come first, then super workers, in a new list that holds the same bundle
        // objects; 31 regular and 4 super bundles give 35 entries.
        AllWorkerBundles = [.. RegularWorkerBundles, .. superWorkers];
        // The accumulation controller subscribes to the id and unlocked flag of these models, and
        // R3 replays the current value on subscription, so the counts are filled in during
        // construction. Super workers count too.
        UnlockAccumulation = hiringFactory.CreateWorkerUnlockAccumulationMcBundle(AllWorkerBundles.Select(b => b.WorkerModel).ToList());
        BundleController = selectionFactory.CreateWorkerBundleController(AllWorkerBundles);
        // UsedWorkerAbilitiesCount already exists here, since property initializers run before the
        // constructor body.
        AbilityBundleController = new WorkerAbilityBundleController(factory, UsedWorkerAbilitiesCount);
        Selection = selectionFactory.CreateWorkerSelectionMcBundle();
        // Built after the selection and both bundle controllers because it takes them as
        // arguments.
        RerollPurchase = hiringFactory.CreateWorkerRerollPurchaseMcBundle(RollController, superCash, superCashController, Selection.Model,
            superCashConfirmation, BundleController, AbilityBundleController);

        // In a game scene the tutorials come from the scene's tutorial factory, which counts every arrow of the scene.
        tutorialModels ??= saved => tutorialFactory.CreateTutorialModel(saved, factory);
        // Both tutorial models are made before the controllers, as the assignment tutorial's
        // controller takes the hired tutorial's model besides its own.
        WorkerHiredTutorial = tutorialModels(tutorials.WorkerHiredTutorialSavegame);
        WorkerAssignmentTutorial = tutorialModels(tutorials.WorkerAssignmentTutorialSavegame);
        tutorialFactory.CreateWorkerHiredTutorialController(WorkerHiredTutorial, cash, HiringCostLadderModel, workflowAutomation);
        tutorialFactory.CreateWorkerAssignmentTutorialController(WorkerAssignmentTutorial, WorkerHiredTutorial);

        var district = factory.ToDistrict();
        // The filter reads district and rarity once, so a later change of either does not move a
        // worker in or out. Of 4 super workers, one of this district, one epic from elsewhere and
        // two others from elsewhere, the first two are added; with 31 regular workers that gives
        // 33 entries.
        AssignableWorkerBundles =
        [
            .. RegularWorkerBundles,
            .. superWorkers.Where(b => b.WorkerModel.District.CurrentValue == district || b.WorkerModel.Rarity.CurrentValue == WorkerRarity.Epic),
        ];
        WorkstationAssignmentController = assignmentFactory.CreateWorkstationAssignmentController(AssignableWorkerBundles, factory);
        // Gets the full list, unlike the workstation controller above, so super workers of other
        // districts are included.
        AssignmentBundleController = assignmentFactory.CreateWorkerAssignmentBundleController(AllWorkerBundles, eventFactorySelector);
    }

    public Factory Factory { get; }
    public List<WorkerBundle> RegularWorkerBundles { get; }
    public List<WorkerBundle> AllWorkerBundles { get; }
    public List<WorkerBundle> AssignableWorkerBundles { get; }
    public RandomWorkerRollController RollController { get; }
    public CostLadderModel HiringCostLadderModel { get; }
    public WorkerHiringCostLadderController HiringCostLadderController { get; }
    public WorkerHiringController HiringController { get; }
    public McBundle<WorkerUnlockAccumulationModel, WorkerUnlockAccumulationController> UnlockAccumulation { get; }
    public WorkerBundleController BundleController { get; }
    public WorkerAbilityBundleController AbilityBundleController { get; }

    /// <summary>How many abilities the last activate-all started (in memory only).</summary>
    public R3.ReactiveProperty<int> UsedWorkerAbilitiesCount { get; } = new(0);
    public McBundle<WorkerSelectionModel, WorkerSelectionController> Selection { get; }
    public McBundle<WorkerRerollPurchaseModel, WorkerRerollPurchaseController> RerollPurchase { get; }
    public TutorialProgress WorkerHiredTutorial { get; }
    public TutorialProgress WorkerAssignmentTutorial { get; }
    public WorkstationAssignmentController WorkstationAssignmentController { get; }
    public WorkerAssignmentBundleController AssignmentBundleController { get; }
}
