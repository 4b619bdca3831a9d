/*
 * Gathers reports of missing inputs and a market flag, then reduces them, together with worker,
 * barrier, slot and cash state, to one type in the model. Reports add up until Reset, so a caller
 * that measures afresh resets first and then reports. The timer and direct calls share
 * UpdateBottleneckCalculation, which reads the reports without clearing them. The model's resource
 * is rewritten only when the rules get as far as the chain of inputs; an earlier match leaves the
 * previous one.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Workers.Assignment;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Turns what the production simulation found (inputs the highest unlocked workstation misses, a saturated market) and
/// the factory's state into one bottleneck, every 3 s and on demand. The first matching rule wins: no worker assigned,
/// a barrier that can be opened, a slot that can be bought, the market, then the chain of missing inputs from the last
/// produced resource (the warehouse when it supplies the missing input, nothing when nothing is missing).
/// </summary>
public sealed class ProductionBottleneckController : AbstractController
{
    public const int MaxRecursionDepth = 30;
    public const double BottleneckUpdateIntervalInSeconds = 3;

    private readonly Factory _currentFactory;
    private readonly IReadOnlyList<WorkerAssignmentModel> _workerAssignments;
    private readonly IReadOnlyList<BottleneckBarrier> _barriers;
    private readonly ICurrencyModel _cash;
    private readonly ProductionBottleneckModel _model;
    private readonly IResourceData _resourceData;
    private readonly SlotsModel _slotsModel;
    private readonly Dictionary<Resource, Dictionary<Resource, double>> _missing = new();
    private bool _isMarketBottleneck;
    private Resource _lastProducedResource = Resource.Steel;

    public ProductionBottleneckController(Factory currentFactory, IReadOnlyList<WorkerAssignmentModel> workerAssignments, IReadOnlyList<BottleneckBarrier> barriers,
        ICurrencyModel cash, ProductionBottleneckModel model, IResourceData resourceData, SlotsModel slotsModel, TimeProvider clock)
    {
        _currentFactory = currentFactory;
        _workerAssignments = workerAssignments ?? throw new ArgumentNullException(nameof(workerAssignments));
        _barriers = barriers ?? throw new ArgumentNullException(nameof(barriers));
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _resourceData = resourceData ?? throw new ArgumentNullException(nameof(resourceData));
        _slotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        ArgumentNullException.ThrowIfNull(clock);
        // The first tick comes 3 s after construction; until then the model keeps its type unless
        // an update is asked for sooner.
        Observable.Interval(TimeSpan.FromSeconds(BottleneckUpdateIntervalInSeconds), clock).Subscribe(_ => UpdateBottleneckCalculation()).AddTo(Disposer);
    }

    /// <summary>
    /// The last produced resource survives, so a calculation right after a reset still starts its
    /// walk there.
    /// </summary>
    public void Reset()
    {
        _isMarketBottleneck = false;
        _missing.Clear();
    }

    /// <summary>Records what the workstation at <paramref name="slot"/> misses; only the highest unlocked slot is kept.</summary>
    public void AddMissingResourceForWorkstation(Resource currentOutputResource, Resource resourceMissing, double amount, int slot)
    {
        // Recorded before the filter below, so even a report of 0 missing, or one for a lower
        // slot, sets where the walk starts; the latest call wins.
        _lastProducedResource = currentOutputResource;
        if (amount <= 0 || slot != _slotsModel.UnlockedSlots.CurrentValue) return;
        if (!_missing.TryGetValue(currentOutputResource, out var inputs)) _missing[currentOutputResource] = inputs = new Dictionary<Resource, double>();
        // Repeated reports add up: 2 and then 3 of the same input are held as 5.
        inputs[resourceMissing] = (inputs.TryGetValue(resourceMissing, out var have) ? have : 0) + amount;
    }

    public void SetIsMarketBottleneck(bool value) => _isMarketBottleneck = value;

    public void UpdateBottleneckCalculation() => _model.SetBottleneckType(FindBottleneck());

    private BottleneckType FindBottleneck()
    {
        if (!_workerAssignments.Any(w => w.IsAssigned.CurrentValue && w.Factory.CurrentValue == _currentFactory)) return BottleneckType.Worker;
        var cash = _cash.Amount.CurrentValue;
        // Cash counts only for starting an unlock; a barrier at CanUnlock matches at any balance.
        if (_barriers.Any(b => (b.State.CurrentValue == BarrierState.CanStartUnlock && cash >= b.Cost) || b.State.CurrentValue == BarrierState.CanUnlock))
            return BottleneckType.BarrierUnlock;
        var unlockedBarriers = _barriers.Count(b => b.State.CurrentValue == BarrierState.Unlocked);
        // Five slots, plus five per unlocked barrier: with 2 unlocked the limit is 15, so 14 slots
        // can still match and 15 cannot.
        if (_slotsModel.UnlockedSlots.CurrentValue < 5 * unlockedBarriers + 5 && _slotsModel.CanLevelUp(1, cash)) return BottleneckType.WorkstationUnlock;
        if (_isMarketBottleneck) return BottleneckType.Market;

        var resource = _lastProducedResource;
        var depth = 0;
        while (_missing.TryGetValue(resource, out var inputs) && inputs.Count > 0)
        {
            // Stops inputs that miss each other in a circle from looping forever: 31 steps pass
            // and the 32nd throws.
            if (depth > MaxRecursionDepth) throw new InvalidOperationException("Maximum recursion depth exceeded in ProductionBottleneckController");
            // Follows the largest shortage; on a tie the first enumerated stays, as only a
            // strictly larger one replaces it.
            var largest = inputs.First();
            foreach (var pair in inputs)
                if (pair.Value > largest.Value) largest = pair;
            resource = largest.Key;
            depth++;
        }
        // Set before the type is returned, so subscribers to the type already find the matching
        // resource.
        _model.SetBottleneckResource(resource);
        if (_resourceData.GetIsAvailableInWarehouse(resource)) return BottleneckType.Warehouse;
        // A resource with missing inputs cannot end the walk, so ending where it began means no
        // step was taken.
        return resource == _lastProducedResource ? BottleneckType.None : BottleneckType.WorkstationUnlock;
    }
}
