/*
 * Splits each market step in two: LoadAtWorkstation and UnloadAtStart measure an amount and pass
 * it to StartStep with a callback, and the callback moves the cash and goods and then calls Next.
 * The callbacks read the amounts afresh, because the workstation's cash can change while the step
 * runs. Cash limits the transporter's room; the record of goods travels beside it and is not
 * counted in GetCurrentCapacity.
 */
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workstations;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// A market transporter's steps: collect the workstations' cash (and the record of the goods) up to its free room,
/// then hand the cash to the market's storage, which sells it, and the goods' record to the production sale.
/// </summary>
public sealed class MarketTransporterLoadController : TransporterLoadController
{
    private readonly IEventBus _eventBus;
    private readonly CashStorageController _cash;
    private readonly AbstractCashStorageModel _cashModel;
    private readonly CashStorageController _marketStorage;
    private readonly ProductionOutputController _output;
    private readonly ProductionSaleController _productionSale;
    /// <summary>
    /// Both callbacks are built once in the constructor and reused, so a step creates no new
    /// delegate.
    /// </summary>
    private readonly Action _loadDone;
    private readonly Action _unloadDone;
    /// <summary>
    /// Carries the workstation from LoadAtWorkstation to the load callback, which takes no
    /// arguments.
    /// </summary>
    private WorkstationParts? _pendingWorkstation;

    public MarketTransporterLoadController(IEventBus eventBus, TransporterModel model, LoadModel loadModel, CapacityModel capacityModel,
        SlotsController slotsController, CashStorageController cash, AbstractCashStorageModel cashModel, CashStorageController marketStorage, ProductionOutputController output,
        ProductionSaleController productionSale, TimeProvider timeProvider)
        : base(model, loadModel, capacityModel, slotsController, timeProvider)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _cashModel = cashModel ?? throw new ArgumentNullException(nameof(cashModel));
        _marketStorage = marketStorage ?? throw new ArgumentNullException(nameof(marketStorage));
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _productionSale = productionSale ?? throw new ArgumentNullException(nameof(productionSale));
        _loadDone = () =>
        {
            var w = _pendingWorkstation!;
            // Read once before anything moves, so goods and cash are limited by the same figure.
            var free = GetCurrentCapacity();
            w.WorkstationOutputController.ProductionStorage.TransferAmountTo(_output, free);
            // With capacity 100, 70 carried and 50 waiting, free is 30 and 30 is requested; the
            // other 20 stay at the workstation. What Unload returns is what gets loaded and
            // counted, so the total follows the cash really taken.
            var taken = w.WorkstationOutputController.SellOutputStorage.Unload(Math.Min(free, w.SellStorageModel.Cash.CurrentValue));
            if (taken > 0) _cash.Load(taken);
            TotalCollected += taken;
            Next();
        };
        _unloadDone = () =>
        {
            var a = _cashModel.Cash.CurrentValue;
            // The goods' record is emptied and passed to the production sale before the cash
            // moves.
            var goods = _output.UnloadAll();
            _productionSale.SellProductionOutput(goods);
            var moved = _cash.Unload(a);
            if (moved > 0) _marketStorage.Load(moved);
            TotalDelivered += moved;
            // Published after the market's storage has been loaded, so handlers find the cash
            // there. It also goes out when nothing was moved, with an amount of 0 or less.
            _eventBus.Publish(new MarketTransporterFinishedUnloadAtStartEvent(moved));
            Next();
        };
    }

    public double TotalCollected { get; private set; }
    public double TotalDelivered { get; private set; }
    public AbstractCashStorageModel CashStorage => _cashModel;
    public double Carried => _cashModel.Cash.CurrentValue;

    /// <summary>The free room: capacity − the carried cash.</summary>
    public double GetCurrentCapacity() => CapacityModel.Capacity.CurrentValue - _cashModel.Cash.CurrentValue;

    public override void LoadAtWorkstation()
    {
        var w = SlotsController.GetWorkstation(Model.Slot.CurrentValue);
        var amount = Math.Min(GetCurrentCapacity(), w.SellStorageModel.Cash.CurrentValue);
        // Must be set before StartStep, because the callback reads it.
        _pendingWorkstation = w;
        StartStep(amount, _loadDone);
    }

    public override void UnloadAtStart() => StartStep(_cashModel.Cash.CurrentValue, _unloadDone);

    /// <summary>
    /// The market trip collects at workstations and delivers at the building, so these four steps
    /// have nothing to do. None of them calls Next.
    /// </summary>
    public override void HandleIdle() { }
    public override void HandleReturn() { }
    public override void LoadAtStart() { }
    public override void UnloadAtWorkstation() { }

    /// <summary>
    /// Compared within a tolerance, since repeated additions and subtractions of doubles seldom end
    /// at exactly 0.
    /// </summary>
    public override bool IsAtFullCapacity() => Math.Abs(GetCurrentCapacity()) < NothingAmount;
}
