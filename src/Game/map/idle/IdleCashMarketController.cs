using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The market in the simulated minute: the cash its transporters can carry, and whether that limits the production.</summary>
public sealed class IdleCashMarketController : AbstractController
{
    private readonly TransportedPerSecondViewModel _transported;
    private readonly ProductionBottleneckController _bottleneck;

    public IdleCashMarketController(TransportedPerSecondViewModel transported, ProductionBottleneckController bottleneck)
    {
        _transported = transported ?? throw new ArgumentNullException(nameof(transported));
        _bottleneck = bottleneck ?? throw new ArgumentNullException(nameof(bottleneck));
    }

    public double GetCapacityPerSecond() => _transported.TransportedPerSecond.CurrentValue;

    public double GetCapacityPerMinute() => GetCapacityPerSecond() * 60;

    /// <summary>What reaches the market of <paramref name="totalAmountPerMinute"/>; flags the market when it cannot carry all.</summary>
    public double GetAmountCarriedPerMinuteFromTotal(double totalAmountPerMinute)
    {
        var capacity = GetCapacityPerMinute();
        _bottleneck.SetIsMarketBottleneck(capacity < totalAmountPerMinute);
        return Math.Min(capacity, totalAmountPerMinute);
    }
}
