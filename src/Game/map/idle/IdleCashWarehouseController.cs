using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The warehouse in the simulated minute: its carrying capacity per minute, split among the resources it supplies in
/// proportion to the number of workstations that need each.
/// </summary>
public sealed class IdleCashWarehouseController : AbstractController
{
    private const double MinimumRequestSum = 0.001;

    private readonly TransportedPerSecondViewModel _transported;
    private readonly StorageModel _requestStorage;

    public IdleCashWarehouseController(TransportedPerSecondViewModel transported, StorageModel requestStorage)
    {
        _transported = transported ?? throw new ArgumentNullException(nameof(transported));
        _requestStorage = requestStorage ?? throw new ArgumentNullException(nameof(requestStorage));
    }

    public Dictionary<Resource, double> LoadAtWarehouse()
    {
        var load = new Dictionary<Resource, double>();
        LoadAtWarehouse(load);
        return load;
    }

    /// <summary>Writes the delivery per minute into <paramref name="load"/> (emptied first); a resource without delivery is left out.</summary>
    public void LoadAtWarehouse(Dictionary<Resource, double> load)
    {
        ArgumentNullException.ThrowIfNull(load);
        load.Clear();
        var requests = _requestStorage.ResourceAmounts;
        var sum = 0.0;
        // Read every frame: indexed loops, so no enumerator is boxed.
        for (var i = 0; i < requests.Count; i++)
            if (_requestStorage.IsAvailableAtWarehouse(requests[i].Resource)) sum += requests[i].Amount.Value;
        if (Math.Abs(sum) < MinimumRequestSum) return;
        var perMinute = _transported.TransportedPerSecond.CurrentValue * 60;
        for (var i = 0; i < requests.Count; i++)
        {
            var entry = requests[i];
            var amount = entry.Amount.Value;
            if (amount != 0 && _requestStorage.IsAvailableAtWarehouse(entry.Resource)) load[entry.Resource] = perMinute * amount / sum;
        }
    }
}
