/*
 * Moves goods from the warehouse into the transporter's storage and from there into workstations,
 * keeping running totals of what was loaded, delivered and discarded. Each timed step has two
 * halves: the override works out the amount, stores it in a pending field or the model and calls
 * StartStep, and a callback built once in the constructor makes the transfer and calls Next. Goods
 * therefore change hands at the end of a step, not at its start. The request chain decides both
 * the mix taken aboard and the part each workstation gets.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.FactoryFloor.Workstations;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// A warehouse transporter's steps: fill up at the warehouse in proportion to the requests, then hand each workstation
/// an equal part, among the workstations from there on that need it, of what is left of its recipe's input.
/// </summary>
public sealed class WarehouseTransporterLoadController : TransporterLoadController
{
    private readonly WarehouseTransporterModel _model;
    private readonly StorageController _storage;
    private readonly StorageModel _storageModel;
    private readonly ResourceRequestChain _requests;
    private readonly ResourceLoadViewController _loadView;
    private readonly Action _loadAtStartDone;
    private readonly Action _unloadDone;
    /// <summary>
    /// Index 0 belongs to slot 1; the list grows only when a slot first receives a delivery.
    /// </summary>
    private readonly List<double> _deliveredBySlot = new();
    /// <summary>
    /// Set by LoadAtStart for its callback: the amount is fixed when the step starts, while the
    /// requests that divide it are read when it ends.
    /// </summary>
    private double _pendingFill;
    private WorkstationParts? _pendingWorkstation;

    public WarehouseTransporterLoadController(WarehouseTransporterModel model, LoadModel loadModel, CapacityModel capacityModel, SlotsController slotsController,
        StorageController storage, StorageModel storageModel, ResourceRequestChain requests, ResourceLoadViewController loadView, TimeProvider timeProvider)
        : base(model, loadModel, capacityModel, slotsController, timeProvider)
    {
        _model = model;
        _storage = storage ?? throw new ArgumentNullException(nameof(storage));
        _storageModel = storageModel ?? throw new ArgumentNullException(nameof(storageModel));
        _requests = requests ?? throw new ArgumentNullException(nameof(requests));
        _loadView = loadView ?? throw new ArgumentNullException(nameof(loadView));
        _loadAtStartDone = () =>
        {
            TransferFromWarehouse(_pendingFill);
            Next();
        };
        _unloadDone = () =>
        {
            // UnloadAtWorkstation sets this before it starts the step, so it is not null here.
            var w = _pendingWorkstation!;
            var moved = _storage.TransferTo(w.InputStorageController, _model.LoadResources);
            TotalDelivered += moved;
            while (_deliveredBySlot.Count < w.Slot) _deliveredBySlot.Add(0);
            _deliveredBySlot[w.Slot - 1] += moved;
            Next();
        };
        // Stays last, because the transfer uses the storage and request fields assigned above.
        InitialLoadAtStart();
    }

    /// <summary>Everything taken from the warehouse since the transporter was built.</summary>
    public double TotalLoaded { get; private set; }
    /// <summary>Everything handed to workstations.</summary>
    public double TotalDelivered { get; private set; }
    /// <summary>Everything handed to the workstation at the slot.</summary>
    public double DeliveredBySlot(int slot) => slot >= 1 && slot <= _deliveredBySlot.Count ? _deliveredBySlot[slot - 1] : 0;
    /// <summary>What was still aboard when the transporter turned back (nothing, unless the row changed under way).</summary>
    public double TotalDiscarded { get; private set; }
    /// <summary>What the transporter carries now.</summary>
    public double Carried => _storageModel.GetTotalAmount();
    public StorageModel StorageModel => _storageModel;

    public double GetFreeTransporterStorageSpace() => CapacityModel.Capacity.CurrentValue - _storageModel.GetTotalAmount();

    /// <summary>
    /// Fills the transporter without a step, so it takes no time and calls no Next.
    /// </summary>
    public void InitialLoadAtStart() => TransferFromWarehouse(GetFreeTransporterStorageSpace());

    public override void LoadAtStart()
    {
        // Must be read before the storage is killed, or the leftover would go uncounted; the free
        // space below is measured afterwards for the same reason.
        TotalDiscarded += _storageModel.GetTotalAmount();
        _storage.KillWholeStorage();
        var free = GetFreeTransporterStorageSpace();
        _loadView.ClearTransferResources();
        foreach (var entry in _requests.WarehouseRequestStorage.ResourceAmounts)
            if (entry.Amount.Value > 0 && _storageModel.IsAvailableAtWarehouse(entry.Resource))
                _loadView.AddTransferResource(entry.Resource);
        _pendingFill = free;
        StartStep(free, _loadAtStartDone);
    }

    /// <summary>Loads each requested warehouse resource's share of <paramref name="amount"/>; the warehouse offers any amount.</summary>
    private void TransferFromWarehouse(double amount)
    {
        // Written as a negation so that NaN is turned away along with zero and negative amounts.
        if (!(amount > 0)) return;
        var requests = _requests.WarehouseRequestStorage;
        var sum = 0.0;
        foreach (var entry in requests.ResourceAmounts)
            if (_storageModel.IsAvailableAtWarehouse(entry.Resource)) sum += entry.Amount.Value;
        // Without a request for an available resource nothing is loaded, and the division below
        // never sees a zero sum.
        if (sum <= 0) return;
        foreach (var entry in requests.ResourceAmounts)
        {
            if (!_storageModel.IsAvailableAtWarehouse(entry.Resource)) continue;
            // With requests of 30 and 10 and an amount of 60, the sum is 40 and the shares are 45
            // and 15. Unavailable resources are left out of the sum too, so the shares still add
            // up to the whole amount.
            var share = entry.Amount.Value / sum * amount;
            if (share > 0) TotalLoaded += _storage.Load(share, entry.Resource);
        }
    }

    public override void UnloadAtWorkstation()
    {
        var slot = Model.Slot.CurrentValue;
        var w = SlotsController.GetWorkstation(slot);
        var r = w.ActiveRecipeModel.GetInputResource();
        var requested = _requests.GetAccumulatedRequest(slot).GetAmount(r).Value;
        var carried = _storageModel.Holds(r) ? _storageModel.GetAmount(r).Value : 0;
        // Carrying 60 with an accumulated request of 3 gives 20 here; if all of it is moved, the
        // next slot gets 40 / 2 = 20 again. With no request, everything carried of this resource
        // is offered.
        var amount = requested > 0 ? carried / requested : carried;
        // The callback reads this dictionary back from the model to know what to transfer, so it
        // has to be set before the step starts.
        _model.SetLoadResources(new Dictionary<Resource, double> { [r] = amount });
        _loadView.ClearTransferResources();
        if (amount > 0) _loadView.AddTransferResource(r);
        _pendingWorkstation = w;
        StartStep(amount, _unloadDone);
    }

    public override void HandleReturn()
    {
        TotalDiscarded += _storageModel.GetTotalAmount();
        _storage.KillWholeStorage();
    }

    public override void HandleIdle() { }
    /// <summary>
    /// These two steps are not part of a warehouse trip. They never call Next, so a machine sent
    /// into either would not move on from it.
    /// </summary>
    public override void LoadAtWorkstation() { }
    public override void UnloadAtStart() { }

    /// <summary>
    /// Shares are fractions added up in floating point, so a full load is recognised within a
    /// tolerance rather than by an exact zero.
    /// </summary>
    public override bool IsAtFullCapacity() => Math.Abs(GetFreeTransporterStorageSpace()) < NothingAmount;
}
