using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// Beams a share of every delivery into the workstation's sell storage straight to the market while the effect runs:
/// the power p is the share of each delivery that moves. The storage is watched through a one-frame debounce, and
/// the executor's own withdrawals are no delivery, so the share never compounds into draining the whole storage.
/// </summary>
public sealed class TeleportOutputController : AbstractWorkstationAbilityExecutor
{
    private readonly ProductionSaleController _productionSaleController;
    private readonly CashStorageController _marketStorage;
    private readonly FrameProvider _frameProvider;
    private readonly SerialDisposable _cashSubscription = new();
    private double _lastSeenCash;

    public TeleportOutputController(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel, Factory currentFactory,
        SlotsController slotsController, ProductionSaleController productionSaleController, CashStorageController marketStorage,
        IWorkerAbilityRenderer renderer, FrameProvider frameProvider)
        : base(workerAbilityModel, workerAssignmentModel, currentFactory, slotsController, renderer)
    {
        _productionSaleController = productionSaleController ?? throw new ArgumentNullException(nameof(productionSaleController));
        _marketStorage = marketStorage ?? throw new ArgumentNullException(nameof(marketStorage));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        Disposer.Add(_cashSubscription);
    }

    public override void Activate()
    {
        UpdateWorkStationAssignment();
        if (Workstation == null) return;
        var cash = Workstation.SellStorageModel.Cash;
        _lastSeenCash = cash.CurrentValue;
        _cashSubscription.Disposable = cash.DebounceFrame(1, _frameProvider).Subscribe(OnCashAmountChanged);
        Renderer.SetActive(true);
    }

    public override void Deactivate()
    {
        _cashSubscription.Disposable = null;
        Renderer.SetActive(false);
    }

    private void OnCashAmountChanged(double amount)
    {
        var workstation = Workstation;
        var delivered = amount - _lastSeenCash;
        _lastSeenCash = amount;
        if (workstation == null || amount <= 0 || delivered <= 0) return;
        Renderer.Trigger();
        var share = Math.Clamp(WorkerAbilityModel.AbilityPowerFactor.CurrentValue, 0, 1);
        var moved = workstation.SellStorageController.TransferAmountTo(_marketStorage, Math.Min(amount, share * delivered));
        _lastSeenCash = workstation.SellStorageModel.Cash.CurrentValue;
        if (moved > 0)
            _productionSaleController.SellProductionOutput(workstation.WorkstationOutputController.ProductionStorage.UnloadRelativeAmounts(moved / amount));
    }
}
