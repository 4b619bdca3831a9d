/*
 * Builds the controller that creates ability executors, out of the renderer creation controller
 * and the floor's models and controllers. What belongs to one loaded factory arrives as arguments
 * of the creation call, while the frame provider is injected once and passed on from the field.
 * The new controller goes through the inherited AddToScene before the caller gets it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Abilities.Renderers;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>Builds the executor creation controller of the loaded factory.</summary>
public sealed class WorkerAbilityExecutorFactory : AbstractViewFactory
{
    private readonly FrameProvider _frameProvider;

    public WorkerAbilityExecutorFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, FrameProvider frameProvider)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        // Fails at construction when the frame provider is missing, rather than later inside the
        // creation call.
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
    }

    /// <summary>
    /// Stays empty because the one object made here is a controller, which needs no view pool.
    /// </summary>
    protected override void SetupViewPools() { }

    public WorkerAbilityExecutorCreationController CreateWorkerAbilityExecutorCreationController(IWorkerAbilityRendererCreationController rendererCreation,
        Factory currentFactory, SlotsModel slotsModel, SlotsController slotsController, ProductionSaleController productionSaleController,
        CashStorageController marketCashStorage, TransporterSpawnerController transporterSpawner) =>
        AddToScene(new WorkerAbilityExecutorCreationController(rendererCreation, currentFactory, slotsModel, slotsController, productionSaleController,
            marketCashStorage, transporterSpawner, _frameProvider));
}
