/*
 * Creates the visual effects of worker abilities as children of the effect layer found in the
 * setup's anchors. Most methods follow one path: create the view, set what is special to that
 * effect, then let Init fill in the common properties and initialize it. The empty renderer and
 * the import pipeline bypass Init. Views are initialized with the scene's disposer, and properties
 * that a view may read while initializing have to be set before that step.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>Builds the renderers of the loaded factory's abilities in its effect layer and the renderer creation controller.</summary>
public sealed class WorkerAbilityRendererFactory : AbstractViewFactory, IWorkerAbilityRendererFactory
{
    public WorkerAbilityRendererFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    /// <summary>
    /// The four effect configs start from default instances and can be replaced only in an object
    /// initializer, so the create methods work without any set-up of them.
    /// </summary>
    public BeamEffectConfig BeamEffectConfig { get; init; } = new();
    public LightningEffectConfig LightningEffectConfig { get; init; } = new();
    public ProductionSellValueBoostEffectConfig ProductionSellValueBoostEffectConfig { get; init; } = new();
    public WorkerAbilityConfig WorkerAbilityConfig { get; init; } = new();

    protected override void SetupViewPools() { }

    /// <summary>
    /// Passes itself on as the renderer factory, together with the setup that the create methods
    /// below expect.
    /// </summary>
    public WorkerAbilityRendererCreationController CreateWorkerAbilityRendererCreationController(WorkerAbilityRendererSetup setup) =>
        AddToScene(new WorkerAbilityRendererCreationController(this, setup));

    /// <summary>
    /// A new instance per call, because AbstractWorkstationAbilityExecutor adds its renderer to its
    /// own Disposer; a shared one would be disposed along with the first executor.
    /// </summary>
    public IWorkerAbilityRenderer CreateEmptyAbilityEffectRenderer() => new EmptyAbilityEffectRenderer();

    public LightningEffectRenderer CreateLightningEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination)
    {
        var view = LightningEffectRenderer.Create(setup.Anchors.Layer);
        view.Config = LightningEffectConfig;
        // Set before Init, so the target is already known when the view initializes.
        view.Destination = destination;
        view.TimeProvider = setup.TimeProvider;
        return Init(view, assignment, ability, setup);
    }

    public SuperWorkerGlowEffectRenderer CreateSuperWorkerGlowEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, WorkerRarity rarity)
    {
        var view = SuperWorkerGlowEffectRenderer.Create(setup.Anchors.Layer);
        view.WorkerRarity = rarity;
        view.WorkerAbilityConfig = WorkerAbilityConfig;
        return Init(view, assignment, ability, setup);
    }

    public BeamEffectRenderer CreateBeamEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination)
    {
        var view = BeamEffectRenderer.Create(setup.Anchors.Layer);
        view.Config = BeamEffectConfig;
        view.TimeProvider = setup.TimeProvider;
        Init(view, assignment, ability, setup);
        // Comes after Init, when the view has its layer, anchor source and assignment; the
        // lightning effect instead takes its destination as a property beforehand.
        view.SetDestination(destination);
        return view;
    }

    public BoostedOutputStorageEffectRenderer CreateBoostedOutputStorageEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability,
        WorkerAbilityRendererSetup setup, InMemoryDurationModel effectDurationModel, IWorkerAbilityModel abilityModel)
    {
        var view = BoostedOutputStorageEffectRenderer.Create(setup.Anchors.Layer);
        // Gathers the boosted storages, the regular cash targets and the effect timer for the
        // payout. Interruptions is the merged stream of app pause and quit that
        // WorkerAbilitiesLoadStep puts into the setup.
        var payout = new BoostedOutputStoragePayoutController(abilityModel, assignment, setup.CurrentFactory, effectDurationModel, setup.BoostedCashStorage,
            setup.BoostedCashStorageModel, setup.BoostedProductionOutputStorage, setup.ProductionSaleController, setup.MarketStorage, setup.DistrictCashController,
            setup.TotalIncomeMultiplier, setup.TimeProvider, setup.Interruptions);
        view.Payout = payout;
        view.CurrencyBufferController = setup.CashBufferController;
        view.ParticlesTarget = setup.CashParticlesTarget;
        Init(view, assignment, ability, setup);
        // The view gets the payout twice: as a property before Init, so it is present during
        // initialization, and here once the view is ready. The payout is not passed to AddToScene,
        // so this call is the place where it is handed over.
        view.OwnPayout(payout);
        return view;
    }

    /// <summary>
    /// Serves the slots of the floor rather than one worker, so it takes no assignment or ability
    /// and initializes the view itself instead of using Init.
    /// </summary>
    public ImportPipelineEffectRenderer CreateImportPipelineEffectRenderer(WorkerAbilityRendererSetup setup)
    {
        var layer = setup.Anchors.Layer;
        var holder = Engine.UI.RectTransform.Create("Import Pipeline", layer.SceneObject);
        // Pipes are children of the holder but are placed with the layer as reference, so the
        // holder has to cover the layer.
        holder.Stretch();
        var view = holder.SceneObject.AddComponent<ImportPipelineEffectRenderer>();
        view.SlotsModel = setup.SlotsModel;
        // Runs when the view asks for a pipe, not here, and keeps using the captured setup. It is
        // assigned before Initialize so the view can already call it there.
        view.CreatePipe = slot =>
        {
            var pipe = ImportPipelineAnimationView.Create(holder.SceneObject, slot);
            // A slot without a registered anchor, such as a workstation that has no floor view,
            // skips the placing; its pipe is still initialized and returned.
            if (setup.Anchors.SlotExists(slot))
                EffectLayerSpace.Place(layer, pipe.GetComponent<Engine.UI.RectTransform>()!, setup.Anchors.GetEffectOriginPosition(slot, WorkerAbility.ImportPipeline));
            pipe.Initialize(SceneDisposer);
            return pipe;
        };
        view.Initialize(SceneDisposer);
        return view;
    }

    public ProductionSellValueBoostEffectRenderer CreateProductionSellValueBoostEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup)
    {
        var view = ProductionSellValueBoostEffectRenderer.Create(setup.Anchors.Layer);
        view.Config = ProductionSellValueBoostEffectConfig;
        return Init(view, assignment, ability, setup);
    }

    /// <summary>
    /// This effect has no settings of its own, so creation leads straight into Init.
    /// </summary>
    public WorkstationLevelUpDiscountEffectRenderer CreateWorkstationLevelUpDiscountEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup) =>
        Init(WorkstationLevelUpDiscountEffectRenderer.Create(setup.Anchors.Layer), assignment, ability, setup);

    /// <summary>
    /// Shared last step of the worker-bound renderers. It returns the concrete type, so callers can
    /// set their special properties first and return the result directly.
    /// </summary>
    private T Init<T>(T view, WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup) where T : AbstractWorkerAbilityRenderer
    {
        view.WorkerAbility = ability;
        view.WorkerAssignmentModel = assignment;
        view.CurrentFactory = setup.CurrentFactory;
        view.AnchorSource = setup.Anchors;
        view.Layer = setup.Anchors.Layer;
        // Has to stay behind the assignments above, since the view may read any of them while it
        // initializes.
        view.Initialize(SceneDisposer);
        return view;
    }
}
