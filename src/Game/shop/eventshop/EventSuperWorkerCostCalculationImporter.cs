using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The first event super-worker purchase of a theme: "EventSuperWorkerBaseCost" plus "EventSuperWorkerMultiplierCost"
/// for each event super worker the player already has. A missing key fails when asked.
/// </summary>
public sealed class EventSuperWorkerCostCalculationImporter
{
    public const string BaseCostKey = "EventSuperWorkerBaseCost";
    public const string MultiplierCostKey = "EventSuperWorkerMultiplierCost";

    private readonly Dictionary<string, int> _params;

    public EventSuperWorkerCostCalculationImporter(EventSuperWorkerCostParamsEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        _params = table.Params.ToDictionary(p => p.Key ?? "", p => p.Value);
    }

    public double GetEventSuperWorkerBaseCost() => _params[BaseCostKey];
    public double GetEventSuperWorkerMultiplierCost() => _params[MultiplierCostKey];

    /// <summary>The price for <paramref name="unlockedEventSuperWorkers"/> event super workers above level 0.</summary>
    public double Calculate(int unlockedEventSuperWorkers) => GetEventSuperWorkerBaseCost() + GetEventSuperWorkerMultiplierCost() * unlockedEventSuperWorkers;
}
