using _Scripts.Core;
using _Scripts.Entities.Storages;
using _Scripts.Entities.Transport;

namespace _Scripts.Entities.Idle;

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
        var requests = _requestStorage.GetResourceAmounts(true);
        var sum = 0.0;
        foreach (var amount in requests.Values) sum += amount;
        if (Math.Abs(sum) < MinimumRequestSum) return load;
        var perMinute = _transported.TransportedPerSecond.CurrentValue * 60;
        foreach (var (resource, amount) in requests) load[resource] = perMinute * amount / sum;
        return load;
    }
}
