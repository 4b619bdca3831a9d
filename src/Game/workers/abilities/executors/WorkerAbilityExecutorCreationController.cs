/*
 * Turns a worker's current ability into the object that carries it out. The constructor keeps the
 * collaborators that belong to the loaded factory; each call to CreateWorkerAbilityExecutor then
 * requests a renderer, reads the ability and builds a new executor with just the collaborators
 * that class takes. The models of the worker come in per call, so one instance of this class
 * serves many workers.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>Makes the executor of a worker's current ability, with the renderer made for the same ability.</summary>
public sealed class WorkerAbilityExecutorCreationController : AbstractController, IWorkerAbilityExecutorCreationController
{
    private readonly IWorkerAbilityRendererCreationController _rendererCreation;
    private readonly Factory _currentFactory;
    private readonly SlotsModel _slotsModel;
    private readonly SlotsController _slotsController;
    private readonly ProductionSaleController _productionSaleController;
    private readonly CashStorageController _marketStorage;
    /// <summary>
    /// Passed only to the import pipeline, which hides the transporters during its effect.
    /// </summary>
    private readonly TransporterSpawnerController _transporterSpawner;
    /// <summary>
    /// Passed only to the teleport executor, whose debounce of the cash amount counts frames.
    /// </summary>
    private readonly FrameProvider _frameProvider;

    public WorkerAbilityExecutorCreationController(IWorkerAbilityRendererCreationController rendererCreation, Factory currentFactory,
        SlotsModel slotsModel, SlotsController slotsController, ProductionSaleController productionSaleController, CashStorageController marketStorage,
        TransporterSpawnerController transporterSpawner, FrameProvider frameProvider)
    {
        _rendererCreation = rendererCreation ?? throw new ArgumentNullException(nameof(rendererCreation));
        // Fixed for the life of this object: the workstation executors made here compare
        // assignments with this one factory.
        _currentFactory = currentFactory;
        _slotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        _slotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        _productionSaleController = productionSaleController ?? throw new ArgumentNullException(nameof(productionSaleController));
        _marketStorage = marketStorage ?? throw new ArgumentNullException(nameof(marketStorage));
        _transporterSpawner = transporterSpawner ?? throw new ArgumentNullException(nameof(transporterSpawner));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
    }

    /// <summary>
    /// The ability is read once per call, so after it changes, a new executor has to be requested.
    /// The effectDurationModel goes to the renderer alone; executors keep no timer and only report
    /// a length through GetDurationSeconds.
    /// </summary>
    public IWorkerAbilityExecutor CreateWorkerAbilityExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        InMemoryDurationModel effectDurationModel)
    {
        // The renderer is handed on to the executor's constructor, and the executor then owns it:
        // ImportPipelineController, for example, adds it to its own disposer.
        var renderer = _rendererCreation.CreateWorkerAbilityRenderer(workerAbilityModel, effectDurationModel, workerAssignmentModel);
        var ability = workerAbilityModel.Ability.CurrentValue;
        // A new ability value needs its own arm here, otherwise the request throws. The epic and
        // the normal form of a boost share a class and get the same arguments, so any difference
        // in strength has to come from the ability model: EpicWorkstationSpeedBoost and
        // WorkstationSpeedBoost both give a WorkstationSpeedBoostController.
        return ability switch
        {
            WorkerAbility.NoAbility => new EmptyWorkerAbilityExecutor(),
            WorkerAbility.BeamToMarket => new TeleportOutputController(workerAbilityModel, workerAssignmentModel, _currentFactory, _slotsController,
                _productionSaleController, _marketStorage, renderer, _frameProvider),
            WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.WorkstationSpeedBoost =>
                new WorkstationSpeedBoostController(workerAbilityModel, workerAssignmentModel, _currentFactory, _slotsController, renderer),
            WorkerAbility.BoostedOutputStorage => new BoostedOutputStorageController(workerAbilityModel, workerAssignmentModel, _currentFactory,
                _slotsController, _productionSaleController, _marketStorage, renderer),
            WorkerAbility.EpicProductionSellValueBoost or WorkerAbility.ProductionSellValueBoost =>
                new ProductionSellValueBoostController(workerAbilityModel, workerAssignmentModel, _currentFactory, _slotsController, renderer),
            WorkerAbility.ImportPipeline => new ImportPipelineController(workerAbilityModel, renderer, _slotsController, _slotsModel, _transporterSpawner),
            WorkerAbility.WorkstationLevelUpDiscount =>
                new WorkstationLevelUpDiscountController(workerAbilityModel, workerAssignmentModel, _currentFactory, _slotsController, renderer),
            _ => throw new ArgumentOutOfRangeException(nameof(workerAbilityModel), ability, "Unknown worker ability."),
        };
    }
}
