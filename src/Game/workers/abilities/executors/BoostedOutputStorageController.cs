using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// Empties the worker's workstation into the market when the effect starts; while it runs the production routes the
/// workstation's output into the factory's boosted storages, which the chest renderer pays out at the end.
/// </summary>
public sealed class BoostedOutputStorageController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
    Factory currentFactory, SlotsController slotsController, ProductionSaleController productionSaleController, CashStorageController marketStorage,
    IWorkerAbilityRenderer renderer)
    : AbstractWorkstationAbilityExecutor(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer)
{
    /// <summary>
    /// The one worker this ability is built around: only his workstation's output goes to the boosted storages while his
    /// effect runs (another worker with the ability empties his workstation at the start, but nothing collects).
    /// </summary>
    public const WorkerId Worker = WorkerId.E_KingCurtis;

    public override void Activate()
    {
        UpdateWorkStationAssignment();
        if (Workstation == null) return;
        Workstation.SellStorageController.TransferAllTo(marketStorage);
        productionSaleController.SellProductionOutput(Workstation.WorkstationOutputController.ProductionStorage.UnloadAll());
        Renderer.SetActive(true);
    }

    public override void Deactivate() => Renderer.SetActive(false);
}
